/*
 * Draws the workplaces of the research centre. ByCount hands Bench and SeedTray to
 * CentreModels.Workplaces, for places in use and places that are not. Within both methods the
 * worker's number picks what varies: the potion and apparatus on a bench, or the turn of a tray.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

internal static class LabBenches
{
    private const float Height = 0.6f;

    public static readonly IReadOnlyList<Model> ByCount = CentreModels.Workplaces(
        nameof(LabBenches),
        CentrePlan.Desk,
        Bench,
        SeedTray
    );

    private static readonly Color[] Potions = [Green.Base, Pink.Dark, Orange.Base, Sea.Base];

    /// <summary>
    /// The colours repeat, so 5 gives the same as 1. The index must not be negative, since the
    /// remainder would be negative too and the lookup would throw.
    /// </summary>
    public static Color Potion(int index) => Potions[index % Potions.Length];

    public static void Flask(ModelKit kit, Vector3 foot, float height, Color liquid)
    {
        // The flask is drawn one unit tall and scaled by height. Its two lathes share the ring at
        // (0.22, 0.48), so the glass carries on where the liquid ends.
        using var place = kit.At(foot, scale: height);
        using var clean = kit.Unshaded();
        kit.Lathe(Vector3.Zero, liquid.Shiny(), 7, (0.42f, 0), (0.22f, 0.48f));
        kit.Lathe(
            Vector3.Zero,
            Blue.Light.Mix(White, 0.6f).Shiny(),
            7,
            (0.22f, 0.48f),
            (0.11f, 0.7f),
            (0.16f, 1),
            (0, 0.95f)
        );
    }

    private static void Bench(ModelKit kit, int worker)
    {
        CentreModels.Mat(kit, new(0, 0, -0.4f), new(2.1f, 2.1f), Teal.Light, Teal.Base);
        kit.Block(Vector3.Zero, new(1.6f, Height - 0.1f, 0.7f), Purple.Base);
        kit.Box(new(0, Height - 0.13f, 0), new(1.8f, 0.13f, 0.88f), White);
        foreach (var (x, width, _) in Spacing.Bays(1.5f, 0.5f))
            kit.Plate(new(x, 0.08f, 0.36f), new(width - 0.1f, 0.3f), Purple.Light);

        // From here on y = 0 is the bench top. The left spot is nested in this one, so it is
        // measured from the bench top too.
        using var top = kit.At(Vector3.UnitY * Height);
        Flask(kit, new(0.6f, 0, 0), 0.68f, Potion(worker));
        kit.Patch(new(0.05f, 0.012f, 0.1f), new(0.34f, 0.4f), Gold.Light);
        using var left = kit.At(new(-0.55f, 0, 0));
        Action<ModelKit>[] apparatus = [Microscope, TestTubes, Seedling];
        // Workers 0, 1 and 2 get the microscope, the tubes and the seedling, and worker 3 the
        // microscope again. As potions repeat every 4, a bench repeats after 12 workers.
        apparatus[worker % apparatus.Length](kit);
    }

    private static void Microscope(ModelKit kit)
    {
        kit.Block(Vector3.Zero, new(0.42f, 0.07f, 0.32f), Slate.Dark);
        kit.Pipe(0.06f, Slate.Dark, new(-0.14f, 0, 0), new(-0.22f, 0.3f, 0), new(0, 0.45f, 0));
        kit.Strut(new(0.12f, 0.2f, 0), new(-0.06f, 0.66f, 0), 0.14f, Gold.Base.Shiny());
    }

    private static void TestTubes(ModelKit kit)
    {
        kit.Block(Vector3.Zero, new(0.6f, 0.14f, 0.24f), Wood.Light);
        // The heights alternate between 0.3 and 0.4, and index + 1 makes the row start at the
        // second potion colour.
        foreach (var (x, _, index) in Spacing.Bays(0.54f, 0.18f))
            kit.Cylinder(new(x, 0.1f, 0), 0.065f, 0.3f + index % 2 * 0.1f, Potion(index + 1).Shiny(), 5);
    }

    private static void Seedling(ModelKit kit)
    {
        kit.Lathe(Vector3.Zero, Brick.Base, 7, (0.13f, 0), (0.2f, 0.24f), (0, 0.22f));
        kit.Whorl(new(0, 0.24f, 0), 5, 30, 0.4f, 0.24f, Greenery.Lush);
        kit.Blossom(new(0, 0.48f, 0), 0.16f, Gold.Base);
    }

    private static void SeedTray(ModelKit kit, int worker)
    {
        // Turns the tray by -8, 0 or 8 degrees, so that trays side by side do not line up exactly.
        using var _ = kit.At(Vector3.Zero, yaw: worker % 3 * 8 - 8);
        kit.Box(Vector3.Zero, new(1.3f, 0.22f, 0.7f), Wood.Light);
        kit.Patch(new(0, 0.23f, 0), new(1.12f, 0.52f), Wood.Dark);
        foreach (var (x, _, _) in Spacing.Bays(1.1f, 0.36f))
            kit.Whorl(new(x, 0.25f, 0), 4, 30, 0.26f, 0.18f, Greenery.Fresh);
    }
}
