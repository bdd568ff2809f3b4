namespace Quenbury.Game.Island;

/// <summary>The quay, whose origin lies on the grass's edge with the sea towards +z, and the visitors' pier.</summary>
public static class DocksPlan
{
    public static readonly SitePlan Site = new("Docks", IslandPlan.Coast.SouthShoreAt(18), Lot: new(-9, -7, 9, 13))
    {
        Yards = [new(4.2f, HasRuts: false, [new(0, -9), new(0, -2)])],
    };

    /// <summary>Where the trucks turn round and are unloaded.</summary>
    public static readonly Vector2 Unloading = new(0, -2.2f);

    /// <summary>Level with the ground, over the beach and the shallows.</summary>
    public static readonly Rect Quay = new(-6.5f, -0.8f, 6.5f, 5.5f);
    public static readonly Rect Berth = new(-7, 6, 7, 11);

    /// <summary>Where the street meets the shore.</summary>
    public static readonly Vector2 PierHead = IslandPlan.Coast.SouthShoreAt(IslandPlan.StreetX) - Site.Origin;
}
