/*
 * Draws the recycling site as plain coloured blocks whose places and sizes come from RecyclePlan
 * and CentrePlan, so the shapes follow when a plan changes.
 */
namespace Quenbury.Game.Island;

public sealed class RecycleArt : LateBuildingArt
{
    public override ISceneMember EmptyPlot() => Blockout.Boxes(Palette.Wood.Light, 0.05f, RecyclePlan.Site.Footprint);

    public override ISceneMember ProfitExpansion(int index) =>
        Blockout.Expansion(Palette.Gold.Base, RecyclePlan.Site.ProfitPlot, index);

    public override ISceneMember CapacityExpansion(int index) =>
        Blockout.Expansion(Palette.Green.Light, RecyclePlan.Site.CapacityPlot, index);

    public override ISceneMember Stage(int stage) => Blockout.Hall(Palette.Green.Base, CentrePlan.Floor, stage);

    /// <summary>
    /// Draws one box for each worker from 0 to count - 1. LaneOrder has eight entries, so a count
    /// over 8 throws.
    /// </summary>
    public override ISceneMember Workplaces(int count) =>
        Blockout.Boxes(Palette.Steel.Base, 0.17f, Enumerable.Range(0, count).Select(RecyclePlan.Lane));

    public override ISceneMember Wilderness() => Blockout.Boxes(Palette.Grass.Dark, 0.05f, CentrePlan.Floor);
}
