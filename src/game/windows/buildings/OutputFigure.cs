using Data.DBCollection;
using Data.Manager;

namespace Quenbury.Game.Windows;

/// <summary>A building's earnings and capacity, as its window and the list both write them.</summary>
internal static class OutputFigure
{
    public static string Earnings(BuildingData it) =>
        PerMinute(BuildingDataManager.Instance.GetBuildingProfitPerMinWithStaff(it.BuildingId, it.MainLv, it.SpeedLv));

    public static string Capacity(BuildingData it) =>
        PerMinute(
            BuildingDataManager.Instance.GetBuildingCapacityPerMinWithStaff(it.BuildingId, it.MainLv, it.SpeedLv)
        );

    // A product that comes to nothing would keep its decimals.
    private static string PerMinute(BigNumber amount) => $"{(amount.IsZero ? BigNumber.Zero : amount)}/Min";
}
