/*
 * Converts between BigDecimal and the built-in number types. Conversions inward are implicit and
 * keep the value, except that a double, or a float widened to one, is cut after 100 decimals.
 * Conversions outward are explicit, as they can lose digits or fail: the integer types take the
 * whole part, double goes through text and float through double, and decimal gives up decimals
 * until the rest fits.
 */
using System.Globalization;
using System.Numerics;

namespace Modules.Patterns;

public sealed partial class BigDecimal
{
    private const int DoubleFractionBits = 52;
    private const int DecimalMaxScale = 28;

    /// <summary>The exact binary value, to 100 decimals: 0.1 becomes 0.1000000000000000055511…</summary>
    public BigDecimal(double value)
    {
        if (!double.IsFinite(value))
            throw new ArgumentException(
                double.IsNaN(value) ? "Argument is not a number" : "Argument is infinity",
                nameof(value)
            );
        // Zero has no binary exponent to work with; the fields' defaults already mean 0 without
        // decimals.
        if (value == 0)
            return;

        // Splits the value into a whole mantissa times a power of two, then moves the mantissa's
        // trailing zero bits into the exponent. 0.75 ends up as 3 with exponent -2, hence two
        // decimals.
        int exponent = Math.ILogB(value) - DoubleFractionBits;
        long mantissa = (long)Math.ScaleB(value, -exponent);
        int evenBits = BitOperations.TrailingZeroCount(mantissa);
        (mantissa, exponent) = (mantissa >> evenBits, exponent + evenBits);

        // An odd number over 2^n has exactly n decimals.
        _decimalCount = Math.Clamp(-exponent, 0, MaxQuotientDecimals);
        // A negative exponent turns the left shift into a right one: for 0.75, 300 >> 2 is 75.
        // Shifting a negative BigInteger right rounds down, so the size is shifted and the sign
        // put back afterwards, which cuts toward zero.
        _bigIntValue = (PowersOfTen.Scale(Math.Abs(mantissa), _decimalCount) << exponent) * Math.Sign(mantissa);
    }

    public BigDecimal(decimal value)
    {
        if (value.Scale > DecimalMaxScale)
            throw new ArgumentException("invalid Decimal", nameof(value));
        if (value == 0)
            return;
        int[] bits = decimal.GetBits(value);
        // The first three parts hold the digits without the point, so scale 0 yields them as an
        // integer: 1.50 gives 150, and its scale of 2 becomes the decimal count.
        _bigIntValue = (BigInteger)new decimal(bits[0], bits[1], bits[2], value < 0, 0);
        _decimalCount = value.Scale;
    }

    public static implicit operator BigDecimal(sbyte value) => new((long)value);

    public static implicit operator BigDecimal(byte value) => new((long)value);

    public static implicit operator BigDecimal(short value) => new((long)value);

    public static implicit operator BigDecimal(ushort value) => new((long)value);

    public static implicit operator BigDecimal(int value) => new((long)value);

    public static implicit operator BigDecimal(uint value) => new((long)value);

    public static implicit operator BigDecimal(long value) => new(value);

    /// <summary>
    /// The upper half of the ulong range does not fit a long, so this one goes through BigInteger.
    /// </summary>
    public static implicit operator BigDecimal(ulong value) => new(new BigInteger(value));

    public static implicit operator BigDecimal(float value) => new((double)value);

    public static implicit operator BigDecimal(double value) => new(value);

    public static implicit operator BigDecimal(decimal value) => new(value);

    public static explicit operator BigInteger(BigDecimal value) => value.GetWholePart();

    /// <summary>
    /// Decimals are cut toward zero before the range is checked: 127.9 becomes 127, while 128
    /// throws an OverflowException. The other integer types below work the same way within their
    /// own ranges.
    /// </summary>
    public static explicit operator sbyte(BigDecimal value) => (sbyte)value.GetWholePart();

    public static explicit operator byte(BigDecimal value) => (byte)value.GetWholePart();

    public static explicit operator short(BigDecimal value) => (short)value.GetWholePart();

    public static explicit operator ushort(BigDecimal value) => (ushort)value.GetWholePart();

    public static explicit operator int(BigDecimal value) => (int)value.GetWholePart();

    public static explicit operator uint(BigDecimal value) => (uint)value.GetWholePart();

    public static explicit operator long(BigDecimal value) => (long)value.GetWholePart();

    public static explicit operator ulong(BigDecimal value) => (ulong)value.GetWholePart();

    public static explicit operator float(BigDecimal value) => (float)(double)value;

    /// <summary>
    /// The text has a point on every device, because the invariant parser would not read a comma as
    /// the decimal separator.
    /// </summary>
    public static explicit operator double(BigDecimal value) =>
        double.Parse(value.Write(int.MaxValue, "."), CultureInfo.InvariantCulture);

    /// <summary>Keeps as many decimals as fit, cut toward zero.</summary>
    public static explicit operator decimal(BigDecimal value)
    {
        // Each try cuts the full value anew, so no error builds up. 123.333… with 100 decimals is
        // too large as an integer at scales 28 and 27 and fits at 26. If even the whole part is
        // too large, the loop runs out and the method throws.
        for (int scale = Math.Min(value._decimalCount, DecimalMaxScale); scale >= 0; scale--)
        {
            var integer = value.IntegerWith(scale);
            if (BigInteger.Abs(integer) <= (BigInteger)decimal.MaxValue)
                return (decimal)integer / (decimal)PowersOfTen.Get(scale);
        }
        throw new OverflowException("Value was either too large or too small for a Decimal.");
    }
}
