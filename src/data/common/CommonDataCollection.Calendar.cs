/*
 * Holds the counts, flags and moments by which daily offers, check-ins and time away are tracked.
 * These properties only store values: nothing here compares a timestamp with today or resets a
 * count, so the calling code must do both. Each setter calls Save by itself, so changing a count
 * and its timestamp takes two separate saves.
 */
namespace Data.DBCollection;

// What comes back with time.
public sealed partial class CommonDataCollection
{
    /// <summary>When the game last quit or went to the background.</summary>
    public static long OfflineTimestamp
    {
        get => Record.GetValue(CommonDataKey.OfflineTimestamp, 0L);
        set => SetAndSave(CommonDataKey.OfflineTimestamp, value);
    }

    /// <summary>The latest moment that the farm has seen; a save that lacks it has seen no later one than its leaving.</summary>
    public static long LatestSeenTimestamp
    {
        // The fallback is read afresh each time: with no key of its own and an OfflineTimestamp of
        // 1000, this gives 1000, and it follows OfflineTimestamp until a first value is written
        // here.
        get => Record.GetValue(CommonDataKey.LatestSeenTimestamp, OfflineTimestamp);
        set => SetAndSave(CommonDataKey.LatestSeenTimestamp, value);
    }

    public static int DailyCheckCount
    {
        get => Record.GetValue(CommonDataKey.DailyCheckCount, 0);
        set => SetAndSave(CommonDataKey.DailyCheckCount, value);
    }

    /// <summary>
    /// An absent key reads as 0, the start of 1970 in UTC seconds, so a check-in that never
    /// happened looks long past.
    /// </summary>
    public static long DailyCheckTimestamp
    {
        get => Record.GetValue(CommonDataKey.DailyCheckTimestamp, 0L);
        set => SetAndSave(CommonDataKey.DailyCheckTimestamp, value);
    }

    /// <summary>Online check-ins claimed today.</summary>
    public static int EnergyCheckCount
    {
        get => Record.GetValue(CommonDataKey.EnergyCheckCount, 0);
        set => SetAndSave(CommonDataKey.EnergyCheckCount, value);
    }

    public static long EnergyCheckFirstTimestamp
    {
        get => Record.GetValue(CommonDataKey.EnergyCheckFirstTimestamp, 0L);
        set => SetAndSave(CommonDataKey.EnergyCheckFirstTimestamp, value);
    }

    /// <summary>
    /// The flag does not lapse by itself, because the getter ignores DailyBoosterTimestamp. It
    /// stays as last written.
    /// </summary>
    public static bool DailyBooster
    {
        get => Record.GetValue(CommonDataKey.DailyBooster, false);
        set => SetAndSave(CommonDataKey.DailyBooster, value);
    }

    public static long DailyBoosterTimestamp
    {
        get => Record.GetValue(CommonDataKey.DailyBoosterTimestamp, 0L);
        set => SetAndSave(CommonDataKey.DailyBoosterTimestamp, value);
    }

    public static int FreeCoinsCount
    {
        get => Record.GetValue(CommonDataKey.FreeCoinsCount, 0);
        set => SetAndSave(CommonDataKey.FreeCoinsCount, value);
    }

    /// <summary>When bonus cash was last offered.</summary>
    public static long FreeCoinsTimestamp
    {
        get => Record.GetValue(CommonDataKey.FreeCoinsTimestamp, 0L);
        set => SetAndSave(CommonDataKey.FreeCoinsTimestamp, value);
    }

    public static int FreeGemsCount
    {
        get => Record.GetValue(CommonDataKey.FreeGemsCount, 0);
        set => SetAndSave(CommonDataKey.FreeGemsCount, value);
    }

    public static long FreeGemsTimestamp
    {
        get => Record.GetValue(CommonDataKey.FreeGemsTimestamp, 0L);
        set => SetAndSave(CommonDataKey.FreeGemsTimestamp, value);
    }
}
