/*
 * Draws the trade site in plain blocks, handing Blockout a colour and the matching area from
 * TradePlan or CentrePlan. Ground is not overridden, so the base class answers for it.
 */
namespace Quenbury.Game.Island;

public sealed class TradeArt : LateBuildingArt
{
    public override ISceneMember EmptyPlot() => Blockout.Boxes(Palette.Wood.Light, 0.05f, TradePlan.Site.Footprint);

    public override ISceneMember ProfitExpansion(int index) =>
        Blockout.Expansion(Palette.Gold.Base, TradePlan.Site.ProfitPlot, index);

    public override ISceneMember CapacityExpansion(int index) =>
        Blockout.Expansion(Palette.Pink.Light, TradePlan.Site.CapacityPlot, index);

    public override ISceneMember Stage(int stage) => Blockout.Hall(Palette.Pink.Base, CentrePlan.Floor, stage);

    /// <summary>
    /// Asks CentrePlan.Desk for places 0 to count - 1; a count of 0 gives none.
    /// </summary>
    public override ISceneMember Workplaces(int count) =>
        Blockout.Boxes(Palette.Wood.Base, 0.7f, Enumerable.Range(0, count).Select(CentrePlan.Desk));

    public override ISceneMember Wilderness() => Blockout.Boxes(Palette.Grass.Dark, 0.05f, CentrePlan.Floor);
}
