using System.Runtime.InteropServices;
using System.Text;

namespace Quenbury.Engine.Ui;

/// <param name="X">In ems from the start of its line.</param>
internal record struct PlacedLetter(Rune Letter, Color? Color, float Advance = 0, float X = 0, int Line = 0);

/// <summary>A text broken into lines. Everything is measured in ems, so that one layout serves any size.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.22f;

    private const int FirstIdeograph = 0x2E80;

    // Marks that close what comes before them, and never begin a line: a name typed with a space after it still keeps
    // the "!" that follows it.
    private const string Closing = "!?.,;:)]}%\u2026\u3001\u3002\uFF01\uFF09\uFF0C\uFF1A\uFF1B\uFF1F";

    public List<PlacedLetter> Letters { get; } = [];
    public List<float> LineWidths { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own, and had to be split.</summary>
    public bool HasSplitWord { get; private set; }

    public void Read(string text, bool isRich, float tracking)
    {
        Letters.Clear();
        RichText.Read(text, isRich, Letters);
        var letters = CollectionsMarshal.AsSpan(Letters);
        for (int i = 0; i < letters.Length; i++)
        {
            float advance = Glyph.Of(letters[i].Letter, GlyphStyle.Body).Shape.Advance;
            if (advance > 0 && i + 1 < letters.Length)
                advance += tracking + Typeface.Kerning(letters[i].Letter, letters[i + 1].Letter);
            letters[i].Advance = advance;
        }
    }

    public void Break(float maxWidth)
    {
        LineWidths.Clear();
        HasSplitWord = false;
        float widest = 0;
        var letters = CollectionsMarshal.AsSpan(Letters);
        do
        {
            int count = LettersOnLine(letters, maxWidth);
            float x = 0;
            float width = 0;
            foreach (ref var letter in letters[..count])
            {
                (letter.X, letter.Line) = (x, LineWidths.Count);
                x += letter.Advance;
                width = Rune.IsWhiteSpace(letter.Letter) ? width : x;
            }
            LineWidths.Add(width);
            widest = Math.Max(widest, width);
            letters = letters[count..];
        } while (!letters.IsEmpty);
        Size = new Vector2(widest, 1 + (LineWidths.Count - 1) * LineHeight);
    }

    private int LettersOnLine(ReadOnlySpan<PlacedLetter> letters, float maxWidth)
    {
        float x = 0;
        int lastBreak = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            int letter = letters[i].Letter.Value;
            if (letter == '\n')
                return i + 1;
            x += letters[i].Advance;
            if (x > maxWidth && letter != ' ' && i > 0)
            {
                HasSplitWord |= lastBreak == 0;
                return lastBreak > 0 ? lastBreak : i;
            }
            if ((letter is ' ' or '-' or >= FirstIdeograph) && !ClosingFollows(letters[(i + 1)..]))
                lastBreak = i + 1;
        }
        return letters.Length;
    }

    private static bool ClosingFollows(ReadOnlySpan<PlacedLetter> letters)
    {
        foreach (var letter in letters)
            if (letter.Letter.Value != ' ')
                return letter.Letter.IsBmp && Closing.Contains((char)letter.Letter.Value);
        return false;
    }
}
