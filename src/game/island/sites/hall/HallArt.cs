/*
 * Assembles a hall's scene objects from prepared models and adds the moving parts that its design
 * supplies. The models hold what stands still, while the motion callbacks run again for each
 * object made. An expansion is a pad placed on its plot, with the fixture raised to the pad's top.
 */
namespace Quenbury.Game.Island;

/// <summary>Puts the washer, the crusher or the packager together from its models.</summary>
public abstract class HallArt : BuildingArt
{
    private readonly HallModels models;

    private protected HallArt(HallModels models) => this.models = models;

    private HallDesign Design => models.Design;

    public override ISceneMember EmptyPlot() => MeshRenderer.Standing(models.EmptyPlot);

    /// <summary>
    /// The motion hangs on a child at the back strip, so its parts are placed from there and not
    /// from the hall's origin.
    /// </summary>
    public override ISceneMember Stage(int stage) =>
        MeshRenderer
            .Standing(models.Stages[stage])
            .Holding(new SceneObject("Plant").At(HallShell.BackStrip).Holding(Design.PlantMotion(stage)));

    public override ISceneMember Workplaces(int count) =>
        new SceneObject(nameof(Workplaces)).Holding(
            Enumerable
                .Range(0, HallPlan.Lines)
                .Select(line => Line(line, line < count).At(new Vector3(0, HallPlan.FloorHeight, HallPlan.LineZ(line))))
        );

    public override ISceneMember ProfitExpansion(int index) =>
        Expansion(Design.ProfitExpansions[index], Design.Site.ProfitPlot, index);

    public override ISceneMember CapacityExpansion(int index) =>
        Expansion(Design.CapacityExpansions[index], Design.Site.CapacityPlot, index);

    private MeshRenderer Line(int line, bool isBought) =>
        isBought
            ? MeshRenderer.Standing(models.Lines[line]).Holding(Design.LineMotion(line))
            : MeshRenderer.Standing(models.SpareLines[line]);

    private MeshRenderer Expansion(HallFixture fixture, Rect plot, int index) =>
        MeshRenderer
            .Standing(models.Pads[index])
            .At(HallGrounds.PadMiddle(plot, index))
            .Holding(fixture.At(Vector3.UnitY * HallGrounds.PadHeight));
}
