/*
 * Tells whether the day's check-in and daily booster are due, and clears the daily counts when the
 * UTC day number changes. WatchForNewDay is the step that notices the change, so it has to run
 * regularly.
 */
using static Data.DBCollection.CommonDataCollection;

namespace Data.Manager;

// What starts again at midnight UTC.
public sealed partial class PlayerDataManager
{
    private long dayOfLastTick = TimeUtils.DayNumber(Now);
    private bool isDailyBoosterViewSettled;

    public void ResetEnergyCheckInData()
    {
        if (TimeUtils.IsBeforeToday(EnergyCheckFirstTimestamp))
            EnergyCheckCount = 0;
    }

    /// <summary>The state of today's online check-in.</summary>
    public (bool AllClaimed, bool IsReady) IsEnergyRewardActive()
    {
        // A count left from an earlier day is ignored, so the answer holds even before the reset
        // has run.
        if (TimeUtils.IsBeforeToday(EnergyCheckFirstTimestamp))
            return (false, true);
        var steps = Tables.EnergyCheckCSVAutoModelDic;
        if (EnergyCheckCount >= steps.Count)
            return (true, false);
        // The count doubles as the key of the next step. Its limit is in minutes from the first
        // timestamp, so a limit of 5 needs 300 seconds.
        return (false, Now - EnergyCheckFirstTimestamp >= steps[EnergyCheckCount].check_limit * SecondsPerMinute);
    }

    public bool IsDailyBoosterActive() => DailyBooster && !TimeUtils.IsToday(DailyBoosterTimestamp);

    /// <summary>Opens the window if the booster is due. Only the first call decides, unless asked to look again.</summary>
    public bool AttemptOpenDailyBoosterView(bool shouldRecheck)
    {
        bool isDue = (shouldRecheck || !isDailyBoosterViewSettled) && IsDailyBoosterActive();
        // Set even when nothing was due, so a later call without a recheck returns false.
        isDailyBoosterViewSettled = true;
        if (isDue)
            Windows?.OfferDailyBooster();
        return isDue;
    }

    private void WatchForNewDay()
    {
        long today = TimeUtils.DayNumber(Now);
        if (today == dayOfLastTick)
            return;

        dayOfLastTick = today;
        ResetShopCount();
        ResetEnergyCheckInData();
        Bus.Publish<EnergyCheckItemChange>();
    }
}
