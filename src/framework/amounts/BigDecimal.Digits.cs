using System.Numerics;

namespace Modules.Patterns;

// Short cuts for what amounts do at every step. Each gives the very digits that the general operation would.
public sealed partial class BigDecimal
{
    /// <summary>Whether the size is below ten to the given power.</summary>
    internal bool IsBelowPowerOfTen(int exponent) =>
        BigInteger.Abs(_bigIntValue) < PowersOfTen.Get(_decimalCount + exponent);

    /// <summary>The product with 0.1 to the given power.</summary>
    internal BigDecimal MovePointLeft(int places) => places == 0 ? this : new(_bigIntValue, _decimalCount + places);

    /// <summary>The quotient by ten to the given power.</summary>
    internal BigDecimal DivideByPowerOfTen(int exponent) =>
        MovePointLeft(exponent).TrimDecimals().CutDecimals(MaxQuotientDecimals);

    /// <summary>Drops the decimals beyond so many significant digits; the whole part always stays.</summary>
    internal BigDecimal CutToSignificantDigits(int count)
    {
        int surplus = (Sign == 0 ? _decimalCount : PowersOfTen.CountDigits(_bigIntValue)) - count;
        return CutDecimals(Math.Max(_decimalCount - surplus, 0));
    }

    private BigDecimal CutDecimals(int decimals) =>
        _decimalCount <= decimals ? this : new(IntegerWith(decimals), decimals);

    private BigInteger IntegerWith(int decimals) => PowersOfTen.Scale(_bigIntValue, decimals - _decimalCount);

    private BigDecimal TrimDecimals()
    {
        if (Sign == 0)
            return Zero;

        // Every trailing decimal zero needs a trailing binary zero, and those are cheap to count.
        int mostZeros = Math.Min(_decimalCount, (int)BigInteger.TrailingZeroCount(_bigIntValue));
        if (mostZeros == 0 || !(_bigIntValue % 10).IsZero)
            return this;

        var integer = _bigIntValue;
        int dropped = 0;
        for (int zeros = 1 << int.Log2(mostZeros); zeros > 0; zeros /= 2)
        {
            if (
                dropped + zeros <= mostZeros
                && BigInteger.DivRem(integer, PowersOfTen.Get(zeros)) is (var shorter, { IsZero: true })
            )
                (integer, dropped) = (shorter, dropped + zeros);
        }
        return new(integer, _decimalCount - dropped);
    }
}
