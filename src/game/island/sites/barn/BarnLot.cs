using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The land around the barn, and the plot before the barn is built.</summary>
internal static class BarnLot
{
    public static readonly Model ForSale = Architecture.Model(
        "BarnPlot",
        kit =>
        {
            PlotMarks.Groundwork(kit, BarnPlan.Site.Footprint);
            PlotMarks.Board(kit, new(-3.9f, 0, -0.9f), Blue.Light, () => Picture(kit));
            kit.HayStack(new(4.2f, 0, 1.2f), yaw: 10);
        }
    );

    private static readonly Model Fixtures = Architecture.Model(
        nameof(BarnLot),
        kit =>
        {
            Grate(kit, Rect.Around(BarnPlan.Unloading, new(2.6f, 2.2f)));
            kit.EarthYard(BarnPlan.Site.ProfitPlot.Inset(new Insets(0.5f, 0.1f, 0.3f, 2)));
            kit.Fence(White, new(11.4f, 0.6f), new(11.4f, 5.2f));
            kit.HayStack(new(10.2f, 0, 2), yaw: 80);
            kit.HayBale(new(-10.2f, 0, -5.9f), yaw: 10);
        }
    );

    public static ISceneMember Build() =>
        MeshRenderer
            .Standing(Fixtures)
            .Holding(
                Trees.Cherry.PlantedAt(-9.3f, -8, 0.9f),
                Plants.Bushes[1].PlantedAt(-7, -7.2f),
                Plants.Bushes[2].PlantedAt(10.8f, 6.3f),
                Hens.Hen().At(new Vector3(-9.2f, 0, -1.2f)),
                Hens.Hen(isBrown: true).At(new Vector3(-8.7f, 0, -3))
            )
            .Holding(Planting.Flowers(new(-11.3f, -6.9f), new(6.6f, -0.3f), new(10.2f, 4.6f), new(9.4f, 0.2f)));

    /// <summary>The pit into which the harvesters tip. It is flat, so that they can drive over it.</summary>
    private static void Grate(ModelKit kit, Rect area)
    {
        using var place = kit.At(area.Center.AtHeight(0));
        using var airy = kit.Airy();
        kit.Patch(new(0, 0.01f, 0), area.Size, Wood.Base);
        kit.Patch(new(0, 0.018f, 0), area.Inset(0.16f).Size, Wood.Dark);
        foreach (var (x, width, _) in Spacing.Bays(area.Width - 0.3f, 0.3f))
            kit.Patch(new(x, 0.026f, 0), new(width * 0.68f, area.Height - 0.32f), kit.Vary(Wood.Light, 0.1f));
    }

    private static void Picture(ModelKit kit)
    {
        Vector2[] barn = [new(-0.42f, -0.4f), new(0.42f, -0.4f), new(0.42f, 0.05f), new(0.28f, 0.32f), new(0, 0.47f), new(-0.28f, 0.32f), new(-0.42f, 0.05f)];
        kit.Face(Vector3.Zero, [.. barn.Select(point => point * 1.16f)], White);
        kit.Face(new(0, 0, 0.015f), barn, Red.Base);
        using var _ = kit.At(new(0, -0.4f, 0.02f), scale: 0.45f);
        kit.BracedLeaf(Vector3.Zero, Vector2.One, Red.Dark);
    }
}
