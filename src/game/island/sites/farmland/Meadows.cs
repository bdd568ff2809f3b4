/*
 * Builds a fixed set of meadow models and picks one by field number. Meadow lays what they have in
 * common, striped grass, a roped edge and a few flowers, and then runs the furnish callback that
 * gives each its own character. The furnishing methods draw in the field's frame and keep their
 * pieces away from the middle. The models are static, so fields with the same look share one.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The fields that are not bought yet. Each is centred on its origin and leaves its middle free for a sign.</summary>
internal static class Meadows
{
    /// <summary>
    /// The arrow points along +x and is drawn about the origin, because Board runs it as a callback
    /// for its emblem.
    /// </summary>
    public static readonly Model NextChapterSign = Architecture.Model(
        nameof(NextChapterSign),
        kit =>
            PlotMarks.Board(
                kit,
                Vector3.Zero,
                Blue.Base,
                () =>
                    kit.Face(
                        Vector3.Zero,
                        [
                            new(-0.45f, -0.15f),
                            new(0, -0.15f),
                            new(0, -0.42f),
                            new(0.5f, 0),
                            new(0, 0.42f),
                            new(0, 0.15f),
                            new(-0.45f, 0.15f),
                        ],
                        White
                    )
            )
    );

    private static readonly Model[] Looks =
    [
        Meadow("HayMeadow", Gold.Light, Hay),
        Meadow("Pasture", White, Flock),
        Meadow("PoppyMeadow", Red.Base, kit => Blossoms(kit, 34, Red.Base, Red.Light, Blue.Light)),
        Meadow("Clearing", Purple.Light, Stumps),
        Meadow("CloverMeadow", Pink.Base, kit => Blossoms(kit, 34, Pink.Base, White, Gold.Base)),
    ];

    /// <summary>
    /// Looks repeat after five fields, so field 7 gets index 2, the poppies. The number must not be
    /// negative, since the remainder keeps its sign.
    /// </summary>
    public static Model Of(int field) => Looks[field % Looks.Length];

    private static Model Meadow(string name, Color flowers, Action<ModelKit> furnish) =>
        Architecture.Model(
            name,
            kit =>
            {
                var size = new Vector2(FarmlandPlan.FieldSize - 0.4f);
                using (kit.Airy())
                    foreach (var (z, depth, swath) in Spacing.Bays(size.Y, 0.75f))
                        kit.Patch(
                            new(0, 0.02f, z),
                            size with
                            {
                                Y = depth,
                            },
                            Grass.Base.Mix(swath % 2 == 0 ? Grass.Light : Grass.Dark, 0.3f)
                        );
                var pegs = Spacing.Corners(size);
                // Pairs each corner with the next and the last with the first, which closes the
                // rope. With pegs at height 0 it is tied at 0.38 and passes 0.2 halfway, a sag of
                // 0.18.
                foreach (var (peg, next) in pegs.Zip([.. pegs[1..], pegs[0]]))
                {
                    kit.Box(peg, new(0.2f, 0.5f, 0.2f), Wood.Light);
                    kit.Pipe(
                        0.03f,
                        Paper.Base,
                        peg with
                        {
                            Y = 0.38f,
                        },
                        (peg + next) / 2 + Vector3.UnitY * 0.2f,
                        next with
                        {
                            Y = 0.38f,
                        }
                    );
                }
                // These flowers come before the furnishing, so a change to their count also shifts
                // the random numbers that furnish draws from the kit.
                Blossoms(kit, 10, flowers);
                furnish(kit);
            }
        );

    /// <summary>Single flowers in drifts around the middle.</summary>
    private static void Blossoms(ModelKit kit, int count, params Color[] colors)
    {
        using var airy = kit.Airy();
        for (int i = 0; i < count; i++)
        {
            // Four headings, 30, 125, 220 and 315 before the jitter, gather the flowers in drifts.
            // The shortest distance of 1.1 keeps the middle clear.
            Vector2 spot = Maths.Heading(i % 4 * 95 + 30 + kit.Random.Jitter(28)) * kit.Random.Range(1.1f, 2.45f);
            using var place = kit.At(spot.AtHeight(0.03f), yaw: kit.Random.Range(0f, 360));
            foreach (int side in ModelKit.Sides)
                kit.Leaf(Vector3.Zero, side * 70, 30, 0.38f, 0.2f, Green.Dark, Green.Base);
            float height = kit.Random.Range(0.2f, 0.36f);
            kit.Floor(height, Outline.Radial(5, 0.1f, 0.19f, 0.19f), kit.Random.Pick(colors));
            kit.Floor(height + 0.02f, Outline.Radial(5, 0.07f), Gold.Dark);
        }
    }

    private static void Hay(ModelKit kit)
    {
        HayRoll(kit, new(-1.6f, 0, -1.5f), 15);
        HayRoll(kit, new(1.6f, 0, -1.2f), 60);
        HayRoll(kit, new(-1.3f, 0, 1.6f), 40);
    }

    private static void HayRoll(ModelKit kit, Vector3 foot, float yaw)
    {
        // The centre is raised 0.04 less than the roll's radius of 0.56, so the roll sinks a
        // little into the ground.
        using var _ = kit.At(foot + Vector3.UnitY * 0.52f, yaw);
        kit.Disc(new(0, 0, -0.45f), 0.56f, 0.9f, Gold.Base.Mix(Gold.Light, 0.5f));
        foreach (int side in ModelKit.Sides)
            kit.Disc(new(0, 0, side * 0.2f - 0.03f), 0.575f, 0.06f, Gold.Dark);
        // Each turn is 0.11 smaller and 0.01 further forward than the last, so the faces of radius
        // 0.42, 0.31, 0.2 and 0.09 show as rings.
        for (int turn = 0; turn < 4; turn++)
            kit.Face(
                new(0, 0, 0.46f + turn * 0.01f),
                Outline.Radial(10, 0.42f - turn * 0.11f),
                turn % 2 == 0 ? Gold.Base : Gold.Light
            );
    }

    private static void Flock(ModelKit kit)
    {
        Sheep(kit, new(-1.6f, 0, -1.3f), yaw: 70, size: 1.1f);
        Sheep(kit, new(-1.5f, 0, 1.3f), yaw: -15, size: 1.05f);
        Sheep(kit, new(-0.6f, 0, 1.8f), yaw: 20, size: 0.7f);
        kit.HayBale(new(1.7f, 0, -1.8f), yaw: -20);
    }

    /// <summary>Asleep in the grass, with its legs tucked in.</summary>
    private static void Sheep(ModelKit kit, Vector3 foot, float yaw, float size)
    {
        // The scale applies about the foot, so the sheep of size 0.7 still rests on the ground.
        // The head is towards +z before the yaw.
        using var _ = kit.At(foot, yaw, scale: size);
        kit.Blob(new(0, 0.33f, 0), new(0.42f, 0.36f, 0.52f), White, 10, lumps: 0.07f);
        kit.Blob(new(0, 0.45f, 0.55f), new(0.19f, 0.2f, 0.23f), Rubber, 7);
        kit.Ball(new(0, 0.64f, 0.47f), 0.16f, White, 6);
        foreach (int side in ModelKit.Sides)
        {
            kit.Blob(new(side * 0.25f, 0.5f, 0.5f), new(0.13f, 0.05f, 0.07f), Rubber, 5);
            kit.Blob(new(side * 0.2f, 0.08f, 0.5f), new(0.07f, 0.07f, 0.16f), Rubber, 5);
            kit.Ball(new(side * 0.09f, 0.53f, 0.72f), 0.04f, White, 4);
        }
    }

    private static void Stumps(ModelKit kit)
    {
        PlotMarks.Logs(kit, new(-1.6f, 0, -1.3f));
        foreach (var stump in (Vector3[])[new(1.6f, 0, -1.5f), new(-1.2f, 0, 1.6f), new(1.7f, 0, 1.2f)])
        {
            kit.Lathe(stump, Wood.Base, 8, (0.5f, 0), (0.34f, 0.15f), (0.32f, 0.42f));
            // Closes the top: the profile starts at the trunk's last point, radius 0.32 at height
            // 0.42, and runs in to the axis.
            kit.Lathe(stump, Sand.Base, 8, (0.32f, 0.42f), (0, 0.42f));
            // The offset is about 0.63 long, which clears the trunk's foot of radius 0.5.
            Vector3 toadstool = stump + new Vector3(0.3f, 0, 0.55f);
            kit.Lathe(toadstool, White, 5, (0.07f, 0), (0.06f, 0.2f));
            kit.Lathe(toadstool, Red.Base, 7, (0.2f, 0.18f), (0.14f, 0.3f), (0, 0.35f));
        }
    }
}
