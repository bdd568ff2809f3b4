/*
 * Lists the outbuildings that supply water, each with a name, a position and a method that draws
 * it about its own foot. The last entry also has a mover, which makes a new rain emitter when
 * called. Trimmings adds a model of pails for each entry, counted by its place in the list. The
 * cloud is modelled and the rain is a separate scene object, so the two line up only through
 * CloudHeight.
 */
using Quenbury.Engine.Modelling;
using Quenbury.Engine.Particles;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The farmland's capacity expansions: ways to water, around the pond.</summary>
internal static class Waterworks
{
    private const float CloudHeight = 4.1f;

    /// <summary>
    /// Must stay above Trimmings, whose initializer reads it, because static fields are set in the
    /// order they are written.
    /// </summary>
    public static readonly Outbuilding[] Expansions =
    [
        new(nameof(RainBarrel), new(2.15f, 1.3f), RainBarrel),
        new(nameof(HandPump), new(-2.3f, 1.2f), HandPump),
        new(nameof(WaterTower), new(1.6f, -0.95f), WaterTower),
        new(nameof(RainOnDemand), new(-1.5f, -1.1f), RainOnDemand) { Mover = () => Rain() },
    ];

    /// <summary>A row of pails, one for each expansion.</summary>
    public static readonly Model[] Trimmings =
    [
        .. Expansions.Select((_, index) => Architecture.Model($"Pails{index}", kit => Pails(kit, index + 1))),
    ];

    /// <summary>
    /// At a steady speed, drops fall about 2.4 to 3 from their start at 3.6 and vanish between
    /// about 1.2 and 0.6, close above the basin's rim. A higher cloud would need a longer life.
    /// </summary>
    private static ISceneMember Rain() =>
        new SceneObject(nameof(Rain))
            .At(new Vector3(0, CloudHeight - 0.5f, 0))
            .Add(
                new ParticleSystem(
                    new ParticleEffect
                    {
                        Sprites = [Sprites.Island("drop")!],
                        Rate = 14,
                        Area = new Vector3(1.8f, 0, 1.2f),
                        Direction = -Vector3.UnitY,
                        Spread = 0,
                        Speed = (3.4f, 3.8f),
                        Life = (0.7f, 0.8f),
                        Size = (0.26f, 0.36f),
                    }
                )
                {
                    PlaysWhenShown = true,
                }
            );

    private static void RainBarrel(ModelKit kit)
    {
        kit.Block(Vector3.Zero, new(0.9f, 0.25f, 0.9f), Steel.Base);
        kit.Vat(new(0, 0.25f, 0), 0.56f, 1.1f, Wood.Light, Steel.Dark, Sea.Base);
        kit.Pipe(0.06f, Gold.Base.Shiny(), new(0.4f, 0.9f, 0.2f), new(0.75f, 0.9f, 0.35f), new(0.75f, 0.65f, 0.35f));
    }

    private static void HandPump(ModelKit kit)
    {
        var iron = Red.Base.Shiny();
        kit.Box(Vector3.Zero, new(0.9f, 0.3f, 0.9f), Steel.Light);
        // Profile heights count from the plinth's top at 0.3, so the cap ends at 1.85. The pipes
        // below count from the ground, and the handle starts at 1.8, inside the cap.
        kit.Lathe(
            new(0, 0.3f, 0),
            iron,
            8,
            (0.28f, 0),
            (0.15f, 0.2f),
            (0.15f, 0.8f),
            (0.24f, 0.9f),
            (0.24f, 1.35f),
            (0, 1.55f)
        );
        kit.Pipe(0.1f, iron, new(0, 1.35f, 0), new(0.75f, 1.35f, 0), new(0.8f, 1, 0));
        kit.Pipe(0.055f, Rubber, new(0, 1.8f, 0), new(-0.35f, 2, 0), new(-0.85f, 1.2f, 0));
        kit.Ball(new(-0.85f, 1.2f, 0), 0.11f, Gold.Base, 5);
        kit.Pipe(0.07f, Sea.Light, new(0.8f, 1.05f, 0), new(0.9f, 0.6f, -0.05f), new(1.25f, 0, -0.15f));
    }

    private static void WaterTower(ModelKit kit)
    {
        kit.Trestle(Vector3.Zero, 1.7f, 1.3f, 2.1f, Wood.Light);
        // From here heights count from the platform, on top of the trestle's 2.1.
        using var _ = kit.At(new(0, 2.1f, 0));
        kit.Cylinder(Vector3.Zero, 1.15f, 0.1f, Wood.Base, 12);
        kit.Lathe(Vector3.Zero, Blue.Base.Shiny(0.4f), 18, (0.98f, 0.1f), (0.98f, 1.7f));
        kit.Hoop(new(0, 0.25f, 0), 0.98f, White);
        kit.Lathe(new(0, 1.7f, 0), Red.Base, 12, (1.12f, 0), (1.12f, 0.08f), (0.1f, 0.7f), (0, 0.95f));
        // Adds to the platform's frame. The drop is pushed out by 0.98, the tank's radius, so it
        // lies against the wall.
        using var facing = kit.At(new(0, 0.42f, 0), yaw: 30);
        kit.Extrude(
            new(0, 0, 0.98f),
            [new(0, 0.85f), new(-0.28f, 0.34f), new(-0.25f, 0.12f), new(0, 0), new(0.25f, 0.12f), new(0.28f, 0.34f)],
            0.08f,
            White
        );
    }

    /// <summary>A coil that keeps a cloud on its tip, over the basin that catches the rain.</summary>
    private static void RainOnDemand(ModelKit kit)
    {
        kit.Vat(Vector3.Zero, 1.05f, 0.6f, White, Gold.Base.Shiny(), Sea.Base);
        kit.Lathe(Vector3.Zero, Purple.Base.Shiny(), 8, (0.4f, 0.4f), (0.3f, 1), (0.09f, 1.2f), (0.07f, CloudHeight));
        for (int ring = 0; ring < 3; ring++)
            kit.Ring(new(0, 1.5f + ring * 0.4f, 0), 0.42f - ring * 0.1f, 0.08f, Gold.Base.Shiny(), 8);
        using var _ = kit.At(new(0, CloudHeight, 0), yaw: 30);
        Color[] rainbow = [Red.Base, Gold.Base, Green.Base, Blue.Base];
        // Each band's inner edge is the next one's outer edge: red runs from 1.55 to 1.38 and gold
        // on to 1.21. Eleven points, 18 degrees apart, make a half circle.
        using (kit.Airy())
            foreach (var (band, color) in rainbow.Index())
                kit.Surface(
                    11,
                    2,
                    (step, edge) =>
                        kit.Vertex(
                            new(Maths.Heading(step * 18) * (1.55f - (band + edge) * 0.17f), -0.3f),
                            new(0, 1, 1),
                            color
                        )
                );
        // The balls shrink away from the middle, from a radius of 0.75 at x 0 to 0.5 at x 1, and
        // every other one is moved 0.15 along z to break up the outline.
        foreach (var (x, _, index) in Spacing.Bays(2.6f, 0.65f))
            kit.Ball(
                new(x, 0, index % 2 * 0.15f),
                0.75f - Math.Abs(x) * 0.25f,
                Blue.Light.Mix(White, 0.5f),
                8,
                Color.White
            );
    }

    /// <summary>
    /// The pails stand in two staggered columns: 0, 1 and 2 are at x -0.1, -0.6 and -0.1, each 0.4
    /// further towards -z.
    /// </summary>
    private static void Pails(ModelKit kit, int count)
    {
        for (int pail = 0; pail < count; pail++)
            GardenTools.Pail(
                kit,
                new(-0.1f - pail % 2 * 0.5f, 0, -11 - pail * 0.4f),
                pail % 2 == 0 ? Steel.Light : Gold.Base
            );
    }
}
