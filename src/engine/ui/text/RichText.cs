using System.Globalization;
using System.Text;

namespace Quenbury.Engine.Ui;

/// <summary>The one tag that labels understand: &lt;color=#RRGGBB&gt; or &lt;color=name&gt;, up to &lt;/color&gt;.</summary>
public static class RichText
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";
    private const string ZeroWidthSpace = "\u200B";

    /// <summary>Makes a text from outside, such as a typed name, show as it is inside a rich text.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + ZeroWidthSpace);

    /// <summary>Lists the letters with their colours. A tag that cannot be read stays in the text.</summary>
    internal static void Read(ReadOnlySpan<char> text, bool isRich, List<PlacedLetter> letters)
    {
        Span<Color> open = stackalloc Color[8];
        int depth = 0;
        while (!text.IsEmpty)
        {
            int length;
            if (isRich && depth > 0 && text.StartsWith(Closing))
                (depth, length) = (depth - 1, Closing.Length);
            else if (isRich && depth < open.Length && ReadOpening(text, out length) is { } color)
                open[depth++] = color;
            else
            {
                Rune.DecodeFromUtf16(text, out var letter, out length);
                letters.Add(new PlacedLetter(letter, depth > 0 ? open[depth - 1] : null));
            }
            text = text[length..];
        }
    }

    private static Color? ReadOpening(ReadOnlySpan<char> text, out int length)
    {
        length = text.StartsWith(Opening) ? text.IndexOf('>') + 1 : 0;
        return length == 0
            ? null
            : text[Opening.Length..(length - 1)] switch
            {
                "red" => Color.Rgb(0xD9362B),
                "green" => Color.Rgb(0x2F8A1F),
                "blue" => Color.Rgb(0x1F66B8),
                "yellow" => Color.Rgb(0xFFC02E),
                "white" => Color.White,
                "black" => Color.Black,
                ['#', .. var digits] when digits.Length is 6 or 8 => ReadHex(digits),
                _ => null,
            };
    }

    private static Color? ReadHex(ReadOnlySpan<char> digits) =>
        uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value)
            ? Color.Rgba(digits.Length == 6 ? value << 8 | 0xFF : value)
            : null;
}
