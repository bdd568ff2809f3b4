using Quenbury.Data;

namespace Quenbury.Game.Island;

/// <summary>The warehouse, whose front stands on z = 0, and eight bays into which the trucks back.</summary>
public static class WarehousePlan
{
    /// <summary>A truck whose middle is nearer to the building than this is in its bay.</summary>
    public const float BayMouth = 7;

    private const float BayWidth = 2.25f;
    private const float RoadZ = 8.4f;

    private static readonly int[] BayOrder = [3, 4, 5, 2, 1, 6, 7, 0];

    public static readonly BuildingPlan Site = new(
        BuildingIds.Warehouse,
        "Warehouse",
        new(19, 32),
        Lot: new(-9.8f, -7.6f, 14.6f, 11)
    )
    {
        Footprint = new(-9, -7, 9, 0),
        ProfitPlot = new(9.9f, -7, 14.2f, -1.8f),
        CapacityPlot = new(9.9f, -1.3f, 14.2f, 4.2f),
        Centre = new(0.5f, 0),
        SightRise = 150,
        WorkerCentre = new(0, 4),
        LockPoint = new(0, -3),
        Stroll = [new(-7, 0.7f), new(7, 0.7f)],
        WorkplacesPerModel = 2,
        Yards =
        [
            new(3, HasRuts: false, [new(-6.8f, 2.4f), new(6.8f, 2.4f)]),
            new(3.2f, HasRuts: false, [new(-6.8f, 7.6f), new(6.8f, 7.6f)]),
        ],
    };

    /// <summary>The bays are bought from the middle outwards.</summary>
    public static Rect Bay(int worker) =>
        Rect.Around(new((BayOrder[worker] - 3.5f) * BayWidth, 3.9f), new(BayWidth, 4.8f));

    /// <summary>Back to the door and forward again, then round the quay.</summary>
    public static VehicleLegs Truck(int worker)
    {
        var bay = Bay(worker).Center + new Vector2(0, 0.3f);
        var mouth = bay with { Y = RoadZ };
        var quay = DocksPlan.Site.Origin + DocksPlan.Unloading - Site.Origin;
        return new(
            Start: [new(-9, RoadZ), mouth, bay],
            Working: [bay, bay with { Y = 3.5f }, bay],
            Send: [bay, mouth, new(quay.X - 2.4f, RoadZ + 2), quay + new Vector2(-2.4f, -1.2f), quay],
            Back: [quay, quay + new Vector2(2.4f, -1.2f), new(quay.X + 2.4f, RoadZ + 2), mouth, bay]
        );
    }
}
