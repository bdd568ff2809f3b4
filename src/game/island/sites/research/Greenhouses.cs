/*
 * Builds the four planted houses of the research centre's profit plot. All gives each one a patch
 * of ground, with no two overlapping, and the method that draws it. All but the cold frame take
 * their glass and main plants from Conservatory. The two domes also stand on a Bed, which must be
 * a little wider than the glass.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The research centre's profit expansions.</summary>
internal static class Greenhouses
{
    public static readonly PlotPiece[] All =
    [
        new(nameof(ColdFrame), Rect.Around(new(-1.2f, 2), new(1.9f, 1.2f)), ColdFrame),
        new(nameof(Glasshouse), Rect.Around(new(1.1f, 1.75f), new(2.1f, 1.7f)), Glasshouse),
        new(nameof(PalmHouse), Rect.Around(new(-1.3f, 0.3f), new(1.7f, 2)), PalmHouse),
        new(nameof(JungleDome), Rect.Around(new(0.7f, -1.1f), new(2.2f, 3)), JungleDome),
    ];

    private static void ColdFrame(ModelKit kit)
    {
        kit.CladBlock(Vector3.Zero, new(1.45f, 0.36f, 0.85f), StageStyle.Timber);
        kit.Patch(new(0, 0.37f, 0), new(1.3f, 0.7f), Wood.Dark);
        foreach (var (x, _, _) in Spacing.Bays(1.3f, 0.43f))
            kit.Rosette(new(x, 0.4f, 0.08f), 5, 0.02f, 30, 0.27f, Greenery.Fresh);
        using (kit.At(new(0, 0.42f, -0.48f), pitch: -10))
            kit.Window(Vector3.Zero, new(1.25f, 0.6f), White);
    }

    private static void Glasshouse(ModelKit kit)
    {
        Conservatory.House(kit, new(1.9f, 1.6f, 1.3f), StageStyle.Brickwork, White, isArched: false);
        // The height of 0.4 matches the sill in Conservatory.House. Change both together, or the
        // bushes sink into the bed or float above it.
        foreach (int side in ModelKit.Sides)
            Conservatory.TomatoBush(kit, new(side * 0.45f, 0.4f, 0.15f), 0.3f);
    }

    private static void PalmHouse(ModelKit kit)
    {
        Bed(kit, 0.82f, White);
        Conservatory.Dome(
            kit,
            new(0, 0.35f, 0),
            6,
            White,
            new(0.8f, 0),
            new(0.8f, 1.45f),
            new(0.5f, 1.9f),
            new(0.06f, 2.15f)
        );
        // Covers the small opening at the top of the dome, which has a radius of 0.06 and lies at
        // 0.35 + 2.15 = 2.5.
        kit.Ball(new(0, 2.6f, 0), 0.13f, Gold.Base.Shiny(), 6);
        Conservatory.Palm(kit, new(0, 0.35f, 0), 0.9f);
    }

    private static void JungleDome(ModelKit kit)
    {
        const float Radius = 1.42f;
        Bed(kit, Radius + 0.03f, Purple.Base);
        using var _ = kit.At(new(0, 0.35f, 0));
        // Above a straight wall of 0.7 the rings follow a circle at 0, 28, 56 and 84 degrees.
        // Their radius shrinks from 1.42 through 1.25 and 0.79 to 0.15, while the height grows to
        // 2.11.
        Conservatory.Dome(
            kit,
            Vector3.Zero,
            10,
            Gold.Base,
            [
                new(Radius, 0),
                .. Enumerable.Range(0, 4).Select(ring => Maths.Heading(ring * 28) * Radius + new Vector2(0, 0.7f)),
            ]
        );
        kit.Ball(new(0, Radius + 0.8f, 0), 0.2f, Gold.Base.Shiny(), 6);
        Conservatory.Palm(kit, Vector3.Zero, 1.2f);
        foreach (var (spot, yaw) in Greenery.Around(6, 0.9f))
        {
            kit.Thicket(spot with { Y = 0.2f }, 0.42f, 0.45f);
            kit.Blossom(spot with { Y = 0.7f }, 0.24f, kit.Random.Pick(Pink.Dark, Red.Base, Gold.Base), yaw);
        }
    }

    /// <summary>
    /// The soil lies 0.01 above the wall's top and stops 0.16 short of its edge, which leaves a
    /// rim. The domes start at 0.35, just below the top at 0.36, so no gap shows.
    /// </summary>
    private static void Bed(ModelKit kit, float radius, Paint wall)
    {
        kit.Cylinder(Vector3.Zero, radius + 0.06f, 0.36f, wall, 12);
        kit.Floor(0.37f, Outline.Radial(12, radius - 0.1f), Sand.Base);
    }
}
