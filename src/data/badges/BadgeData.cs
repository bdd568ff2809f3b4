namespace Data.DBCollection;

/// <summary>The saved state of one badge at one moment.</summary>
public sealed record BadgeData
{
    public int BadgeId { get; init; }
    public int Level { get; init; }

    /// <summary>Experience gathered towards the next level.</summary>
    public int LevelExp { get; init; }
}

public sealed class BadgeDataCollection : TopicMap<BadgeDataCollection, BadgeData>;
