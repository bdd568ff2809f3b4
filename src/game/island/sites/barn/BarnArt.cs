/*
 * Shows the barn as plain boxes whose places and sizes come from BarnPlan, so a change to the plan
 * moves them too.
 */
namespace Quenbury.Game.Island;

public sealed class BarnArt : BuildingArt
{
    public override ISceneMember EmptyPlot() => Blockout.Boxes(Palette.Wood.Light, 0.05f, BarnPlan.Site.Footprint);

    public override ISceneMember ProfitExpansion(int index) =>
        Blockout.Expansion(Palette.Gold.Base, BarnPlan.Site.ProfitPlot, index);

    public override ISceneMember CapacityExpansion(int index) =>
        Blockout.Expansion(Palette.Red.Light, BarnPlan.Site.CapacityPlot, index);

    /// <summary>
    /// The stages are 4, 4.6, 5.2 and 5.8 high.
    /// </summary>
    public override ISceneMember Stage(int stage) =>
        Blockout.Boxes(Palette.Red.Base, 4 + stage * 0.6f, BarnPlan.Site.Footprint);

    /// <summary>
    /// Stack has four columns, so a count above 4 throws.
    /// </summary>
    public override ISceneMember Workplaces(int count) =>
        Blockout.Boxes(Palette.Wood.Base, BarnPlan.PalletHeight, Enumerable.Range(0, count).Select(BarnPlan.Stack));
}
