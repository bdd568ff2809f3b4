/*
 * Answers each request for the crusher's art with plain Blockout shapes, placed by the plots of
 * CrusherPlan.Site and the shared layout of HallPlan. Nothing is kept between calls.
 */
namespace Quenbury.Game.Island;

public sealed class CrusherArt : BuildingArt
{
    public override ISceneMember EmptyPlot() => Blockout.Boxes(Palette.Wood.Light, 0.05f, CrusherPlan.Site.Footprint);

    public override ISceneMember ProfitExpansion(int index) =>
        Blockout.Expansion(Palette.Gold.Base, CrusherPlan.Site.ProfitPlot, index);

    public override ISceneMember CapacityExpansion(int index) =>
        Blockout.Expansion(Palette.Teal.Light, CrusherPlan.Site.CapacityPlot, index);

    public override ISceneMember Stage(int stage) => Blockout.Hall(Palette.Teal.Base, HallPlan.Floor, stage);

    /// <summary>
    /// The outfeed belt is there even for a count of zero; each workplace then adds its own belt
    /// and machine, numbered from 0.
    /// </summary>
    public override ISceneMember Workplaces(int count) =>
        new SceneObject(nameof(Workplaces)).Holding(
            Blockout.Boxes(
                Palette.Rubber,
                HallPlan.BeltHeight,
                [HallPlan.Outfeed, .. Enumerable.Range(0, count).Select(HallPlan.Belt)]
            ),
            Blockout.Boxes(Palette.Teal.Dark, 1.8f, Enumerable.Range(0, count).Select(HallPlan.Machine))
        );
}
