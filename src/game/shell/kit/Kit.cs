namespace Quenbury.Game.Shell;

/// <summary>The only sizes of text.</summary>
public static class TextSize
{
    public const float Title = 64;
    public const float Large = 48;
    public const float Body = 38;
    public const float Small = 30;
}

/// <summary>
/// The parts that every window is made of. Each call makes one node and returns the component that a window will want
/// to keep; place it with <c>At</c>, fill it with <c>Holding</c> and keep it with <c>Into</c>.
/// </summary>
public static partial class Kit
{
    /// <summary>An empty node that fills its parent until it is placed.</summary>
    public static UiNode Group(string name = "Group") => new UiNode(name).At(Place.Fill());

    /// <summary>The root of a template that covers the screen.</summary>
    public static UiNode Screen(string name) => Group(name);

    public static Image Fill(Color color) => Group("Fill").Add(new Image { Color = color });

    /// <summary>A sprite of the kit, stretched over its node.</summary>
    public static Image Skin(string sprite) => Skin(Sprites.Kit(sprite));

    public static Image Skin(Sprite? sprite) => Group(sprite?.Name ?? "Skin").Add(new Image { Sprite = sprite });

    public static Image Icon(Sprite? sprite, float size) =>
        new UiNode(sprite?.Name ?? "Icon").Sized(size, size).Add(new Image { Sprite = sprite, Fit = ImageFit.Contain });

    /// <summary>White with a dark outline, for titles and for anything that lies on a colour or on the island.</summary>
    /// <param name="on">The tone that it lies on, which colours the outline.</param>
    public static Label Title(
        string text,
        float size = TextSize.Large,
        Tone? on = null,
        Align align = Align.Center,
        TextFit fit = TextFit.Line
    )
    {
        var label = Body(text, size, Color.White, align, fit);
        label.Outline = on?.Deep ?? Palette.Ink;
        return label;
    }

    /// <summary>Ink on paper.</summary>
    public static Label Body(
        string text,
        float size = TextSize.Body,
        Color? color = null,
        Align align = Align.Center,
        TextFit fit = TextFit.Line
    ) =>
        new UiNode("Text")
            .At(fit is TextFit.OwnWidth or TextFit.OwnHeight ? Place.Center(0, size) : Place.Fill())
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Color = color ?? Palette.Ink,
                    Align = align,
                    Fit = fit,
                }
            );

    /// <summary>Small and a little lighter, for what explains a figure.</summary>
    public static Label Caption(string text, Align align = Align.Center, TextFit fit = TextFit.Line) =>
        Body(text, TextSize.Small, Palette.Wood.Dark, align, fit);

    /// <summary>An icon and a text side by side, kept together in the middle. The text shrinks to leave both room.</summary>
    public static UiNode IconText(Image icon, Label text) =>
        Row(spacing: 8).With(new SnugText(text)).Holding(icon, text);

    public static UiNode Row(float spacing = 12, Align along = Align.Center, Insets padding = default) =>
        Group("Row")
            .With(
                new StackLayout(Axis.Horizontal)
                {
                    Spacing = spacing,
                    Along = along,
                    Padding = padding,
                }
            );

    /// <summary>Its children are as wide as it is.</summary>
    public static UiNode Column(
        float spacing = 12,
        Align along = Align.Start,
        Insets padding = default,
        bool fitsContent = false
    ) =>
        Group("Column")
            .With(
                new StackLayout(Axis.Vertical)
                {
                    Spacing = spacing,
                    Along = along,
                    Across = null,
                    Padding = padding,
                    FitsContent = fitsContent,
                }
            );

    /// <summary>Grows downward with its children.</summary>
    public static UiNode Grid(int columns, float cellWidth, float cellHeight, float spacing = 18) =>
        new UiNode("Grid")
            .At(Place.TopBand(0, 0))
            .With(
                new GridLayout(columns, new Vector2(cellWidth, cellHeight)) { Spacing = spacing, FitsContent = true }
            );

    /// <summary>A scrolling column; its rows go into <see cref="Scroller.Content"/>.</summary>
    public static ScrollView List(params IEnumerable<ISceneMember> rows)
    {
        var content = Column(spacing: 24, padding: new Insets(18, 24, 18, 30), fitsContent: true)
            .At(Place.TopBand(0, 0))
            .Holding(rows);
        return Group("List").With(new Clip()).Holding(content).Add(new ScrollView { Content = content });
    }

    public static SnapPager Pager(params IEnumerable<ISceneMember> panels)
    {
        var content = new UiNode("Panels").Holding(panels);
        return Group("Pager").With(new Clip()).Holding(content).Add(new SnapPager { Content = content });
    }

    /// <param name="fit">Wrap for a field of several lines.</param>
    public static InputField Field(string placeholder, int maxLetters = 16, TextFit fit = TextFit.Line)
    {
        var inside = Place.Fill(new Insets(30, 6, 30, 0));
        var text = Body("", align: Align.Start, fit: fit).At(inside);
        var hint = Body(placeholder, color: Palette.Wood.Base, align: Align.Start).At(inside);
        return Skin("field")
            .Holding(text, hint)
            .Object.Add(
                new InputField
                {
                    Label = text,
                    Placeholder = hint,
                    MaxLetters = maxLetters,
                }
            );
    }
}
