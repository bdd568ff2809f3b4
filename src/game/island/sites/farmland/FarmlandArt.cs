namespace Quenbury.Game.Island;

public sealed class FarmlandArt : BuildingArt
{
    public override ISceneMember EmptyPlot() => Blockout.Boxes(Palette.Wood.Light, 0.05f, FarmlandPlan.Field(0));

    public override ISceneMember ProfitExpansion(int index) =>
        Blockout.Expansion(Palette.Gold.Base, FarmlandPlan.Site.ProfitPlot, index);

    public override ISceneMember CapacityExpansion(int index) =>
        Blockout.Expansion(Palette.Blue.Light, FarmlandPlan.Site.CapacityPlot, index);

    public override ISceneMember Stage(int stage) =>
        Blockout.Boxes(Palette.White, 0.6f + stage * 0.1f, new Rect(-12.6f, -9, 12.6f, -8.8f));

    public override ISceneMember Workplaces(int count) =>
        Blockout.Boxes(Palette.Wood.Dark, 0.1f, Enumerable.Range(0, count).Select(FarmlandPlan.Field));

    /// <summary>Goes with the newest expansion of a kind while the fields are an even number.</summary>
    public static ISceneMember Trimming(bool ofProfit, int index) =>
        Blockout.Boxes(
            Palette.Pink.Base,
            0.3f + index * 0.1f,
            Rect.Around((ofProfit ? FarmlandPlan.Site.ProfitPlot : FarmlandPlan.Site.CapacityPlot).Max, new(0.5f))
        );

    /// <summary>Stands in the middle of the first field that only the next chapter sells; about its own foot.</summary>
    public static ISceneMember NextChapterSign() =>
        Blockout.Boxes(Palette.Wood.Base, 1.4f, Rect.Around(Vector2.Zero, new(1.6f, 0.2f)));
}
