using System.Collections.Concurrent;
using System.Text;
using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Ui;

public enum GlyphStyle
{
    Body,

    /// <summary>The fattened letter that lies on an outline.</summary>
    Face,

    /// <summary>The outline, together with its drop shadow.</summary>
    Outline,
}

/// <summary>The white picture of one letter in one style. All its measures are in ems.</summary>
public sealed class Glyph : Picture
{
    private const float Margin = 0.05f;

    private static readonly ConcurrentDictionary<(Rune, GlyphStyle), Glyph> Known = new();

    private Glyph(Rune letter, GlyphStyle style)
    {
        Letter = letter;
        Shape = Typeface.Default.ShapeOf(letter);
        (Stroke, ShadowDrop) = style switch
        {
            GlyphStyle.Body => (0.02f, 0f),
            GlyphStyle.Face => (0.045f, 0f),
            _ => (0.25f, 0.08f),
        };
        float reach = Stroke / 2 + Margin;
        Box = Shape.Ink.Inset(new Insets(-reach, -reach, -reach, -reach - ShadowDrop));
    }

    public Rune Letter { get; }
    public LetterShape Shape { get; }

    /// <summary>The width of the round stroke around the letter's own outline.</summary>
    public float Stroke { get; }

    /// <summary>How much lower the letter is drawn a second time.</summary>
    public float ShadowDrop { get; }

    /// <summary>What the picture covers, from the letter's origin.</summary>
    public Rect Box { get; }

    public static Glyph Of(Rune letter, GlyphStyle style) =>
        Known.GetOrAdd((letter, style), static key => new Glyph(key.Item1, key.Item2));
}
