/*
 * Draws the pig from code: the Animator calls Breathe or Break with the clip's progress from 0 to
 * 1, and each sets the nodes' pose from that number alone. The whole pig and the wreck are
 * separate groups, and just one of them is active at a time. Break raises event 0 through the
 * AnimatorExt when the pig breaks, then the clip returns to Idle. The window that owns the pig
 * starts Burst and listens for the event.
 */
using Quenbury.Engine.Animation;
using Quenbury.Engine.Particles;
using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>The china pig. It breathes; bought, it rattles, cracks and falls apart, and a new one takes its place.</summary>
internal sealed class Piggy
{
    public const string Idle = nameof(Idle);
    public const string Burst = nameof(Burst);
    public const float Width = 512;
    public const float Height = 424;

    private const float BreathSeconds = 2.2f;
    private const float BurstSeconds = 3.2f;

    // Shares of the burst.
    private const float CracksAt = 0.12f;
    /// <summary>
    /// Also the moment of the clip's event: 0.28 * 3.2 is about 0.9 seconds in. The shares must
    /// stay in rising order, as each phase in Break runs from one to a later one.
    /// </summary>
    private const float BreaksAt = 0.28f;
    private const float LandsAt = 0.44f;
    private const float ClearsAt = 0.78f;
    private const float ReturnsAt = 0.88f;

    private readonly UiNode whole = Standing("pig");
    private readonly UiNode cracks = Standing("pig_cracks");
    private readonly UiNode back = Standing("pig_back");
    private readonly UiNode front = Standing("pig_front");
    private readonly UiNode gems = Standing("gem_heap").At(Place.Bottom(-6, 420, 250));
    private readonly UiNode wreck = OnTheGround(Group("Wreck"));

    public static AnimatorExt Layout()
    {
        // A new Piggy for each layout, kept alive by the clips' delegates. The relay is made
        // before the tree because the event's lambda captures it.
        var (pig, relay) = (new Piggy(), new AnimatorExt());
        return new UiNode(nameof(Piggy))
            .Holding(pig.whole.Holding(pig.cracks), pig.wreck.Holding(pig.back, pig.front, pig.gems))
            .With(
                new Animator(
                    new(Idle, BreathSeconds, pig.Breathe) { Loops = true },
                    new(Burst, BurstSeconds, pig.Break)
                    {
                        Events = [(BreaksAt, () => relay.OnEventTrigger(0))],
                        Transitions = [Transition.AtEnd(Idle)],
                    }
                )
            )
            .Add(relay);
    }

    /// <summary>Gems and shards, thrown up as the pig breaks.</summary>
    public static ParticleSystem Spill() =>
        Emitter(
            new ParticleEffect
            {
                Sprites = [Sprites.Gem!, Sprites.Gem!, Sprites.Offer("pig_shard")!, Sprites.Kit("spark")!],
                Burst = 56,
                Spread = 70,
                Speed = (700, 1900),
                Drag = 1.5f,
                Gravity = new Vector3(0, -1500, 0),
                Life = (1, 1.6f),
                Size = (44, 92),
                Spin = 360,
            }
        );

    private static UiNode Standing(string sprite) => OnTheGround(Skin(Sprites.Offer(sprite)).Node);

    private static UiNode OnTheGround(UiNode node)
    {
        // Pivot at the middle of the bottom edge, so the pig swells, leans and shrinks from the
        // ground and not about its centre.
        node.Pivot = new Vector2(0.5f, 0);
        return node.At(Place.Fill());
    }

    private void Breathe(float t)
    {
        // Taller means slightly narrower: at t = 0.25 the height is 1.02 and the width 0.99. The
        // sine is 0 at both ends, so the loop has no jump and joins the end of Break at normal
        // size.
        float breath = 0.02f * MathF.Sin(t * MathF.Tau);
        (whole.Active, cracks.Active, wreck.Active) = (true, false, false);
        // The turn is reset too, as a burst that was cut short can leave the pig tilted.
        whole.Turned(z: 0).LocalScale = new Vector3(1 - breath / 2, 1 + breath, 1);
    }

    private void Break(float t)
    {
        // The ranges leave out their upper end, so at exactly 0.28 the cracks and the whole pig go
        // as the wreck appears, with no frame showing both or neither.
        bool isBroken = t is >= BreaksAt and < ReturnsAt;
        (whole.Active, cracks.Active, wreck.Active) = (!isBroken, t is >= CracksAt and < BreaksAt, isBroken);

        // Strain climbs from 0 to 1 before the break and drives both swelling and shaking.
        // Halfway, at t = 0.14, it is 0.5 and the size is 1 + 0.18 * 0.25 = 1.045. The shake makes
        // seven swings that widen towards 7 degrees. After the break the size instead follows the
        // new pig's growth from 0.88 to 1.
        float strain = t < BreaksAt ? t / BreaksAt : 0;
        float size = t < BreaksAt ? 1 + 0.18f * strain * strain : Ease.OutBack.At(Maths.Progress(ReturnsAt, 1, t));
        whole.Turned(z: 7 * strain * MathF.Sin(strain * 7 * MathF.Tau)).LocalScale = new Vector3(size);

        float fall = Maths.Progress(BreaksAt, LandsAt, t);
        Topple(back, -Ease.OutCubic.At(fall));
        Topple(front, Ease.OutCubic.At(fall));
        gems.LocalScale = new Vector3(Ease.OutBack.At(fall));
        // Shrinks the wreck between 0.78 and 0.88, so it is gone when the new pig starts to grow.
        wreck.LocalScale = new Vector3(1 - Ease.InBack.At(Maths.Progress(ClearsAt, ReturnsAt, t)));
    }

    /// <summary>
    /// The sign of away picks the side: -1 turns the half by 16 degrees and moves it 76 to the
    /// left, 1 mirrors that. Math.Abs makes both halves rise by 12.
    /// </summary>
    private static void Topple(UiNode half, float away) =>
        half.Turned(z: -16 * away).AnchoredPosition = new Vector2(76 * away, 12 * Math.Abs(away));
}
