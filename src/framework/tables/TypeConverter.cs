using System.Globalization;
using Modules.Patterns;

namespace Modules.Converters;

/// <summary>Turns table cells and loose saved values into typed ones. Numbers have a point, on every device.</summary>
public static class TypeConverter
{
    private const char ItemSeparator = '#';

    private static readonly Dictionary<Type, Func<string, object>> Rules = new()
    {
        [typeof(int)] = cell => GetIntNum(cell),
        [typeof(long)] = cell => GetLongNum(cell),
        [typeof(float)] = cell => GetFloatNum(cell),
        [typeof(double)] = cell => GetDoubleNum(cell),
        [typeof(bool)] = cell => GetBoolValue(cell),
        [typeof(BigNumber)] = GetBigNumber,
        [typeof(List<int>)] = GetIntListNum,
        [typeof(List<long>)] = GetLongListNum,
        [typeof(List<float>)] = GetFloatListNum,
        [typeof(List<double>)] = GetDoubleListNum,
        [typeof(List<bool>)] = GetBoolListNum,
        [typeof(List<string>)] = GetStringListNum,
        [typeof(List<BigNumber>)] = GetBigNumberListNum,
    };

    /// <summary>A cell as the given type; for a type without a rule, as text in which a marker stands for a comma.</summary>
    public static object DOConvert(string value, Type valueType) =>
        Rules.TryGetValue(valueType, out var rule) ? rule(value) : value.Replace("<comma>", ",");

    /// <summary>A saved value as the given type: a text by the cell rules, and a number also as an amount.</summary>
    /// <exception cref="InvalidCastException">The value is of a kind that cannot become the type, such as a list.</exception>
    public static T? DOConvert<T>(object? value)
    {
        if (value is BigNumber amount and not T)
            value = amount.ToSaveText();
        if (value is string text and not T)
            value = DOConvert(text, typeof(T));
        if (value is T same)
            return same;
        if (typeof(T) == typeof(BigNumber) && value is long or double)
            return (T)(object)new BigNumber(Convert.ToDouble(value, CultureInfo.InvariantCulture));
        return (T?)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);
    }

    public static int GetIntNum(string value) => int.Parse(value, CultureInfo.InvariantCulture);

    public static long GetLongNum(string value) => long.Parse(value, CultureInfo.InvariantCulture);

    public static float GetFloatNum(string value) => (float)Finite((float)GetDoubleNum(value));

    public static double GetDoubleNum(string value) => Finite(double.Parse(value, CultureInfo.InvariantCulture));

    public static bool GetBoolValue(string value) => bool.Parse(value);

    /// <summary>"2.5B", or a mantissa and a power of 1000 as in "2.5#3"; an empty cell is 0.</summary>
    public static BigNumber GetBigNumber(string values) =>
        GetStringListNum(values) switch
        {
            [] => BigNumber.Zero,
            [var text] => BigNumber.Parse(text),
            [var mantissa, var digits, ..] => new BigNumber(GetDoubleNum(mantissa), GetIntNum(digits)),
        };

    public static List<string> GetStringListNum(string values) =>
        values.Length == 0 ? [] : [.. values.Split(ItemSeparator)];

    public static List<int> GetIntListNum(string values) => GetStringListNum(values).ConvertAll(GetIntNum);

    public static List<long> GetLongListNum(string values) => GetStringListNum(values).ConvertAll(GetLongNum);

    public static List<float> GetFloatListNum(string values) => GetStringListNum(values).ConvertAll(GetFloatNum);

    public static List<double> GetDoubleListNum(string values) => GetStringListNum(values).ConvertAll(GetDoubleNum);

    public static List<bool> GetBoolListNum(string values) => GetStringListNum(values).ConvertAll(GetBoolValue);

    public static List<BigNumber> GetBigNumberListNum(string values) =>
        GetStringListNum(values).ConvertAll(BigNumber.Parse);

    private static double Finite(double number) =>
        double.IsFinite(number) ? number : throw new OverflowException("The number is not finite.");
}
