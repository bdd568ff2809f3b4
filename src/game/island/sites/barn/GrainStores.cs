/*
 * Defines four grain stores as Outbuildings, from a low bin to a silo 9 high. Each pairs a recipe,
 * drawn about the store's own foot, with a spot that Outbuilding.On adds to the middle of the
 * plot. With the barn's capacity plot, whose middle is (9.1, -4.05), the bin lands at (7.7,
 * -1.65).
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The barn's capacity expansions. The low ones stand in front, so that none is hidden.</summary>
internal static class GrainStores
{
    private const int Segments = 18;

    /// <summary>
    /// The position in the array is the expansion's index. The first two have a positive z and
    /// stand in front of the taller two.
    /// </summary>
    public static readonly Outbuilding[] Expansions =
    [
        new(nameof(GrainBin), new(-1.4f, 2.4f), GrainBin),
        new(nameof(StoutSilo), new(1.15f, 1.9f), StoutSilo),
        new(nameof(TwinSilos), new(1.5f, -1.6f), TwinSilos),
        new(nameof(SkySilo), new(-1.1f, -2.1f), SkySilo),
    ];

    private static void GrainBin(ModelKit kit)
    {
        kit.CladBlock(Vector3.Zero, new(1.6f, 1, 1.4f), StageStyle.Timber with { Wall = Wood.Light });
        foreach (var corner in Spacing.Corners(new(1.6f, 1.4f)))
            kit.Block(corner, new(0.2f, 1.15f, 0.2f), Red.Base);
        // The heap's middle lies just below the rim at 1, so that the grain bulges out above it.
        kit.Blob(new(0, 0.95f, 0), new(0.8f, 0.5f, 0.7f), Gold.Base, 10, Gold.Light, lumps: 0.04f);
        kit.Strut(new(0.2f, 1.2f, 0), new(0.6f, 2, -0.2f), 0.08f, Wood.Base);
    }

    private static void StoutSilo(ModelKit kit) =>
        kit.Silo(Vector3.Zero, 1.2f, 2.3f, Paper.Base, Green.Base, Wood.Base);

    private static void TwinSilos(ModelKit kit)
    {
        const float Height = 4.4f;
        foreach (int side in ModelKit.Sides)
        {
            // With walls of radius 0.8 the silos stand 0.3 apart; their wider feet leave only
            // 0.06.
            using var _ = kit.At(new(0, 0, side * 0.95f));
            // The pairs are radius and height, from the foot up.
            kit.Lathe(Vector3.Zero, StageStyle.Steelwork.Metal, Segments, (0.92f, 0), (0.8f, 0.3f), (0.8f, Height));
            kit.Lathe(
                new(0, Height, 0),
                Orange.Base.Shiny(0.4f),
                12,
                (0.92f, 0),
                (0.92f, 0.1f),
                (0.2f, 0.75f),
                (0, 0.75f)
            );
            for (int hoop = 1; hoop <= 4; hoop++)
                kit.Hoop(new(0, hoop * 0.9f, 0), 0.8f, Orange.Base, 0.07f);
        }
        // Drawn after the loop, in the frame of the whole building, because it spans both silos.
        // Its ends are at 5, below the roofs' tops at 5.15, so that they are sunk in the cones.
        kit.Pipe(
            0.12f,
            White,
            new(0, Height + 0.6f, -0.95f),
            new(0, Height + 1.3f, -0.95f),
            new(0, Height + 1.3f, 0.95f),
            new(0, Height + 0.6f, 0.95f)
        );
    }

    /// <summary>So tall that a cloud has caught on it.</summary>
    private static void SkySilo(ModelKit kit)
    {
        const float Height = 9;
        const float Radius = 1;
        kit.Lathe(Vector3.Zero, Steel.Base, Segments, (1.3f, 0), (Radius, 0.6f));
        // Bays counts from the middle of the height, so half of it is added to start at the
        // ground. The index alternates the two colours.
        foreach (var (middle, tall, index) in Spacing.Bays(Height, 1.1f))
            kit.Lathe(
                new(0, Height / 2 + middle, 0),
                (index % 2 == 0 ? White : Blue.Light).Shiny(),
                Segments,
                (Radius, -tall / 2),
                (Radius, tall / 2)
            );
        using (kit.At(Vector3.Zero, yaw: 30))
            kit.Ladder(new(0, 0.5f, Radius + 0.1f), Height - 0.6f, Blue.Dark);
        // Heights below count from the silo's top at 9, so the cloud's -2.2 is 6.8 above the
        // ground.
        using var _ = kit.At(new(0, Height, 0));
        kit.Lathe(Vector3.Zero, White, Segments, (Radius, -0.3f), (1.35f, 0), (1.35f, 0.2f), (0.9f, 0.2f));
        kit.Lathe(Vector3.Zero, Blue.Base.Shiny(), 12, (1, 0.2f), (0.9f, 0.75f), (0.5f, 1.2f), (0, 1.45f));
        kit.Flag(new(0, 1.3f, 0), Red.Base, 1.3f);
        // Headings of -25, 5, 35 and 65 degrees, with the smaller puffs at both ends.
        for (int puff = 0; puff < 4; puff++)
            kit.Ball(
                (Maths.Heading(puff * 30 - 25) * 1.25f).AtHeight(-2.2f),
                puff is 0 or 3 ? 0.38f : 0.58f,
                Color.White,
                7
            );
    }
}
