/*
 * Holds the state of a decimal number and defines its identity, order and serialization. The value
 * is the integer divided by ten to the decimal count, and both fields are set during construction
 * only. Order goes by value, through Compare and Align, whereas equality and the hash code go by
 * the two fields as they stand.
 */
using System.Numerics;
using System.Runtime.Serialization;

namespace Modules.Patterns;

/// <summary>
/// An exact, immutable decimal of any size: an integer and how many of its digits lie after the point. Trailing zeros
/// are kept, so 5.3 and 5.30 compare as the same value but are not <see cref="Equals(BigDecimal)"/>.
/// </summary>
public sealed partial class BigDecimal : IComparable, IComparable<BigDecimal>, IEquatable<BigDecimal>, ISerializable
{
    public static readonly BigDecimal Zero = new(0);
    public static readonly BigDecimal One = new(1);
    public static readonly BigDecimal MinusOne = new(-1);

    /// <summary>
    /// The digits without the point, carrying the sign: -5.30 is stored as -530 with a decimal
    /// count of 2.
    /// </summary>
    private readonly BigInteger _bigIntValue;
    private readonly int _decimalCount;

    public BigDecimal(long value) => _bigIntValue = value;

    public BigDecimal(BigInteger value, int decimalCount = 0)
    {
        // The count is used as an exponent for PowersOfTen.Get, which indexes its table with it
        // and has no entry for a negative one.
        ArgumentOutOfRangeException.ThrowIfNegative(decimalCount);
        _bigIntValue = value;
        _decimalCount = decimalCount;
    }

    /// <summary>
    /// Reads the names that GetObjectData writes; the two must change together, and data already
    /// stored keeps the old names.
    /// </summary>
    public BigDecimal(SerializationInfo info, StreamingContext context)
    {
        ArgumentNullException.ThrowIfNull(info);
        _bigIntValue = (BigInteger)info.GetValue("BigIntValue", typeof(BigInteger))!;
        _decimalCount = info.GetInt32("DecimalCount");
    }

    public int Sign => _bigIntValue.Sign;

    public int GetDecimalCount() => _decimalCount;

    /// <summary>
    /// Integer division cuts toward zero, so -5.30 gives -5, not -6.
    /// </summary>
    public BigInteger GetWholePart() => _bigIntValue / PowersOfTen.Get(_decimalCount);

    /// <summary>
    /// Keeps the sign and the decimal count: -5.30 gives -0.30, which added to the whole part
    /// restores the value.
    /// </summary>
    public BigDecimal GetDecimals() => this - new BigDecimal(GetWholePart());

    public BigDecimal Clone() => new(_bigIntValue, _decimalCount);

    public void GetObjectData(SerializationInfo info, StreamingContext context)
    {
        ArgumentNullException.ThrowIfNull(info);
        info.AddValue("BigIntValue", _bigIntValue);
        info.AddValue("DecimalCount", _decimalCount);
    }

    public static int Compare(BigDecimal a, BigDecimal b)
    {
        var (left, right, _) = Align(a, b);
        // CompareTo promises a sign but no particular size, so the result is reduced to -1, 0 or
        // 1.
        return Math.Sign(left.CompareTo(right));
    }

    /// <summary>
    /// Null sorts before every number.
    /// </summary>
    public int CompareTo(BigDecimal? other) => other is null ? 1 : Compare(this, other);

    public int CompareTo(object? obj) =>
        obj is null or BigDecimal
            ? CompareTo(obj as BigDecimal)
            : throw new ArgumentException("Argument must be of type BigDecimal", nameof(obj));

    public bool Equals(BigDecimal? other) =>
        other is not null && _decimalCount == other._decimalCount && _bigIntValue == other._bigIntValue;

    public override bool Equals(object? obj) => Equals(obj as BigDecimal);

    /// <summary>
    /// Built from the same two fields as Equals, so equal numbers share a hash; 5.3 and 5.30 count
    /// as two keys in a dictionary.
    /// </summary>
    public override int GetHashCode() => _bigIntValue.GetHashCode() ^ _decimalCount.GetHashCode();

    /// <summary>
    /// The static object.Equals handles null on either side and then calls the override above, so
    /// this goes by form. For 5.3 and 5.30, &lt;= and &gt;= both hold while == does not.
    /// </summary>
    public static bool operator ==(BigDecimal? a, BigDecimal? b) => Equals(a, b);

    public static bool operator !=(BigDecimal? a, BigDecimal? b) => !Equals(a, b);

    public static bool operator <(BigDecimal a, BigDecimal b) => Compare(a, b) < 0;

    public static bool operator <=(BigDecimal a, BigDecimal b) => Compare(a, b) <= 0;

    public static bool operator >(BigDecimal a, BigDecimal b) => Compare(a, b) > 0;

    public static bool operator >=(BigDecimal a, BigDecimal b) => Compare(a, b) >= 0;
}
