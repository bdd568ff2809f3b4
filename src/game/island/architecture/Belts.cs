/*
 * Builds conveyor belts, and the hatches they pass through, from a model kit's simple shapes. Belt
 * makes a Run of each pair of neighbouring path points, builds bed, rails and legs on it, then
 * closes both ends of the path with rollers. Bed, rails and legs get their points from Run.At,
 * which takes a share of the length, an offset sideways and a height above the path. Two runs that
 * meet are given the same Across vector for their corner, so their ends join without a gap.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Conveyors. A path runs along the middle of the belt's top, so goods stand right on it.</summary>
public static class Belts
{
    public const float Width = 0.95f;
    private const float RailWidth = 0.15f;

    /// <summary>A dark belt with gold rails, mitred at its corners and on legs down to <paramref name="ground"/>.</summary>
    public static void Belt(this ModelKit kit, IReadOnlyList<Vector3> path, float ground = 0, float width = Width)
    {
        // The path needs at least two points, because Across measures a direction between
        // neighbours even for the end rollers.
        for (int i = 1; i < path.Count; i++)
        {
            var run = new Run(path[i - 1], path[i], Across(path, i - 1), Across(path, i));
            Bed(kit, run, width / 2);
            foreach (int side in ModelKit.Sides)
                Rail(kit, run, side * (width + RailWidth) / 2);
            Legs(kit, run, ground, width / 2);
        }
        EndRoller(kit, path[0], Across(path, 0) * width / 2);
        EndRoller(kit, path[^1], Across(path, path.Count - 1) * width / 2);
    }

    /// <summary>A hood with a strip curtain, where a belt passes through a wall or a machine that faces +z.</summary>
    public static void BeltHatch(this ModelKit kit, Vector3 beltTop)
    {
        using var place = kit.At(beltTop);
        kit.Box(new(0, -0.35f, 0.2f), new(1.6f, 1.4f, 0.5f), Gold.Base, 0.14f);
        using var airy = kit.Airy();
        kit.Plate(new(0, 0, 0.46f), new(1.1f, 0.78f), Ink * 0.7f);
        // The strips hang from 0.38 to 0.78 above the belt, level with the top of the dark
        // opening, which leaves 0.38 clear for goods.
        foreach (var (x, width, _) in Spacing.Bays(1.1f, 0.27f))
            kit.Plate(new(x, 0.38f, 0.48f), new(width - 0.04f, 0.4f), Steel.Dark);
    }

    /// <summary>The level way across the belt at a point of its path, lengthened at a corner to make the mitre.</summary>
    private static Vector3 Across(IReadOnlyList<Vector3> path, int index)
    {
        var (before, after) = (Normal(Math.Max(index, 1)), Normal(Math.Min(index + 1, path.Count - 1)));
        // Dividing by 1 + dot keeps the part square to either run at 1, so the belt holds its
        // width round a corner: a straight joint gives length 1, a right angle 1.41. The floor of
        // 0.3 bounds the mitre in a hairpin, where the divisor would near zero.
        return (before + after) / Math.Max(1 + Vector3.Dot(before, after), 0.3f);

        Vector3 Normal(int end) => Vector3.Cross(Vector3.UnitY, path[end] - path[end - 1]).Unit();
    }

    /// <summary>
    /// Lays one rubber strip over the whole run, then lighter slats 0.02 above it. A slat fills
    /// 0.78 of its bay, so rubber shows between them. Bays are measured in shares of the run, hence
    /// 0.3 / Length.
    /// </summary>
    private static void Bed(ModelKit kit, Run run, float halfWidth)
    {
        Slat(0, 1, -0.02f, Rubber);
        using var _ = kit.Relief();
        foreach (var (middle, pitch, _) in Spacing.Bays(1, 0.3f / run.Length))
            Slat(0.5f + middle - pitch * 0.39f, pitch * 0.78f, 0, Rubber.Mix(Steel.Dark, 0.5f));

        void Slat(float start, float share, float height, Paint paint) =>
            kit.Surface(
                2,
                2,
                (i, j) => kit.Vertex(run.At(start + j * share, (2 * i - 1) * halfWidth, height), Vector3.UnitY, paint)
            );
    }

    private static void Rail(ModelKit kit, Run run, float offset)
    {
        (float Side, float Height, float Up)[] section =
        [
            (-1, -0.24f, 0),
            (-1, 0.07f, 0),
            (-0.5f, 0.12f, 4),
            (0.5f, 0.12f, 4),
            (1, 0.07f, 0),
            (1, -0.24f, 0),
        ];
        kit.Surface(
            section.Length,
            2,
            (i, end) =>
                kit.Vertex(
                    run.At(end, offset + section[i].Side * RailWidth / 2, section[i].Height),
                    run.Sideways * section[i].Side + Vector3.UnitY * section[i].Up,
                    Gold.Base.Shiny(0.3f)
                )
        );

        Vector3 outward = run.Sideways * Math.Sign(offset);
        using var _ = kit.Airy();
        foreach (var (middle, _, _) in Spacing.Bays(1, 0.6f / run.Length))
        {
            // Bays count from the middle of the run, and shares from its start, so 0.5 is added.
            Vector3 rivet = run.At(0.5f + middle, offset, -0.13f);
            using (kit.Along(rivet, rivet + outward))
                kit.Plate(new(0, 0, RailWidth / 2 + 0.01f), new(0.1f), White);
        }
    }

    private static void EndRoller(ModelKit kit, Vector3 top, Vector3 across)
    {
        // The axle lies 0.14 down and the roller's radius is 0.125, so it stays just below the
        // goods. The discs outside it span the rails' thickness and hide their open ends.
        Vector3 axle = top - Vector3.UnitY * 0.14f;
        kit.Pipe(0.125f, Steel.Dark, axle - across, axle + across);
        foreach (int side in ModelKit.Sides)
            using (kit.Along(axle + across * side, axle + across * side * 2))
                kit.Disc(new(0, 0.07f, -0.01f), 0.23f, RailWidth + 0.04f, Gold.Dark.Mix(Gold.Base, 0.5f), 8);
    }

    private static void Legs(ModelKit kit, Run run, float ground, float halfWidth)
    {
        const float NeedsBraces = 1.5f;
        foreach (var (middle, _, _) in Spacing.Bays(1, 1.8f / run.Length))
        foreach (int side in ModelKit.Sides)
        {
            Vector3 top = run.At(0.5f + middle, side * halfWidth, -0.1f);
            float height = top.Y - ground;
            // A belt that lies almost on the ground gets no legs.
            if (height > 0.15f)
                kit.Block(top with { Y = ground }, new(0.13f, height, 0.13f), Steel.Dark);
            // Each leg's brace climbs to the opposite side, so a pair of tall legs is crossed.
            if (height > NeedsBraces)
                kit.Strut(
                    top with
                    {
                        Y = ground + 0.25f,
                    },
                    run.At(0.5f + middle, -side * halfWidth, -0.4f),
                    0.07f,
                    Steel.Dark
                );
        }
    }

    private readonly record struct Run(Vector3 From, Vector3 To, Vector3 AcrossFrom, Vector3 AcrossTo)
    {
        public float Length => Vector3.Distance(From, To);
        public Vector3 Sideways => Vector3.Cross(Vector3.UnitY, To - From).Unit();

        public Vector3 At(float share, float offset, float height)
        {
            // Slats fan out only near a corner.
            float fan = Math.Min(1.1f / Length, 1);
            // Each corner's vector fades to plain Sideways within 1.1 of its end: on a run of 4.4
            // the fan is 0.25, and at share 0.125 half the mitre is left. Capping the fan at 1
            // keeps the far corner's weight at 0 here, even on a short run.
            Vector3 across =
                Sideways
                + (AcrossFrom - Sideways) * Maths.Clamp01(1 - share / fan)
                + (AcrossTo - Sideways) * Maths.Clamp01(1 - (1 - share) / fan);
            return Vector3.Lerp(From, To, share) + across * offset + Vector3.UnitY * height;
        }
    }
}
