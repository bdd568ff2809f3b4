using System.Globalization;

namespace Data.DBCollection;

public static class RecordKeys
{
    // Buildings, managers and badges count from here, and the island reads their records hundreds of times a second.
    private const int FirstCommonId = 1001;
    private const int CommonIds = 32;

    private static readonly string[] CommonKeys = [.. Enumerable.Range(FirstCommonId, CommonIds).Select(Spell)];

    /// <summary>The key under which the record of an id is stored.</summary>
    public static string ToKey(this int id) =>
        id - FirstCommonId is >= 0 and < CommonIds and var index ? CommonKeys[index] : Spell(id);

    private static string Spell(int id) => id.ToString(CultureInfo.InvariantCulture);
}
