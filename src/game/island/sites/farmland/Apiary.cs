/*
 * Draws four bee-keeping expansions and the honey tables that go with them. Expansions pairs each
 * builder with its place and a factory for its bees. Trimmings runs over that array, so it has to
 * stay below it, and gives each later table one more jar. The expansions are drawn about their own
 * foot, while HoneyTable carries its place in its coordinates.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The farmland's profit expansions: bees, from one hive to an empire.</summary>
internal static class Apiary
{
    private static readonly Color[] HiveColors = [Teal.Light, Pink.Base, White, Blue.Light];

    public static readonly Outbuilding[] Expansions =
    [
        new(nameof(LoneBeehive), new(2.1f, 1.2f), LoneBeehive) { Mover = BeesAt(1.3f) },
        new(nameof(RowOfHives), new(-0.9f, 1.35f), RowOfHives) { Mover = BeesAt(1.6f) },
        new(nameof(BusyApiary), new(1.6f, -1.1f), BusyApiary) { Mover = BeesAt(3.1f) },
        new(nameof(HoneyEmpire), new(-1.4f, -0.8f), HoneyEmpire) { Mover = BeesAt(3) },
    ];

    /// <summary>A table of honey for sale, with a jar for each expansion.</summary>
    public static readonly Model[] Trimmings =
    [
        .. Expansions.Select((_, index) => Architecture.Model($"HoneyTable{index}", kit => HoneyTable(kit, index + 1))),
    ];

    /// <summary>
    /// Returns a factory and not the bees themselves, so each call asks for a swarm of its own at
    /// that height.
    /// </summary>
    private static Func<ISceneMember> BeesAt(float height) => () => Insects.Bees(new(0, height, 0.3f));

    private static void LoneBeehive(ModelKit kit)
    {
        using var _ = kit.At(Vector3.Zero, scale: 1.4f);
        kit.Hive(Vector3.Zero);
    }

    private static void RowOfHives(ModelKit kit)
    {
        // Three bays of 1.1 fit in 3.3. The index goes straight into HiveColors, so a row of more
        // than four would run past its end.
        foreach (var (x, _, index) in Spacing.Bays(3.3f, 1.1f))
            BoxHive(kit, new(x, 0, 0), HiveColors[index]);
    }

    private static void BusyApiary(ModelKit kit)
    {
        var style = StageStyle.Timber with { Roof = Teal.Base, Trim = White };
        kit.CladBlock(Vector3.Zero, new(2.1f, 1.9f, 1.3f), style);
        kit.GableRoof(new(0, 1.9f, 0), new(2.1f, 0.7f, 1.3f), style);
        using var _ = kit.Relief();
        foreach (var (x, _, column) in Spacing.Bays(1.95f, 0.65f))
            for (int row = 0; row < 3; row++)
            {
                var front = new Vector3(x, 0.25f + row * 0.54f, 0.7f);
                // Two steps per row keep touching drawers apart in colour: the rows read 0 1 2,
                // then 2 3 0, then 0 1 2.
                kit.Block(front, new(0.56f, 0.46f, 0.16f), HiveColors[(column + row * 2) % HiveColors.Length]);
                kit.Plate(front + new Vector3(0, 0.08f, 0.09f), new(0.28f, 0.08f), Ink);
            }
        kit.Face(new(0, 2.15f, 0.7f), Outline.Radial(6, 0.22f), Gold.Base);
    }

    /// <summary>A skep as large as a house, under a crown.</summary>
    private static void HoneyEmpire(ModelKit kit)
    {
        const int Coils = 7;
        const float Coil = 0.44f;
        kit.Cylinder(Vector3.Zero, 1.4f, 0.25f, White, 6);
        for (int coil = 0; coil < Coils; coil++)
        {
            // The radii follow a dome: 1.2 at coil 0 and 1.2 * sqrt(1 - 36 / 44) = 0.51 at coil 6.
            // Seven coils are the limit, since coil 7 would take the root of a negative number and
            // give NaN.
            float radius = 1.2f * MathF.Sqrt(1 - coil * coil / 44f);
            // Each coil is 1.1 steps tall and so overlaps the foot of the next. The last one
            // subtracts its whole radius and closes the top.
            kit.Lathe(
                new(0, 0.25f + coil * Coil, 0),
                Gold.Base.Mix(coil % 2 == 0 ? Gold.Light : Orange.Base, 0.3f).Shiny(0.5f),
                12,
                (radius - 0.13f, 0),
                (radius, Coil * 0.45f),
                (radius - (coil == Coils - 1 ? radius : 0.24f), Coil * 1.1f)
            );
        }
        // The crown's foot is at 3.23, a little under the dome's tip at 0.25 + 6 * 0.44 + 0.48 =
        // 3.37, so the tip sits inside it.
        using (kit.At(new(0, Coils * Coil + 0.15f, 0)))
        {
            kit.Ball(new(0, 0.25f, 0), 0.36f, Red.Base);
            for (int point = 0; point < 6; point++)
                using (kit.At(Vector3.Zero, yaw: point * 60, pitch: 14))
                    kit.Extrude(
                        new(0, 0.05f, 0.38f),
                        [new(-0.23f, 0), new(0.23f, 0), new(0.25f, 0.3f), new(0, 0.72f), new(-0.25f, 0.3f)],
                        0.06f,
                        Gold.Light.Shiny()
                    );
        }
        using var _ = kit.At(Vector3.Zero, yaw: 28);
        foreach (var (cell, radius) in ((Vector3, float)[])[(new(0, 0.8f, 1.05f), 0.52f), (new(0, 2, 0.85f), 0.42f)])
        {
            kit.Disc(cell, radius, 0.22f, White, 6);
            // Deeper than the white cell, 0.24 against 0.22, so that the honey is not hidden in
            // it.
            kit.Disc(cell, radius * 0.72f, 0.24f, Orange.Dark.Shiny(), 6);
        }
    }

    private static void BoxHive(ModelKit kit, Vector3 foot, Color color)
    {
        using var _ = kit.At(foot);
        kit.Block(Vector3.Zero, new(0.55f, 0.3f, 0.55f), Wood.Base);
        // Two tiers of 0.38 on a stand of 0.3 end at 1.06, which is where the roof starts.
        for (int tier = 0; tier < 2; tier++)
            kit.Block(
                new(0, 0.3f + tier * 0.38f, 0),
                new(0.72f + tier * 0.05f, 0.38f, 0.66f + tier * 0.05f),
                color * (0.92f + tier * 0.08f)
            );
        kit.Extrude(
            new(0, 1.06f, 0),
            [new(-0.5f, 0), new(0.5f, 0), new(0.5f, 0.08f), new(0, 0.3f), new(-0.5f, 0.08f)],
            0.85f,
            Gold.Base
        );
        kit.Face(new(0, 0.85f, 0.37f), Outline.Radial(6, 0.1f), Ink);
    }

    private static void HoneyTable(ModelKit kit, int jars)
    {
        using var _ = kit.At(new(12.85f, 0, -9.6f), yaw: 90);
        kit.Block(Vector3.Zero, new(0.8f, 0.45f, 0.5f), Wood.Base);
        kit.Block(new(0, 0.45f, 0), new(1, 0.08f, 0.7f), White);
        // Takes corners from the front of the list, so the earlier jars stay put as more are
        // added. Four corners cap the count at four.
        foreach (var corner in Spacing.Corners(new(0.42f, 0.32f)).Take(jars))
        {
            kit.Lathe(corner with { Y = 0.53f }, Orange.Light.Shiny(), 6, (0.11f, 0), (0.16f, 0.14f), (0.11f, 0.28f));
            kit.Lathe(corner with { Y = 0.8f }, Red.Base, 6, (0.14f, 0), (0, 0.06f));
        }
    }
}
