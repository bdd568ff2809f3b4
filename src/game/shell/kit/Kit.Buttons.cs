namespace Quenbury.Game.Shell;

// Buttons come in green, gold, purple, blue, red, steel and paper.
public static partial class Kit
{
    private const float ButtonLip = 12;

    /// <summary>The look of a button, which swells under the mouse and sinks when pressed; add the control that it needs.</summary>
    public static Image ButtonFace(Tone tone, params IEnumerable<ISceneMember> content) =>
        Skin(Sprites.Button(tone))
            .Named("Button")
            .Sized(300, 108)
            .With(new PressEffect())
            .Holding(Group("Content").At(Place.Fill(new Insets(20, 4, 20, 4 + ButtonLip))).Holding(content));

    public static Button Button(Tone tone, params IEnumerable<ISceneMember> content) =>
        ButtonFace(tone, content).Object.Add(new Button());

    public static Button Button(Tone tone, string text, float size = TextSize.Large) =>
        Button(tone, Title(text, size, tone));

    /// <summary>A button with an icon before its text, as for a price.</summary>
    public static Button PriceButton(
        Tone tone,
        Sprite? icon,
        string text,
        out Label label,
        float size = TextSize.Body
    ) =>
        Button(tone, IconText(Icon(icon, size * 1.5f), Title(text, size, tone, fit: TextFit.OwnWidth).Into(out label)));

    /// <summary>For a button of 132 units: a word over a price in coins.</summary>
    public static UiNode PriceTag(string action, out Label word, out Image coin, out Label price) =>
        Group("Price")
            .Holding(
                Title(action, TextSize.Small).At(Place.TopBand(12, 36)).Into(out word),
                IconText(
                        Icon(Sprites.Coin, 48).Into(out coin),
                        Title("", TextSize.Body, fit: TextFit.OwnWidth).Into(out price)
                    )
                    .At(Place.BottomBand(10, 52, -4, -4))
            );

    /// <summary>Anything as a button, with the same answer to the pointer.</summary>
    public static Button AsButton(this ISceneMember look) => look.With(new PressEffect()).Object.Add(new Button());

    public static Button CloseButton() => Icon(Sprites.Kit("button_close"), 120).With(new WindowHead()).AsButton();

    public static Button PreviousButton() => Icon(Sprites.Kit("button_previous"), 128).AsButton();

    public static Button NextButton() => Icon(Sprites.Kit("button_next"), 128).AsButton();

    public static Button PlusButton() => Icon(Sprites.Kit("button_plus"), 80).AsButton();

    /// <summary>The sunken plate that takes the place of a button with nothing left to buy.</summary>
    public static Image MaxPlate(string text = "MAX")
    {
        var label = Title(text).At(Place.Fill(new Insets(60, 0, 60, 4)));
        label.Color = Palette.Gold.Light;
        var star = Sprites.Kit("star_small");
        return Skin("plate")
            .Holding(Icon(star, 40).At(Place.Left(22, 40, 40)), label, Icon(star, 40).At(Place.Right(22, 40, 40)));
    }

    /// <summary>A strip of folder tabs on a rail, for the panels of a pager.</summary>
    /// <param name="tabs">Made with <see cref="Tab"/>.</param>
    public static UiNode Tabs(out TabMenu menu, params IEnumerable<ISceneMember> tabs) =>
        Group("Tabs")
            .Holding(
                Skin("tab_rail").At(Place.BottomBand(0, 30)),
                Row(spacing: 6)
                    .At(Place.Fill(new Insets(12, 0, 12, 26)))
                    .Holding(tabs)
                    .Add(new TabMenu())
                    .Into(out menu)
            );

    /// <param name="height">From 110 up, the icon stands over the text in place of beside it.</param>
    public static T Tab<T>(Sprite? icon, string text, float height = 92)
        where T : FolderTab, new()
    {
        var tab = new T();
        return new UiNode($"Tab {text}")
            .Sized(0, height)
            .Growing()
            .Holding(
                Skin("tab_off").Holding(Face(isLit: false)).Node.Into(out tab._Off),
                Skin("tab_on")
                    .At(Place.Fill(new Insets(0, -12, 0, -8)))
                    .Holding(Face(isLit: true))
                    .Hidden()
                    .Node.Into(out tab._On)
            )
            .With(new Button())
            .Add(tab);

        UiNode Face(bool isLit)
        {
            bool isTall = height >= 110;
            var (size, fit) = isTall ? (TextSize.Small, TextFit.Line) : (TextSize.Body, TextFit.OwnWidth);
            var label = isLit ? Title(text, size, Palette.Blue, fit: fit) : Body(text, size, fit: fit);
            float iconSize = isLit ? 80 : 68;
            return isTall
                ? Group()
                    .Holding(
                        Icon(icon, iconSize).At(Place.Top(10, iconSize, iconSize)),
                        label.At(Place.BottomBand(isLit ? 16 : 8, 36, 10, 10))
                    )
                : IconText(Icon(icon, 62), label).At(Place.Fill(new Insets(12, 4, 12, 0)));
        }
    }

    public static FolderTab Tab(Sprite? icon, string text, float height = 92) => Tab<FolderTab>(icon, text, height);
}
