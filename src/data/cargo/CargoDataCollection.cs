using Modules.Database;

namespace Data.DBCollection;

/// <summary>The hidden units of each stage, and of each crop at each stage, as the short texts of amounts.</summary>
public sealed class CargoDataCollection : TopicMap<CargoDataCollection, string>
{
    internal BigNumber ReadUnits(string key) =>
        GetIfContains(key, "0") is not "0" and var text
            ? DamagedSaveException.Guard(EntryName, text, BigNumber.Parse)
            : BigNumber.Zero;

    internal void WriteUnits(string key, BigNumber units) => Set(key, units.ToSaveText());
}
