namespace Modules.Patterns;

/// <summary>
/// An amount of the economy: an exact mantissa below 1000 times a power of 1000. The order operators go by value;
/// <c>==</c> goes by form, so 5.3K and 5.300K differ.
/// </summary>
public sealed partial class BigNumber : IComparable<BigNumber>, IEquatable<BigNumber>
{
    private const int PlacesPerDigit = 3;

    private static readonly BigDecimal Thousand = 1000;

    public static readonly BigNumber Zero = new();
    public static readonly BigNumber One = new(1, 0);
    public static readonly BigNumber MinusOne = new(-1, 0);

    public BigNumber()
        : this(BigDecimal.Zero, 0) { }

    /// <summary>The exact binary value of <paramref name="n"/> times 1000 to the power <paramref name="d"/>.</summary>
    public BigNumber(double n, int d = 0)
        : this(new BigDecimal(n), d) { }

    private BigNumber(BigDecimal number, int digits) => (Number, Digits) = Normalize(number, digits);

    /// <summary>The mantissa: at least 1 and below 1000 in size, unless the whole amount is below 1.</summary>
    public BigDecimal Number { get; private set; }

    /// <summary>The power of 1000.</summary>
    public int Digits { get; private set; }

    public bool IsPositive => Number.Sign > 0;
    public bool IsNegative => Number.Sign < 0;
    public bool IsZero => Number.Sign == 0;

    public static bool IsBigNumber(object? instance) => instance is BigNumber;

    public BigNumber Clone() => (BigNumber)MemberwiseClone();

    public BigDecimal ToDecimal() => Number * new BigDecimal(PowersOfTen.Get(PlacesPerDigit * Digits));

    /// <summary>
    /// The amount cut toward zero to so many significant digits (the mantissa's whole part always stays). Exact
    /// products grow longer with every factor: cut whatever accumulates.
    /// </summary>
    public BigNumber CutToSignificantDigits(int count)
    {
        var cut = Number.CutToSignificantDigits(count);
        return ReferenceEquals(cut, Number) ? this : new(cut, Digits);
    }

    /// <summary>Changes this very amount, for everyone who holds it.</summary>
    public void SetDigits(int d) => (Number, Digits) = Normalize(Number, d);

    /// <inheritdoc cref="SetDigits"/>
    public void SetNumber(double n) => (Number, Digits) = Normalize(n, Digits);

    public int CompareTo(BigNumber? other)
    {
        ArgumentNullException.ThrowIfNull(other);
        int sign = Number.Sign;
        if (sign != other.Number.Sign)
            return Math.Sign(sign - other.Number.Sign);
        return Digits == other.Digits ? Number.CompareTo(other.Number) : sign * Math.Sign(Digits - other.Digits);
    }

    public bool Equals(BigNumber? opr) => opr is not null && Digits == opr.Digits && Number == opr.Number;

    public override bool Equals(object? obj) => Equals(obj as BigNumber);

    public override int GetHashCode() => HashCode.Combine(Number, Digits);

    public static bool operator ==(BigNumber? a, BigNumber? b) => Equals(a, b);

    public static bool operator !=(BigNumber? a, BigNumber? b) => !Equals(a, b);

    public static bool operator <(BigNumber a, BigNumber b) => a.CompareTo(b) < 0;

    public static bool operator <=(BigNumber a, BigNumber b) => a.CompareTo(b) <= 0;

    public static bool operator >(BigNumber a, BigNumber b) => a.CompareTo(b) > 0;

    public static bool operator >=(BigNumber a, BigNumber b) => a.CompareTo(b) >= 0;

    private static (BigDecimal Number, int Digits) Normalize(BigDecimal number, int digits)
    {
        if (number.Sign == 0)
            return (number, Math.Max(digits, 0));

        for (; !number.IsBelowPowerOfTen(PlacesPerDigit); digits++)
            number = number.DivideByPowerOfTen(PlacesPerDigit);
        for (; number.IsBelowPowerOfTen(0); digits--)
            number *= Thousand;
        for (; digits < 0; digits++)
            number = number.DivideByPowerOfTen(PlacesPerDigit);
        return (number, digits);
    }
}
