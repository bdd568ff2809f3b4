/*
 * Plays the home window's timed boosts from offer to end. A farm is started, AwaitOffer waits
 * until the button at the boost type's index in Home._ObjBuff runs, and a tap on it opens
 * BuffInfoView, from which Watch claims. Watch taps that window's claim button, so the offer has
 * to be opened before it is called. Time moves only through Sim, so each wait is simulated
 * seconds.
 */
using Messages;
using Quenbury.Game.Island;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;
using static Quenbury.Data.BuffTypes;

namespace Quenbury.Game.Tests;

public sealed class BoostTests : HomeTest
{
    private static BuffInfoView Info => Opened<BuffInfoView>();

    [Fact]
    public void An_offer_starts_for_a_video_counts_down_across_a_relaunch_and_then_goes()
    {
        Start(Farms.Middle);
        Tap(AwaitOffer(TouristVisiting));
        Assert.Contains("Order Acquisition: <color=#00AB40>+20.0%</color>", TextsOf(Info));
        Assert.Contains("Duration: <color=#00AB40>60.0 secs</color> <color=#FF5050>(+0.0 secs)</color>", TextsOf(Info));
        Watch();
        Sim.Run(5);
        Assert.NotEmpty(Running<Tourist>());

        Kill(secondsAway: 10);
        Sim.Load();
        Sim.Run(1.5);
        // A boost of 60 seconds less 5 run, 10 away and 1.5 after loading leaves about 43, inside
        // the 30 to 49 the pattern allows. If the time away were not counted, about 53 would show
        // and fail.
        Ui.CloseWindow(WindowID.OfflineView);
        var button = Home._ObjBuff[TouristVisiting];
        Assert.Matches("^00:[34][0-9]$", Assert.Single(TextsOf(button)));
        Tap(button);
        Assert.Equal((false, true), (Info._BtnClaim.IsRunning, Info._BtnActivated.IsRunning));
        Tap(Info._BtnThx);

        Sim.RunUntil(() => !button.IsRunning, limitSeconds: 45);
        Assert.False(Player.IsBuffActive(TouristVisiting));
    }

    [Fact]
    public void A_boost_started_after_its_offer_ran_out_gets_its_button_back()
    {
        Start(Farms.New);
        var button = AwaitOffer(HarvestSeason);
        Tap(button);
        Sim.RunUntil(() => !button.IsRunning, limitSeconds: 61);

        // The info window is still open although its offer's button has gone, so the claim goes
        // through a window that outlived the offer.
        Watch();
        Sim.Run(1);

        Assert.True(button.IsRunning);
    }

    [Fact]
    public void Offers_made_before_there_was_a_home_window_come_again()
    {
        Start(Farms.New);
        Ui.CloseWindow(WindowID.HomeView, forceClear: true);
        Sim.Run(130);
        Ui.OpenWindow(WindowID.HomeView, UILayer.OVERLAY);

        Tap(AwaitOffer(HarvestSeason));

        Assert.Equal("Harvest Season", Info._TxtBuffName.Text);
    }

    [Fact]
    public void Coffee_clears_the_count_of_sleepers_before_it_wakes_them()
    {
        Start(Farms.Middle);
        Tap(AwaitOffer(Focus));
        Sim.RunUntil(() => Stages.Any(stage => stage.LazeNumber > 0));
        int? sleepers = null;
        // The handler reads the count at the moment StopLaze is published. A nonzero sum would
        // mean the wake-up came first, and null that no message came.
        Bus.Subscribe<StopLaze>(this, (_, _) => sleepers = Stages.Sum(stage => stage.LazeNumber));

        Watch();

        Assert.Equal((0, true), (sleepers, Player.FocusActive));
    }

    [Fact]
    public void Without_a_video_nothing_starts_and_the_window_stays()
    {
        Local.Advertising.FailsLoads = true;
        Start(Farms.New);
        Tap(AwaitOffer(HarvestSeason));
        // Watch would wait for the window to close, which must not happen here, so the claim is
        // tapped directly.
        Tap(Info._BtnClaim);
        Sim.Run(6);

        Assert.Equal((ToastID.NO_ADS, true, false), (ToastText, Info.IsOpen, Player.IsBuffActive(HarvestSeason)));
    }

    private BoostButton AwaitOffer(int type)
    {
        // RunUntil throws a TimeoutException when the limit passes, so an offer that never comes
        // fails here and not at a later tap.
        Sim.RunUntil(() => Home._ObjBuff[type].IsRunning, limitSeconds: 90);
        Sim.Step();
        return Home._ObjBuff[type];
    }

    private void Watch()
    {
        Tap(Info._BtnClaim);
        Sim.RunUntil(() => !Ui.IsOpen(WindowID.BuffInfoView));
    }
}
