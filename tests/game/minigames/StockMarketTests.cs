/*
 * Plays the stock-market ride from entrance to reward, loss or early exit, and checks that the
 * level files can be won. A stake button starts the ride, after which buy and sell taps follow the
 * plan of TradingHand, timed by the ride's own clock. View and Ride are looked up through the open
 * window at each use, so they work only while it is open. The test over the files needs no window
 * and calculates on the loaded configurations.
 */
using Data.DBCollection;
using Modules.Patterns;
using Quenbury.Data;
using Quenbury.Data.Stock;
using Quenbury.Game.MiniGames;
using Quenbury.Game.Shell;
using Quenbury.Staging;
using Quenbury.StandIns;

namespace Quenbury.Game.Tests;

/// <summary>The stock-market ride, entered from the island and traded with the finger.</summary>
public sealed class StockMarketTests : MiniGameTest
{
    private static StockMarketView View => Ui.GetOpenedWindow(WindowID.StockMarketView).Get<StockMarketView>();
    private static StockRide Ride => View.Controller.Ride;

    /// <summary>
    /// Numbers the files from 1, so the range ends at MiniGameLevels.Files itself.
    /// </summary>
    public static TheoryData<int> Files => [.. Enumerable.Range(1, MiniGameLevels.Files)];

    [Fact]
    public void A_ride_traded_at_the_turns_wins_and_its_doubled_reward_pays_twice()
    {
        Enter();
        Assert.Equal(5, CommonDataCollection.Keys);
        Assert.Equal(Ride.OriginPutIn.ToString(), View._TxtLittle.Text);
        string doubled = (Ride.OriginPutIn * 2).ToString();
        Assert.Equal([doubled, doubled, doubled], [View._TxtMany.Text, View._TxtMany2.Text, View._TxtFree.Text]);

        Tap(View._BtnLittle);
        Trade(MiniGameLevels.Load<StockGameConfig>(MiniGameID.StockMarket, 1)!);
        Assert.Equal(2, MiniGameDataCollection.StockGameLevel);
        Assert.True(Result._WinContainer.IsActiveInScene);

        Tap(Result._BtnDoubleClaim);
        Sim.Run(TipCard.VideoSeconds);
        // Stopped before the coins are read, so that the difference checked below comes from the
        // claim. The first press played the video, and the next one pays.
        GameManager.Instance._Timer.Enabled = false;
        double coins = Coins;
        var reward = MiniGameFlow.Reward;
        Tap(Result._BtnDoubleClaim);
        Assert.Equal(coins + 2 * Value(reward), Coins, 3);
        Assert.Equal(15, CommonDataCollection.Keys);
        Assert.False(Ui.IsOpen(WindowID.StockMarketView));
    }

    [Fact]
    public void A_ride_that_runs_out_is_lost_and_a_revive_starts_again_without_the_old_line()
    {
        Enter();
        var stake = Ride.OriginPutIn;
        Tap(View._BtnLittle);
        Sim.Run(1);
        Tap(View._BtnBuy);
        Assert.NotEqual(StockLineController.NoLine, View._HorizontalController.PointHeight);
        // One second has already gone by, so running the full time again surely passes the end of
        // the ride.
        Sim.Run(Ride.TotalTime);

        Assert.True(Result._LoseContainer.IsActiveInScene);
        // The stake view behind the panel offers the stake again, not the cash that the bought crate left.
        Assert.NotEqual(stake.ToString(), Ride.OriginPutIn.ToString());
        Assert.Equal([stake.ToString(), (stake * 2).ToString()], [View._TxtLittle.Text, View._TxtMany2.Text]);
        Assert.Empty(Sim.TakeErrors());
        Tap(Result._BtnRevive);
        Sim.Run(TipCard.VideoSeconds + 0.5);
        // The revive leads back to the choice of stake with the clock at zero. The ride does not
        // start until a stake is tapped.
        Assert.Equal((true, false, 0f), (View._ObjEnterView.IsActiveInScene, Ride.IsRunning, Ride.Timer));
        Assert.Equal(StockLineController.NoLine, View._HorizontalController.PointHeight);
        Assert.Equal(1, MiniGameDataCollection.StockGameLevel);

        Tap(View._BtnLittle);
        Sim.Run(Ride.TotalTime + 0.5);
        Tap(Result._BtnClose);
        Assert.False(Ui.IsOpen(WindowID.StockMarketView));
    }

    [Fact]
    public void The_double_stake_is_free_once_then_needs_a_video_and_closing_stops_the_clock()
    {
        Enter();
        var stake = Ride.OriginPutIn;
        Tap(View._BtnMany);
        Assert.Equal((stake * 2).ToString(), Ride.OriginPutIn.ToString());
        // State 1 marks the double stake as needing a video, and a watched video sets it back to
        // 0.
        Assert.Equal(1, View._BtnMany.State);

        // Kept in a local because Ride goes through the open window, which the next tap closes.
        var ride = Ride;
        Tap(View._BtnClose);
        float timer = ride.Timer;
        Sim.Run(2);
        Assert.Equal(timer, ride.Timer);

        // The first entrance left 5 of the 15 keys, too few for another one at 10.
        CommonDataCollection.Keys = 15;
        Enter();
        Tap(View._BtnMany);
        // This tap starts the video, not the ride. A second tap is needed once the video is over.
        Assert.False(Ride.IsRunning);
        Sim.Run(TipCard.VideoSeconds);
        Assert.Equal(0, View._BtnMany.State);
        Tap(View._BtnMany);
        Assert.True(Ride.IsRunning);
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_shipped_level_is_won_a_beat_late_with_the_single_stake_below_three_quarters_of_its_gain(int file)
    {
        var level = MiniGameLevels.Load<StockGameConfig>(MiniGameID.StockMarket, file)!;
        level.Check();
        Assert.True(TradingHand.Wins(level, new BigNumber(1000)));
        float target = level.TargetProfitProportion * 0.2f;
        float gain = level.MaxPriceProportion * 0.5f * level.PossibleGain;
        // The small addend allows for rounding in float arithmetic when the target lies right at
        // three quarters.
        Assert.True(target <= 0.75f * gain + 1e-4f, $"{target} of {gain}");
    }

    private void Enter() => Enter(MiniGameID.StockMarket, WindowID.StockMarketView);

    /// <summary>Taps buy and sell as the plan says, a beat after each turn of the price.</summary>
    private void Trade(StockGameConfig level)
    {
        foreach (var (seconds, buys) in TradingHand.Plan(level))
        {
            // Stops one frame ahead of the planned time, and also when the ride ends, so a ride
            // that finishes early cannot leave the wait hanging.
            Sim.RunUntil(() => Ride.Timer >= seconds - Sim.FrameSeconds || !Ride.IsRunning);
            if (!Ride.IsRunning)
                break;
            Sim.Tap(buys ? View._BtnBuy : View._BtnSell);
        }
        // Gives the result window time to open before the caller looks at it.
        Sim.Run(1);
    }
}
