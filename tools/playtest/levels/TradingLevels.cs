using System.Numerics;
using Quenbury.Data.Stock;
using Quenbury.Staging;

namespace Quenbury.Playtest;

/// <summary>
/// Makes the stock-market levels: a zigzag price with more and sharper turns as <see cref="LevelCurve"/> rises, and a
/// target that takes a larger share of the price's rises as it climbs, up to three quarters of all that the curve can
/// give, which a person still reaches a beat late at every turn.
/// </summary>
internal static class TradingLevels
{
    private const float MostOfTheGain = 0.75f;
    private const int Attempts = 500;
    private static readonly BigNumber Income = new(1000);

    public static IEnumerable<StockGameConfig> All()
    {
        for (int level = 1; level <= 29; level++)
            yield return Make(level);
    }

    private static StockGameConfig Make(int level)
    {
        var random = new Random(level * 104729);
        float hardness = LevelCurve.Hardness(level);
        int rises = 1 + LevelCurve.Round(hardness * 5);
        float share = float.Lerp(0.4f, MostOfTheGain, hardness);
        float seconds = 12 + rises * float.Lerp(9, 5, hardness);
        float stake = level <= 3 ? 1 : float.Round(float.Lerp(1, 3, (float)random.NextDouble()), 1);
        float priceShare = float.Round(float.Lerp(1.2f, 1.6f, (float)random.NextDouble()), 2);

        // A new curve until a person a beat late at every turn still makes the share.
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            var made = new StockGameConfig
            {
                LevelID = level,
                OriginInputProportion = stake,
                CornerPoints = Curve(random, rises, hardness),
                TotalTime = float.Round(seconds),
                MaxPriceProportion = priceShare,
            };
            made = made with
            {
                TargetProfitProportion = MathF.Floor(share * priceShare * 0.5f * made.PossibleGain / 0.2f * 100) / 100,
            };
            if (TradingHand.Wins(made, Income))
                return made;
        }
        throw new InvalidOperationException($"No level {level} was found.");
    }

    // Feet and tops by turns, starting low; later levels add small wobbles that tempt an early sale.
    private static List<Vector2> Curve(Random random, int rises, float hardness)
    {
        int corners = rises * 2 + 1;
        List<Vector2> points = [];
        for (int i = 0; i < corners; i++)
        {
            float x =
                i == 0 ? 0
                : i == corners - 1 ? 1
                : (i + ((float)random.NextDouble() - 0.5f) * 0.5f) / (corners - 1);
            bool top = i % 2 == 1;
            float y = top
                ? float.Lerp(0.6f, 0.95f, (float)random.NextDouble())
                : float.Lerp(0.1f, 0.45f - hardness * 0.15f, (float)random.NextDouble());
            points.Add(new Vector2(float.Round(x, 3), float.Round(y, 2)));
        }
        return points;
    }
}
