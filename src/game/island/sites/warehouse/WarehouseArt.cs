namespace Quenbury.Game.Island;

public sealed class WarehouseArt : BuildingArt
{
    public override ISceneMember Ground() =>
        new SceneObject(nameof(Ground))
            .Holding(Plants.Bushes[1].PlantedAt(13.6f, 5.4f), Plants.Bushes[0].PlantedAt(12.6f, 5.7f, 0.8f))
            .Holding(Planting.Flowers(new(11.4f, 5.4f), new(14.4f, -1.6f), new(13.4f, 7), new(12, -1.5f)));

    public override ISceneMember EmptyPlot() => MeshRenderer.Standing(WarehouseShed.ForSale);

    public override ISceneMember Stage(int stage) => MeshRenderer.Standing(WarehouseShed.Stages[stage]);

    public override ISceneMember Workplaces(int count) =>
        new SceneObject(nameof(Workplaces)).Holding(
            Enumerable
                .Range(0, BuildingPlan.MaxWorkplaces)
                .Select(bay =>
                    MeshRenderer
                        .Standing(
                            bay < count * WarehousePlan.Site.WorkplacesPerModel ? LoadingBays.Open : LoadingBays.Shut
                        )
                        .At(new Vector3(WarehousePlan.Bay(bay).Center.X, 0, 0))
                )
        );

    public override ISceneMember ProfitExpansion(int index) =>
        ColdStores.Expansions[index].On(WarehousePlan.Site.ProfitPlot);

    public override ISceneMember CapacityExpansion(int index) =>
        YardCranes.Expansions[index].On(WarehousePlan.Site.CapacityPlot);
}
