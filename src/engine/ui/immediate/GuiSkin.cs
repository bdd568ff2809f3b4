namespace Quenbury.Engine.Ui;

/// <summary>The looks of an immediate-mode interface. Sizes are in its own pixels.</summary>
public sealed record GuiSkin
{
    public float FontSize { get; init; } = 15;
    public float TitleHeight { get; init; } = 20;
    public float Padding { get; init; } = 4;
    public float Border { get; init; } = 1.5f;
    public float WheelStep { get; init; } = 40;
    public float ScrollBarWidth { get; init; } = 6;

    public Color Window { get; init; } = new(0.1f, 0.1f, 0.12f, 0.92f);
    public Color WindowEdge { get; init; } = new(0.35f, 0.35f, 0.4f);
    public Color Title { get; init; } = new(0.8f, 0.8f, 0.85f);
    public Color Button { get; init; } = new(0.25f, 0.25f, 0.3f);
    public Color ButtonEdge { get; init; } = new(0.45f, 0.45f, 0.5f);
    public Color Box { get; init; } = new(0.05f, 0.05f, 0.06f, 0.8f);
    public Color Selection { get; init; } = new(1, 1, 1, 0.14f);
    public Color ScrollThumb { get; init; } = new(1, 1, 1, 0.35f);
}

/// <summary>One piece of what an immediate-mode interface drew, in its own pixels from the screen's top left.</summary>
/// <param name="Clip">Nothing of it shows outside this.</param>
public readonly record struct GuiItem(GuiRect Rect, Color Color, string? Text, GuiText Kind, GuiRect Clip);

public enum GuiText
{
    /// <summary>No text: a plain rectangle.</summary>
    None,

    /// <summary>One line from the left, cut by the clip.</summary>
    Line,

    /// <summary>One line in the middle, drawn smaller when it is too long.</summary>
    Centered,

    /// <summary>Lines from the top left, broken to the width.</summary>
    Wrapped,
}
