/*
 * Lists four hopper fixtures, each a name with a recipe that draws about its own origin. The
 * recipes set funnels from Millwork on barrels, boxes or the splayed legs that Legs draws.
 * BottomlessHopper alone also has a moving part, a gear made by the factory in its entry.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The crusher's capacity expansions.</summary>
internal static class Hoppers
{
    /// <summary>
    /// The names come from the methods, so renaming a method renames its fixture as well.
    /// </summary>
    public static readonly IReadOnlyList<HallFixture> All =
    [
        new(nameof(TinFunnel), TinFunnel),
        new(nameof(WideHopper), WideHopper),
        new(nameof(DoubleHopper), DoubleHopper),
        new(
            nameof(BottomlessHopper),
            BottomlessHopper,
            () => [Millwork.Gear(new(-1.2f, 0.75f, 0.62f), 0.55f, Gold.Base, 1)]
        ),
    ];

    private static void TinFunnel(ModelKit kit)
    {
        // Each pair is a radius and a height; the last one returns to radius 0 and so closes the
        // top at 0.58, where the funnel stands.
        kit.Lathe(Vector3.Zero, Wood.Light, 10, (0.3f, 0), (0.38f, 0.3f), (0.3f, 0.58f), (0, 0.58f));
        HallShapes.Strap(kit, 0.3f, 0.36f, Steel.Dark, 10);
        Millwork.Funnel(kit, new(0, 0.58f, 0), 0.48f, Steel.Base.Shiny(), Steel.Light.Shiny(), Red.Base);
    }

    private static void WideHopper(ModelKit kit)
    {
        Legs(kit, new(1.2f, 1.3f, 1.2f), Steel.Light);
        HallShapes.Tub(kit, Vector3.Zero, 0.42f, 0.35f, Wood.Light, Wood.Base, Orange.Base);
        Millwork.FullFunnel(kit, new(0, 0.6f, 0), 0.95f, Blue.Base.Shiny(), Orange);
    }

    private static void DoubleHopper(ModelKit kit)
    {
        kit.Box(Vector3.Zero, new(1.7f, 1.1f, 1.1f), Teal.Base.Shiny(0.4f), 0.14f);
        kit.Gauge(new(0, 0.6f, 0.54f), 0.27f);
        foreach (int side in ModelKit.Sides)
            Millwork.FullFunnel(
                kit,
                new(side * 0.52f, 1.1f, 0),
                0.54f,
                Steel.Light.Shiny(),
                side < 0 ? Green : Red,
                around: 3
            );
    }

    /// <summary>Fruit circles down into a whirl that has no end.</summary>
    private static void BottomlessHopper(ModelKit kit)
    {
        const float Radius = 1.3f;
        kit.Box(new(-1.15f, 0, 0), new(1.3f, 1.3f, 1.1f), Red.Base.Shiny(0.4f), 0.14f);
        // Everything after this is measured from x = 0.6, while the box before it is not.
        using var place = kit.At(new(0.6f, 0, 0));
        Legs(kit, new(1.55f, 2.7f, 1.55f), Gold.Base);
        // The pipe starts 0.1 above the funnel's foot and ends at x = -0.6 outside this frame,
        // just within the box, whose side is at -0.5. Neither joint shows a gap.
        kit.Pipe(0.28f, Steel.Light.Shiny(), new(0, 1.8f, 0), new(0, 0.7f, 0), new(-1.2f, 0.7f, 0));
        Millwork.Funnel(kit, new(0, 1.7f, 0), Radius, Purple.Base.Shiny(), Gold.Base.Shiny(), Purple.Dark);

        using var mouth = kit.At(new(0, 1.7f + Radius * 0.92f, 0));
        using var airy = kit.Airy();
        // Each ring is smaller, higher and darker than the last, with radii 0.82, 0.56 and 0.3,
        // which gives the look of depth; the small steps in height keep the discs from sharing a
        // plane.
        for (int ring = 1; ring <= 3; ring++)
            kit.Floor(ring * 0.012f, Outline.Radial(12, 1.08f - ring * 0.26f), Purple.Dark * (1 - ring * 0.28f));
        Tone[] fruit = [Red, Orange, Green];
        for (int i = 0; i < 7; i++)
        {
            // Distance and size shrink together, from a share of 1 to 0.34 over seven fruits,
            // while each turns 62 degrees further, which forms the spiral.
            float share = 1 - i * 0.11f;
            kit.Ball(
                (Maths.Heading(200 + i * 62) * share * 0.85f).AtHeight(0.12f),
                share * 0.25f,
                fruit[i % 3].Base.Shiny(),
                7
            );
        }
    }

    private static void Legs(ModelKit kit, Vector3 size, Color color)
    {
        // The feet stand a fifth further out than the tops, so the legs splay.
        foreach (var corner in Spacing.Corners(size.OnGround()))
            kit.Strut(corner * 1.2f, corner with { Y = size.Y }, 0.16f, color);
    }
}
