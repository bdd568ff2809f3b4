using Quenbury.Engine.Rendering;

namespace Quenbury.Game.Island;

public sealed class RecycleArt : LateBuildingArt
{
    public override ISceneMember Ground() => CentreLot.Border();

    public override ISceneMember Wilderness() => CentreLot.Overgrown(RecycleLot.Dump, Trees.Apple);

    public override ISceneMember EmptyPlot() => MeshRenderer.Standing(RecycleLot.Plot);

    public override ISceneMember Stage(int stage) => RecyclingPlant.Stage(stage);

    public override ISceneMember Workplaces(int count) => MeshRenderer.Standing(SortingLanes.ByCount[count - 1]);

    public override ISceneMember ProfitExpansion(int index) => Wormeries.All[index].On(RecyclePlan.Site.ProfitPlot);

    public override ISceneMember CapacityExpansion(int index) => WindFarm.All[index].On(RecyclePlan.Site.CapacityPlot);
}
