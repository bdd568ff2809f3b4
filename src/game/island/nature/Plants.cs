/*
 * Holds the models of low wild plants and the builders that shape them. Landscape picks from
 * Deadwood and Bushes at random, chooses among Flowers by place, and uses Tufts where nothing else
 * fits. The builders repeat a simple piece by its index, turning and shrinking or shifting it each
 * time, and take small variations from the kit's random numbers.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>What grows wild below the trees.</summary>
public static class Plants
{
    /// <summary>
    /// In degrees. Successive pieces turned by this angle do not line up in spokes, however many
    /// there are.
    /// </summary>
    private const float GoldenAngle = 137.5f;

    /// <summary>
    /// The darker and lighter greens of leafy blobs, used by the gardens and pastures too. They
    /// stand above the models because static fields are set in textual order, and a builder run at
    /// once would otherwise read empty colours.
    /// </summary>
    public static readonly Color Shade = Color.Rgb(0x25833F);
    public static readonly Color Sunlit = Color.Rgb(0x66C441);

    public static readonly Model[] Deadwood =
    [
        ModelKit.Model("Stump", Stump),
        ModelKit.Model("Toadstools", Toadstools),
    ];

    public static readonly Model[] Bushes =
    [
        ModelKit.Model("Bush", kit => Bush(kit, blossom: null)),
        ModelKit.Model("WhiteBush", kit => Bush(kit, White)),
        ModelKit.Model("PinkBush", kit => Bush(kit, Pink.Base)),
    ];

    /// <summary>
    /// The order matters: Landscape turns noise into an index, so kinds next to each other in the
    /// list tend to grow side by side. A noise of 0.3 gives 0.3 * 2 * 5 = 3, the pinks; 0.75 gives
    /// 7, which wraps round to 2, the buttercups.
    /// </summary>
    public static readonly Model[] Flowers =
    [
        ModelKit.Model("Daisies", kit => FlowerBed(kit, White, Gold.Base, 7)),
        ModelKit.Model("FewDaisies", kit => FlowerBed(kit, White, Gold.Base, 3)),
        ModelKit.Model("Buttercups", kit => FlowerBed(kit, Gold.Base, Gold.Dark, 4)),
        ModelKit.Model("Pinks", kit => FlowerBed(kit, Pink.Base, Gold.Base, 7)),
        ModelKit.Model("Violets", kit => FlowerBed(kit, Purple.Light, Gold.Base, 5)),
    ];

    /// <summary>A few tufts of grass, a step apart.</summary>
    public static readonly Model Tufts = ModelKit.Model(
        "Tufts",
        kit =>
        {
            using var _ = kit.Airy();
            // The tufts stand 0.3, 0.55 and 0.8 from the middle. The four blades of a tuft face
            // four ways, and each tuft is turned 35 degrees further, so they do not look like
            // copies.
            for (int tuft = 0; tuft < 3; tuft++)
            for (int blade = 0; blade < 4; blade++)
                using (
                    kit.At(
                        (Maths.Heading(tuft * GoldenAngle) * (0.3f + tuft * 0.25f)).AtHeight(0),
                        yaw: tuft * 35 + blade * 90
                    )
                )
                    Blade(kit, kit.Random.Range(0.28f, 0.42f));
        }
    );

    // It leans so far that the camera sees its upper side from most ways round.
    private static void Blade(ModelKit kit, float length) =>
        kit.Triangle(
            kit.Vertex(new(-0.07f, 0, 0), Vector3.UnitY, Grass.Dark),
            kit.Vertex(new(0.07f, 0, 0), Vector3.UnitY, Grass.Dark),
            kit.Vertex(new Vector3(0, 0.7f, 0.75f) * length, Vector3.UnitY, Grass.Light)
        );

    private static void Stump(ModelKit kit)
    {
        kit.Lathe(Vector3.Zero, Wood.Base, 8, (0.5f, 0), (0.34f, 0.16f), (0.32f, 0.42f));
        // Closes the top of the trunk at the height and radius where the lathe ends. The inner
        // ring lies slightly higher, so that it is not lost in the same plane.
        kit.Floor(0.42f, Outline.Radial(8, 0.32f), Sand.Dark);
        kit.Floor(0.435f, Outline.Radial(8, 0.17f), Sand.Base);
    }

    private static void Toadstools(ModelKit kit)
    {
        for (int i = 0; i < 3; i++)
        {
            // Scales of 1, 0.78 and 0.56, taken about the foot, so that the smaller ones also
            // stand on the ground.
            using var _ = kit.At((Maths.Heading(i * GoldenAngle) * 0.3f).AtHeight(0), scale: 1 - i * 0.22f);
            kit.Lathe(Vector3.Zero, White, 5, (0.1f, 0), (0.07f, 0.3f));
            kit.Lathe(Vector3.Zero, Red.Base, 8, (0.27f, 0.26f), (0.19f, 0.42f), (0, 0.48f));
            // At 0.13 from its middle the cap is about 0.44 high, so spots at 0.465 lie just clear
            // of it.
            foreach (var spot in Outline.Radial(3, 0.13f))
                kit.Patch(spot.AtHeight(0.465f), new(0.07f), White);
        }
    }

    private static void Bush(ModelKit kit, Color? blossom)
    {
        for (int i = 0; i < 3; i++)
            kit.Ball(
                (Maths.Heading(i * 120) * 0.32f).AtHeight(0.25f),
                0.48f - i * 0.07f,
                Shade,
                7,
                Sunlit,
                lumps: 0.03f
            );
        // Without a blossom colour the loop is not entered, which is what makes reading its value
        // below valid. The blossoms wind outwards from 0.2 to 0.56 while sinking from 0.73 to
        // 0.49, following the round of the bush.
        for (int i = 0; blossom is not null && i < 7; i++)
            kit.Ball(
                (Maths.Heading(i * GoldenAngle) * (0.2f + i * 0.06f)).AtHeight(0.73f - i * 0.04f),
                0.09f,
                blossom.Value,
                4
            );
    }

    private static void FlowerBed(ModelKit kit, Color petals, Color eye, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The square root keeps the flowers equally dense as the bed widens. The first stands
            // about 0.13 from the middle and the seventh about 0.6, so a smaller count gives a
            // smaller bed, not a thinner one.
            Vector2 spot = Maths.Heading(i * GoldenAngle) * 0.24f * MathF.Sqrt(i + 0.3f);
            for (int leaf = 0; leaf < 2; leaf++)
                kit.Leaf(spot.AtHeight(0.02f), kit.Random.Range(0f, 360), 30, 0.32f, 0.17f, Green.Dark, Green.Base);

            float radius = kit.Random.Range(0.13f, 0.17f);
            using (kit.Airy())
            using (kit.At(spot.AtHeight(kit.Random.Range(0.22f, 0.32f)), yaw: kit.Random.Range(0f, 360), pitch: 12))
            {
                kit.Floor(0, Outline.Radial(5, radius * 0.55f, radius, radius), petals);
                // The eye is raised a little above the petals, or the two would share a plane.
                kit.Floor(0.015f, Outline.Radial(5, radius * 0.4f), eye);
            }
        }
    }
}
