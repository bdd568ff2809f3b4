/*
 * Models four stations that dress up finished parcels, and lists them as fixtures of a hall under
 * the names of their build methods. Each method draws a still model about its own origin, with
 * tools and gifts from Parcels. The label press also supplies a motion, kept apart from its model,
 * so the two have to agree on where the stamp comes down.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The packager's profit expansions.</summary>
internal static class Finishing
{
    /// <summary>
    /// Height of the ribbon bench without its top slab, which adds another 0.08.
    /// </summary>
    private const float BenchHeight = 0.7f;

    public static readonly IReadOnlyList<HallFixture> All =
    [
        new(nameof(RubberStamp), RubberStamp),
        new(
            nameof(LabelPress),
            LabelPress,
            () => [HallMotion.Pounding(Parcels.Stamp, new(0.25f, 1, 0), 0.55f, 0.7f, 1.2f)]
        ),
        new(nameof(RibbonStation), RibbonStation),
        new(nameof(GoldFoilStudio), GoldFoilStudio),
    ];

    private static void RubberStamp(ModelKit kit)
    {
        kit.Block(new(0.36f, 0, 0.1f), new(0.6f, 0.06f, 0.75f), White);
        // The sheet is 0.06 thick, so at 0.075 the printed star lies just above it.
        using (kit.At(new(0.36f, 0, 0.1f)))
            kit.Floor(0.075f, Outline.Star(5, 0.24f), Red.Base);
        using (kit.At(new(-0.28f, 0, 0), yaw: 80, scale: 1.5f))
            Parcels.RubberStamp(kit, Vector3.Zero);
    }

    private static void LabelPress(ModelKit kit)
    {
        var iron = Teal.Base.Shiny(0.4f);
        kit.Box(Vector3.Zero, new(1.7f, 0.4f, 1.2f), Steel.Dark);
        kit.Box(new(-0.6f, 0.35f, 0), new(0.42f, 1.3f, 0.55f), iron);
        // The arm starts at 1.5 while the column ends at 1.65, so they overlap and no gap shows.
        kit.Box(new(-0.12f, 1.5f, 0), new(1.4f, 0.42f, 0.6f), iron, 0.14f);
        kit.Pipe(0.055f, Steel.Light, new(0.3f, 1.75f, 0.34f), new(0.85f, 2.25f, 0.34f));
        kit.Ball(new(0.85f, 2.25f, 0.34f), 0.15f, Red.Base.Shiny(), 7);
        // The x of 0.25 is also that of the pounding stamp in the fixture list; move both
        // together.
        using var labels = kit.At(new(0.25f, 0.42f, 0.2f));
        kit.Patch(Vector3.Zero, new(0.6f, 0.85f), White);
        // The labels frame is still open, so this one is placed within it: the sloping end of the
        // sheet starts at height 0.42 - 0.2 = 0.22.
        using var run = kit.At(new(0, -0.2f, 0.62f), pitch: 42);
        kit.Patch(Vector3.Zero, new(0.6f, 0.6f), White);
        kit.Floor(0.015f, Outline.Radial(8, 0.19f), Red.Base);
    }

    private static void RibbonStation(ModelKit kit)
    {
        kit.Box(new(0, 0, 0.25f), new(1.8f, BenchHeight, 1), Pink.Base);
        kit.Block(new(0, BenchHeight, 0.25f), new(1.95f, 0.08f, 1.15f), White);
        kit.Block(new(0, 0, -0.5f), new(1.9f, 2, 0.14f), Pink.Light);
        foreach (var (index, color) in ((Color[])[Red.Base, Gold.Base, Blue.Base]).Index())
        {
            var axle = new Vector3(index * 0.62f - 0.62f, 1.75f, -0.3f);
            Parcels.Reel(kit, axle, 0.29f, color);
            // The ribbon hangs from 1.6, behind the reel's lower edge at 1.46, down to 0.8, just
            // clear of the bench top at 0.78.
            kit.Plate(axle + new Vector3(0.18f, -0.95f, 0), new(0.15f, 0.8f), color);
        }
        Parcels.Gift(kit, new(0.35f, BenchHeight + 0.08f, 0.4f), 0.62f, Teal.Light, Red.Base);
    }

    /// <summary>A shop that is wrapped like a present, with a sheet of foil running off the roll beside it.</summary>
    private static void GoldFoilStudio(ModelKit kit)
    {
        const float Eaves = 1.7f;
        var foil = Gold.Base.Shiny(1);
        using (kit.At(new(0.55f, 0, -0.1f)))
        {
            kit.Box(Vector3.Zero, new(2.4f, Eaves, 1.7f), Purple.Dark.Mix(Purple.Base, 0.5f));
            kit.Box(new(0, Eaves, 0), new(2.65f, 0.3f, 1.95f), foil);
            kit.Window(new(0.45f, 0.45f, 0.85f), new(1, 0.75f), foil);
            kit.Doorway(new(-0.65f, 0, 0.85f), new(0.6f, 1.2f), foil);
            Parcels.Gift(kit, new(0, Eaves + 0.3f, 0), 1.25f, Gold.Light.Shiny(1), Purple.Base);
        }
        using var _ = kit.At(new(-1.3f, 0, 0));
        foreach (int side in ModelKit.Sides)
            kit.Block(new(side * 0.52f, 0, -0.4f), new(0.1f, 1.6f, 0.3f), White);
        // The disc's depth is turned to run along x, from -0.46 to 0.46, which fits between the
        // posts at 0.52 either side.
        using (kit.At(new(-0.46f, 1.45f, -0.4f), yaw: 90))
            kit.Disc(Vector3.Zero, 0.42f, 0.92f, foil);
        // The sheet leaves the roll 0.41 from its axle, just inside the radius of 0.42, so it
        // seems to unwind from the foil.
        kit.Beam(new(0, 1.6f, -0.02f), new(0, 0.05f, 0.9f), 0.85f, 0.03f, Gold.Light.Shiny(1));
    }
}
