/*
 * Gives the washer's scene parts as plain Blockout boxes, with places and sizes taken from
 * WasherPlan and HallPlan, so that the art stays in line with the layout when a plan changes.
 */
namespace Quenbury.Game.Island;

public sealed class WasherArt : BuildingArt
{
    public override ISceneMember EmptyPlot() => Blockout.Boxes(Palette.Wood.Light, 0.05f, WasherPlan.Site.Footprint);

    public override ISceneMember ProfitExpansion(int index) =>
        Blockout.Expansion(Palette.Gold.Base, WasherPlan.Site.ProfitPlot, index);

    public override ISceneMember CapacityExpansion(int index) =>
        Blockout.Expansion(Palette.Blue.Light, WasherPlan.Site.CapacityPlot, index);

    public override ISceneMember Stage(int stage) => Blockout.Hall(Palette.Blue.Base, HallPlan.Floor, stage);

    public override ISceneMember Workplaces(int count) =>
        new SceneObject(nameof(Workplaces)).Holding(
            Blockout.Boxes(
                Palette.Rubber,
                HallPlan.BeltHeight,
                [HallPlan.Outfeed, .. Enumerable.Range(0, count).Select(HallPlan.Belt)]
            ),
            Blockout.Boxes(Palette.Blue.Dark, 1.8f, Enumerable.Range(0, count).Select(HallPlan.Machine))
        );

    /// <summary>About the middle of its bottom. The island moves it along the belts and tips it towards +x.</summary>
    public static ISceneMember Basket() => Blockout.Moving(Palette.Steel.Base, new(1, 0.6f, 1));
}
