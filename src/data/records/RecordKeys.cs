using System.Globalization;

namespace Data.DBCollection;

public static class RecordKeys
{
    /// <summary>The key under which the record of an id is stored.</summary>
    public static string ToKey(this int id) => id.ToString(CultureInfo.InvariantCulture);
}
