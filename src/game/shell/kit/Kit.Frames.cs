using Modules.UIExt;

namespace Quenbury.Game.Shell;

// Windows, and the surfaces inside them from the back to the front: panel, tray, card, well.
public static partial class Kit
{
    /// <summary>From a panel's edge to the room on its paper, below the ribbon.</summary>
    public static readonly Insets PanelPadding = new(48, 96, 48, 60);

    private static readonly Color Dimming = new(0.03f, 0.04f, 0.08f, 0.6f);

    /// <summary>The root of a window's template, with the canvas group and the toggle that every window needs.</summary>
    public static UiNode Window(
        LeanGUIWindow view,
        WindowEntrance entrance,
        bool dims,
        params IEnumerable<ISceneMember> content
    ) => Window(view, entrance, dims, coversScreen: false, content);

    /// <summary>A window whose content hides the whole screen, so that once it is in, what lies under it is not drawn.</summary>
    public static UiNode FullScreenWindow(
        LeanGUIWindow view,
        WindowEntrance entrance,
        params IEnumerable<ISceneMember> content
    ) => Window(view, entrance, dims: false, coversScreen: true, content);

    private static UiNode Window(
        LeanGUIWindow view,
        WindowEntrance entrance,
        bool dims,
        bool coversScreen,
        IEnumerable<ISceneMember> content
    )
    {
        var body = Group("Body").Holding(content);
        var toggle = new WindowToggle
        {
            Entrance = entrance,
            Body = body,
            CoversScreen = coversScreen,
        };
        return Screen(view.GetType().Name)
            .With(new CanvasGroup(), toggle, view)
            .Holding(dims ? [Dim(), body] : new ISceneMember[] { body });
    }

    /// <summary>A window that dims the island and springs in.</summary>
    public static UiNode Popup(LeanGUIWindow view, params IEnumerable<ISceneMember> content) =>
        Window(view, WindowEntrance.Spring, dims: true, content);

    /// <summary>Darkens what lies behind a dialog.</summary>
    public static Image Dim() => Fill(Dimming);

    /// <summary>Paper in a wooden frame.</summary>
    public static Image Panel() => Skin("panel").Blocking();

    /// <summary>A panel with a ribbon across its top and a close button on its corner. The content lies on its paper.</summary>
    public static Image Dialog(Image ribbon, out Button close, params IEnumerable<ISceneMember> content) =>
        Panel()
            .Holding(
                Group("Paper").At(Place.Fill(PanelPadding)).Holding(content),
                ribbon,
                CloseButton().At(Place.TopRight(-6, -40, 120, 120)).Into(out close)
            );

    /// <summary>Placed to straddle the top of a panel. It comes in red, blue, green, gold and purple.</summary>
    public static Image Ribbon(string text, out Label title, float width = 560, Tone? tone = null) =>
        Skin($"ribbon_{(tone ?? Palette.Red).Name}")
            .With(new WindowHead())
            .At(Place.Top(-56, width, 112))
            .Holding(
                Title(text, TextSize.Title, tone ?? Palette.Red)
                    .At(Place.Fill(new Insets(30, 0, 30, 24)))
                    .Into(out title)
            );

    public static Image Ribbon(string text, float width = 560, Tone? tone = null) => Ribbon(text, out _, width, tone);

    /// <summary>The darker, patterned ground behind cards.</summary>
    public static Image Tray() =>
        Skin("tray")
            .Holding(
                Group("Pattern")
                    .At(Place.Fill(18))
                    .Add(new Image { Sprite = Sprites.Kit("tray_pattern"), Fit = ImageFit.Tile })
            );

    public static Image Card() => Skin("card");

    /// <summary>A hollow in the paper, for a figure or a picture.</summary>
    public static Image Well() => Skin("well");

    /// <summary>An icon on a glowing square, in grass, sea, gold, purple, red or blue.</summary>
    public static Image Tile(Tone tone, Sprite? sprite, out Image icon, float size = 132) =>
        Skin($"tile_{tone.Name}").Sized(size, size).Holding(Icon(sprite, 0).At(Place.Fill(size / 10)).Into(out icon));

    /// <summary>A nailed sign on a line across a tray, which starts a section.</summary>
    public static UiNode Heading(string text, out Label label) =>
        new UiNode("Heading")
            .At(Place.TopBand(0, 64))
            .Holding(
                Skin("rule").At(Place.TopBand(26, 12, 6, 6)),
                Hugging(Skin("sign"), 64, 44, Title(text, TextSize.Body, fit: TextFit.OwnWidth).Into(out label))
            );

    /// <summary>A small dark capsule around a text, such as a time left; red for an alarm.</summary>
    public static Image Tag(string text, out Label label, Tone? tone = null) =>
        Hugging(
            Skin($"tag_{(tone ?? Palette.Wood).Name}"),
            52,
            18,
            Title(text, TextSize.Small, fit: TextFit.OwnWidth).Into(out label)
        );

    /// <summary>A red flag that flies from an icon, for a prize ahead or a recommendation.</summary>
    public static Image Pennant(Sprite? icon, string text, out Label label) =>
        Skin("pennant")
            .Holding(
                Icon(icon, 0).At(Place.Left(-46, 92, 92)),
                Title(text, TextSize.Body, Palette.Red).At(Place.Fill(new Insets(48, 0, 28, 4))).Into(out label)
            );

    /// <summary>The red dot that asks for attention, placed on its parent's top right corner.</summary>
    public static Image NoticeDot(out Label label, string text = "!") =>
        Skin("dot")
            .At(Place.TopRight(-14, -18, 60, 60))
            .Holding(Body(text, TextSize.Small, Color.White).At(Place.Fill(new Insets(10, 0, 10, 2))).Into(out label));

    public static Image NoticeDot() => NoticeDot(out _);

    private static Image Hugging(Image skin, float height, float margin, Label label) =>
        skin.Sized(0, height)
            .With(new StackLayout(Axis.Horizontal) { Padding = new Insets(margin, 0, margin, 4), FitsContent = true })
            .Holding(label);
}
