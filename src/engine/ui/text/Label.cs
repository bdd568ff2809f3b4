using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Ui;

public enum TextFit
{
    /// <summary>One line, which shrinks when it is too long.</summary>
    Line,

    /// <summary>Wraps, and shrinks when the lines are too many.</summary>
    Wrap,

    /// <summary>One line, and the node takes its width.</summary>
    OwnWidth,

    /// <summary>Wraps, and the node takes its height.</summary>
    OwnHeight,
}

/// <summary>A text in a node's rectangle. It is never cut: what does not fit is drawn smaller.</summary>
public sealed class Label : Graphic, ILayout
{
    private const float SmallestSize = 10;
    private const float ShrinkStep = 2;
    private const float OutlinedTracking = 0.03f;

    private readonly TextLayout layout = new();
    private Vector2? fittedRoom;
    private float fittedSize;

    public string Text
    {
        get;
        set => Rewrite(ref field, value);
    } = "";

    public float FontSize
    {
        get;
        set => Rewrite(ref field, value);
    } = 38;

    /// <summary>The colour of a thick outline with a drop shadow; none for body text.</summary>
    public Color? Outline
    {
        get;
        set => Rewrite(ref field, value);
    }

    /// <summary>Whether the tags of <see cref="RichText"/> are read.</summary>
    public bool IsRich
    {
        get;
        set => Rewrite(ref field, value);
    } = true;

    public TextFit Fit { get; init; }
    public Align Align { get; init; } = Align.Center;
    public Align VerticalAlign { get; init; } = Align.Center;

    /// <summary>The widest that <see cref="TextFit.OwnWidth"/> makes the node; a longer text shrinks.</summary>
    public float MaxWidth
    {
        get;
        set => Rewrite(ref field, value);
    } = Screen.Width;

    /// <summary>The share of the letters that is drawn. A new text is shown whole.</summary>
    public float ShownShare { get; set; } = 1;

    /// <summary>The size that the text is drawn at, after shrinking.</summary>
    public float FittedSize => Refit();

    /// <summary>The room that the text takes, after wrapping and shrinking.</summary>
    public Vector2 TextSize => Refit() * layout.Size;

    /// <summary>The letter before which a caret is drawn.</summary>
    internal int? Caret { get; set; }

    void ILayout.Arrange()
    {
        if (Fit == TextFit.OwnWidth)
            Node.Size = Node.Size with { X = TextSize.X };
        else if (Fit == TextFit.OwnHeight)
            Node.Size = Node.Size with { Y = TextSize.Y };
    }

    internal int LetterIndexAt(float localX)
    {
        float x = (localX - LineOrigin(Node.Rect, 0, Refit()).X) / fittedSize;
        return layout.Letters.Count(letter => letter.X + letter.Advance / 2 < x);
    }

    protected override void OnActivate() => World.Ui.Invalidate(this);

    protected override void Paint(Painter painter, Rect rect)
    {
        Refit();
        if (Outline is { } outline)
            PaintLetters(painter, rect, GlyphStyle.Outline, outline.Faded(Color.A));
        PaintLetters(painter, rect, Outline is null ? GlyphStyle.Body : GlyphStyle.Face, null);

        if (Caret is not { } caret)
            return;
        int before = Math.Min(caret, layout.Letters.Count) - 1;
        float x = before < 0 ? 0 : layout.Letters[before].X + layout.Letters[before].Advance;
        Vector2 centre = LineOrigin(rect, 0, fittedSize) + new Vector2(x + 0.02f, Typeface.CapHeight / 2) * fittedSize;
        painter.Draw(null, Rect.Around(centre, new Vector2(0.09f, 1.15f) * fittedSize), Color);
    }

    private void PaintLetters(Painter painter, Rect rect, GlyphStyle style, Color? color)
    {
        for (int i = 0; i < (int)(layout.Letters.Count * Maths.Clamp01(ShownShare)); i++)
        {
            var letter = layout.Letters[i];
            var glyph = Glyph.Of(letter.Letter, style);
            if (glyph.Shape.Ink.IsEmpty)
                continue;
            Vector2 origin = LineOrigin(rect, letter.Line, fittedSize) + new Vector2(letter.X * fittedSize, 0);
            var box = Quad.Of(new Rect(origin + glyph.Box.Min * fittedSize, origin + glyph.Box.Max * fittedSize));
            painter.Draw(
                glyph,
                glyph.Box.Size * fittedSize,
                box,
                Quad.Whole,
                color ?? letter.Color?.Faded(Color.A) ?? Color
            );
        }
    }

    // Capitals sit in the middle of their line.
    private Vector2 LineOrigin(Rect rect, int line, float size)
    {
        float left = rect.Min.X + (rect.Width - layout.LineWidths[line] * size) * LayoutGroup.Share(Align);
        float top = rect.Max.Y - (rect.Height - layout.Size.Y * size) * LayoutGroup.Share(VerticalAlign);
        return new Vector2(left, top - (line * TextLayout.LineHeight + (1 + Typeface.CapHeight) / 2) * size);
    }

    private float Refit()
    {
        Vector2 room = Fit switch
        {
            TextFit.OwnWidth => new Vector2(MaxWidth, float.MaxValue),
            TextFit.Wrap => Node.Size,
            _ => Node.Size with { Y = float.MaxValue },
        };
        if (room == fittedRoom)
            return fittedSize;

        fittedRoom = room;
        layout.Read(Text, IsRich, Outline is null ? 0 : OutlinedTracking);
        for (fittedSize = FontSize; ; fittedSize -= ShrinkStep)
        {
            layout.Break(Fit is TextFit.Wrap or TextFit.OwnHeight ? room.X / fittedSize : float.MaxValue);
            bool fits = Vector2.LessThanOrEqualAll(layout.Size * fittedSize, room + new Vector2(0.01f));
            bool splitsNeedlessly = layout.HasSplitWord && fittedSize > FontSize / 2;
            if ((fits && !splitsNeedlessly) || fittedSize - ShrinkStep < SmallestSize)
                return fittedSize;
        }
    }

    private void Rewrite<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        (slot, fittedRoom, ShownShare) = (value, null, 1);
        if (IsRunning)
            World.Ui.Invalidate(this);
    }
}
