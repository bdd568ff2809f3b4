namespace Quenbury.Game.Island;

/// <summary>The template of the island.</summary>
public static class IslandScene
{
    public const string Id = "Island";

    public static SceneObject Layout() =>
        new SceneObject(Id)
            .With(new Sun(Sunlight.Default with { ShadowArea = IslandPlan.ShadowArea }))
            .Holding(Terrain.Layout(), Landscape.Layout());
}
