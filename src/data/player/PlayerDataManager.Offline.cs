namespace Data.Manager;

// Coins that come without work: for the time away, and as a bonus when the player is short.
public sealed partial class PlayerDataManager
{
    public const int BONUS_CASH_COOLDOWN_SECS = 30;

    // Four hours away pay thirty minutes of profit.
    private const float OfflineSpanSeconds = 14400;
    private const int OfflineMinutesPerSpan = 30;

    private bool isOfflineViewSettled;

    /// <summary>Opens the window if earnings are due. Only the first call of a run decides.</summary>
    public bool AttemptOpenOfflineView()
    {
        bool isDue = !isOfflineViewSettled && IsOfflineRewardActive();
        isOfflineViewSettled = true;
        if (isDue)
            Windows?.OfferOfflineEarnings();
        return isDue;
    }

    /// <summary>Needs a barn, and a login within the last day to vouch for the device's clock.</summary>
    public bool IsOfflineRewardActive() =>
        TimeUtils.GetCurrentUTCMilliSeconds() - CommonDataCollection.LastServerTimestampMS < TimeUtils.Day_Milliseconds
        && Buildings.IsUnlocked(BuildingIds.Barn)
        && GetOfflineDuration() >= Tables.BaseCSVAutoModelNative.offline_time_int;

    public long GetMaxOfflineDuration() =>
        (long)(Tables.BaseCSVAutoModelNative.offline_time_limit * BadgeMulti(BadgeDataManager.BADGE_OFFLINE_DURATION));

    /// <summary>
    /// The seconds away that are paid. The time of leaving is the farm's own, which never goes back, so these are seconds
    /// after the latest moment that the farm has seen.
    /// </summary>
    public long GetOfflineDuration()
    {
        long left = CommonDataCollection.OfflineTimestamp;
        bool neverLeft = left < Tables.BaseCSVAutoModelNative.offline_time_int;
        return neverLeft ? 0 : Math.Clamp(Now - left, 0, GetMaxOfflineDuration());
    }

    public BigNumber GetOfflineCoins() =>
        Buildings.TotalProfitPerMin
        * BadgeMulti(BadgeDataManager.BADGE_OFFLINE_EARNINGS)
        * OfflineMinutesPerSpan
        * (GetOfflineDuration() / OfflineSpanSeconds);

    public bool IsBonusCashActive() => Now - CommonDataCollection.FreeCoinsTimestamp >= BONUS_CASH_COOLDOWN_SECS;

    public void OpenBonusCash()
    {
        CommonDataCollection.FreeCoinsTimestamp = Now;
        Windows?.OfferBonusCash();
    }
}
