using System.Numerics;

namespace Modules.Patterns;

internal static class PowersOfTen
{
    private static readonly BigInteger[] Known = [.. Enumerable.Range(0, 400).Select(Compute)];

    public static BigInteger Get(int exponent) => exponent < Known.Length ? Known[exponent] : Compute(exponent);

    /// <summary>The value times a power of ten; with a negative exponent, cut toward zero.</summary>
    public static BigInteger Scale(BigInteger value, int exponent) =>
        exponent switch
        {
            0 => value,
            > 0 => value * Get(exponent),
            < 0 => value / Get(-exponent),
        };

    /// <summary>How many digits the value is written with; none for 0.</summary>
    public static int CountDigits(BigInteger value)
    {
        const double DigitsPerBitRoundedDown = 0.301;
        var size = BigInteger.Abs(value);
        int count = (int)(size.GetBitLength() * DigitsPerBitRoundedDown);
        while (size >= Get(count))
            count++;
        return count;
    }

    private static BigInteger Compute(int exponent) => BigInteger.Pow(10, exponent);
}
