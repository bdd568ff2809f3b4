/*
 * Runs one scenario over a table of time-based rewards: take the reward with the clock three days
 * ahead, again with it set back, and once more with it ahead. Only the first may give anything,
 * and the timers must stay within their range. Each Reward pairs a function that takes it and
 * returns the amount with one that reads its timer. MoveClock shifts the time either while the
 * game runs or across a restart. Two further tests check from which moment the offline time is
 * counted.
 */
using System.Globalization;
using Data.DBCollection;
using Data.Manager;
using Modules.Utilities;
using Quenbury.Data;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;

namespace Quenbury.Game.Tests;

/// <summary>Every reward that counts time, under a device clock set three days ahead, back, and ahead again.</summary>
public sealed class ClockTests : IslandTest
{
    private const double ThreeDays = 3 * TimeUtils.Day_Seconds;
    private const int Played = 5;

    /// <param name="Take">Takes the reward where it is offered, and tells how much it gave: 0 for nothing.</param>
    /// <param name="Shown">The seconds that its timer shows, which must lie between 0 and <paramref name="Longest"/>.</param>
    private sealed record Reward(
        string Name,
        Func<ClockTests, double> Take,
        Func<ClockTests, long> Shown,
        long Longest
    );

    private const string Offline = "offline earnings";

    /// <summary>
    /// Rewards without a timer show a constant 0 and allow 0. The rest give the longest time that
    /// their timer may show, which a timestamp left in the future would exceed.
    /// </summary>
    private static readonly Reward[] Table =
    [
        new(Offline, test => test.ClaimOffline(), _ => Player.GetOfflineDuration(), 14400),
        new("daily check-in", test => test.CheckInDaily(), _ => 0, 0),
        new("online check-in", test => test.CheckInOnline(), test => test.OnlineCountdown(), 60 * 60),
        new("boost", _ => Boost(), _ => BoostShown(), 2 * PlayerDataManager.HARVEST_SEASON_DURATION),
        new("marketing", _ => Campaign(), _ => CampaignShown(), PlayerDataManager.MAX_MARKETING_SECS),
        new("expansion", _ => Expansion(), _ => ExpansionShown(), BuildingDataManager.AUX_MAX_DURATION),
        new("shop's free use", _ => UseAll(() => Player.CheckShopCountFree(401)), _ => 0, 0),
        new("shop's video uses", _ => UseAll(() => Player.CheckShopCountAd(102)), _ => 0, 0),
        new("bonus cash", _ => BonusCash(), _ => BonusCashCooldown(), PlayerDataManager.BONUS_CASH_COOLDOWN_SECS),
    ];

    /// <summary>
    /// Each reward with the clock moved between two runs, and, all but the offline earnings, which only a start offers,
    /// with the clock moved while the game runs.
    /// </summary>
    public static TheoryData<string, bool> Moves =>
        [
            .. Table.SelectMany(
                reward => reward.Name == Offline ? [true] : new[] { true, false },
                (reward, relaunch) => (reward.Name, relaunch)
            ),
        ];

    [Theory]
    [MemberData(nameof(Moves))]
    public void Time_already_counted_is_not_counted_again_when_the_clock_goes_back_and_ahead(string name, bool relaunch)
    {
        var reward = Table.Single(it => it.Name == name);
        Farms.Middle();
        Sim.Load();
        Sim.Run(Played);

        // The device clock goes from day 0 to day 3, back to day 0, and to day 3 again. Those
        // three days are already paid for by the first Take, so the second arrival must give
        // nothing.
        MoveClock(ThreeDays, relaunch);
        double ahead = reward.Take(this);
        Sim.Run(Played);
        MoveClock(-ThreeDays, relaunch);
        // Read before Take, which could start the timer anew and hide a wrong value.
        long shownBack = reward.Shown(this);
        double back = reward.Take(this);
        Sim.Run(Played);
        MoveClock(ThreeDays, relaunch);
        long shownAgain = reward.Shown(this);
        double again = reward.Take(this);

        // Multiple runs all five checks, so a failure shows every stage that went wrong.
        Assert.Multiple(
            () => Assert.True(ahead > 0, "Three days ahead, nothing was given."),
            () => Assert.True(back == 0, $"Set back, {back} was given."),
            () => Assert.True(again == 0, $"Ahead again, {again} was given."),
            () => Assert.InRange(shownBack, 0, reward.Longest),
            () => Assert.InRange(shownAgain, 0, reward.Longest)
        );
    }

    [Fact]
    public void After_a_clock_set_back_the_time_away_counts_from_the_latest_moment_that_the_farm_saw()
    {
        Farms.Middle();
        Sim.Load();
        MoveClock(ThreeDays, relaunch: true);
        Sim.Run(Played);
        MoveClock(-ThreeDays, relaunch: true);
        Sim.Run(Played);

        // The farm has seen day 3, but the clock is back near day 0. Three days and two hours
        // later it stands two hours past that latest moment, so only two hours count; the 30
        // seconds allow for the time played.
        Kill(ThreeDays + 2 * 3600);

        Assert.InRange(Player.GetOfflineDuration(), 2 * 3600, 2 * 3600 + 30);
    }

    [Fact]
    public void A_save_that_never_kept_its_latest_moment_counts_the_time_away_from_its_leaving()
    {
        Farms.Middle();
        CommonDataCollection.OfflineTimestamp = TimeUtils.GetCurrentUTCSeconds();

        Kill(2 * 3600);
        // Checked before Load, while the time away has not yet been handled by a new start.
        Assert.Equal(2 * 3600, Player.GetOfflineDuration());
        Sim.Load();

        Assert.True(Ui.IsOpen(WindowID.OfflineView));
    }

    private void MoveClock(double seconds, bool relaunch)
    {
        // While the game runs, the clock jumps under it, and one second lets it react. Otherwise
        // the game is killed, the time passes, and the save is loaded again.
        if (!relaunch)
        {
            Sim.Clock.Now += TimeSpan.FromSeconds(seconds);
            Sim.Run(1);
            return;
        }
        Kill(seconds);
        Sim.Load();
    }

    private double ClaimOffline()
    {
        // The window is offered only after a start with time to pay for, so its absence means that
        // nothing was given.
        if (!Ui.IsOpen(WindowID.OfflineView))
            return 0;
        double before = Coins;
        Opened<OfflineView>().OnClaimBtnClick();
        return Coins - before;
    }

    private double CheckInDaily()
    {
        int before = CommonDataCollection.DailyCheckCount;
        var view = Show<DailyCheckView>();
        // The number of days already checked in is also the index of the next item: after two,
        // item 2 is due.
        Tap(view._Items[before]);
        return CommonDataCollection.DailyCheckCount - before;
    }

    private double CheckInOnline()
    {
        int before = CommonDataCollection.EnergyCheckCount;
        Tap(Show<EnergyView>()._BtnClaim);
        return CommonDataCollection.EnergyCheckCount - before;
    }

    private long OnlineCountdown()
    {
        string shown = Show<EnergyView>()._Countdown.Text;
        // Closed after reading, so that the later claim opens the view afresh.
        Ui.CloseWindow(WindowID.EnergyView, forceClear: true);
        Sim.Run(0.5);
        if (shown == "Tomorrow")
            return 0;
        // "12m:05s" loses its final s and splits into "12" and "05", which makes 725 seconds.
        string[] parts = shown.TrimEnd('s').Split("m:");
        return long.Parse(parts[0], CultureInfo.InvariantCulture) * 60
            + long.Parse(parts[1], CultureInfo.InvariantCulture);
    }

    private static double Boost()
    {
        // Activates only a boost that is available and not already running, so a countdown left
        // from an earlier one is not taken for a new gift.
        if (!Player.IsBuffAvailable(BuffTypes.HarvestSeason) || Player.IsBuffActive(BuffTypes.HarvestSeason))
            return 0;
        Player.ActivateBuff(BuffTypes.HarvestSeason);
        return Player.GetBuffCountdown(BuffTypes.HarvestSeason);
    }

    private static long BoostShown() =>
        Player.IsBuffActive(BuffTypes.HarvestSeason) ? Player.GetBuffCountdown(BuffTypes.HarvestSeason) : 0;

    private static double Campaign()
    {
        if (Player.IsMarketingActive())
            return 0;
        Player.ActivateMarketingBuff(0, PlayerDataManager.SINGLE_MARKETING_SECS);
        return Player.GetMarketingCountdown();
    }

    private static long CampaignShown() => Player.IsMarketingActive() ? Player.GetMarketingCountdown() : 0;

    private static double Expansion()
    {
        if (ExpansionShown() > 0)
            return 0;
        Buildings.ActivateAuxBuilding(BuildingIds.Barn);
        return ExpansionShown();
    }

    /// <summary>
    /// LastTimestamp is the moment when the expansion ends; one in the past would give a negative
    /// number, so it is raised to 0.
    /// </summary>
    private static long ExpansionShown() =>
        Math.Max(0, Buildings.GetAuxBuildingData(BuildingIds.Barn).LastTimestamp - TimeUtils.GetCurrentUTCSeconds());

    private static double UseAll(Func<bool> use)
    {
        int uses = 0;
        // Uses the offer until it is refused, so the count is all that the allowance gave.
        while (use())
            uses++;
        return uses;
    }

    private static double BonusCash()
    {
        if (!Player.IsBonusCashActive())
            return 0;
        Player.OpenBonusCash();
        return 1;
    }

    /// <summary>
    /// With 100 seconds gone since the last opening, the full cooldown less 100 remains. A last
    /// opening that lies in the future would give more than the full cooldown, which the scenario's
    /// range check catches.
    /// </summary>
    private static long BonusCashCooldown() =>
        Player.IsBonusCashActive()
            ? 0
            : PlayerDataManager.BONUS_CASH_COOLDOWN_SECS
                - (TimeUtils.GetCurrentUTCSeconds() - CommonDataCollection.FreeCoinsTimestamp);

    /// <summary>
    /// The window is opened by the name of its type, so T must be named exactly as its window is.
    /// </summary>
    private T Show<T>()
        where T : GameView
    {
        var view = Ui.Show<T>(typeof(T).Name, UILayer.OVERLAY);
        Sim.Run(0.5);
        return view;
    }

    private void Tap(ISceneMember control)
    {
        Sim.Tap(control);
        Sim.Run(0.6);
    }
}
