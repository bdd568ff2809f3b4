/*
 * Builds the two looks of one truck bay, open for work or shut off. Both are measured from the
 * point where the bay's middle meets the dock edge: ground marks lie at +z, and whatever stands on
 * the dock is drawn in a frame raised by DockHeight. Signal is common to both, with the lamp's
 * colour telling them apart.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>One truck's place, about the point where its middle meets the edge of the dock.</summary>
internal static class LoadingBays
{
    /// <summary>
    /// Also used by WarehouseShed for the dock itself, so signals and cartons rest on its surface.
    /// </summary>
    public const float DockHeight = 0.4f;

    /// <summary>
    /// Bays differ only in x, so the first one's width, depth and z do for all. It must be set
    /// before the models below, which read it.
    /// </summary>
    private static readonly Rect Bay = WarehousePlan.Bay(0);

    public static readonly Model Open = Architecture.Model(
        "OpenBay",
        kit =>
        {
            Markings(kit);
            foreach (int side in ModelKit.Sides)
                kit.Block(new(side * 0.7f, 0.05f, 0.08f), new(0.3f, DockHeight, 0.16f), Rubber);
            using var _ = kit.At(new(0, DockHeight, 0));
            Signal(kit, Green.Light);
            kit.Carton(new(-0.3f, 0, -0.6f), yaw: 8);
            using (kit.At(new(0.35f, 0, -0.45f), scale: 0.65f))
                kit.Carton(Vector3.Zero, yaw: -12);
        }
    );

    public static readonly Model Shut = Architecture.Model(
        "ShutBay",
        kit =>
        {
            // No frame is moved to the bay here, so its middle is added to each z. A dash fills
            // 0.6 of its share and leaves the rest as a gap.
            using (kit.Airy())
                foreach (int side in ModelKit.Sides)
                foreach (var (z, dash, _) in Spacing.Bays(Bay.Height, 0.8f))
                    kit.Patch(
                        new(side * (Bay.Width / 2 - 0.03f), 0.015f, Bay.Center.Y + z),
                        new(0.06f, dash * 0.6f),
                        White
                    );
            using var place = kit.At(new(0, DockHeight, 0));
            Signal(kit, Red.Base);
            kit.Block(new(-0.8f, 0, -0.2f), new(0.12f, 0.7f, 0.12f), Steel.Dark);
            foreach (var (x, width, index) in Spacing.Bays(1.8f, 0.36f))
                kit.Block(new(x, 0.42f, -0.12f), new(width, 0.2f, 0.08f), index % 2 == 0 ? Red.Base : White);
        }
    );

    /// <summary>
    /// Its foot is at y = 0 of the current frame, so callers must first step up to the dock.
    /// </summary>
    private static void Signal(ModelKit kit, Color light)
    {
        kit.Block(new(0.98f, 0, -0.18f), new(0.16f, 0.75f, 0.16f), Rubber);
        using var _ = kit.Airy();
        kit.Ball(new(0.98f, 0.85f, -0.18f), 0.16f, light.Shiny(), 6);
    }

    private static void Markings(ModelKit kit)
    {
        using var airy = kit.Airy();
        using var place = kit.At(new(0, 0, Bay.Center.Y));
        // Slabs are 0.03 short of their share, which leaves joints. They lie at 0.015 and the
        // paint at 0.025, so the lines stay on top.
        foreach (var (z, depth, _) in Spacing.Bays(Bay.Height, 1.2f))
            kit.Patch(
                new(0, 0.015f, z),
                new(Bay.Width, depth - 0.03f),
                kit.Vary(Steel.Base.Mix(Slate.Light, 0.3f), 0.04f)
            );
        foreach (int side in ModelKit.Sides)
            kit.Patch(new(side * (Bay.Width / 2 - 0.05f), 0.025f, 0), new(0.1f, Bay.Height), White);
        // Each arrow's tip is at its lowest z, pointing towards the dock. The corners go round the
        // outline in order.
        for (int chevron = 0; chevron < 2; chevron++)
            using (kit.At(new(0, 0, 0.9f + chevron * 0.6f)))
                kit.Floor(
                    0.025f,
                    [
                        new(0, -0.35f),
                        new(0.5f, 0.1f),
                        new(0.5f, 0.38f),
                        new(0, -0.07f),
                        new(-0.5f, 0.38f),
                        new(-0.5f, 0.1f),
                    ],
                    Gold.Base
                );
    }
}
