namespace Modules.Patterns;

public sealed partial class BigNumber
{
    private const int TextLength = 5;
    private const int Letters = 26;
    private const string Capitals = "KMBT";
    private const int FirstLetterDigits = 5;

    /// <summary>Reads a number with a point or a comma and a unit suffix, such as "1.5K".</summary>
    /// <exception cref="FormatException">What stands before the suffix is not a number.</exception>
    public BigNumber(string raw)
    {
        int end = raw.Length;
        while (end > 0 && char.IsAsciiLetter(raw[end - 1]))
            end--;
        (Number, Digits) = Normalize(BigDecimal.Parse(raw[..end]), DigitsOf(raw[end..]));
    }

    /// <summary>The suffix of each power of 1000: "", "K", "M", "B", "T", "a" to "z", "aa" to "zz".</summary>
    public static IReadOnlyList<string> NOTATIONS { get; } =
    [.. Enumerable.Range(0, FirstLetterDigits + 2 * Letters).Select(SuffixOf)];

    /// <inheritdoc cref="BigNumber(string)"/>
    public static BigNumber Parse(string raw) => new(raw);

    public static explicit operator BigNumber(string raw) => new(raw);

    /// <summary>The text to show: five characters of the mantissa, with the device's separator, and the suffix.</summary>
    public override string ToString() => ToString(TextLength);

    public string ToString(int n) => Number.Write(n, BigDecimal.DecimalSeparator) + SuffixOf(Digits);

    /// <summary>The text to store: the shown one, but with a point on every device.</summary>
    public string ToSaveText() => Number.Write(TextLength, ".") + SuffixOf(Digits);

    // Past "zz" the letters are tripled, and so on, so that every amount can be saved and read back.
    private static string SuffixOf(int digits)
    {
        if (digits < FirstLetterDigits)
            return digits == 0 ? "" : Capitals.Substring(digits - 1, 1);
        var (round, letter) = Math.DivRem(digits - FirstLetterDigits, Letters);
        return new string((char)('a' + letter), round + 1);
    }

    /// <summary>-1 for letters that are no suffix.</summary>
    private static int DigitsOf(string suffix)
    {
        if (suffix.Length == 0)
            return 0;
        int digits = char.IsAsciiLetterLower(suffix[0])
            ? FirstLetterDigits + (suffix.Length - 1) * Letters + (suffix[0] - 'a')
            : Capitals.IndexOf(suffix[0]) + 1;
        return SuffixOf(digits) == suffix ? digits : -1;
    }
}
