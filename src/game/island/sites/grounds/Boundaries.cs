/*
 * Turns a table of long runs into short wall, hedge and fence props. The models are one length
 * long, laid along z and centred on the origin, so Lengths can place each by its middle and turn
 * it to its run. A length is kept only if both its ends fit, which is what opens the gaps.
 * DistanceTo lets other scenery keep clear of the runs.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The hedges, stone walls and fences of the island, laid in short lengths that leave gaps for the roads.</summary>
internal static class Boundaries
{
    private const float Length = 2.3f;

    private static readonly Vector2 End = new(0, Length / 2);
    private static readonly Model Hedge = ModelKit.Model("Hedge", kit => kit.Hedgerow(-End, End));
    private static readonly Model Rails = ModelKit.Model("Rails", kit => kit.Fence(White, -End, End));
    private static readonly Model Stones = ModelKit.Model("StoneWall", DryStone);

    private static readonly (Model Model, Vector2 From, Vector2 To)[] Runs =
    [
        (Stones, new(-33, -21.2f), new(1, -21.2f)),
        (Hedge, new(-33, 13.7f), new(1.5f, 13.7f)),
        (Stones, new(-31, 30.8f), new(-19, 30.8f)),
        (Stones, new(-12, 30.8f), new(-0.5f, 30.8f)),
        (Rails, new(0.8f, 32), new(0.8f, 48)),
        (Rails, new(7.3f, -7), new(7.3f, 38)),
        (Stones, new(-3, -44.6f), new(20, -44.6f)),
    ];

    /// <summary>
    /// Only whole lengths are laid: a run of 34 has room for 14 of 2.3 and leaves 1.8 bare at its
    /// far end.
    /// </summary>
    public static readonly Prop[] Lengths =
    [
        .. from run in Runs
        let way = (run.To - run.From).Unit()
        from index in Enumerable.Range(0, (int)(Vector2.Distance(run.From, run.To) / Length))
        let middle = run.From + way * (index + 0.5f) * Length
        where ModelKit.Sides.All(side => Prop.Fits(middle + way * side * Length / 2, margin: 0.3f))
        select new Prop(run.Model, middle.AtHeight(0), Prop.YawTowards(way)),
    ];

    /// <summary>
    /// Measures to the whole run, including places where a length was left out.
    /// </summary>
    public static float DistanceTo(Vector2 point) => Runs.Min(run => Maths.DistanceToSegment(point, run.From, run.To));

    private static void DryStone(ModelKit kit)
    {
        // Courses alternate between bays of 0.58 and 0.77 to keep the joints from lining up, and
        // each is 0.08 narrower than the one below.
        for (int course = 0; course < 3; course++)
            foreach (var (z, length, _) in Spacing.Bays(Length, course % 2 == 0 ? 0.58f : 0.77f))
                using (kit.At(new(0, course * 0.22f, z), yaw: kit.Random.Jitter(6)))
                    kit.Block(
                        Vector3.Zero,
                        new(0.6f - course * 0.08f, kit.Random.Range(0.2f, 0.27f), length - 0.05f),
                        kit.Vary(Steel.Light.Mix(Sand.Dark, 0.3f), 0.13f)
                    );
    }
}
