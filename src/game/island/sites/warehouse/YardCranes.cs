/*
 * Builds four yard cranes for the warehouse and the carton that sways under each. Expansions pairs
 * a build method, which draws the fixed parts into a ModelKit, with a Mover that calls Swinging to
 * hang the shared Load model. The two halves meet only at the hook vectors: the build methods set
 * pulleys, jibs and trolleys around them, and Swinging puts the load's pivot on the same point.
 * Parts with literal coordinates don't follow when a hook is moved.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The warehouse's capacity expansions: ever larger ways to lift a box. Each has one swinging from its hook.</summary>
internal static class YardCranes
{
    private const float SwingDegrees = 7;
    private const float SwingSeconds = 1.6f;

    /// <summary>
    /// Hooks are in the crane's own coordinates, with the ground at y 0. The carton is placed 1.45
    /// times its size below the hook, so the gantry's, at size 1.25, is 1.81 below 4.3, at about
    /// 2.49, clear of the container's ribs, which end at 1.1.
    /// </summary>
    private static readonly Vector3 PulleyHook = new(0, 1.75f, 0);
    private static readonly Vector3 HoistHook = new(1, 2.3f, 0);
    private static readonly Vector3 CraneHook = new(2.2f, 3.2f, 0);
    private static readonly Vector3 GantryHook = new(0.5f, 4.3f, 0);

    /// <summary>
    /// The Mover lambdas put off reading Load until they are called. Static fields are set in
    /// textual order and Load stands below this array, so a direct call to Swinging here would read
    /// it before it is set.
    /// </summary>
    public static readonly Outbuilding[] Expansions =
    [
        new(nameof(RopeAndPulley), new(1.5f, -1.75f), RopeAndPulley) { Mover = () => Swinging(PulleyHook, 0.8f) },
        new(nameof(YardHoist), new(-1.9f, 2.3f), YardHoist) { Mover = () => Swinging(HoistHook, 0.95f) },
        new(nameof(DockCrane), new(1.2f, 2.2f), DockCrane) { Mover = () => Swinging(CraneHook, 1.1f) },
        new(nameof(GantryGiant), new(-0.1f, 0.1f), GantryGiant) { Mover = () => Swinging(GantryHook, 1.25f) },
    ];

    /// <summary>A carton in slings, hanging from the origin.</summary>
    private static readonly Model Load = ModelKit.Model(
        "SlungCarton",
        kit =>
        {
            kit.IsFreeFloating = true;
            // Everything hangs below y 0, because the origin is the point that Swinging turns
            // about.
            kit.Pipe(0.03f, Rubber, Vector3.Zero, new(0, -0.5f, 0));
            kit.Ball(new(0, -0.5f, 0), 0.1f, Red.Base, 5);
            foreach (var corner in Spacing.Corners(new(0.66f)))
                kit.Pipe(0.022f, Rubber, new(0, -0.5f, 0), corner with { Y = -0.9f });
            kit.Carton(new(0, -1.45f, 0));
        }
    );

    /// <summary>
    /// Starts the load 7 degrees to one side and turns it by 14, so that the yoyo swings it evenly
    /// about the vertical. The time grows with the size: 1.28 seconds one way at 0.8, 2 seconds at
    /// 1.25.
    /// </summary>
    private static MeshRenderer Swinging(Vector3 hook, float size) =>
        MeshRenderer
            .Loose(Load)
            .At(hook)
            .Scaled(size)
            .Turned(z: -SwingDegrees)
            .With(
                new TweenAnimation(it =>
                    it.TweenTurn(new(0, 0, 2 * SwingDegrees), SwingSeconds * size)
                        .Eased(Ease.InOutSine)
                        .Yoyo()
                        .ForTheEye()
                )
                {
                    IsPlaying = true,
                }
            );

    private static void RopeAndPulley(ModelKit kit)
    {
        Vector3 top = PulleyHook + Vector3.UnitY * 0.3f;
        foreach (int side in ModelKit.Sides)
        foreach (int leg in ModelKit.Sides)
            kit.Strut(new(side * 0.75f, 0, leg * 0.5f), top with { X = side * 0.65f }, 0.14f, Wood.Light);
        kit.Box(top, new(1.7f, 0.18f, 0.2f), Wood.Base);
        // The wheel's centre is 0.15 beside the hook and its radius 0.24, so the load hangs near
        // one rim, while the free rope starts 0.38 beside the hook, at the other rim, and drops to
        // the coil.
        kit.Disc(PulleyHook + new Vector3(0.15f, 0.1f, 0.05f), 0.24f, 0.1f, Red.Base, 10);
        kit.Pipe(0.035f, Paper.Base, PulleyHook + new Vector3(0.38f, 0.1f, 0.1f), new(0.55f, 0.05f, 0.55f));
        kit.Ring(new(0.45f, 0.06f, 0.65f), 0.18f, 0.06f, Paper.Base, 8);
    }

    private static void YardHoist(ModelKit kit)
    {
        var paint = Teal.Base.Shiny(0.4f);
        kit.Box(Vector3.Zero, new(0.8f, 0.25f, 0.8f), Steel.Dark);
        kit.Box(Vector3.Zero, new(0.28f, 2.9f, 0.28f), paint);
        kit.Box(new(0.55f, 2.5f, 0), new(1.8f, 0.24f, 0.24f), paint);
        kit.Strut(new(0, 1.7f, 0), new(0.7f, 2.5f, 0), 0.12f, White);
        // A box stands on its given point, so the load hangs from the trolley's underside, while
        // the trolley's top, at 2.6, reaches into the jib, which starts at 2.5.
        kit.Box(HoistHook, new(0.4f, 0.3f, 0.36f), Gold.Base);
        kit.Gear(new(0, 0.9f, 0.22f), 0.34f, Gold.Base);
    }

    private static void DockCrane(ModelKit kit)
    {
        var paint = Gold.Base.Shiny(0.4f);
        kit.Lathe(Vector3.Zero, Rubber, 10, (0.8f, 0), (0.75f, 0.25f), (0.4f, 0.4f), (0.4f, 0.8f));
        kit.Box(new(0, 0.75f, 0), new(1.3f, 1.05f, 1), paint);
        kit.Box(new(-0.8f, 0.8f, 0), new(0.45f, 0.6f, 0.9f), Steel.Dark);
        kit.Pane(new(0.1f, 1.15f, 0.51f), new(0.8f, 0.5f));
        Girder(kit, new(0.6f, 1, 0), CraneHook, 0.32f, paint);
        kit.Strut(new(-0.3f, 1.8f, 0), new(-0.4f, 2.6f, 0), 0.12f, paint);
        kit.Pipe(0.03f, Rubber, new(-0.9f, 1.4f, 0), new(-0.4f, 2.65f, 0), CraneHook);
        kit.Disc(CraneHook - Vector3.UnitZ * 0.2f, 0.22f, 0.4f, Red.Base, 8);
    }

    private static void GantryGiant(ModelKit kit)
    {
        const float HalfSpan = 1.9f;
        var paint = Red.Base.Shiny(0.4f);
        float top = GantryHook.Y + 0.55f;
        foreach (int side in ModelKit.Sides)
        {
            kit.Box(new(side * HalfSpan, 0, 0), new(0.45f, 0.4f, 2), Rubber);
            foreach (int leg in ModelKit.Sides)
                kit.Strut(new(side * HalfSpan, 0.3f, leg * 0.8f), new(side * HalfSpan, top, leg * 0.15f), 0.24f, paint);
            kit.Block(new(side * HalfSpan, 2, 0), new(0.18f, 0.2f, 1.1f), White);
            kit.Box(new(side * HalfSpan, top - 0.4f, 0), new(0.5f, 0.85f, 0.75f), paint);
        }
        // With the girder's middle 0.55 above the hook, its lower chords lie at about 4.58, within
        // the trolley's span of 4.2 to 4.8, so the trolley looks gripped by them.
        Girder(kit, new(-HalfSpan, top, 0), new(HalfSpan, top, 0), 0.55f, paint);
        kit.Box(GantryHook - Vector3.UnitY * 0.1f, new(0.9f, 0.6f, 0.9f), White);
        kit.Pane(GantryHook + new Vector3(0, 0.02f, 0.46f), new(0.65f, 0.34f));

        var container = StageStyle.Steelwork with { Wall = Green.Base };
        kit.CladBlock(Vector3.Zero, new(2.6f, 1.05f, 1.1f), container);
        foreach (var (x, width, _) in Spacing.Bays(2.6f, 0.4f))
            kit.Block(new(x, 1.05f, 0), new(width * 0.7f, 0.05f, 1.1f), Green.Base);
    }

    /// <summary>Four chords, laced in white on the two sides.</summary>
    private static void Girder(ModelKit kit, Vector3 from, Vector3 to, float depth, Paint paint)
    {
        float length = Vector3.Distance(from, to);
        // Moves the origin to the girder's middle with z along its length, so the parts below need
        // no slope of their own. The frame lasts until the method returns.
        using var _ = kit.Along((from + to) / 2, to);
        foreach (int side in ModelKit.Sides)
        {
            foreach (int level in ModelKit.Sides)
                kit.Block(new(side * depth / 2, level * depth / 2 - 0.06f, 0), new(0.12f, 0.12f, length), paint);
            foreach (var (z, bay, index) in Spacing.Bays(length, 0.5f))
            {
                // The sign flips with each bay, which makes a zigzag: at depth 0.32 an even bay's
                // lace climbs from -0.16 to 0.16 and the next one comes down again.
                var half = new Vector3(0, index % 2 == 0 ? depth : -depth, bay) / 2;
                var middle = new Vector3(side * depth / 2, 0, z);
                kit.Pipe(0.045f, White, middle - half, middle + half);
            }
        }
    }
}
