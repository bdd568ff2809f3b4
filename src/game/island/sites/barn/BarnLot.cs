/*
 * Holds two models of the barn's surroundings, each made once when the class is first used:
 * ForSale for the unbuilt plot, and Fixtures for the yard's grate, hen run, fence and hay. Build
 * stands Fixtures up and hangs the plants and two hens on it as separate members. The private
 * methods are recipes that draw into the kit they are given.
 */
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
            // The picture callback takes no kit, so it captures the recipe's own and draws in the
            // frame that is open when it is called.
            PlotMarks.Board(kit, new(-3.9f, 0, -0.9f), Blue.Light, () => Picture(kit));
            kit.HayStack(new(4.2f, 0, 1.2f), yaw: 10);
        }
    );

    private static readonly Model Fixtures = Architecture.Model(
        nameof(BarnLot),
        kit =>
        {
            // Centred on the very point where the plan lets the harvesters tip, so the two move
            // together.
            Grate(kit, Rect.Around(BarnPlan.Unloading, new(2.6f, 2.2f)));
            HenRun(kit, BarnPlan.Site.ProfitPlot.Inset(new Insets(0.5f, 0.1f, 0.3f, 2)));
            kit.Fence(White, new(11.4f, 0.6f), new(11.4f, 5.2f));
            kit.HayStack(new(10.2f, 0, 2), yaw: 80);
        }
    );

    public static ISceneMember Build() =>
        MeshRenderer
            .Standing(Fixtures)
            .Holding(
                Trees.Cherry.PlantedAt(-7.9f, -8.2f, 0.9f),
                Plants.Bushes[1].PlantedAt(-10.2f, -7.4f),
                Plants.Bushes[2].PlantedAt(10.8f, 6.3f),
                Hens.Hen().At(new Vector3(-9.2f, 0, -1.2f)),
                Hens.Hen(isBrown: true).At(new Vector3(-8.7f, 0, -3))
            )
            .Holding(Planting.Flowers(new(-11.3f, -6.9f), new(6.6f, -0.3f), new(10.2f, 4.6f), new(9.4f, 0.2f)));

    /// <summary>Scratched earth, strewn with straw, and a nest of eggs.</summary>
    private static void HenRun(ModelKit kit, Rect area)
    {
        kit.EarthYard(area);
        // Opened after the earth is laid, because the area is measured from the site's origin
        // while the nest and straw are measured from the run's middle.
        using var place = kit.At(area.Center.AtHeight(0.03f));
        kit.Ring(new(0, 0.06f, 0), 0.3f, 0.12f, Gold.Base, 8);
        for (int egg = 0; egg < 3; egg++)
            kit.Blob((Maths.Heading(egg * 120) * 0.13f).AtHeight(0.16f), new(0.11f, 0.15f, 0.11f), White, 5);
        using var airy = kit.Airy();
        // Steps of 47 degrees share no factor with 360, so the 40 straws all get different
        // headings and spread round the nest. Their middles start at 0.4, outside the ring's 0.3.
        for (int straw = 0; straw < 40; straw++)
            using (
                kit.At(
                    (Maths.Heading(straw * 47) * kit.Random.Range(0.4f, 1.6f)).AtHeight(0),
                    kit.Random.Range(0f, 180)
                )
            )
                kit.Patch(new(0, 0.01f, 0), new(0.38f, 0.06f), kit.Random.Pick(Gold.Base, Gold.Light));
    }

    /// <summary>The pit into which the harvesters tip. It is flat, so that they can drive over it.</summary>
    private static void Grate(ModelKit kit, Rect area)
    {
        using var place = kit.At(area.Center.AtHeight(0));
        using var airy = kit.Airy();
        // Three flat layers, a rim, a dark pit and the bars, lie 0.008 apart in height, since
        // surfaces at the same height would flicker.
        kit.Patch(new(0, 0.01f, 0), area.Size, Steel.Light);
        kit.Patch(new(0, 0.018f, 0), area.Inset(0.16f).Size, Rubber);
        // Each bar fills 0.62 of its bay, and the pit shows through the rest. The 0.32 taken off
        // the length is the rim's 0.16 at both ends.
        foreach (var (x, width, _) in Spacing.Bays(area.Width - 0.3f, 0.3f))
            kit.Patch(new(x, 0.026f, 0), new(width * 0.62f, area.Height - 0.32f), kit.Vary(Steel.Base));
        foreach (int side in ModelKit.Sides)
            kit.HazardStripe(
                new(side * (area.Width / 2 + 0.12f), 0, -area.Height / 2),
                new(side * (area.Width / 2 + 0.12f), 0, area.Height / 2)
            );
    }

    private static void Picture(ModelKit kit)
    {
        Vector2[] barn =
        [
            new(-0.42f, -0.4f),
            new(0.42f, -0.4f),
            new(0.42f, 0.05f),
            new(0.28f, 0.32f),
            new(0, 0.47f),
            new(-0.28f, 0.32f),
            new(-0.42f, 0.05f),
        ];
        // The same outline, 1.16 times as large and 0.015 further back, leaves a white border:
        // about 0.067 at the sides, where 0.42 grows to 0.487.
        kit.Face(Vector3.Zero, [.. barn.Select(point => point * 1.16f)], White);
        kit.Face(new(0, 0, 0.015f), barn, Red.Base);
        // Puts the origin on the barn's bottom edge, so that the door of size 1 stands there,
        // scaled to 0.45.
        using var _ = kit.At(new(0, -0.4f, 0.02f), scale: 0.45f);
        kit.BracedLeaf(Vector3.Zero, Vector2.One, Red.Dark);
    }
}
