namespace Kestrix;

public static class CEnumUtils
{
    public static T[] GetValues<T>()
        where T : struct, Enum => Enum.GetValues<T>();

    public static int GetLength<T>()
        where T : struct, Enum => Enum.GetNames<T>().Length;

    /// <summary>Ignores letter case; an unknown name is an error.</summary>
    public static T Parse<T>(string aVal)
        where T : struct, Enum => Enum.Parse<T>(aVal, ignoreCase: true);

    public static T Parse<T>(string? aVal, T aDefault)
        where T : struct, Enum => TryParse(aVal, out T value) ? value : aDefault;

    /// <summary>Accepts only the exact name of a value.</summary>
    public static bool TryParse<T>(string? aVal, out T aReturn, T aDefault = default)
        where T : struct, Enum
    {
        bool isName = Enum.GetNames<T>().Contains(aVal);
        aReturn = isName ? Enum.Parse<T>(aVal!) : aDefault;
        return isName;
    }
}
