/*
 * Turns the experience poured into a badge into levels, and a level into the factor that other
 * managers multiply by. UpgradeBadge does the writing: it replaces the whole stored record and
 * then has the badge tasks checked. Everything else reads the collection afresh, so a new level
 * counts from the next call on.
 */
namespace Data.Manager;

/// <summary>Lasting bonuses, each raised from level 0 to 10 by experience.</summary>
public sealed class BadgeDataManager : Singleton<BadgeDataManager>
{
    /// <summary>
    /// The ids serve as row keys in the badge table and as keys of the saved records, so changing
    /// one would cut a badge off from its saved level.
    /// </summary>
    public const int BADGE_OFFLINE_EARNINGS = 1001;
    public const int BADGE_OFFLINE_DURATION = 1002;
    public const int BADGE_ORDER_REVENUE = 1003;
    public const int BADGE_LINE_CAPACITY = 1005;
    public const int BADGE_PROCESSING_REVENUE = 1006;
    public const int BADGE_DRONE_EARNINGS = 1007;
    public const int BADGE_VM_EARNINGS = 1008;
    public const int BADGE_MAX_FOCUS_DURATION = 1009;
    public const int BADGE_MAX_HARVEST_DURATION = 1010;
    public const int BADGE_MAX_VISITING_DURATION = 1011;
    public const int BADGE_MAX_HOTSALE_DURATION = 1012;

    // No rule applies these five. They are collected and levelled like the others.
    public const int BADGE_ORDER_UNITS = 1004;
    public const int BADGE_WEEDING_REVENUE = 1013;
    public const int BADGE_CULTIVATION_REVENUE = 1014;
    public const int BADGE_TRADING_REVENUE = 1015;
    public const int BADGE_RECYCLING_REVENUE = 1016;

    /// <summary>
    /// Indexed by the current level: 5 leaves level 0, 1000 leaves level 9. The length doubles as
    /// the top level.
    /// </summary>
    private static ReadOnlySpan<int> ExpToLeaveLevel => [5, 20, 30, 50, 100, 200, 300, 500, 800, 1000];

    /// <summary>The stored record, or one at level 0 that is not stored.</summary>
    public BadgeData GetBadgeData(int badgeId) =>
        BadgeDataCollection.Instance.GetIfContains(badgeId.ToKey()) ?? new BadgeData { BadgeId = badgeId };

    /// <summary>The badge's bonus as a factor, where 1 is none.</summary>
    public float GetBadgeMulti(int badgeId)
    {
        // Entries are percentages by level, so 100 gives a factor of 2. A level past the end uses
        // the last entry.
        var percents = Tables.BadgeCSVAutoModelDic[badgeId].coefficients;
        return 1 + percents[Math.Min(GetBadgeData(badgeId).Level, percents.Count - 1)] / 100;
    }

    public bool IsMaxLevel(int lv) => lv >= ExpToLeaveLevel.Length;

    /// <summary>
    /// Level 9 gives (true, 1000) and level 10 gives (false, 0). A negative level gives (true, 0).
    /// </summary>
    public (bool HasNext, int Exp) GetUpgradeExpAtLevel(int lv) =>
        (!IsMaxLevel(lv), lv < 0 || IsMaxLevel(lv) ? 0 : ExpToLeaveLevel[lv]);

    public int TotalBadgeLevel() => BadgeDataCollection.Instance.GetAll().Sum(badge => badge.Level);

    public void UpgradeBadge(int badgeId, int exp)
    {
        var badge = GetBadgeData(badgeId);
        if (IsMaxLevel(badge.Level))
            return;

        int level = badge.Level;
        // One gain can cross several levels: 3 gathered plus 30 at level 0 pays 5, then 20, and
        // ends at level 2 with 8. The level test comes first because the table has no entry for
        // the top level.
        int gathered = badge.LevelExp + exp;
        while (!IsMaxLevel(level) && gathered >= ExpToLeaveLevel[level])
            gathered -= ExpToLeaveLevel[level++];

        // Also creates the record on a badge's first gain. Experience left over at the top level
        // is dropped.
        BadgeDataCollection.Instance.Set(
            badgeId.ToKey(),
            badge with
            {
                Level = level,
                LevelExp = IsMaxLevel(level) ? 0 : gathered,
            }
        );
        TaskDataManager.Instance.CheckCountByCategory(TaskCategory.BadgeLevels);
    }
}
