using System.Numerics;

namespace Quenbury.Data.Stock;

/// <summary>A stock-market level as its file holds it.</summary>
public sealed record StockGameConfig
{
    public int LevelID { get; init; }

    /// <summary>The stake, in minutes of income.</summary>
    public float OriginInputProportion { get; init; } = 1;

    /// <summary>The price curve: x is the share of the ride's time, y the price as a share of the price unit.</summary>
    public List<Vector2> CornerPoints { get; init; } = [];

    /// <summary>The ride's length in seconds.</summary>
    public float TotalTime { get; init; } = 30;

    /// <summary>The target profit is the stake times this times 0.2.</summary>
    public float TargetProfitProportion { get; init; } = 1;

    /// <summary>The price unit, the price at height 1, is the stake times this times 0.5.</summary>
    public float MaxPriceProportion { get; init; } = 1;

    /// <summary>The most that trading one unit at a time can make, as a share of the price unit: every rise of the
    /// curve, bought at its foot and sold at its top.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public float PossibleGain =>
        CornerPoints.Zip(CornerPoints.Skip(1)).Sum(pair => Math.Max(0, pair.Second.Y - pair.First.Y));

    /// <exception cref="FormatException">The level cannot be played.</exception>
    public void Check()
    {
        if (CornerPoints.Count < 2 || CornerPoints[0].X > 0 || CornerPoints[^1].X < 1)
            throw new FormatException("The curve runs over the whole ride, from x 0 to x 1.");
        if (CornerPoints.Zip(CornerPoints.Skip(1)).Any(pair => pair.Second.X <= pair.First.X))
            throw new FormatException("The corners of the curve go strictly forward in time.");
        if (CornerPoints.Any(point => point.Y is < 0 or > 1))
            throw new FormatException("Prices lie from 0 to the price unit.");
        if (!(TotalTime > 0 && OriginInputProportion > 0 && TargetProfitProportion > 0 && MaxPriceProportion > 0))
            throw new FormatException("The time and the proportions are above 0.");
    }
}
