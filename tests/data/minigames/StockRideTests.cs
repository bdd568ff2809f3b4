/*
 * Plays the price-guessing ride by hand, tick by tick, on one small curve and checks money, events
 * and refusals. A test calls Init with a level and a stake, then Start, then mixes BuyNow, SellNow
 * and the Run helper, which feeds the ride time. The constructor turns the ride's events into
 * strings in one list, so both the events and their order can be compared. The simulation collects
 * the errors that reading outside the curve reports, and TakeErrors hands them over.
 */
using System.Numerics;
using Quenbury.Data.Stock;

namespace Quenbury.Data.Tests;

public sealed class StockRideTests : IDisposable
{
    // Up from 0.3 to 0.55 over the first half, then down to 0.1.
    private static readonly StockGameConfig Level = new()
    {
        OriginInputProportion = 1,
        TargetProfitProportion = 1,
        MaxPriceProportion = 2,
        TotalTime = 10,
        CornerPoints = [new(0, 0.3f), new(0.5f, 0.55f), new(1, 0.1f)],
    };

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the ride and the list of
    /// events start empty every time.
    /// </summary>
    private readonly Simulation sim = new();
    private readonly StockRide ride = new();
    private readonly List<string> heard = [];

    public StockRideTests()
    {
        ride.Won += () => heard.Add("won");
        ride.Lost += () => heard.Add("lost");
        ride.EnoughChanged += enough => heard.Add($"enough {enough}");
    }

    public void Dispose() => sim.Dispose();

    /// <summary>
    /// With a stake of 1000 the target is 200 and the top price 1000, cut into ten steps of 100.
    /// The double stake puts in 2000 but keeps the target and the prices, so the same profit is
    /// asked of more cash.
    /// </summary>
    [Fact]
    public void The_amounts_come_from_the_stake_and_the_double_stake_leaves_target_and_prices()
    {
        ride.Init(Level, new BigNumber(1000));
        Assert.Equal(("1000", "200", "1000"), (Text(ride.OriginPutIn), Text(ride.TargetCash), Text(ride.MaxCost)));
        Assert.Equal(
            ["100", "200", "300", "400", "500", "600", "700", "800", "900", "1000"],
            ride.CostList.Select(Text)
        );

        ride.Start(littlePutIn: false);
        Assert.Equal(("2000", "200", "1000"), (Text(ride.OriginPutIn), Text(ride.TargetCash), Text(ride.MaxCost)));
    }

    [Fact]
    public void A_farm_without_income_plays_for_a_hundred_a_minute()
    {
        ride.Init(Level, BigNumber.Zero);
        Assert.Equal(("100", "20"), (Text(ride.OriginPutIn), Text(ride.TargetCash)));
    }

    /// <summary>
    /// The foot is 0.3 of the top price of 1000, so buying leaves 700. Five seconds later the curve
    /// stands at 0.55, and selling gives 700 + 550 = 1250, a profit of 250 over the target of 200.
    /// </summary>
    [Fact]
    public void Buying_at_the_foot_and_selling_at_the_top_wins_and_the_profit_shows_by_value()
    {
        ride.Init(Level, new BigNumber(1000));
        ride.Start(littlePutIn: true);
        Assert.True(ride.BuyNow());
        Assert.Equal(("700", "-300"), (Text(ride.OriginPutIn), Text(ride.CurProfit)));
        Assert.False(ride.BuyNow());
        Run(5);
        // The share stays at zero while the crop is held, although the price has already risen
        // past the target.
        Assert.Equal(0, ride.ProfitShare);

        Assert.True(ride.SellNow());
        Assert.Equal(("1250", "250"), (Text(ride.OriginPutIn), Text(ride.CurProfit)));
        Assert.Equal(["enough True", "won"], heard);
        Assert.False(ride.IsRunning);
        Assert.Equal(1, ride.ProfitShare);
    }

    /// <summary>
    /// The target becomes 5.5 times 200 = 1100, so it lies above a thousand and the profit of 250
    /// below it. The share has to be 250 / 1100, about 0.227.
    /// </summary>
    [Fact]
    public void The_profit_bar_compares_values_across_thousands()
    {
        ride.Init(Level with { TargetProfitProportion = 5.5f }, new BigNumber(1000));
        ride.Start(littlePutIn: true);
        ride.BuyNow();
        Run(5);
        ride.SellNow();
        Assert.Equal(250 / 1100f, ride.ProfitShare, 3);
    }

    [Fact]
    public void A_ride_that_runs_out_while_holding_is_lost_without_reading_past_the_curve()
    {
        ride.Init(Level, new BigNumber(1000));
        ride.Start(littlePutIn: true);
        Run(0.5f);
        ride.BuyNow();
        // Half a second and eleven more go past the ten seconds of the level. The empty error list
        // shows that the last tick did not ask for a height beyond x = 1.
        Run(11);

        Assert.Equal(["lost"], heard);
        Assert.False(ride.SellNow());
        Assert.Empty(sim.TakeErrors());
    }

    [Fact]
    public void Cash_below_the_price_turns_buying_off_until_it_is_above_again()
    {
        // Twice the price proportion gives a top price of 2000. At 4.6 seconds the height is 0.53
        // and the price 1060, above the cash of 1000; at 9.6 seconds it has dropped to about 272.
        ride.Init(Level with { MaxPriceProportion = 4 }, new BigNumber(1000));
        ride.Start(littlePutIn: true);
        Run(4.6f);
        Assert.Equal(["enough False"], heard);
        Assert.False(ride.BuyNow());
        Run(5);
        Assert.Equal(["enough False", "enough True"], heard);
    }

    [Theory]
    [InlineData(0.5f, 0.55f)]
    [InlineData(0, 0.3f)]
    [InlineData(0.25f, 0.425f)]
    [InlineData(1.5f, -1)]
    public void The_height_runs_straight_between_corners_and_is_minus_one_outside(float x, float height)
    {
        Assert.Equal(height, StockRide.GetHeight(Level.CornerPoints, x), 4);
        // A height below zero marks an x off the curve, which also reports one error; the cases on
        // the curve must report none.
        Assert.Equal(height < 0 ? [StockRide.OutsideTheCurve] : [], sim.TakeErrors());
    }

    /// <summary>
    /// The three curves start after 0, end before 1 and rise above a height of 1. The fourth, built
    /// in the test, steps back from x = 0.5 to 0.4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.1f, 0.3f, 1f, 0.5f })]
    [InlineData(new[] { 0f, 0.3f, 0.9f, 0.5f })]
    [InlineData(new[] { 0f, 0.3f, 1f, 1.5f })]
    public void A_curve_that_misses_the_ride_or_goes_back_is_refused(float[] xy)
    {
        var level = Level with { CornerPoints = [new(xy[0], xy[1]), new(xy[2], xy[3])] };
        Assert.Throws<FormatException>(() => ride.Init(level, new BigNumber(1000)));
        Assert.Throws<FormatException>(() =>
            ride.Init(
                Level with
                {
                    CornerPoints = [new Vector2(0, 0.5f), new(0.5f, 0.5f), new(0.4f, 0.5f), new(1, 0.2f)],
                },
                BigNumber.Zero
            )
        );
    }

    private void Run(float seconds)
    {
        // The small margin absorbs the rounding that adds up over many steps of 0.05, so that five
        // seconds take 100 ticks and not one more.
        for (float time = 0; time < seconds - 1e-4f; time += 0.05f)
            ride.Tick(0.05f);
    }

    private static string Text(BigNumber amount) =>
        Math.Round(amount.ToDecimal().ToFloat(), 2).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
