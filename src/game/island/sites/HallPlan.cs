namespace Quenbury.Game.Island;

/// <summary>
/// What the washer, the crusher and the packager share: a hall with tall walls at -x and -z, and up to four belts that
/// run along +x, each through a machine and with a worker on either side of it.
/// </summary>
public static class HallPlan
{
    public const int Lines = 4;
    public const float FloorHeight = 0.15f;

    /// <summary>From the ground to the top of a belt.</summary>
    public const float BeltHeight = 0.75f;
    public const float BeltWidth = 0.9f;
    public const float BeltStart = -5.2f;
    public const float BeltEnd = 6.2f;

    /// <summary>Goods rest at x = 0, inside the machine, and change their form there.</summary>
    public const float MachineLength = 2.4f;

    public static readonly Rect Floor = new(-6, -6, 6, 5.5f);

    /// <summary>The belt outside that gathers the lines and runs along +z to the next building's back wall.</summary>
    public static readonly Rect Outfeed = new(6.3f, -3.4f, 7.2f, 9.9f);

    /// <summary>Where a porter carries boxes from the street to the door.</summary>
    public static readonly Vector2[] PorterPath = [new(-7.4f, 3), new(-7.4f, 7.3f), new(-1, 7.3f)];

    private const float FirstLine = -2.9f;
    private const float LinePitch = 2.3f;

    /// <summary>The z of a belt's middle. The first lies at the back.</summary>
    public static float LineZ(int line) => FirstLine + line * LinePitch;

    public static Rect Belt(int line) =>
        new(BeltStart, LineZ(line) - BeltWidth / 2, BeltEnd, LineZ(line) + BeltWidth / 2);

    public static Rect Machine(int line) => Rect.Around(new(0, LineZ(line)), new(MachineLength, 1.5f));

    /// <summary>Behind the belt, facing +z.</summary>
    public static Vector2 WorkerSpot(int worker) => new(worker % 2 == 0 ? -3 : 3.4f, LineZ(worker / 2) - 0.95f);

    public static BuildingPlan At(int id, string name, Vector2 origin) =>
        new(id, name, origin, Lot: new(-6.8f, -6.8f, 12.4f, 9))
        {
            Footprint = Floor,
            CapacityPlot = new(7.7f, -6, 12, -0.5f),
            ProfitPlot = new(7.7f, 0, 12, 5.5f),
            Centre = new(1, 0),
            SightRise = 400,
            WorkerCentre = new(0, -1),
            LockPoint = Vector2.Zero,
            Stroll = [new(-4.5f, 6.5f), new(5, 6.5f)],
            WorkplacesPerModel = 2,
            Yards =
            [
                new(1.1f, HasRuts: false, [new(IslandPlan.StreetX - origin.X, 7), new(4.6f, 7)]),
                new(0.8f, HasRuts: false, PorterPath),
            ],
        };
}
