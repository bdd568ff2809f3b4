using System.Collections.Concurrent;
using System.Text;
using Quenbury.Engine.Ui;

namespace Quenbury.Desktop.Pictures;

/// <summary>
/// What the atlas paints. Letters asked for ahead are painted in the background once the first frame gives the
/// window's scale, so that while the game loads they are made ready for the first windows, which then only copy them.
/// </summary>
public static class AtlasWork
{
    private static readonly ConcurrentQueue<(Glyph Glyph, float Size)> Wanted = new();
    private static int painted;

    /// <summary>Pictures painted so far, not counting those copied from a picture kept or painted ahead.</summary>
    public static int Painted => Volatile.Read(ref painted);

    /// <summary>Ends when every letter asked for so far has been painted.</summary>
    public static Task Ahead { get; internal set; } = Task.CompletedTask;

    /// <summary>Asks for every style of each letter at each text size, with the window's scale still to come.</summary>
    public static void PaintLettersAhead(string letters, params IReadOnlyList<float> sizes)
    {
        foreach (var letter in letters.EnumerateRunes())
        foreach (var style in Enum.GetValues<GlyphStyle>())
            if (Glyph.Of(letter, style) is var glyph && !glyph.Shape.Ink.IsEmpty)
                foreach (float size in sizes)
                    Wanted.Enqueue((glyph, size));
    }

    internal static void CountPainted() => Interlocked.Increment(ref painted);

    internal static bool TakeWanted(out (Glyph Glyph, float Size) wanted) => Wanted.TryDequeue(out wanted);
}
