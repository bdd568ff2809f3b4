namespace Quenbury.Game.Island;

/// <summary>The template of the island. Its ground comes with <see cref="IslandFBXManager.ConstructionSteps"/>.</summary>
public static class IslandScene
{
    public const string Id = "Island";

    public static SceneObject Layout() =>
        new SceneObject(Id)
            .With(new Sun(Sunlight.Default with { ShadowArea = IslandPlan.ShadowArea }))
            .Holding(CargoOPFactory.Layout(), IslandFBXManager.Layout(), ProductionLineManager.Layout());

    /// <summary>Shows the saved farm at once and at rest, without the loading screen.</summary>
    public static void ShowStill()
    {
        UIManager.Instance.OpenSceneObject(Id, UILayer.DEFAULT);
        IslandFBXManager.Instance.OpenStaticLand();
        IslandFBXManager.Instance.OpenAllFBXsByLoadPlayerData();
    }

    /// <summary>Has the crops built in all their forms, so that none is missing when it first appears.</summary>
    public static void PrepareGoods()
    {
        Model[] goods =
        [
            CropModels.Dirt,
            .. CropModels.Plants.SelectMany(stages => stages),
            .. CropModels.Pieces,
            .. CropModels.Crates,
            .. CargoModels.Crusher,
            .. CargoModels.Packager,
        ];
        foreach (var model in goods)
            World.Current.PrepareIfDrawn(model);
    }
}
