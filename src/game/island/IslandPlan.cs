namespace Quenbury.Game.Island;

/// <summary>Where things lie on the island, in x and z. The camera looks towards the far, low-z end.</summary>
public static class IslandPlan
{
    public static readonly Coastline Coast = new(halfSize: new Vector2(27, 38));

    public static readonly Road[] Roads =
    [
        new(1.15f, HasRuts: true, [new(-15, 22), new(15, 22), new(15, -24), new(-15, -24), new(-15, 22)]),
        new(1.15f, HasRuts: true, [new(-15, -2), new(15, -2)]),
        new(1.05f, HasRuts: true, [new(3, 22), new(3, 42)]),
        new(2.1f, HasRuts: false, [new(5, 30.5f), new(7.5f, 30.5f)]),
    ];

    /// <summary>Where the lane meets the shore.</summary>
    public static readonly Vector2 PierHead = Coast.PointTowards(new Vector2(3, 38)) with { X = 3 };
    public static readonly Vector2 FirstSight = new(1.5f, 29);

    /// <summary>What the middle of the screen can be dragged over.</summary>
    public static readonly Rect CameraRange = Coast.Extent.Inset(2);
    public static readonly Bounds ShadowArea = new Bounds(
        Coast.Extent.Min.AtHeight(3),
        Coast.Extent.Max.AtHeight(3)
    ).Grown(8);
}
