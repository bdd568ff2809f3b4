/*
 * Shows the office as plain blockout shapes in flat colours. The plots and the guest's landing
 * place are sized from OfficePlan, the hall and its desks from CentrePlan, so a change to either
 * plan moves the shapes with it.
 */
namespace Quenbury.Game.Island;

public sealed class OfficeArt : BuildingArt
{
    public override ISceneMember EmptyPlot() => Blockout.Boxes(Palette.Wood.Light, 0.05f, OfficePlan.Site.Footprint);

    public override ISceneMember ProfitExpansion(int index) =>
        Blockout.Expansion(Palette.Gold.Base, OfficePlan.Site.ProfitPlot, index);

    public override ISceneMember CapacityExpansion(int index) =>
        Blockout.Expansion(Palette.Slate.Light, OfficePlan.Site.CapacityPlot, index);

    public override ISceneMember Stage(int stage) => Blockout.Hall(Palette.Slate.Base, CentrePlan.Floor, stage);

    /// <summary>
    /// Takes the desks from 0 up to count - 1, so a higher count adds desks without moving the
    /// earlier ones, and zero gives none.
    /// </summary>
    public override ISceneMember Workplaces(int count) =>
        Blockout.Boxes(Palette.Wood.Base, 0.7f, Enumerable.Range(0, count).Select(CentrePlan.Desk));

    /// <summary>The landing place in front of the office, as it is laid out for a guest or for nobody.</summary>
    public static ISceneMember Reception(bool hasGuest) =>
        Blockout.Boxes(
            hasGuest ? Palette.Red.Base : Palette.Steel.Base,
            0.04f,
            Rect.Around(OfficePlan.GuestLanding, new(2))
        );
}
