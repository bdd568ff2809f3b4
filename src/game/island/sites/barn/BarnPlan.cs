using Quenbury.Data;

namespace Quenbury.Game.Island;

/// <summary>The barn, whose front wall stands on z = 0, and its yard: four stacks of crates with two forklifts each.</summary>
public static class BarnPlan
{
    public const int Stacks = 4;

    /// <summary>The crates stand on a pallet this high.</summary>
    public const float PalletHeight = 0.15f;

    private const float RoadZ = 8.6f;

    /// <summary>Where the harvesters turn round and tip their load.</summary>
    public static readonly Vector2 Unloading = new(-9, 3);

    private static readonly float[] StackColumns = [-1.7f, 1.7f, -5.1f, 5.1f];

    public static readonly BuildingPlan Site = new(
        BuildingIds.Barn,
        "Barn",
        new(7, -35),
        Lot: new(-11.8f, -8.8f, 12, 10.5f)
    )
    {
        Footprint = new(-6, -8, 6, 0),
        ProfitPlot = new(-11.4f, -6.2f, -6.6f, -0.6f),
        CapacityPlot = new(6.6f, -7.5f, 11.6f, -0.6f),
        Centre = new(0, -1),
        SightRise = -200,
        WorkerCentre = new(0, 5),
        WorkerSight = new(-175, -425),
        LockPoint = new(0, -3),
        Stroll = [new(-5, 1.2f), new(5, 1.2f)],
        WorkplacesPerModel = 2,
        Yards =
        [
            new(2.9f, HasRuts: false, [Unloading, new(5, 3)]),
            new(2.6f, HasRuts: false, [new(-4.6f, 7.2f), new(6.4f, 7.2f)]),
        ],
    };

    public static Rect Stack(int stack) => Rect.Around(new(StackColumns[stack], 3.1f), new(2.2f, 1.8f));

    /// <summary>Up to the stack and round, then down the street to the washer's side wall and back.</summary>
    public static VehicleLegs Forklift(int worker)
    {
        float x = Stack(worker / 2).Center.X + (worker % 2 == 0 ? -0.75f : 0.75f);
        var bay = new Vector2(x, 6.3f);
        var loaded = bay + new Vector2(0, 0.5f);
        var drop = WasherPlan.Site.Origin + WasherPlan.Intake(worker / 2) - Site.Origin;
        float street = IslandPlan.StreetX - Site.Origin.X;
        return new(
            Start: [new(7.6f, RoadZ), new(x, RoadZ), bay],
            Working: [bay, bay with { Y = 5.2f }, loaded],
            Send:
            [
                loaded,
                new(x, RoadZ - 0.6f),
                new(street - 0.8f, RoadZ + 1),
                new(street - 0.8f, drop.Y - 0.6f),
                drop,
            ],
            Back: [drop, new(street + 0.8f, drop.Y - 1), new(street + 0.8f, RoadZ + 0.6f), new(x, RoadZ), bay]
        );
    }
}
