namespace Quenbury.Game.Island;

public sealed class BarnArt : BuildingArt
{
    public override ISceneMember Ground() => BarnLot.Build();

    public override ISceneMember EmptyPlot() => MeshRenderer.Standing(BarnLot.ForSale);

    public override ISceneMember Stage(int stage) =>
        MeshRenderer.Standing(BarnHouse.Stages[stage]).At(BarnPlan.Site.Footprint.Center.AtHeight(0));

    public override ISceneMember Workplaces(int count) =>
        new SceneObject(nameof(Workplaces)).Holding(
            Enumerable
                .Range(0, BarnPlan.Stacks)
                .Select(stack =>
                    MeshRenderer
                        .Standing(
                            stack < count ? StackPlaces.InUse : StackPlaces.Spare[stack % StackPlaces.Spare.Length]
                        )
                        .At(BarnPlan.Stack(stack).Center.AtHeight(0))
                )
        );

    public override ISceneMember ProfitExpansion(int index) => HenHouses.Expansions[index].On(BarnPlan.Site.ProfitPlot);

    public override ISceneMember CapacityExpansion(int index) =>
        GrainStores.Expansions[index].On(BarnPlan.Site.CapacityPlot);
}
