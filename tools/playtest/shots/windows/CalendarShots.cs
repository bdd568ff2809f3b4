/*
 * Photographs the windows that depend on the clock: daily check-in, energy, offline earnings and
 * the daily booster. Before most shots a helper backdates the saved timestamps from the current
 * UTC time, so a window finds the wanted time already gone by without the simulation having to run
 * through it. WindowShots builds the shots, and a few add a step that taps inside the open window.
 */
using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;
using Quenbury.Game.Windows;
using Quenbury.StandIns;
using static Quenbury.Playtest.StagedFarm;

namespace Quenbury.Playtest;

internal sealed class CalendarShots : IShotSet
{
    private static readonly WindowShots Windows = new();

    private const long Day = 86400;

    public IEnumerable<Shot> All =>
        [
            Windows.Of<DailyCheckView>("", before: () => CheckedIn(days: 3, lastDaysAgo: 1)),
            Windows.Of<DailyCheckView>("-first", before: () => CheckedIn(days: 0, lastDaysAgo: 1)),
            Windows.Of<DailyCheckView>("-done", before: () => CheckedIn(days: 14, lastDaysAgo: 1)),
            Windows.Of<DailyCheckView>("-reward", (sim, view) => sim.Tap(view._Items[3]), () => CheckedIn(3, 1)),
            Windows.Of<EnergyView>("", before: () => Online(claimed: 0, minutesAgo: 0)),
            Windows.Of<EnergyView>("-waiting", before: () => Online(claimed: 2, minutesAgo: 3)),
            Windows.Of<EnergyView>("-ready", before: () => Online(claimed: 3, minutesAgo: 25)),
            Windows.Of<EnergyView>("-tomorrow", before: () => Online(claimed: 6, minutesAgo: 70)),
            Windows.Of<OfflineView>("", before: () => Away(2 * 3600 + 5 * 60 + 7)),
            Windows.Of<OfflineView>("-swinging", before: () => Away(3 * 3600), seconds: 1.6),
            Windows.Of<OfflineView>("-watched", Watch, () => Away(3 * 3600)),
            Windows.Of<OfflineView>("-largest", before: () => Away(4 * 3600), farm: Full),
            Windows.Of<OfflineView>("-pass-box", (sim, view) => sim.Tap(view._BtnClaim), Passed, seconds: 2),
            Windows.Of<DailyBoosterView>(""),
        ];

    private static long Now => Modules.Utilities.TimeUtils.GetCurrentUTCSeconds();

    /// <summary>
    /// With no days checked in, the timestamp is 0 and lastDaysAgo has no effect. With 3 days and 1
    /// day ago it becomes the current time less 86400 seconds.
    /// </summary>
    private static void CheckedIn(int days, int lastDaysAgo) =>
        (CommonDataCollection.DailyCheckCount, CommonDataCollection.DailyCheckTimestamp) = (
            days,
            days == 0 ? 0 : Now - lastDaysAgo * Day
        );

    /// <summary>
    /// Follows the same rule: nothing claimed means a timestamp of 0, while 3 claimed and 25
    /// minutes ago puts the first claim 1500 seconds back.
    /// </summary>
    private static void Online(int claimed, int minutesAgo) =>
        (CommonDataCollection.EnergyCheckCount, CommonDataCollection.EnergyCheckFirstTimestamp) = (
            claimed,
            claimed == 0 ? 0 : Now - minutesAgo * 60
        );

    /// <summary>
    /// Takes seconds, so 2 * 3600 + 5 * 60 + 7 stands for an absence of 2:05:07, with a different
    /// digit in each unit.
    /// </summary>
    private static void Away(long seconds) => CommonDataCollection.OfflineTimestamp = Now - seconds;

    private static void Passed()
    {
        Away(5 * 3600);
        IAPDataManager.Instance.IAPItemsChanged(GoodsIds.LargePass);
    }

    private static void Watch(Simulation sim, OfflineView view)
    {
        sim.Tap(view._BtnVideo);
        // Waits half a second longer than the video lasts, so the picture shows the window after
        // it and not the video.
        sim.Run(TipCard.VideoSeconds + 0.5);
    }
}
