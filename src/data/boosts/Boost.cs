namespace Data.Manager;

/// <summary>The clock of one boost.</summary>
internal sealed class Boost(string startKey, int duration, int cooldown, int durationBadgeId)
{
    /// <summary>Set from the offer until the boost is hidden; not saved.</summary>
    public long? OfferedAt { get; set; }

    public long StartedAt
    {
        get => PlayerDataCollection.Instance.GetValue(startKey, 0L);
        set => PlayerDataCollection.Instance.SetValue(startKey, value);
    }

    public long Countdown =>
        StartedAt + (long)(BadgeDataManager.Instance.GetBadgeMulti(durationBadgeId) * duration) - Now;

    /// <summary>The cooldown counts from the start.</summary>
    public bool HasCooledDown => Now - StartedAt > cooldown;
}
