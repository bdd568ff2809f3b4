namespace Quenbury.Game.Island;

/// <summary>A model that stands somewhere on the island for good.</summary>
/// <param name="ShadeRadius">Of the dark patch painted under it, before scaling.</param>
internal readonly record struct Prop(
    Model Model,
    Vector3 Position,
    float Yaw = 0,
    float Scale = 1,
    float ShadeRadius = 0
)
{
    public static SceneObject Layout(string name, IEnumerable<Prop> props) =>
        new SceneObject(name).Holding(
            props.Select(prop =>
                MeshRenderer.Standing(prop.Model).At(prop.Position).Turned(y: prop.Yaw).Scaled(prop.Scale)
            )
        );

    /// <summary>Whether a spot is on the grass, and further than a margin from every road and lot.</summary>
    public static bool Fits(Vector2 spot, float margin) =>
        Sites.DistanceToRoad(spot) > margin
        && Sites.DistanceToLot(spot) > margin
        && IslandPlan.Coast.DepthInland(spot) > 1 + margin;

    public static float YawTowards(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));
}
