/*
 * Checks the popups that give a reward after a video, and the home buttons that open windows.
 * Watch is the shared step: it taps the video button and lets the ad be watched to its end, closed
 * early or fail to show. After a watched video the same button changes its text, and a second tap
 * takes the reward. The tests then compare coins, gems, keys, badges or order offers, often after
 * a double tap that must pay once.
 */
using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;
using Quenbury.StandIns;

namespace Quenbury.Game.Tests;

/// <summary>
/// Tells Watch how the ad ends. Watched alone earns the reward; after the other two the popup stays
/// open, unpaid and ready for another try.
/// </summary>
public enum VideoAnswer
{
    Watched,
    Closed,
    Unavailable,
}

public sealed class VideoPopupTests : StoreTest
{
    [Theory]
    [InlineData(VideoAnswer.Closed)]
    [InlineData(VideoAnswer.Unavailable)]
    public void Bonus_cash_pays_once_after_a_video_and_nothing_before_one(VideoAnswer failure)
    {
        var view = Show<BonusCashView>();
        Assert.Equal("16.66", view._RewardNum.Text);
        Watch(view, failure);
        Assert.Equal((0.0, true), (Coins, view.IsOpen));
        Assert.NotEqual("Open", view._BtnVideoText.Text);
        if (failure == VideoAnswer.Unavailable)
            Assert.Equal("No ads available now!", ToastText);

        Watch(view, VideoAnswer.Watched);
        Assert.Equal("Open", view._BtnVideoText.Text);
        Sim.Tap(view._BtnVideo);
        Sim.Tap(view._BtnVideo);
        Sim.Run(1);

        Assert.False(view.IsOpen);
        // Multiplying by 6/100 divides by the 16.66 on show, so the payout must be 2, 3 or 5 times
        // that: 33.32 coins give 2. The same payout made twice would give 4, 6 or 10 and fail.
        Assert.Contains(Math.Round(Coins * 6 / 100), (double[])[2, 3, 5]);
    }

    [Fact]
    public void The_airdrop_chest_is_lost_when_closed_before_it_is_opened_and_revealed_once_when_opened()
    {
        var view = Show<AirdropView>();
        Watch(view, VideoAnswer.Watched);
        // The video was watched but the chest not opened, so closing forfeits it, and the next
        // showing must ask for a video again.
        Tap(view._BtnClose);
        Assert.Equal((false, false), (view.IsOpen, Ui.IsOpen(WindowID.TreasureBoxView)));

        view = Show<AirdropView>();
        Assert.NotEqual("Open", view._BtnVideoText.Text);
        Watch(view, VideoAnswer.Watched);
        Sim.Tap(view._BtnVideo);
        Sim.Tap(view._BtnVideo);
        Sim.Run(0.6);
        Assert.Equal(4, SeeCards());
        Assert.Contains(CommonDataCollection.Keys, (int[])[3, 6, 9]);
        // Keys and gems share one multiplier: 3, 6 or 9 keys go with 2, 4 or 6 gems.
        Assert.Equal(CommonDataCollection.Keys * 2 / 3, Gems);
    }

    [Fact]
    public void A_guest_who_finds_no_crop_brings_the_cash_alone()
    {
        var view = Show<VIPView>();
        view.SetAvatar(2);
        Sim.Run(0.3);
        // Without a crop there is nothing to order, so the order part is hidden, and claiming must
        // leave the offers empty.
        Assert.False(view._Order.Active);
        Assert.Equal([false, false, true], view._Avatars.Select(avatar => avatar.Object.Active));

        Watch(view, VideoAnswer.Watched);
        Assert.Equal("Claim", view._BtnVideoText.Text);
        Tap(view._BtnVideo);
        Assert.False(view.IsOpen);
        Assert.Empty(OrderDataManager.Instance.OrderOffers);
    }

    [Fact]
    public void The_badge_chest_adds_experience_once_and_the_button_waits_for_the_reveal()
    {
        var badges = BadgeDataManager.Instance;
        int[] ids = [.. global::Data.AutoCSV.AutoCsvReaderManager.Instance.BadgeCSVAutoModelDic.Keys];
        // The first badge is put at the top, which shows how a full one reads. It is left out of
        // the sum below.
        badges.UpgradeBadge(ids[0], 1_000_000);
        var view = Show<BadgeView>();
        Assert.Equal(("MAX", 1f), (view._Items[0]._ExpNum.Text, view._Items[0].FillAmount));
        Assert.Equal("0/5", view._Items[1]._ExpNum.Text);

        Watch(view, VideoAnswer.Watched);
        Assert.Equal("CLAIM", view._BtnVideoText.Text);
        Tap(view._BtnVideo);
        Tap(view._BtnVideo);
        Assert.Equal("OPEN CHEST", view._BtnVideoText.Text);
        Assert.Equal(2, SeeCards());
        Assert.True(view.IsOpen);
        // The level is added because experience that completes a level can leave LevelExp at 0;
        // the gain would then be missed.
        int gained = ids.Skip(1).Sum(id => badges.GetBadgeData(id).LevelExp + badges.GetBadgeData(id).Level);
        Assert.True(gained > 0);
    }

    [Fact]
    public void A_guest_on_a_growing_farm_gives_the_cash_and_the_order_once_under_a_double_tap()
    {
        // The running game is ended before the farm is set up, so that the next start loads with
        // it.
        Kill();
        Farms.Middle();
        Sim.Load();
        var view = Show<VIPView>();
        view.SetAvatar(0);
        Assert.True(view._Order.Active);
        double before = Coins;
        Watch(view, VideoAnswer.Watched);
        Sim.Tap(view._BtnVideo);
        Sim.Tap(view._BtnVideo);
        Sim.Run(0.6);

        // Just the offers that quote more than a minute of profit are counted, and the double tap
        // must have made exactly one.
        Assert.Single(OrderDataManager.Instance.OrderOffers, order => order.Quote > Buildings.TotalProfitPerMin);
        Assert.True(Coins > before);
        view = Show<VIPView>();
        view.SetAvatar(1);
        Tap(view._BtnClose);
        // The second guest was sent away without a video, so the count must not have changed.
        Assert.Single(OrderDataManager.Instance.OrderOffers, order => order.Quote > Buildings.TotalProfitPerMin);
    }

    [Fact]
    public void The_home_buttons_open_the_finished_windows()
    {
        var home = Opened<HomeView>();
        (ISceneMember Button, string Window)[] doors =
        [
            (home._BtnManager, WindowID.ManagerView),
            (home._BtnDailyCheck, WindowID.DailyCheckView),
            (home._BtnEnergy, WindowID.EnergyView),
            (home._BtnBadge, WindowID.BadgeView),
        ];
        foreach (var (button, window) in doors)
        {
            Tap(button);
            Assert.True(Ui.IsOpen(window), window);
            // Each window is closed and given half a second, so that it does not cover the next
            // button.
            Ui.CloseWindow(window);
            Sim.Run(0.5);
        }
    }

    private void Watch(VideoPopup view, VideoAnswer answer)
    {
        // The failure is set before the tap and cleared at the end, so a later Watch in the same
        // test can succeed.
        Local.Advertising.FailsDisplays = answer == VideoAnswer.Unavailable;
        Sim.Run(0.1);
        Tap(view._BtnVideo);
        // Closing early needs the ad card on screen. The other answers let the full length of the
        // video pass, even when no ad is shown.
        if (answer == VideoAnswer.Closed)
            Tap(Local.Advertising.Card!.CloseButton);
        else
            Sim.Run(TipCard.VideoSeconds);
        Local.Advertising.FailsDisplays = false;
        Sim.Run(0.5);
    }
}
