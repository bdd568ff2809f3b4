/*
 * Shows the warehouse as plain coloured boxes whose places come from WarehousePlan.
 */
namespace Quenbury.Game.Island;

public sealed class WarehouseArt : BuildingArt
{
    public override ISceneMember EmptyPlot() => Blockout.Boxes(Palette.Wood.Light, 0.05f, WarehousePlan.Site.Footprint);

    public override ISceneMember ProfitExpansion(int index) =>
        Blockout.Expansion(Palette.Gold.Base, WarehousePlan.Site.ProfitPlot, index);

    public override ISceneMember CapacityExpansion(int index) =>
        Blockout.Expansion(Palette.Slate.Light, WarehousePlan.Site.CapacityPlot, index);

    public override ISceneMember Stage(int stage) =>
        Blockout.Boxes(Palette.Slate.Base, 3 + stage * 0.5f, WarehousePlan.Site.Footprint);

    /// <summary>
    /// Each unit of count covers two bays, so 3 fills bays 0 to 5. More than 4 would run past the
    /// eight entries of the bay order.
    /// </summary>
    public override ISceneMember Workplaces(int count) =>
        Blockout.Boxes(Palette.Steel.Base, 0.02f, Enumerable.Range(0, count * 2).Select(WarehousePlan.Bay));
}
