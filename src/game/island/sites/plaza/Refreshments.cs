/*
 * Models the food van and the drinks machine that PlazaArt puts on the plaza. Each is built once
 * as a static model about its own foot, so the pitch is chosen by the caller and not here. Details
 * are stacked by hand-set heights and small offsets in front of a wall, so changing a body's size
 * means moving what is fixed to it.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The two extras that turn up on the plaza to be tapped.</summary>
internal static class Refreshments
{
    public static readonly Model FoodVan = Architecture.Model(
        "Canteen",
        kit =>
        {
            kit.Box(new(0, 0.3f, 0), new(3.6f, 0.8f, 1.8f), Orange.Base.Shiny(0.4f), bevel: 0.18f);
            // The body parts overlap: the lower one ends at 1.1 and this starts at 1, and the roof
            // slab likewise starts 0.05 below this one's top.
            kit.Box(new(-0.1f, 1, 0), new(3.3f, 1.2f, 1.7f), White, bevel: 0.22f);
            kit.Box(new(-0.1f, 2.15f, 0), new(2.9f, 0.14f, 1.4f), Teal.Base);
            kit.Doorway(new(-0.5f, 1.1f, 0.85f), new(1.7f, 0.7f), Teal.Base);
            kit.Awning(new(-0.5f, 2.15f, 0.85f), 2.2f, Red.Base, White, reach: 0.5f);
            kit.Block(new(-0.5f, 0.95f, 1.1f), new(2, 0.09f, 0.5f), Wood.Light);
            kit.Pane(new(1, 1.25f, 0.87f), new(0.6f, 0.6f));
            // The turn makes the pane face +x. Its z of 1.57 becomes an x just beyond the cabin's
            // end at -0.1 + 1.65 = 1.55.
            using (kit.At(Vector3.Zero, yaw: 90))
                kit.Pane(new(0, 1.25f, 1.57f), new(1.25f, 0.65f));
            // The side serves three purposes: it spreads the wheels along x, the lamps along z,
            // and the two bottles about x -1.1. The bottles stand at 1.04, the top of the counter.
            foreach (int side in ModelKit.Sides)
            {
                kit.Disc(new(side * 1.1f, 0.38f, 0.7f), 0.38f, 0.28f, Rubber);
                kit.Disc(new(side * 1.1f, 0.38f, 0.96f), 0.19f, 0.05f, White, 8);
                kit.Ball(new(1.78f, 0.78f, side * 0.55f), 0.15f, Gold.Light, 6);
                kit.Cylinder(new(-1.1f + side * 0.13f, 1.04f, 1.2f), 0.08f, 0.28f, side < 0 ? Red.Base : Gold.Base, 6);
            }
            Burger(kit, new(-0.1f, 2.28f, 0));
        }
    );

    public static readonly Model DrinksMachine = Architecture.Model(
        "VendingMachine",
        kit =>
        {
            Color[] cans = [Orange.Base, Green.Base, Purple.Base, Gold.Base];
            kit.Box(Vector3.Zero, new(1.4f, 2.1f, 1), Red.Base.Shiny(0.5f));
            kit.Box(new(0, 2.05f, 0), new(1.5f, 0.18f, 1.08f), White);
            kit.Lathe(new(0, 2.23f, 0), Blue.Base.Shiny(), 10, (0.22f, 0), (0.32f, 0.55f));
            kit.Cylinder(new(0, 2.78f, 0), 0.35f, 0.08f, White);
            // The straw starts at 2.8, inside the lid that spans 2.78 to 2.86, so its lower end is
            // hidden.
            kit.Pipe(0.045f, Red.Base, new(0, 2.8f, 0), new(0.05f, 3.2f, 0), new(0.3f, 3.28f, 0));
            using var _ = kit.Airy();
            kit.Plate(new(-0.17f, 0.65f, 0.515f), new(0.88f, 1.25f), Blue.Light, White);
            kit.Plate(new(-0.17f, 0.2f, 0.515f), new(0.8f, 0.28f), Rubber);
            // Three rows of three, filled from the lower left. Can 7 is in column 1 and, by
            // integer division, row 2, at x -0.17 and height 1.5, with colour 7 % 4 = 3, gold.
            for (int can = 0; can < 9; can++)
                kit.Block(
                    new(can % 3 * 0.27f - 0.44f, 0.72f + can / 3 * 0.39f, 0.53f),
                    new(0.18f, 0.27f, 0.08f),
                    cans[can % cans.Length]
                );
            // One button for each can colour, 0.23 apart from height 1 up to 1.69.
            for (int button = 0; button < cans.Length; button++)
                kit.Face(
                    new(0.46f, 1 + button * 0.23f, 0.515f),
                    Outline.Radial(6, 0.08f),
                    button == 0 ? Gold.Light : White
                );
            using (kit.At(Vector3.Zero, yaw: 90))
                kit.Face(new(0, 1.2f, 0.715f), Outline.Star(5, 0.36f), White);
        }
    );

    private static void Burger(ModelKit kit, Vector3 foot)
    {
        using var _ = kit.At(foot);
        kit.Cylinder(Vector3.Zero, 0.66f, 0.2f, Orange.Light, 12);
        kit.Cylinder(new(0, 0.2f, 0), 0.72f, 0.2f, Wood.Dark, 12);
        // The cheese has four corners at 0.92, which stick out past the patty's 0.72.
        kit.Floor(0.42f, Outline.Radial(4, 0.92f), Gold.Base);
        kit.Floor(0.48f, Outline.Star(9, 0.82f, 0.84f), Green.Base);
        kit.Lathe(new(0, 0.5f, 0), Orange.Light, 12, (0.68f, 0), (0.64f, 0.2f), (0.4f, 0.42f), (0, 0.5f));
        // The bun's crown falls from 1 at the middle to 0.92 at radius 0.4, a slope of 0.2. The
        // same slope puts a seed at radius 0.36 on the surface, at 0.928.
        foreach (var seed in Outline.Radial(4, 0.36f, 0.2f))
            kit.Block(seed.AtHeight(1 - seed.Length() * 0.2f), new(0.09f, 0.03f, 0.05f), White);
    }
}
