using Quenbury.Data.Stock;

namespace Quenbury.Staging;

/// <summary>Trades a stock-market level as a person would: a beat late at every turn of the price.</summary>
public static class TradingHand
{
    /// <summary>How long a person takes to see a turn and tap.</summary>
    public const float ReactionSeconds = 0.4f;

    private const float Frame = 1 / 30f;

    /// <summary>When to buy and when to sell, in seconds: a beat after each foot and each top of the curve.</summary>
    public static List<(float Seconds, bool Buys)> Plan(StockGameConfig level)
    {
        var points = level.CornerPoints;
        List<(float, bool)> plan = [];
        bool holding = false;
        for (int i = 0; i < points.Count; i++)
        {
            bool rises = i + 1 < points.Count && points[i + 1].Y > points[i].Y;
            float at = Math.Clamp(points[i].X, 0, 1) * level.TotalTime + ReactionSeconds;
            if (!holding && rises)
                plan.Add((at, true));
            else if (holding && !rises)
                plan.Add((Math.Min(at, level.TotalTime - 2 * ReactionSeconds), false));
            else
                continue;
            holding = !holding;
        }
        return plan;
    }

    /// <summary>Plays the plan on the rules with the single stake; whether the target was reached in time.</summary>
    public static bool Wins(StockGameConfig level, BigNumber incomePerMinute)
    {
        var ride = new StockRide();
        bool won = false;
        ride.Won += () => won = true;
        ride.Init(level, incomePerMinute);
        ride.Start(littlePutIn: true);
        foreach (var (seconds, buys) in Plan(level))
        {
            while (ride.IsRunning && ride.Timer + Frame <= seconds)
                ride.Tick(Frame);
            if (buys)
                ride.BuyNow();
            else
                ride.SellNow();
        }
        return won;
    }
}
