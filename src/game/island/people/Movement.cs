/*
 * Defines looping movements as functions from progress to a Pose, so that a pose depends on
 * nothing but the progress asked for. The sines run through whole cycles between 0 and 1, which
 * makes the end of a loop meet its start. Carry and DozeOnFloor are derived from other movements.
 * Static fields are set from top to bottom, so a movement that is read while another is being
 * built has to stand above it.
 */
namespace Quenbury.Game.Island;

/// <summary>A movement that repeats: its length, and the pose for a progress through it.</summary>
internal sealed record Movement(string Name, float Seconds, Func<float, Pose> PoseAt)
{
    private const float SeatedLegs = 80;

    public static readonly Movement Stand = new(
        "Stay",
        4,
        t =>
            new(new(0, 24 + 3 * Wave(t, 2)), new(0, 24 + 3 * Wave(t, 2)))
            {
                Lift = 0.012f * Wave(t, 2),
                Head = new(0, 18 * Glance(t), 3 * Wave(t)),
            }
    );

    /// <summary>
    /// The arms swing against the legs: at t = 0.25 the left leg is 42 degrees ahead and the left
    /// arm 48 degrees back.
    /// </summary>
    public static readonly Movement Walk = new(
        "Walk",
        0.56f,
        t =>
            new(new(-48 * Wave(t), 24), new(48 * Wave(t), 24))
            {
                // A quarter cycle ahead of the stride, so the hips are highest as the legs pass
                // each other and lowest when they are furthest apart.
                Lift = 0.06f * Math.Abs(Wave(t + 0.25f)),
                Trunk = new(4, 6 * Wave(t), 3 * Wave(t)),
                Stride = 42 * Wave(t),
            }
    );

    /// <summary>
    /// Keeps the lift and stride of Walk, but holds both arms still around the load and leans the
    /// trunk back.
    /// </summary>
    public static readonly Movement Carry = new(
        "Carry",
        0.64f,
        t => Walk.PoseAt(t) with { LeftArm = new(75, 14), RightArm = new(75, 14), Trunk = new(-5, 0, 4 * Wave(t)) }
    );

    /// <summary>Picks from one side and puts down on the other.</summary>
    public static readonly Movement Sort = new(
        "Work",
        1.5f,
        t =>
            new(new(88 + 26 * Wave(t, 2), 6), new(88 - 26 * Wave(t, 2), 6))
            {
                // Rises twice in a cycle, at the moments when the trunk is turned furthest to
                // either side.
                Lift = 0.025f * Math.Abs(Wave(t)),
                Trunk = new(5, 16 * Wave(t), 0),
                Head = new(3 * Wave(t, 2), -10 * Wave(t), 0),
            }
    );

    /// <summary>
    /// The arms move in opposition, eight strokes in 2.4 seconds, or 0.3 seconds for each.
    /// </summary>
    public static readonly Movement Type = new(
        "Work",
        2.4f,
        t =>
            new(new(92 + 14 * Wave(t, 8), 2), new(92 - 14 * Wave(t, 8), 2))
            {
                Lift = 0.01f * Wave(t, 4),
                Head = new(3 * Wave(t, 4), 14 * Glance(t), 0),
                Legs = SeatedLegs,
                Stride = 10 * Wave(t, 2),
            }
    );

    public static readonly Movement Steer = new(
        "Work",
        3,
        t =>
            new(new(88 + 8 * Wave(t), 0), new(88 - 8 * Wave(t), 0))
            {
                Lift = 0.012f * Wave(t, 9),
                Head = new(0, 16 * Glance(t), 0),
                Legs = SeatedLegs,
            }
    );

    /// <summary>The head sinks slowly and comes up with a start.</summary>
    public static readonly Movement DozeSeated = new(
        "Doze",
        2.8f,
        t =>
        {
            // Climbs to 1 over the first 80 percent, stays there until 85, and drops to 0 in the
            // rest: about 2.2 seconds of sinking against 0.4 of waking.
            float sunk = Maths.SmoothStep(0, 0.8f, t % 1) - Maths.SmoothStep(0.85f, 1, t % 1);
            return new(new(10, 38 + 5 * sunk), new(10, 38 + 5 * sunk))
            {
                Trunk = new(-14, 0, 3 + 4 * sunk),
                Head = new(4 + 14 * sunk, 0, 8 + 14 * sunk),
                Legs = SeatedLegs - 10,
                IsAsleep = true,
            };
        }
    );

    /// <summary>
    /// Raised is called during initialisation, so this must stay below DozeSeated, which would
    /// still be null otherwise.
    /// </summary>
    public static readonly Movement DozeOnFloor = DozeSeated.Raised(-0.17f);

    public static readonly Movement Greet = new(
        "Waving",
        0.5f,
        t =>
            new(new(0, 26), new(20, 112 + 24 * Wave(t)))
            {
                Lift = 0.03f * Math.Abs(Wave(t)),
                Trunk = new(0, 0, -6),
                Head = new(0, 0, -8 + 3 * Wave(t)),
            }
    );

    /// <summary>Shrugs, and tilts the head from side to side.</summary>
    public static readonly Movement Ask = new(
        "Question",
        2.2f,
        t =>
            new(new(35, 68 + 16 * Wave(t, 2)), new(35, 68 + 16 * Wave(t, 2)))
            {
                // The constant part keeps the shrug between 0 and 0.04, never below standing
                // height.
                Lift = 0.02f + 0.02f * Wave(t, 2),
                Head = new(0, 10 * Glance(t), 15 * Glance(t)),
            }
    );

    public Movement Raised(float height) =>
        this with
        {
            PoseAt = t =>
            {
                // This PoseAt belongs to the record that Raised was called on, not to the copy, so
                // the new function does not call itself.
                var pose = PoseAt(t);
                return pose with { Lift = pose.Lift + height };
            },
        };

    /// <summary>
    /// A whole number of times gives the same value at progress 0 and 1; a fraction would make the
    /// loop jump.
    /// </summary>
    private static float Wave(float progress, int times = 1) => MathF.Sin(progress * times * MathF.Tau);

    // A wave that lingers at both ends.
    private static float Glance(float progress) => Math.Clamp(2.5f * Wave(progress), -1, 1);
}
