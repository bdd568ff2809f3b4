/*
 * Lists four juice fixtures, each a name with a recipe that draws about its own origin. The
 * recipes share a few small parts: Glass serves as a drink, a kiosk or a tower according to its
 * height, and Counter gives the stand and the bar their striped front. Nothing here moves, so the
 * entries have no factory for movers.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The crusher's profit expansions.</summary>
internal static class JuiceTrade
{
    public static readonly IReadOnlyList<HallFixture> All =
    [
        new(nameof(JuiceJug), JuiceJug),
        new(nameof(JuiceStand), JuiceStand),
        new(nameof(JuiceBar), JuiceBar),
        new(nameof(PulpPalace), PulpPalace),
    ];

    private static void JuiceJug(ModelKit kit)
    {
        kit.Box(Vector3.Zero, new(1.15f, 0.3f, 0.8f), Wood.Light);
        Glass(kit, new(0.38f, 0.3f, 0.15f), 0.34f, Orange.Base);
        // The jug's body, rim and handle are measured from the top of its crate, at 0.3.
        using var _ = kit.At(new(-0.12f, 0.3f, 0));
        kit.Lathe(Vector3.Zero, Orange.Base.Shiny(), 10, (0.22f, 0), (0.33f, 0.25f), (0.22f, 0.58f), (0, 0.7f));
        kit.Lathe(Vector3.Zero, White.Shiny(), 10, (0.22f, 0.58f), (0.28f, 0.8f), (0.17f, 0.64f));
        // The handle leaves the jug near its neck, bows out to x = -0.55 and comes back in low on
        // the body.
        kit.Pipe(0.05f, White, new(-0.2f, 0.68f, 0), new(-0.55f, 0.62f, 0), new(-0.5f, 0.28f, 0), new(-0.3f, 0.22f, 0));
    }

    private static void JuiceStand(ModelKit kit)
    {
        Counter(kit, new(0, 0, 0.35f), 1.6f, Gold.Base);
        foreach (int side in ModelKit.Sides)
            kit.Block(new(side * 0.76f, 0, -0.55f), new(0.1f, 1.9f, 0.1f), Wood.Light);
        kit.Awning(new(0, 1.95f, -0.65f), 1.8f, Orange.Base, White, reach: 0.7f);
        // The glass stands at 0.75, the top of the counter: 0.66 of front and 0.09 of board.
        Glass(kit, new(0.5f, 0.75f, 0.4f), 0.4f, Red.Base);
        HallShapes.FruitHeap(kit, new(-0.3f, 0.85f, 0.4f), 0.38f, Orange, around: 3);
    }

    /// <summary>A kiosk in the shape of a glass, with stools at its counter.</summary>
    private static void JuiceBar(ModelKit kit)
    {
        // At height 2 the glass is the kiosk itself; the dark plate below is its serving hatch,
        // above the counter's top.
        Glass(kit, new(0, 0, -0.3f), 2, Red.Base);
        kit.Block(new(0, 0.7f, 0.2f), new(0.75f, 0.7f, 0.2f), Ink);
        kit.Awning(new(0, 1.6f, 0.3f), 1.1f, Green.Base, White, reach: 0.35f);
        Counter(kit, new(0, 0, 0.4f), 1.2f, Green.Base);
        Slice(kit, new(-0.6f, 2.05f, 0), 0.42f);
        foreach (int side in ModelKit.Sides)
            kit.Lathe(new(side * 0.85f, 0, 0.7f), Gold.Base, 6, (0.05f, 0), (0.05f, 0.36f), (0.2f, 0.42f), (0, 0.5f));
    }

    /// <summary>A pavilion with an orange for its dome and two glasses for its towers.</summary>
    private static void PulpPalace(ModelKit kit)
    {
        const float Cornice = 1.6f;
        kit.Box(new(0, 0, -0.1f), new(2.5f, Cornice, 1.6f), Paper.Base);
        kit.Box(new(0, Cornice, -0.1f), new(2.7f, 0.2f, 1.85f), Gold.Base.Shiny());
        // The dome's centre is at 2.4 and its radius 0.92, so its underside sinks to 1.48, below
        // the cornice's top at 1.8, and it seems to rise out of the roof.
        kit.Ball(new(0, 2.4f, -0.1f), 0.92f, Orange.Base.Shiny(0.5f), 12, Orange.Base.Mix(Orange.Light, 0.5f));
        foreach (int side in ModelKit.Sides)
        {
            // The leaves spring from close to the dome's top at 3.32; raise them along with it.
            kit.Leaf(new(0, 3.3f, -0.1f), 30 + side * 80, 28, 0.8f, 0.5f, Green.Dark, Green.Base);
            Glass(kit, new(side * 1.45f, 0, 0.4f), 1.5f, side < 0 ? Green.Base : Pink.Dark);
        }
        // The front wall is at z = 0.7, half of 1.6 ahead of -0.1, so door and awning must move if
        // the box's depth does.
        kit.Doorway(new(0, 0, 0.7f), new(0.9f, 1.05f), Gold.Base);
        kit.Awning(new(0, 1.45f, 0.7f), 1.7f, Red.Base, White, reach: 0.4f);
        kit.Patch(new(0, 0.02f, 0.92f), new(0.9f, 0.36f), Red.Base);
    }

    private static void Counter(ModelKit kit, Vector3 foot, float width, Color stripe)
    {
        kit.Block(foot, new(width, 0.66f, 0.6f), White);
        kit.Block(foot + Vector3.UnitY * 0.66f, new(width + 0.14f, 0.09f, 0.74f), Wood.Light);
        // Each stripe fills half of its bay and lets the white front show between; a width of 1.6
        // has room for four bays of 0.4. The plates lie 0.01 ahead of the front, which is at 0.3,
        // so that the two don't share a plane.
        foreach (var (x, pitch, _) in Spacing.Bays(width, 0.4f))
            kit.Plate(foot + new Vector3(x, 0, 0.31f), new(pitch / 2, 0.66f), stripe);
    }

    /// <summary>
    /// Drawn one unit high and scaled by height, so the rim's radius is a third of it: 0.66 for a
    /// glass of 2. The straw rises beyond that height, to 1.35 times it. Glasses under 1 get half
    /// the segments, as their facets are small.
    /// </summary>
    private static void Glass(ModelKit kit, Vector3 foot, float height, Color juice)
    {
        int segments = height < 1 ? 6 : 12;
        using var _ = kit.At(foot, scale: height);
        kit.Lathe(Vector3.Zero, juice.Shiny(), segments, (0.24f, 0), (0.31f, 0.88f));
        kit.Lathe(Vector3.Zero, White.Shiny(), segments, (0.31f, 0.88f), (0.33f, 1), (0.27f, 0.95f));
        kit.Floor(0.955f, Outline.Radial(segments, 0.29f), juice.Mix(White, 0.2f));
        kit.Pipe(0.035f, White, new(0.05f, 0.95f, 0), new(0.13f, 1.28f, 0), new(0.34f, 1.35f, 0));
    }

    private static void Slice(ModelKit kit, Vector3 centre, float radius)
    {
        // The slice is drawn with radius 1 and scaled, so the 0.03 steps between rind, flesh and
        // star shrink with it; they keep each layer in front of the one before.
        using var place = kit.At(centre, yaw: 20, pitch: -20, scale: radius);
        using var airy = kit.Airy();
        kit.Face(Vector3.Zero, Outline.Radial(12, 1), Orange.Base);
        kit.Face(new(0, 0, 0.03f), Outline.Radial(12, 0.82f), Gold.Light);
        kit.Face(new(0, 0, 0.06f), Outline.Star(6, 0.85f, 0.14f), White);
    }
}
