/*
 * Checks the rewards that hang on time: the daily check-in, the online rewards, the offline
 * earnings and the daily box of a pass. The tests move Sim.Clock by hand or let it run with
 * Sim.Run, and write counters and timestamps into CommonDataCollection to begin in the middle of a
 * series. Kill followed by Sim.Load restarts the game after a given time away. Several tests also
 * set the clock back, which must not bring a reward again.
 */
using Data.DBCollection;
using Data.Manager;
using Modules.Utilities;
using Quenbury.Data;
using Quenbury.Framework;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;
using Quenbury.StandIns;

namespace Quenbury.Game.Tests;

public sealed class CalendarTests : StoreTest
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static int DailyCount => CommonDataCollection.DailyCheckCount;
    private static int OnlineCount => CommonDataCollection.EnergyCheckCount;

    [Fact]
    public void One_day_is_claimed_each_day_and_a_clock_set_back_claims_nothing()
    {
        var view = Show<DailyCheckView>();
        // The second day is tapped while the first is still due, so the count has to stay at 0.
        Tap(view._Items[1]);
        Assert.Equal(0, DailyCount);

        Tap(view._Items[0]);
        Tap(view._Items[0]);
        Assert.Equal(1, DailyCount);
        var popup = Opened<SingleRewardView>();
        Assert.Equal("x3 Mins", popup._Desc.Text);
        Tap(popup.BtnClaim);
        Tap(popup.BtnClaim);
        Assert.False(Ui.IsOpen(WindowID.SingleRewardView));

        view = Show<DailyCheckView>();
        Tap(view._Items[1]);
        Assert.Equal((1, "You have already checked in toady."), (DailyCount, ToastText));

        Sim.Clock.Now += Day;
        Tap(view._Items[1]);
        Assert.Equal(2, DailyCount);
        Tap(Opened<SingleRewardView>().BtnClaim);
        Assert.Equal(20, Gems);

        // The last claim now lies in the clock's future. That must count neither as a pending day
        // nor as a new one to claim.
        Sim.Clock.Now -= 3 * Day;
        Assert.False(DailyCheckView.IsPending);
        Tap(Show<DailyCheckView>()._Items[2]);
        Assert.Equal(2, DailyCount);
    }

    [Fact]
    public void A_day_of_several_rewards_presents_them_in_turn_and_a_quit_grants_the_rest_once()
    {
        // With six days claimed, index 6 is the day that is due.
        CommonDataCollection.DailyCheckCount = 6;
        Tap(Show<DailyCheckView>()._Items[6]);
        Tap(Opened<SingleRewardView>().BtnClaim);
        Assert.True(Ui.IsOpen(WindowID.TreasureBoxView));
        // The claim has granted nothing yet; the rewards wait for the reveal, and the quit below
        // has to pay them.
        Assert.Equal(0, ManagerLevels + Gems);

        Sim.World.Quit();
        int granted = ManagerLevels + Gems;
        // The second quit must add nothing to the sum taken after the first.
        Sim.World.Quit();
        Assert.True(Gems >= 60 && granted > 60, $"{Gems} gems and {ManagerLevels} levels");
        Assert.Equal(granted, ManagerLevels + Gems);
    }

    [Theory]
    [InlineData(2, "#7C8A97")]
    [InlineData(3, "#26A67E")]
    [InlineData(4, "#7C8A97")]
    [InlineData(6, "#FF9761")]
    public void A_day_is_labelled_green_for_today_orange_for_a_super_day_ahead_and_grey_otherwise(
        int day,
        string colour
    )
    {
        // Three claimed days make index 3 today. Index 2 is past and 4 is a plain day ahead, so
        // both are grey, while 6 is the super day ahead.
        CommonDataCollection.DailyCheckCount = 3;
        Assert.Equal(colour.ToColor(), Show<DailyCheckView>()._Items[day]._TagName.Color);
    }

    [Fact]
    public void After_the_fourteenth_day_the_home_button_stays_hidden()
    {
        CommonDataCollection.DailyCheckCount = 14;
        // The last claim is set a full day back, so the button is hidden by the count of 14 and
        // not because today was already claimed.
        CommonDataCollection.DailyCheckTimestamp = TimeUtils.GetCurrentUTCSeconds() - 86400;
        Sim.Run(1);
        Opened<HomeView>().UpdateBtns();
        Assert.False(Opened<HomeView>()._BtnDailyCheck.Object.Active);
    }

    [Fact]
    public void Online_rewards_come_one_by_one_after_the_first_and_a_new_day_starts_at_the_first()
    {
        // Starting at 23:50 lets midnight fall within the test: the waits of 5 and 10 minutes end
        // shortly after 00:05.
        Sim.Clock.Now = Sim.Clock.Now.Date.AddHours(23).AddMinutes(50);
        var view = Show<EnergyView>();
        Tap(view._BtnClaim);
        Assert.Equal((1, false), (OnlineCount, view.IsOpen));

        view = Show<EnergyView>();
        Tap(view._BtnClaim);
        Assert.Equal(1, OnlineCount);
        // Three or four minutes and some seconds remain, which fits a wait of five minutes begun
        // at the first claim.
        Assert.Matches("^0[34]m:[0-9]{2}s$", view._Countdown.Text);

        Sim.Run(5 * 60);
        Tap(view._BtnVideo);
        Sim.Run(TipCard.VideoSeconds + 0.5);
        Assert.Equal((2, 40), (OnlineCount, CommonDataCollection.Keys));

        Sim.Run(10 * 60);
        view = Show<EnergyView>();
        Assert.Equal(0, OnlineCount);
        Assert.Equal(CheckInStatus.Current, view._Items[0].Status);
        Assert.Equal(CheckInStatus.Future, view._Items[1].Status);
        Tap(view._BtnClaim);
        // The second reward has its own wait, so this tap right after the first claim must leave
        // the count at 1.
        Tap(Show<EnergyView>()._BtnClaim);
        Assert.Equal(1, OnlineCount);

        Sim.Clock.Now -= Day;
        Tap(Show<EnergyView>()._BtnClaim);
        Assert.Equal(1, OnlineCount);
    }

    [Fact]
    public void Offline_earnings_are_paid_once_and_not_offered_again_after_a_kill_or_with_the_clock_set_back()
    {
        Unlock(BuildingIds.Farmland, BuildingIds.Barn);
        CommonDataCollection.LastServerTimestampMS = TimeUtils.GetCurrentUTCMilliSeconds();
        Sim.Run(1);
        Kill(secondsAway: 3 * 3600);
        Sim.Load();
        var view = Opened<OfflineView>();
        Assert.StartsWith("You were away for 03h 00m", view._RewardHint.Text);
        Sim.Tap(view._BtnClaim);
        // No time is run between the two taps, so the second button is hit while the window may
        // still be closing.
        Sim.Tap(view._BtnVideo);
        Sim.Run(1);
        Assert.False(Ui.IsWindowLoaded(WindowID.OfflineView));

        // Ten seconds away are too short for an offer, so a window here would mean that the three
        // hours are offered again.
        Kill(secondsAway: 10);
        Sim.Load();
        Assert.False(Ui.IsOpen(WindowID.OfflineView));

        Sim.Clock.Now -= 2 * Day;
        Kill();
        Sim.Load();
        Assert.False(Ui.IsOpen(WindowID.OfflineView));
        // A clock that runs backwards has to give a duration of 0, not a negative one.
        Assert.Equal(0, Player.GetOfflineDuration());
    }

    [Fact]
    public void A_pass_holder_gets_the_days_box_with_the_first_payment_of_the_day_only()
    {
        Unlock(BuildingIds.Farmland, BuildingIds.Barn);
        IAPDataManager.Instance.IAPItemsChanged(GoodsIds.LargePass);
        for (int run = 0; run < 2; run++)
        {
            CommonDataCollection.LastServerTimestampMS = TimeUtils.GetCurrentUTCMilliSeconds();
            Sim.Run(1);
            Kill(secondsAway: 3 * 3600);
            Sim.Load();
            Tap(Opened<OfflineView>()._BtnClaim);
            // The first run must reveal 2 + 4 + 1 + 1 = 8 cards. The second comes three hours
            // later and still pays the earnings, but brings no box.
            Assert.Equal(run == 0 ? 2 + 4 + 1 + 1 : 0, Ui.IsOpen(WindowID.TreasureBoxView) ? SeeCards() : 0);
            Assert.False(Ui.IsWindowLoaded(WindowID.OfflineView));
        }
        Assert.True(Gems >= 120);
    }

    /// <summary>
    /// Levels are summed over all managers, so a test need not know which manager a reward goes to.
    /// </summary>
    private static int ManagerLevels => ManagerDataCollection.Instance.GetAll().Sum(manager => manager.Level);
}
