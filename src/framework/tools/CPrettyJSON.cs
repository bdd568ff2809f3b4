/*
 * Lays out JSON text with line breaks and indents in one pass over its letters, without parsing or
 * checking it. It tracks only the nesting level and whether the current letter is inside a string.
 * White space already between tokens is kept, so compact input gives the cleanest result.
 */
using System.Text;

namespace Kestrix;

public static class CPrettyJSON
{
    public const string INDENT_STRING = "    ";

    public static string FormatJson(string str)
    {
        var text = new StringBuilder();
        int level = 0;
        bool inString = false;
        bool escaped = false;

        foreach (char letter in str)
        {
            if (letter == '"' && !escaped)
                inString = !inString;
            // A backslash that is itself escaped does not escape what follows, so the quote after
            // two backslashes still ends the string.
            escaped = letter == '\\' && !escaped;

            // Inside a string every letter is matched as a quote, which falls to the last arm, so
            // brackets, commas and colons there are copied unchanged.
            _ = (inString ? '"' : letter) switch
            {
                '{' or '[' => text.Append(letter).Append(NewLine(++level)),
                '}' or ']' => text.Append(NewLine(--level)).Append(letter),
                ',' => text.Append(letter).Append(NewLine(level)),
                ':' => text.Append(": "),
                _ => text.Append(letter),
            };
        }
        return text.ToString();
    }

    /// <summary>
    /// Surplus closing brackets can take the level below 0, and Repeat throws on a negative count.
    /// </summary>
    private static string NewLine(int level) =>
        "\n" + string.Concat(Enumerable.Repeat(INDENT_STRING, Math.Max(level, 0)));
}
