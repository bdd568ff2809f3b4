/*
 * Supplies the packager's plot, expansions, hall and workplaces as plain Blockout shapes. Sizes
 * and places come from PackagerPlan and HallPlan, so the shapes follow the plans, and colour tells
 * the kinds apart.
 */
namespace Quenbury.Game.Island;

public sealed class PackagerArt : BuildingArt
{
    public override ISceneMember EmptyPlot() => Blockout.Boxes(Palette.Wood.Light, 0.05f, PackagerPlan.Site.Footprint);

    public override ISceneMember ProfitExpansion(int index) =>
        Blockout.Expansion(Palette.Gold.Base, PackagerPlan.Site.ProfitPlot, index);

    public override ISceneMember CapacityExpansion(int index) =>
        Blockout.Expansion(Palette.Orange.Light, PackagerPlan.Site.CapacityPlot, index);

    public override ISceneMember Stage(int stage) => Blockout.Hall(Palette.Orange.Base, HallPlan.Floor, stage);

    /// <summary>
    /// The outfeed is there even for a count of 0; a count of 2 adds the belts and machines 0 and
    /// 1.
    /// </summary>
    public override ISceneMember Workplaces(int count) =>
        new SceneObject(nameof(Workplaces)).Holding(
            Blockout.Boxes(
                Palette.Rubber,
                HallPlan.BeltHeight,
                [HallPlan.Outfeed, .. Enumerable.Range(0, count).Select(HallPlan.Belt)]
            ),
            Blockout.Boxes(Palette.Orange.Dark, 1.8f, Enumerable.Range(0, count).Select(HallPlan.Machine))
        );
}
