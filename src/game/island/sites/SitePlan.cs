namespace Quenbury.Game.Island;

/// <summary>A piece of the island's ground. Everything but its origin is measured from that origin, in x and z.</summary>
public record SitePlan(string Name, Vector2 Origin, Rect Lot)
{
    /// <summary>Dirt that is painted on the ground from the start.</summary>
    public Road[] Yards { get; init; } = [];

    public Vector3 ToWorld(Vector2 point, float height = 0) => (Origin + point).AtHeight(height);

    public Rect ToWorld(Rect area) => new(Origin + area.Min, Origin + area.Max);

    public Road ToWorld(Road road) => road with { Points = [.. road.Points.Select(point => Origin + point)] };

    /// <summary>An empty object at the origin, for what stands on the site.</summary>
    public SceneObject NewRoot() => new SceneObject(Name).At(Origin.AtHeight(0));
}

/// <summary>The site of one of the ten buildings.</summary>
public sealed record BuildingPlan(int Id, string Name, Vector2 Origin, Rect Lot) : SitePlan(Name, Origin, Lot)
{
    public const int MaxWorkplaces = 8;
    public const int Stages = 4;
    public const int ExpansionsOfAKind = 4;

    /// <summary>What the building covers at its largest. No vehicle enters it, unless it is a field.</summary>
    public required Rect Footprint { get; init; }
    public required Rect ProfitPlot { get; init; }
    public required Rect CapacityPlot { get; init; }

    /// <summary>Where the camera looks when it is sent to the building.</summary>
    public required Vector2 Centre { get; init; }
    public required Vector2 WorkerCentre { get; init; }
    public required Vector2 LockPoint { get; init; }

    /// <summary>
    /// How far above the middle of the screen the camera shows <see cref="Centre"/>, in interface units, so that what
    /// floats over the neighbours on either side stands clear of the home window's buttons and task cards.
    /// </summary>
    public float SightRise { get; init; }

    /// <summary>
    /// Where the camera shows <see cref="WorkerCentre"/> when it is sent to the workers, from the middle of the screen
    /// in interface units, right and up; without it, it shows the building as it is sent there.
    /// </summary>
    public Vector2? WorkerSight { get; init; }

    /// <summary>Where the hiring button floats; without it, beside <see cref="Centre"/>.</summary>
    public Vector2? HiringSpot { get; init; }

    /// <summary>The ends of the line along which the managers stroll.</summary>
    public Vector2[] Stroll { get; init; } = [];

    /// <summary>How many workplaces each further workplace model adds.</summary>
    public int WorkplacesPerModel { get; init; } = 1;

    public int WorkplaceModels => MaxWorkplaces / WorkplacesPerModel;

    public int WorkplaceModelFor(int workplaces) => (workplaces + WorkplacesPerModel - 1) / WorkplacesPerModel;
}

/// <summary>The four legs of a vehicle's round, each starting where the one before it ends.</summary>
public sealed record VehicleLegs(Vector2[] Start, Vector2[] Working, Vector2[] Send, Vector2[] Back);
