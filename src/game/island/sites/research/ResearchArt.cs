/*
 * Answers each request for the research site's look by picking a model or builder and, for
 * expansions, setting it on its plot from ResearchPlan.
 */
using Quenbury.Engine.Rendering;

namespace Quenbury.Game.Island;

public sealed class ResearchArt : LateBuildingArt
{
    public override ISceneMember Ground() => CentreLot.Border();

    public override ISceneMember Wilderness() => CentreLot.Overgrown(ResearchLot.Meteorite, Trees.Cherry);

    public override ISceneMember EmptyPlot() => MeshRenderer.Standing(ResearchLot.Plot);

    public override ISceneMember Stage(int stage) => Observatory.Stage(stage);

    /// <summary>
    /// The list starts at one workplace: a count of 1 reads entry 0.
    /// </summary>
    public override ISceneMember Workplaces(int count) => MeshRenderer.Standing(LabBenches.ByCount[count - 1]);

    public override ISceneMember ProfitExpansion(int index) => Greenhouses.All[index].On(ResearchPlan.Site.ProfitPlot);

    public override ISceneMember CapacityExpansion(int index) =>
        SeedStores.All[index].On(ResearchPlan.Site.CapacityPlot);
}
