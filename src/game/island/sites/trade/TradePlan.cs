/*
 * Fixes the trade centre's site and its customers' paths, each a list of points. The two paths run
 * along the lane half a unit apart.
 */
using Quenbury.Data;

namespace Quenbury.Game.Island;

public static class TradePlan
{
    public static readonly BuildingPlan Site = CentrePlan.At(BuildingIds.Trade, "Trade", new(-9.5f, 20));

    /// <summary>Where customers stroll to and fro.</summary>
    public static readonly Vector2[][] CustomerPaths =
    [
        [new(-4.5f, 3.8f), new(0, 3.8f), new(0, CentrePlan.LaneZ), new(6, CentrePlan.LaneZ)],
        [new(-6, CentrePlan.LaneZ - 0.5f), new(-0.6f, CentrePlan.LaneZ - 0.5f), new(-0.6f, 3.7f), new(4, 3.7f)],
    ];
}
