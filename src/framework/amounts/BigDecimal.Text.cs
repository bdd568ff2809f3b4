using System.Globalization;
using System.Numerics;
using Quenbury.Framework;

namespace Modules.Patterns;

public sealed partial class BigDecimal
{
    private const int FloatTextLength = 32;

    /// <summary>The device's separator, which only shown text uses.</summary>
    public static string DecimalSeparator => DeviceLocale.Current.DecimalSeparator;

    /// <summary>Reads digits with an optional sign and one point or comma, whatever the device's locale.</summary>
    /// <exception cref="FormatException">The text is anything else.</exception>
    public static BigDecimal Parse(string text)
    {
        text = text.Trim();
        int point = text.AsSpan().IndexOfAny('.', ',');
        string digits = point < 0 ? text : text.Remove(point, 1);
        bool signFollowsPoint = point == 0 && digits is ['-' or '+', ..];
        return
            !signFollowsPoint
            && BigInteger.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var integer)
            ? new(integer, point < 0 ? 0 : digits.Length - point)
            : throw new FormatException($"\"{text}\" is not a decimal number.");
    }

    /// <summary>Every digit, with the device's separator.</summary>
    public override string ToString() => Write(int.MaxValue, DecimalSeparator);

    public float ToFloat() => float.Parse(Write(FloatTextLength, "."), CultureInfo.InvariantCulture);

    /// <summary>The beginning of the number's text; the sign and the separator count among its characters.</summary>
    internal string Write(int maxLength, string separator)
    {
        // Writing out a hundred decimals in order to show three is the costly part.
        var shown = CutDecimals(maxLength);
        string text = BigInteger.Abs(shown._bigIntValue).ToString(CultureInfo.InvariantCulture);
        if (shown._decimalCount > 0)
        {
            text = text.PadLeft(shown._decimalCount + 1, '0');
            text = text.Insert(text.Length - shown._decimalCount, separator);
        }
        if (Sign < 0)
            text = "-" + text;
        return text.Length > maxLength ? text[..maxLength] : text;
    }
}
