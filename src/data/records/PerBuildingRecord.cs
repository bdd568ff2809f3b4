namespace Data.DBCollection;

/// <summary>One immutable record for each building, stored as its JSON text under the building's id.</summary>
public abstract class PerBuildingRecord<TSelf, TData>(Func<int, TData> fresh) : TopicRecord<TSelf>
    where TSelf : class, new()
    where TData : class
{
    private readonly Dictionary<int, TData> freshRecords = [];

    /// <summary>The stored record, or a fresh one that is not stored.</summary>
    public TData Read(int buildingId) =>
        PeekValueCustomFromStr<TData>(buildingId.ToKey())
        ?? freshRecords.GetValueOrDefault(buildingId)
        ?? (freshRecords[buildingId] = fresh(buildingId));

    public void Write(int buildingId, TData data) => SetValueCustomAsStr(buildingId.ToKey(), data);
}
