/*
 * Does decimal arithmetic on whole numbers. Sums, differences and remainders go through Align,
 * which brings both operands to one decimal count, while products and quotients work out their
 * counts themselves. The operators forward to the named methods where there is one. Operands stay
 * unchanged, so a result may be the operand itself, as in Abs.
 */
using System.Numerics;

namespace Modules.Patterns;

public sealed partial class BigDecimal
{
    private const int MaxQuotientDecimals = 100;

    public static BigDecimal Add(BigDecimal a, BigDecimal b)
    {
        // The larger decimal count stays, zeros included: 1.5 + 0.50 is 150 + 50 with two
        // decimals, so 2.00.
        var (left, right, decimals) = Align(a, b);
        return new(left + right, decimals);
    }

    public static BigDecimal Subtract(BigDecimal a, BigDecimal b)
    {
        var (left, right, decimals) = Align(a, b);
        return new(left - right, decimals);
    }

    /// <summary>
    /// Needs no Align, since the counts add up: 1.5 * 0.20 is 15 * 20 with three decimals, so
    /// 0.300.
    /// </summary>
    public static BigDecimal Multiply(BigDecimal a, BigDecimal b) =>
        new(a._bigIntValue * b._bigIntValue, a._decimalCount + b._decimalCount);

    /// <summary>An exact quotient has the fewest decimals it needs; any other has 100, cut toward zero.</summary>
    public static BigDecimal Divide(BigDecimal a, BigDecimal b)
    {
        // Offsets both decimal counts so that the integer quotient carries exactly 100 decimals. A
        // negative shift scales the divisor up instead, which keeps every digit of the dividend in
        // play. For 1 / 4 the shift is 100, and 25 followed by 98 zeros is trimmed to 0.25. A zero
        // divisor makes DivRem throw.
        int shift = MaxQuotientDecimals + b._decimalCount - a._decimalCount;
        var (quotient, rest) = BigInteger.DivRem(
            PowersOfTen.Scale(a._bigIntValue, Math.Max(shift, 0)),
            PowersOfTen.Scale(b._bigIntValue, Math.Max(-shift, 0))
        );
        var result = new BigDecimal(quotient, MaxQuotientDecimals);
        return rest.IsZero ? result.TrimDecimals() : result;
    }

    public static BigDecimal Pow(BigDecimal baseValue, BigInteger exponent)
    {
        if (exponent.IsZero)
            return One;
        // Both casts throw an OverflowException beyond the int range.
        if (exponent.Sign > 0)
            return new(
                BigInteger.Pow(baseValue._bigIntValue, (int)exponent),
                (int)(baseValue._decimalCount * exponent)
            );
        // The reciprocal comes first, so its cut at 100 decimals carries into the power: 3 to the
        // power -2 is the square of 0.333…, slightly below 1/9.
        return baseValue == Zero
            ? throw new ArgumentException("cannot raise zero to a negative power", nameof(baseValue))
            : Pow(One / baseValue, -exponent);
    }

    public static BigDecimal Negate(BigDecimal value) => new(-value._bigIntValue, value._decimalCount);

    public static BigDecimal Abs(BigDecimal value) => value.Sign < 0 ? -value : value;

    public static BigDecimal operator +(BigDecimal a, BigDecimal b) => Add(a, b);

    public static BigDecimal operator -(BigDecimal a, BigDecimal b) => Subtract(a, b);

    public static BigDecimal operator *(BigDecimal a, BigDecimal b) => Multiply(a, b);

    public static BigDecimal operator /(BigDecimal a, BigDecimal b) => Divide(a, b);

    public static BigDecimal operator %(BigDecimal a, BigDecimal b)
    {
        // The remainder takes the dividend's sign: -5.50 % 2 becomes -55 % 20 with one decimal, so
        // -1.5.
        var (left, right, decimals) = Align(a.TrimDecimals(), b.TrimDecimals());
        return new(left % right, decimals);
    }

    public static BigDecimal operator +(BigDecimal value) => value;

    public static BigDecimal operator -(BigDecimal value) => Negate(value);

    public static BigDecimal operator ++(BigDecimal value) => value + One;

    public static BigDecimal operator --(BigDecimal value) => value - One;

    private static (BigInteger Left, BigInteger Right, int Decimals) Align(BigDecimal a, BigDecimal b)
    {
        int decimals = Math.Max(a._decimalCount, b._decimalCount);
        return (a.IntegerWith(decimals), b.IntegerWith(decimals), decimals);
    }
}
