/*
 * Defines four hen houses as Outbuildings, each with a hen of its own. Home wraps a recipe in a
 * shrinking frame, so the recipes use a person's measures, and it supplies the Mover that adds the
 * hen when the building is put on a plot. HenHouse and HenManor share the House helper; the hut is
 * only a roof with a door, and the hall is built by itself.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The barn's profit expansions: ever grander homes for hens, around their run.</summary>
internal static class HenHouses
{
    // They are built at a person's size and shrunk to a hen's.
    private const float Scale = 0.55f;

    public static readonly Outbuilding[] Expansions =
    [
        Home(nameof(HenHut), new(1.6f, 1.5f), HenHut, hen: new(-0.2f, 0, 1.2f)),
        Home(nameof(HenHouse), new(-1.55f, 1.2f), HenHouse, hen: new(0, 0, 1.5f)),
        Home(nameof(HenManor), new(1.45f, -1.6f), HenManor, hen: new(-0.1f, 0, 1.5f)),
        Home(nameof(CluckinghamHall), new(-1.05f, -1.85f), CluckinghamHall, hen: new(0.1f, 0, 1.6f)),
    ];

    /// <summary>
    /// The spot and the hen's position are in true size, because only the recipe runs inside the
    /// scaled frame. The hut's door at z = 0.7 thus ends up at 0.385, well behind its hen at 1.2.
    /// </summary>
    private static Outbuilding Home(string name, Vector2 spot, Action<ModelKit> recipe, Vector3 hen) =>
        new(
            name,
            spot,
            kit =>
            {
                using var _ = kit.At(Vector3.Zero, scale: Scale);
                recipe(kit);
            }
        )
        {
            // Runs at each call of On, so each placed building gets a new hen. Homes on the +x
            // side of the plot get a brown one.
            Mover = () => Hens.Hen(isBrown: spot.X > 0).At(hen),
        };

    private static void HenHut(ModelKit kit)
    {
        // The roof comes down almost to the ground and serves as the walls.
        kit.GableRoof(
            new(0, 0.1f, 0),
            new(1.9f, 1.8f, 1.4f),
            StageStyle.Timber with
            {
                Roof = Gold.Base,
                Trim = White,
            }
        );
        kit.Doorway(new(0, 0, 0.7f), new(0.65f, 0.85f), White);
    }

    private static void HenHouse(ModelKit kit)
    {
        var style = StageStyle.Timber with { Wall = Teal.Base, Trim = White };
        // The legs are as high as the house's foot, 0.8, and stand 0.1 inside its walls. The ramp
        // below must start at that height too.
        foreach (var leg in Spacing.Corners(new(1.9f, 1.5f)))
            kit.Block(leg, new(0.25f, 0.8f, 0.25f), White);
        House(kit, new(0, 0.8f, 0), new(2.1f, 1.5f, 1.7f), style);
        kit.Beam(new(0, 0.8f, 0.9f), new(0, 0.05f, 2.1f), 0.7f, 0.1f, Wood.Light);
    }

    private static void HenManor(ModelKit kit)
    {
        House(
            kit,
            Vector3.Zero,
            new(2.6f, 3.1f, 2),
            StageStyle.Timber with
            {
                Wall = Gold.Light,
                Roof = Slate.Base,
                Trim = White,
            }
        );
        kit.Awning(new(0, 1.55f, 1), 1.7f, Red.Base, White, 0.6f);
        foreach (int side in ModelKit.Sides)
            kit.Window(new(side * 0.62f, 1.95f, 1), new(0.65f, 0.85f), White);
        // Starts at 3.3, inside the roof that spans 3.1 to 4, and ends at 4.5, so that it shows
        // above the ridge.
        kit.Block(new(0.7f, 3.3f, -0.4f), new(0.5f, 1.2f, 0.5f), Brick.Base);
    }

    private static void CluckinghamHall(ModelKit kit)
    {
        const float Height = 3.9f;
        var gold = Gold.Base.Shiny(1);
        kit.CladBlock(Vector3.Zero, new(3.2f, Height, 2.2f), StageStyle.Gleaming with { Wall = Pink.Light });
        kit.Block(new(0, Height, 0), new(3.5f, 0.25f, 2.5f), White);
        kit.Doorway(new(0, 0, 1.1f), new(1, 1.5f), gold);
        kit.Window(new(0, 2.2f, 1.1f), new(1.3f, 1.1f), gold);
        kit.Patch(new(0, 0.08f, 2.1f), new(1, 2), Red.Base);
        foreach (int side in ModelKit.Sides)
        {
            // Sets a tower at each front corner, half a step outside the wall at 1.6. Its frame
            // closes with each turn of the loop.
            using var _ = kit.At(new(side * 1.65f, 0, 0.9f));
            kit.Lathe(Vector3.Zero, White, 8, (0.62f, 0), (0.52f, 0.4f), (0.52f, Height), (0.66f, Height + 0.3f));
            kit.Lathe(new(0, Height + 0.3f, 0), Purple.Base.Shiny(0.4f), 8, (0.78f, 0), (0.3f, 0.7f), (0, 1.6f));
        }

        // Stands on top of the white slab, at 3.9 + 0.25. The scale multiplies with Home's, 1.25 *
        // 0.55 = 0.6875, and the frame stays open to the end, so whatever is added below belongs
        // to the statue.
        using var statue = kit.At(new(0, Height + 0.25f, -0.1f), yaw: 100, scale: 1.25f);
        kit.Cylinder(Vector3.Zero, 0.45f, 0.5f, Purple.Base, 6);
        kit.Blob(new(0, 1.05f, 0), new(0.55f, 0.55f, 0.75f), gold);
        kit.Ball(new(0, 1.75f, 0.5f), 0.38f, gold, 7);
        kit.Blob(new(0, 1.55f, -0.7f), new(0.2f, 0.5f, 0.3f), gold, 5);
        kit.Blob(new(0, 2.17f, 0.5f), new(0.1f, 0.22f, 0.28f), Red.Base, 5);
        kit.Blob(new(0, 1.72f, 0.95f), new(0.12f, 0.1f, 0.22f), Orange.Base, 4);
    }

    private static void House(ModelKit kit, Vector3 foot, Vector3 size, StageStyle style)
    {
        using var _ = kit.At(foot);
        kit.CladBlock(Vector3.Zero, size, style);
        // Takes the body's width and depth but a fixed height of 0.9, so that taller houses do not
        // get steeper roofs.
        kit.GableRoof(Vector3.UnitY * size.Y, size with { Y = 0.9f }, style);
        kit.Doorway(new(0, 0, size.Z / 2), new(0.75f, 1), White);
        // A small oval in the gable, 0.05 in front of the wall so that it is not buried in it.
        kit.Face(
            new(0, size.Y + 0.3f, size.Z / 2 + 0.05f),
            [.. Outline.Radial(8, 0.22f).Select(it => it with { Y = it.Y * 1.3f })],
            White
        );
    }
}
