using Quenbury.Data;

namespace Quenbury.Game.Island;

/// <summary>Eight fields on both sides of a lane that runs along +x to the barn. The nearest pair is bought first.</summary>
public static class FarmlandPlan
{
    public const float FieldSize = 5.6f;
    public const float LaneHalfWidth = 2.8f;

    private const float FieldPitch = 6.4f;
    private const int PlantColumns = 4;
    private const int PlantRows = 4;
    private const float PlantPitch = 1.3f;
    private const float PassOffset = 1.3f;
    private const float TrafficOffset = 1.3f;

    public static readonly BuildingPlan Site = new(
        BuildingIds.Farmland,
        "Farmland",
        new(-18, -32),
        Lot: new(-13.4f, -14, 13.2f, 9.4f)
    )
    {
        Footprint = new(-12.4f, -8.4f, 12.4f, 8.4f),
        ProfitPlot = new(6.6f, -13.6f, 12.4f, -9.4f),
        CapacityPlot = new(0.2f, -13.6f, 6, -9.4f),
        // Where the camera looks: on the lane between the first two fields, so that what floats over either stands
        // clear of the home window's buttons.
        Centre = new(Field(0).Center.X, 0),
        WorkerCentre = new(Field(0).Center.X, 0),
        LockPoint = Field(0).Center,
        Yards = [Lane(-TrafficOffset), Lane(TrafficOffset)],
    };

    /// <summary>From the middle of a field.</summary>
    public static readonly Vector2[] PlantSpots =
    [
        .. Enumerable
            .Range(0, PlantColumns * PlantRows)
            .Select(i => new Vector2(i % PlantColumns - 1.5f, i / PlantColumns - 1.5f) * PlantPitch),
    ];

    /// <summary>Even fields lie behind the lane, odd ones in front of it.</summary>
    public static Rect Field(int field) =>
        Rect.Around(
            new((1.5f - field / 2) * FieldPitch, SideOf(field) * (LaneHalfWidth + FieldSize / 2)),
            new(FieldSize)
        );

    /// <summary>Up one half of the field and down the other, then along the lane, round in the barn's yard and back.</summary>
    public static VehicleLegs Harvester(int field)
    {
        float side = SideOf(field);
        float x = Field(field).Center.X;
        var gate = new Vector2(x - PassOffset, side * (LaneHalfWidth - 0.9f));
        var exit = gate with { X = x + PassOffset };
        float headland = side * (LaneHalfWidth + FieldSize - 1.5f);
        var unloading = BarnPlan.Site.Origin + BarnPlan.Unloading - Site.Origin;
        var parked = GroundsPlan.ParkingPlace(field) - Site.Origin;
        Vector2[] home = [new(gate.X + 1, -TrafficOffset * 0.6f), gate];
        return new(
            Start: [parked, parked with { Y = -TrafficOffset }, .. home],
            Working: [gate, gate with { Y = headland }, exit with { Y = headland }, exit],
            Send: [exit, new(exit.X + 1, TrafficOffset), new(unloading.X - 1, TrafficOffset), unloading],
            Back: [unloading, new(unloading.X - 1, -TrafficOffset), .. home]
        );
    }

    private static int SideOf(int field) => field % 2 == 0 ? -1 : 1;

    private static Road Lane(float z) => new(LaneHalfWidth - TrafficOffset, HasRuts: true, [new(-11, z), new(16, z)]);
}
