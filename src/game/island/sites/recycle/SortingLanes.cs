/*
 * Draws the sorting lanes, and the bins and scraps that other models of the site reuse. A kind
 * number ties the parts of a lane together: ColorOf turns it into the colour of mat and bin, and
 * Scrap into the shape that sticks out of the bin. ByCount hands both Lane and Closed to
 * CentreModels.Workplaces, for lanes in use and lanes that are not.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

internal static class SortingLanes
{
    /// <summary>
    /// Measured from the centre of the lane. Half a lane is 2.3 long, so the bin stands just beyond
    /// the mat.
    /// </summary>
    private const float BinZ = 2.85f;

    public static readonly IReadOnlyList<Model> ByCount = CentreModels.Workplaces(
        nameof(SortingLanes),
        RecyclePlan.Lane,
        Lane,
        Closed
    );

    private static readonly Color[] Kinds = [Green.Base, Blue.Base, Gold.Base, Red.Base];

    /// <summary>The colour of a kind of rubbish. The kinds repeat.</summary>
    public static Color ColorOf(int kind) => Kinds[kind % Kinds.Length];

    public static void Bin(ModelKit kit, Vector3 foot, int kind)
    {
        using var place = kit.At(foot, scale: 1.2f);
        kit.Box(Vector3.Zero, new(0.7f, 0.75f, 0.6f), ColorOf(kind));
        kit.Box(new(0, 0.7f, 0), new(0.82f, 0.14f, 0.72f), ColorOf(kind) * 0.85f);
        kit.Patch(new(0, 0.85f, 0), new(0.6f, 0.5f), Rubber);
        Scrap(kit, new(0, 0.78f, 0), kind);
        using var badge = kit.At(new(0, 0.42f, 0.315f), scale: 0.48f);
        RecyclingPlant.ArrowsIcon(kit);
    }

    /// <summary>A bottle, a can or a bundle of paper.</summary>
    public static void Scrap(ModelKit kit, Vector3 foot, int kind)
    {
        // These two draws move kit.Random on, so adding or dropping one changes whatever is drawn
        // at random afterwards.
        using var place = kit.At(foot, kit.Random.Range(0f, 360), pitch: kit.Random.Range(5f, 30));
        using var airy = kit.Airy();
        // The shape repeats every 3 kinds and the can's colour every 4: kind 1 is a blue can, kind
        // 4 a green one.
        if (kind % 3 == 0)
            kit.Lathe(
                Vector3.Zero,
                Green.Base.Shiny(),
                6,
                (0.14f, 0),
                (0.14f, 0.28f),
                (0.05f, 0.4f),
                (0.06f, 0.55f),
                (0, 0.55f)
            );
        else if (kind % 3 == 1)
        {
            kit.Lathe(Vector3.Zero, ColorOf(kind).Shiny(), 6, (0.16f, 0), (0.16f, 0.36f));
            kit.Floor(0.36f, Outline.Radial(6, 0.16f), Steel.Light);
        }
        else
        {
            kit.Block(Vector3.Zero, new(0.42f, 0.24f, 0.34f), White);
            kit.Block(Vector3.Zero, new(0.07f, 0.26f, 0.36f), Wood.Base);
        }
    }

    /// <summary>
    /// Workers 4 to 7 get kinds 6 to 9, which are colours 2, 3, 0 and 1. LaneOrder puts workers 0
    /// and 4 side by side: unshifted, both would be green, but worker 4 turns out gold.
    /// </summary>
    private static void Lane(ModelKit kit, int worker)
    {
        // The later lanes lie between the first four; shifting their colours keeps neighbours apart.
        int kind = worker < Kinds.Length ? worker : worker + 2;
        var size = RecyclePlan.Lane(worker).Size - new Vector2(0.16f, 0.1f);
        CentreModels.Mat(kit, Vector3.Zero, size, ColorOf(kind).Mix(White, 0.5f), ColorOf(kind));
        foreach (var (z, _, _) in Spacing.Bays(size.Y - 0.6f, 1.3f))
            using (kit.At(new(0, 0.036f, z), pitch: -90))
                SignWriting.Line(
                    kit,
                    Vector3.Zero,
                    0.13f,
                    White,
                    new(-0.24f, -0.12f),
                    new(0, 0.14f),
                    new(0.24f, -0.12f)
                );
        Bin(kit, new(0, 0, BinZ), kind);
    }

    private static void Closed(ModelKit kit, int worker)
    {
        kit.Cone(new(0, 0, BinZ - 0.2f));
        // Sets the one thing left on the lane at z = -1, -0.1 or 0.8, by the worker's number.
        using var _ = kit.At(new(0, 0, worker % 3 * 0.9f - 1));
        if (worker % 2 == 0)
            kit.Drum(Vector3.Zero, ColorOf(worker / 2));
        else
            kit.Carton(Vector3.Zero, yaw: worker * 11);
    }
}
