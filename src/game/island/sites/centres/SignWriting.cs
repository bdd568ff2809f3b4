/*
 * Draws lettering and a small graph from flat faces. Write looks up each character's strokes in
 * Glyphs, turns their digits into points and passes them to Line, which lays one quad for each
 * pair of neighbouring points. Chart stands apart and builds its bars from plates.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Letters, figures and graphs in brush strokes, on a face that looks to +z.</summary>
internal static class SignWriting
{
    private const float GlyphHeight = 4;
    /// <summary>
    /// A glyph is 2 units wide, so this leaves 1.3 between neighbours.
    /// </summary>
    private const float Advance = 3.3f;

    // Strokes are parted by bars; each point is an x from 0 to 2 and a y from 0 to 4.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['B'] = "00 04 14 23 12 21 20 00|02 12",
        ['E'] = "20 00 04 24|02 12",
        ['N'] = "00 04 20 24",
        ['Q'] = "01 04 24 21 01|12 20",
        ['R'] = "00 04 24 22 02|12 20",
        ['U'] = "04 00 20 24",
        ['Y'] = "04 12 24|12 10",
        ['2'] = "04 24 22 02 00 20",
        ['3'] = "04 24 20 00|12 22",
        ['5'] = "24 04 02 22 20 00",
        ['7'] = "04 24 10",
        ['↑'] = "10 14|02 14 22",
        ['↓'] = "14 10|02 10 22",
    };

    /// <summary>
    /// The text may hold only characters that are keys of Glyphs; another one, even a space, throws
    /// on lookup. Glyphs are 4 units high, so a height of 1 scales them by 0.25.
    /// </summary>
    public static void Write(ModelKit kit, Vector3 centre, string text, float height, Paint paint)
    {
        using var _ = kit.At(centre, scale: height / GlyphHeight);
        foreach (var (x, _, index) in Spacing.Bays(text.Length * Advance, Advance))
        foreach (string stroke in Glyphs[text[index]].Split('|'))
            Line(
                kit,
                new(x - 1, -GlyphHeight / 2, 0),
                0.75f,
                paint,
                [.. stroke.Split(' ').Select(point => new Vector2(point[0] - '0', point[1] - '0'))]
            );
    }

    /// <summary>
    /// Points are joined in order, and fewer than two draw nothing.
    /// </summary>
    public static void Line(ModelKit kit, Vector3 origin, float width, Paint paint, params Vector2[] points)
    {
        using var _ = kit.Airy();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            // The quad runs past both ends so that bends are filled. With width 0.75 from (0, 0)
            // to (0, 4), it spans x from -0.375 to 0.375 and y from -0.3 to 4.3. Take across
            // before along is shortened, or the stroke gets thinner.
            Vector2 along = (to - from).Unit() * width / 2;
            var across = new Vector2(-along.Y, along.X);
            along *= 0.8f;
            kit.Face(
                origin,
                [from - along - across, to + along - across, to + along + across, from - along + across],
                paint
            );
        }
    }

    /// <summary>A framed graph of rising bars, placed by the middle of its lower edge.</summary>
    public static void Chart(ModelKit kit, Vector3 foot, Vector2 size, Paint ground, Paint frame)
    {
        // Shares of the inner height. A bar lower than the one before it is red, here just the
        // third, 0.38 after 0.5.
        float[] values = [0.25f, 0.5f, 0.38f, 0.62f, 0.8f];
        using var place = kit.At(foot);
        kit.Block(Vector3.Zero, new(size, 0.14f), frame);
        using var airy = kit.Airy();
        Vector2 inner = size - new Vector2(0.18f);
        kit.Plate(new(0, 0.09f, 0.08f), inner, ground);
        foreach (var (x, width, i) in Spacing.Bays(inner.X * 0.88f, inner.X * 0.88f / values.Length))
            kit.Plate(
                new(x, 0.16f, 0.095f),
                new(width * 0.7f, inner.Y * values[i]),
                i > 0 && values[i] < values[i - 1] ? Red.Base : Green.Base
            );
    }
}
