/*
 * Builds the cargo ship as one model, and lends its container, lifebelt and container size to the
 * wharf. Ship draws the hull first, in heights measured from the waterline, then shifts the kit up
 * to Deck so that the bridge and cargo count from the deck. Strakes, deck, rail and waterline all
 * derive from the one Gunwale outline, so a change to Side reshapes them together.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The ship that takes the farm's goods away. It floats on y = 0 with its bow towards +x.</summary>
internal static class Freighter
{
    private const float Deck = 1.25f;

    public static readonly Vector3 ContainerSize = new(2.5f, 1.1f, 1.35f);

    /// <summary>
    /// One side from stern to bow, as x and half-width. No point lies on the centre line, so
    /// mirroring repeats none.
    /// </summary>
    private static readonly Vector2[] Side =
    [
        new(-6.6f, 0.7f),
        new(-6.3f, 1.6f),
        new(-5.2f, 2.1f),
        new(-2, 2.15f),
        new(1, 2.15f),
        new(3.4f, 2),
        new(5.2f, 1.4f),
        new(6.4f, 0.65f),
        new(6.95f, 0.06f),
    ];
    /// <summary>
    /// A loop of 18 points: along +z from stern to bow, then back along -z. Static fields
    /// initialise in textual order, so Side has to stay above this.
    /// </summary>
    private static readonly Vector2[] Gunwale =
    [
        .. Side,
        .. Side.Reverse().Select(point => point with { Y = -point.Y }),
    ];

    public static readonly Model Ship = Architecture.Model(
        "Freighter",
        kit =>
        {
            Color[] cargo = [Red.Base, Gold.Base, Teal.Base, Green.Base];
            Hull(kit);
            using var _ = kit.At(Vector3.UnitY * Deck);
            Bridge(kit, new(-4.2f, 0, 0));
            // Fills two columns in pairs: i = 3 gives x = 1 * 2.65 - 0.8 = 1.85 and z = 0.73. The
            // steps leave gaps of 0.15 and 0.1 between containers.
            for (int i = 0; i < cargo.Length; i++)
                kit.Container(new(i / 2 * 2.65f - 0.8f, 0, i % 2 * 1.45f - 0.72f), cargo[i]);
            kit.Container(new(-0.7f, ContainerSize.Y, -0.3f), Orange.Base);
            kit.Barrel(new(3.8f, 0, 0.7f));
            kit.GrainCrate(new(3.9f, 0, -0.3f), yaw: 12);
            kit.Flag(new(5.3f, 0, 0), Red.Base, height: 2.8f);
            // Runs from the flagpole to the bridge's mast, which stands at x = -4.2 + 1.1 = -3.1,
            // so these move together.
            kit.Bunting(new(5.3f, 2.1f, 0), new(-3.1f, 3.3f, 0));
        }
    );

    /// <summary>A ribbed shipping container that lies along x.</summary>
    public static void Container(this ModelKit kit, Vector3 foot, Color color)
    {
        kit.Block(foot, ContainerSize, color * 0.86f);
        using var _ = kit.Relief();
        foreach (var (x, _, _) in Spacing.Bays(ContainerSize.X + 0.2f, 0.34f))
            kit.Block(foot + Vector3.UnitX * x, new(0.18f, ContainerSize.Y + 0.04f, ContainerSize.Z + 0.08f), color);
        // The extra 0.06 clears the ribs, which stand 0.04 proud of the wall.
        kit.Plate(foot + new Vector3(0.5f, 0.45f, ContainerSize.Z / 2 + 0.06f), new(0.8f, 0.34f), White);
    }

    /// <summary>Hangs on a wall that faces +z.</summary>
    public static void Lifebelt(this ModelKit kit, Vector3 centre)
    {
        using var _ = kit.At(centre, pitch: 90);
        kit.Ring(Vector3.Zero, 0.28f, 0.11f, Red.Base, 10);
        foreach (var band in Outline.Radial(4, 0.28f))
            kit.Block(band.AtHeight(0), new(0.17f, 0.12f, 0.17f), White);
    }

    private static void Hull(ModelKit kit)
    {
        // Each strake starts at the scale and height where the one below ends; unequal pairs would
        // open a gap in the hull.
        Strake(kit, Red.Base, (0.88f, 0), (0.92f, 0.4f));
        Strake(kit, Blue.Dark.Mix(Blue.Base, 0.35f).Shiny(0.4f), (0.92f, 0.4f), (1, Deck));
        Strake(kit, White, (1, Deck), (1.01f, Deck + 0.3f));
        kit.Pipe(0.11f, White, [.. Gunwale.Append(Gunwale[0]).Select(point => point.AtHeight(Deck + 0.3f))]);
        using var _ = kit.Airy();
        kit.Floor(Deck, Gunwale, Sand.Base.Mix(Wood.Light, 0.5f));
        // Amidships this reaches 2.15 * 1.08 = 2.32 while the hull's foot reaches 2.15 * 0.88 =
        // 1.89, so a white rim shows around the ship.
        kit.Floor(0.02f, [.. Gunwale.Select(point => point * new Vector2(0.95f, 1.08f))], Color.White);
        foreach (var (x, _, _) in Spacing.Bays(8, 1.3f))
            kit.Disc(new(x - 1, 0.85f, 2.02f), 0.17f, 0.1f, Gold.Light.Shiny(), 8);
    }

    private static void Strake(ModelKit kit, Paint paint, params (float Scale, float Height)[] edges) =>
        kit.Surface(
            Gunwale.Length + 1,
            edges.Length,
            (i, edge) =>
            {
                // The extra column wraps, index 18 to point 0, which closes the loop.
                Vector2 point = Gunwale[i % Gunwale.Length];
                return kit.Vertex(
                    (point * edges[edge].Scale).AtHeight(edges[edge].Height),
                    new(point.X * 0.1f, 0, point.Y),
                    paint
                );
            }
        );

    private static void Bridge(ModelKit kit, Vector3 foot)
    {
        using var _ = kit.At(foot);
        kit.Box(Vector3.Zero, new(3, 1.3f, 2.8f), White, bevel: 0.16f);
        kit.Box(new(0, 1.25f, 0), new(3.2f, 0.14f, 3), Blue.Base);
        kit.Box(new(0.5f, 1.35f, 0), new(1.8f, 1.1f, 2.3f), White, bevel: 0.14f);
        kit.Box(new(0.5f, 2.42f, 0), new(2.1f, 0.18f, 2.6f), Red.Base);
        kit.Pane(new(0.5f, 1.65f, 1.17f), new(1.4f, 0.55f));
        using (kit.At(Vector3.Zero, yaw: 90))
            kit.Pane(new(0, 1.65f, 1.42f), new(1.9f, 0.55f));
        kit.Lifebelt(new(0.8f, 0.7f, 1.45f));
        kit.Window(new(-0.5f, 0.5f, 1.4f), new(1.1f, 0.45f), Blue.Base);
        kit.Lathe(new(-0.95f, 1.35f, 0), Gold.Base.Shiny(0.4f), 12, (0.55f, 0), (0.48f, 1.7f));
        // The profile turns in at the rim and drops back to the centre, which leaves the funnel's
        // top hollow.
        kit.Lathe(new(-0.95f, 3.05f, 0), Rubber, 12, (0.52f, 0), (0.52f, 0.3f), (0.38f, 0.3f), (0, 0));
        kit.Pipe(0.06f, White, new(1.1f, 2.5f, 0), new(1.1f, 3.4f, 0));
    }
}
