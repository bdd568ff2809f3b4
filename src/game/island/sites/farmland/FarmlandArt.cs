namespace Quenbury.Game.Island;

public sealed class FarmlandArt : BuildingArt
{
    private static readonly Model Bed = SoilBed.Of(new Vector2(4 * SoilBed.Cell), ridges: 4);

    /// <summary>Goes with the newest expansion of a kind while the fields are an even number.</summary>
    public static ISceneMember Trimming(bool ofProfit, int index) =>
        MeshRenderer.Standing((ofProfit ? Apiary.Trimmings : Waterworks.Trimmings)[index]);

    /// <summary>Stands in the middle of the first field that only the next chapter sells; about its own foot.</summary>
    public static ISceneMember NextChapterSign() => MeshRenderer.Standing(Meadows.NextChapterSign);

    public override ISceneMember Ground() => FarmGarden.Build();

    public override ISceneMember EmptyPlot() => Fields(1, FirstField.Model).Holding(Stage(0));

    public override ISceneMember Stage(int stage) =>
        new SceneObject(nameof(Stage)).Holding(MeshRenderer.Standing(FieldFence.Stages[stage]), Farmhouse.Build(stage));

    public override ISceneMember Workplaces(int count) => Fields(count, Bed);

    public override ISceneMember ProfitExpansion(int index) =>
        Apiary.Expansions[index].On(FarmlandPlan.Site.ProfitPlot);

    public override ISceneMember CapacityExpansion(int index) =>
        Waterworks.Expansions[index].On(FarmlandPlan.Site.CapacityPlot);

    /// <summary>All eight fields: the first <paramref name="count"/> look as given, and the rest lie fallow.</summary>
    private static SceneObject Fields(int count, Model look) =>
        new SceneObject(nameof(Fields)).Holding(
            Enumerable
                .Range(0, BuildingPlan.MaxWorkplaces)
                .Select(field =>
                    MeshRenderer
                        .Standing(field < count ? look : Meadows.Of(field))
                        .At(FarmlandPlan.Field(field).Center.AtHeight(0))
                )
        );
}
