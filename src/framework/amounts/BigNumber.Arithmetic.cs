/*
 * Calculates with amounts as pairs of a mantissa and a power of 1000. Sums and differences bring
 * both mantissas to one power in Combine, products and quotients add or subtract the powers, and a
 * remainder is taken on the written-out amounts. The constructor then normalizes each new pair, so
 * the operators need not keep the mantissa in range. The named methods forward to the operators.
 */
namespace Modules.Patterns;

// A missing first operand counts as 0; a missing second one changes nothing, except as a divisor.
public sealed partial class BigNumber
{
    public static BigNumber operator +(BigNumber? a, BigNumber? b) => Combine(a ?? Zero, b, BigDecimal.Add);

    public static BigNumber operator -(BigNumber? a, BigNumber? b) => Combine(a ?? Zero, b, BigDecimal.Subtract);

    public static BigNumber operator *(BigNumber? a, BigNumber? b)
    {
        a ??= Zero;
        // A copy, because amounts can be changed in place and the operand may be the shared Zero.
        // Otherwise 500K * 4K is 2000 at power 2, which normalizes to 2B.
        return b is null ? a.Clone() : new(a.Number * b.Number, a.Digits + b.Digits);
    }

    public static BigNumber operator /(BigNumber? a, BigNumber? b)
    {
        a ??= Zero;
        b ??= Zero;
        // The power may turn negative here, and normalizing moves it into the mantissa: 1 / 1K is
        // 1 at power -1, so 0.001. A zero or missing divisor throws.
        return new(a.Number / b.Number, a.Digits - b.Digits);
    }

    /// <summary>
    /// Mantissas alone would give a wrong remainder: 1K % 7 is 1000 % 7, so 6, not 1 % 7.
    /// </summary>
    public static BigNumber operator %(BigNumber a, BigNumber? b) => new(a.ToDecimal() % (b ?? Zero).ToDecimal(), 0);

    public static BigNumber operator +(BigNumber a, double b) => a + new BigNumber(b);

    public static BigNumber operator -(BigNumber a, double b) => a - new BigNumber(b);

    /// <summary>
    /// The factor is taken at its exact binary value, so 0.1 adds a long tail of decimals; NaN and
    /// infinity throw.
    /// </summary>
    public static BigNumber operator *(BigNumber a, double b) => new(a.Number * b, a.Digits);

    public static BigNumber operator /(BigNumber a, double b) => new(a.Number / b, a.Digits);

    /// <summary>
    /// Raises to a power, yet C# ranks ^ below * and +, so a * b ^ 2 squares the whole product.
    /// </summary>
    public static BigNumber operator ^(BigNumber bValue, int exp) => Pow(bValue, exp);

    public static BigNumber operator ++(BigNumber a) => a + One;

    public static BigNumber operator --(BigNumber a) => a - One;

    /// <summary>
    /// The power of 1000 is multiplied by the exponent: 20K squared is 400 at power 2, so 400M.
    /// </summary>
    public static BigNumber Pow(BigNumber bValue, int exp) =>
        new(BigDecimal.Pow(bValue.Number, exp), bValue.Digits * exp);

    /// <summary>
    /// Returns the operand itself, not a copy, and the first one on a tie; changing the result in
    /// place changes that operand.
    /// </summary>
    public static BigNumber Max(BigNumber a, BigNumber b) => a >= b ? a : b;

    public static BigNumber Min(BigNumber a, BigNumber b) => a <= b ? a : b;

    public static BigNumber Sum(BigNumber? a, BigNumber? b) => a + b;

    public static BigNumber Difference(BigNumber? a, BigNumber? b) => a - b;

    public static BigNumber Product(BigNumber? a, BigNumber? b) => a * b;

    public static BigNumber Quotient(BigNumber? a, BigNumber? b) => a / b;

    public BigNumber Plus(BigNumber? other) => this + other;

    public BigNumber Plus(double other) => this + other;

    public BigNumber Minus(BigNumber? other) => this - other;

    public BigNumber Minus(double other) => this - other;

    public BigNumber Multiply(BigNumber? factor) => this * factor;

    public BigNumber Multiply(double factor) => this * factor;

    public BigNumber Divide(BigNumber? divisor) => this / divisor;

    public BigNumber Divide(double divisor) => this / divisor;

    public BigNumber Modulo(BigNumber? divisor) => this % divisor;

    private static BigNumber Combine(BigNumber a, BigNumber? b, Func<BigDecimal, BigDecimal, BigDecimal> operation)
    {
        if (b is null)
            return a.Clone();
        // The larger power is the common one, as MantissaAt can move the point left but not right.
        // 1.5M + 2K becomes 1.5 + 0.002, so 1.502M, with no digit lost.
        int digits = Math.Max(a.Digits, b.Digits);
        return new(operation(a.MantissaAt(digits), b.MantissaAt(digits)), digits);
    }

    private BigDecimal MantissaAt(int digits) => Number.MovePointLeft(PlacesPerDigit * (digits - Digits));
}
