namespace Quenbury.Game.Island;

/// <summary>What the office and the three centres share: an open room of eight desks that faces a lane.</summary>
public static class CentrePlan
{
    /// <summary>From the origin to the middle of the lane in front.</summary>
    public const float LaneZ = 8.2f;

    public static readonly Rect Floor = new(-5.5f, -5, 5.5f, 4.5f);

    private static readonly float[] DeskColumns = [-1.3f, 1.3f, -3.9f, 3.9f];

    /// <summary>Behind the desk, facing +z. The front row fills first, from the middle outwards.</summary>
    public static Vector2 WorkerSpot(int worker) => new(DeskColumns[worker % 4], worker < 4 ? 1.7f : -1.5f);

    public static Rect Desk(int worker) => Rect.Around(WorkerSpot(worker) + new Vector2(0, 0.85f), new(1.8f, 0.9f));

    public static BuildingPlan At(int id, string name, Vector2 origin) =>
        new(id, name, origin, Lot: new(-6.3f, -5.8f, 11, 7))
        {
            Footprint = Floor,
            CapacityPlot = new(6.3f, -5, 10.6f, 0.2f),
            ProfitPlot = new(6.3f, 0.7f, 10.6f, 5.9f),
            Centre = new(1.2f, 0),
            WorkerCentre = new(0, 1),
            LockPoint = Vector2.Zero,
            Stroll = [new(1, 5.7f), new(5, 5.7f)],
            Yards = [new(1.2f, HasRuts: false, [new(0, 5), new(0, LaneZ)])],
        };
}
