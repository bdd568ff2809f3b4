namespace Data.DBCollection;

/// <summary>How often a shop row was had without paying, on the day of its last use.</summary>
public sealed record ShopCountData
{
    public int AdCount { get; init; }
    public int FreeCount { get; init; }
    public long LastTS { get; init; }
}

public sealed class ShopCountDataCollection : TopicMap<ShopCountDataCollection, ShopCountData>;
