/*
 * Builds the warehouse's four profit expansions as outbuildings, from an ice box up to a winter
 * garden under a dome. CoolRoom and ColdStore share Chamber for the snow-capped room and Chiller
 * for the wall units, while Snowflake serves as a badge. IndoorWinter has no building of its own:
 * it shares ColdStore's position and lifts itself by StoreSize, so the third expansion has to be
 * there to carry it.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The warehouse's profit expansions: ever colder places. The last stands on the roof of the third.</summary>
internal static class ColdStores
{
    /// <summary>
    /// Read by ColdStore for its walls and by IndoorWinter for the roof it stands on. Static fields
    /// are set in textual order, so keep this and the two below ahead of Expansions, whose builders
    /// use them.
    /// </summary>
    private static readonly Vector3 StoreSize = new(3.9f, 2.2f, 2.5f);
    private static readonly Color Ice = Color.Rgb(0xBFEFFF);
    private static readonly StageStyle Insulated = StageStyle.Gleaming with { Trim = Blue.Base, Accent = Blue.Light };

    /// <summary>
    /// Listed in the order of expansion. The last two have the same position on purpose, one being
    /// on top of the other.
    /// </summary>
    public static readonly Outbuilding[] Expansions =
    [
        new(nameof(IceBox), new(1.35f, 1.6f), IceBox),
        new(nameof(CoolRoom), new(-1.05f, 1.3f), CoolRoom),
        new(nameof(ColdStore), new(0, -1.25f), ColdStore),
        new(nameof(IndoorWinter), new(0, -1.25f), IndoorWinter)
        {
            Mover = () => IslandEffects.Sparkles(new(2.6f, 1.5f, 2)).At(new Vector3(0, StoreSize.Y + 1.6f, 0)),
        },
    ];

    private static void IceBox(ModelKit kit)
    {
        kit.Box(Vector3.Zero, new(1.3f, 0.75f, 0.9f), Blue.Base);
        Snowflake(kit, new(0, 0.38f, 0.46f), 0.27f, White);
        // The frame sits on the top back edge of the box, so the lid tilts about its hinge and not
        // about its middle.
        using (kit.At(new(0, 0.75f, -0.45f), pitch: -15))
            kit.Box(Vector3.Zero, new(1.36f, 0.8f, 0.14f), White);
        // The cubes start at 0.66, below the rim at 0.75, so they look heaped in the box. Yaw and
        // roll change with the index to keep them from lining up.
        foreach (var (x, _, index) in Spacing.Bays(1.1f, 0.37f))
            using (kit.At(new(x, 0.66f, 0.05f), yaw: index * 28, roll: 10 - index * 10))
                kit.Box(Vector3.Zero, new(0.36f), Ice.Shiny());
    }

    private static void CoolRoom(ModelKit kit)
    {
        var size = new Vector3(1.9f, 1.9f, 1.6f);
        Chamber(kit, size, Insulated with { Wall = Teal.Light });
        kit.Door(new(0, 0, size.Z / 2), Insulated with { Trim = White, Accent = Blue.Base });
        // A quarter turn makes the chiller, which is built facing +z, face out from the +x wall.
        using var _ = kit.At(new(size.X / 2, 0.5f, 0), yaw: 90);
        Chiller(kit, Vector3.Zero);
    }

    private static void ColdStore(ModelKit kit)
    {
        Chamber(kit, StoreSize, Insulated with { Wall = Blue.Light });
        kit.Emblem(
            new(1.05f, 1.15f, StoreSize.Z / 2 + 0.05f),
            Blue.Dark,
            White,
            () => Snowflake(kit, Vector3.Zero, 0.52f, White),
            0.85f,
            lean: 0
        );
        // In this turned frame x runs along the wall. Chillers 0.9 wide at 0.55 to either side
        // leave a gap of 0.2.
        using var _ = kit.At(new(StoreSize.X / 2, 0.5f, 0), yaw: 90);
        foreach (int side in ModelKit.Sides)
            Chiller(kit, new(side * 0.55f, 0, 0));
    }

    /// <summary>A snowman and a fir under the ribs of a dome.</summary>
    private static void IndoorWinter(ModelKit kit)
    {
        const float Radius = 1.4f;
        // The snow cap's top is at StoreSize.Y + 0.24, so the base sinks 0.04 into it and shows no
        // gap.
        using var place = kit.At(new(0, StoreSize.Y + 0.2f, 0));
        kit.Cylinder(Vector3.Zero, Radius + 0.05f, 0.3f, Gold.Base.Shiny(), 16);
        kit.Blob(new(0, 0.3f, 0), new(Radius - 0.1f, 0.18f, Radius - 0.1f), Color.White, 12);
        using var facing = kit.At(new(0, 0.3f, 0), yaw: 30);

        // Only the far half is glazed, as solid glass would hide what is inside.
        const int Panes = 6;
        // Panes sweep from 180 to 360 degrees, the -z half; rows climb from 0 to 90. Pane 3 at row
        // 0 is (0, 0, -1.4), and any pane at row 5 is the top, 2.38 high.
        Vector3 OnDome(int pane, int row) =>
            (Maths.Heading(180 + 180f * pane / Panes) * Maths.Heading(row * 18).X * Radius).AtHeight(
                Maths.Heading(row * 18).Y * Radius * 1.7f
            );
        // Six panes need seven columns of corners, as neighbours share an edge.
        using (kit.Airy())
            kit.Surface(
                Panes + 1,
                6,
                (pane, row) => kit.Vertex(OnDome(pane, row), new(0, 1, 1), Blue.Base.Mix(Ice, row / 5f))
            );
        // Ribs use the same points as the glass, so they follow its edges. Panes must stay even,
        // or the step of 2 would miss the last edge.
        for (int rib = 0; rib <= Panes; rib += 2)
            kit.Pipe(0.06f, Gold.Base.Shiny(), [.. Enumerable.Range(0, 6).Select(row => OnDome(rib, row))]);
        kit.Ball(OnDome(0, 5), 0.17f, Gold.Base.Shiny(), 6);

        // Each cone is 0.7 tall but the next starts only 0.38 higher, so they overlap; upper ones
        // are narrower and whiter.
        for (int tier = 0; tier < 3; tier++)
            kit.Lathe(
                new(0.55f, 0.2f + tier * 0.38f, -0.1f),
                Teal.Dark.Mix(White, tier * 0.2f),
                7,
                (0.52f - tier * 0.12f, 0),
                (0, 0.7f)
            );
        using var snowman = kit.At(new(-0.35f, 0, 0.45f));
        kit.Ball(new(0, 0.42f, 0), 0.42f, Color.White);
        kit.Ball(new(0, 1, 0), 0.3f, Color.White);
        kit.Ring(new(0, 0.78f, 0), 0.26f, 0.08f, Red.Base, 8);
        kit.Lathe(new(0, 1.24f, -0.08f), Rubber, 8, (0.26f, 0), (0.16f, 0.04f), (0.17f, 0.3f), (0, 0.3f));
        kit.Blob(new(0, 1.04f, 0.35f), new(0.06f, 0.06f, 0.16f), Orange.Base, 4);
    }

    /// <summary>A panelled room under a cap of snow, hung with icicles.</summary>
    private static void Chamber(ModelKit kit, Vector3 size, StageStyle style)
    {
        kit.CladBlock(Vector3.Zero, size, style);
        kit.Box(Vector3.UnitY * size.Y, new(size.X + 0.3f, 0.24f, size.Z + 0.3f), Color.White.Mix(Ice, 0.3f), 0.11f);
        // Width and depth swap for the turned side. Icicles hang on the +z and +x sides only.
        Icicles(0, size.X, size.Z);
        Icicles(90, size.Z, size.X);

        // The cap overhangs the walls by 0.15, the same amount added here, so the icicles hang
        // from its edge. Their lengths are random, from 0.25 to 0.6.
        void Icicles(float yaw, float width, float depth)
        {
            using var place = kit.At(Vector3.UnitY * (size.Y + 0.08f), yaw);
            using var airy = kit.Airy();
            foreach (var (x, _, _) in Spacing.Bays(width, 0.3f))
                kit.Face(
                    new(x, 0, depth / 2 + 0.15f),
                    [new(-0.13f, 0), new(0, -kit.Random.Range(0.25f, 0.6f)), new(0.13f, 0)],
                    Color.White
                );
        }
    }

    private static void Chiller(ModelKit kit, Vector3 foot)
    {
        kit.Block(foot, new(0.9f, 0.9f, 0.4f), Steel.Light);
        using var _ = kit.Airy();
        // The casing's front is at 0.2, the dark disc at 0.21 and the blades at 0.225: each layer
        // must stay ahead of the last to be seen.
        kit.Face(foot + new Vector3(0, 0.45f, 0.21f), Outline.Radial(10, 0.36f), Rubber);
        kit.Face(foot + new Vector3(0, 0.45f, 0.225f), Outline.Radial(4, 0.06f, 0.32f, 0.32f), Steel.Base);
    }

    /// <summary>
    /// The four radii repeat for each of six arms: tip, shoulder, deep notch, shoulder.
    /// </summary>
    private static void Snowflake(ModelKit kit, Vector3 centre, float radius, Paint paint) =>
        kit.Face(centre, Outline.Radial(6, radius, radius * 0.72f, radius * 0.2f, radius * 0.72f), paint);
}
