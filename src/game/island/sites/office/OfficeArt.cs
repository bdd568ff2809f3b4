using Quenbury.Engine.Rendering;

namespace Quenbury.Game.Island;

public sealed class OfficeArt : BuildingArt
{
    public override ISceneMember Ground() => CentreLot.Border();

    public override ISceneMember EmptyPlot() => MeshRenderer.Standing(OfficeBlock.Plot);

    public override ISceneMember Stage(int stage) => MeshRenderer.Standing(OfficeBlock.Stages[stage]);

    public override ISceneMember Workplaces(int count) => MeshRenderer.Standing(OfficeFurniture.Desks[count - 1]);

    public override ISceneMember ProfitExpansion(int index) => OfficeAdverts.All[index].On(OfficePlan.Site.ProfitPlot);

    public override ISceneMember CapacityExpansion(int index) =>
        OfficeCoffee.All[index].On(OfficePlan.Site.CapacityPlot);

    /// <summary>The landing place in front of the office, as it is laid out for a guest or for nobody.</summary>
    public static ISceneMember Reception(bool hasGuest) =>
        MeshRenderer.Loose(hasGuest ? OfficeReception.RedCarpet : OfficeReception.Vacant);
}
