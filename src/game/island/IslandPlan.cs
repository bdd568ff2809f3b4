namespace Quenbury.Game.Island;

/// <summary>
/// Where things lie on the island, in x and z. The camera looks towards the far, low-z end, where the fields are. From
/// the barn one street runs to the shore, with the chain of works on its +x side and the town on the other.
/// </summary>
public static class IslandPlan
{
    public const float StreetX = 4;

    public static readonly Coastline Coast = new(halfSize: new Vector2(40, 52));

    /// <summary>What the middle of the screen can be dragged over.</summary>
    public static readonly Rect CameraRange = new(-36, -50, 33, 54);
    public static readonly Bounds ShadowArea = new Bounds(
        Coast.Extent.Min.AtHeight(3),
        Coast.Extent.Max.AtHeight(3)
    ).Grown(11);

    /// <summary>By the first field, so that the fields' signs and buttons stand clear of the home window's sides.</summary>
    public static readonly Vector2 FirstSight = new(-7.5f, -35.5f);
}
