/*
 * Follows rewarded videos from request to payment: loading, waiting, display, early closing and
 * failure. Play adds its placement to Calls only when the reward is granted, so Calls lists what
 * was paid. The local service can be told to fail loads or displays, and Tick advances the loading
 * manager together with simulated time.
 */
using Data.DBCollection;
using Quenbury.Game.Shell;
using Quenbury.StandIns;

namespace Quenbury.Game.Tests;

public sealed class VideoTests : ServicesTest
{
    private LocalAdvertising Service => Local.Advertising;
    private static bool IsWaiting => Ui.IsOpen(WindowID.CommonLoadingView);

    [Fact]
    public void A_video_takes_all_taps_for_three_seconds_then_pays_once_and_drops_a_second_request_meanwhile()
    {
        RegisterWindow("Below");
        Ui.OpenWindow("Below", UILayer.UI_TOP);
        // Drops the note of the window opening, so RunUntil below waits for the reward alone.
        Calls.Clear();
        StartServices();

        Play("first");
        Play("second");
        // Aimed at the button of the window beneath while the video plays; only the later tap may
        // reach it.
        Sim.Tap(Screen.Area.Center);
        Assert.InRange(Sim.RunUntil(() => Calls.Count > 0), 2.9, 3.1);
        Sim.Run(5);
        Sim.Tap(Screen.Area.Center);

        Assert.Equal(["first", "Below clicked"], Calls);
        Assert.Equal(2, CommonDataCollection.UserValue);
        // The second request is still journalled, but only one impression follows.
        Assert.Equal(["design AdUnit_Video:first", "design AdUnit_Video:second", "impression Rewarded"], Events[^3..]);
    }

    [Fact]
    public void A_video_closed_early_grants_nothing_and_the_next_one_is_served()
    {
        StartServices();
        Play("skipped");
        // TapOnSheet taps after 0.3 seconds, long before the three that earn the reward.
        TapOnSheet(Service.Card!.CloseButton);
        Play("watched");
        Sim.Run(5);

        Assert.Equal(["watched"], Calls);
        Assert.False(Ui.IsSceneObjectOpen(WindowID.Toast));
    }

    [Fact]
    public void A_request_waits_for_a_late_video_and_the_next_gets_its_full_five_seconds_before_it_fails()
    {
        Service.FailsLoads = true;
        StartServices();
        Play("late");
        Tick(1);
        Service.FailsLoads = false;
        Tick(3);
        Assert.True(IsWaiting && Service.Card is { IsRewarded: true });
        Service.FailsLoads = true;
        Sim.Run(TipCard.VideoSeconds);
        Assert.False(IsWaiting);

        Play("never");
        // The first request waited four seconds. Were that time carried over, this one would fail
        // during these five instead of at the sixth.
        Tick(5);
        Assert.True(IsWaiting);
        Tick(1);

        Assert.Equal(["late"], Calls);
        Assert.Equal((false, ToastID.NO_ADS), (IsWaiting, ToastText));
    }

    [Fact]
    public void A_video_that_cannot_be_displayed_fails_and_another_is_loaded()
    {
        StartServices();
        // Set once the services have started, so a video loads and only its display fails.
        Service.FailsDisplays = true;
        Play("broken");
        Sim.Run(1);

        Assert.Empty(Calls);
        Assert.Equal(ToastID.NO_ADS, ToastText);
        Assert.True(VideoLoadingManager.IsIdle() && VideoLoadingManager.IsReady());
    }

    [Fact]
    public void A_player_without_advertising_is_paid_at_once()
    {
        StartServices();
        CommonDataCollection.NoAds = true;
        Play("free");

        Assert.Equal(["free"], Calls);
        Assert.Equal((null, 0), (Service.Card, CommonDataCollection.UserValue));
    }

    [Fact]
    public void Failed_loads_keep_one_retry_whose_delay_doubles_up_to_a_minute()
    {
        List<double> failures = [];
        // Subscribed before the services start, so the first failure is recorded too; other
        // formats report here as well and are filtered out.
        Service.Reported += report =>
        {
            if (report.Unit.Format == AdFormat.Rewarded)
                failures.Add(Sim.World.Time.Now);
        };
        Service.FailsLoads = true;
        StartServices();
        MaxAdsManager.Instance.RewardedAdsMax.LoadRewardedAd();
        Sim.Run(200);

        // The start and the explicit load fail together, hence the gap of 0. One retry chain
        // follows, its delay doubling from 4 to 64 seconds; the gaps add up to 188, within the 200
        // run.
        Assert.Equal([0, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (a, b) => Math.Round(b - a)));
    }

    private void Play(string placement) => Ads.PlayVideo(placement, () => Calls.Add(placement));

    /// <summary>
    /// Goes second by second, since the manager counts its waiting time only from the amounts
    /// passed to UpdateStatus.
    /// </summary>
    private void Tick(int seconds)
    {
        for (int i = 0; i < seconds; i++)
        {
            VideoLoadingManager.UpdateStatus(1);
            Sim.Run(1);
        }
    }
}
