/*
 * Stages and animates a treasure for the camera that draws the reveal's picture. A subclass hangs
 * its lids with Hinged and then passes everything to Filming, which builds the scene and an
 * animator. The trigger starts a chain of states, Drop, Rattle, Burst and Opened, each of which
 * turns its progress from 0 to 1 into a call of Pose. Pose alone moves the body and the hinges,
 * and entering Opened is what the window waits for.
 */
using Modules.ResourcePool;
using Quenbury.Engine.Animation;

namespace Quenbury.Game.Windows;

/// <summary>Films a box or a case for the reveal: it drops in, rattles harder and harder, crouches and bursts open.</summary>
public abstract class TreasureRig : Component
{
    public const string PictureName = "TreasureRT";
    public const float PictureSize = 960;
    public const string ClosedState = "Base Layer.Closed";
    public const string OpenTrigger = "OpenBox";

    private const float DropHeight = 0.9f;
    private const float RestingYaw = -20;

    // The share of its swing that a lid has made when the card starts to rise.
    private const float BurstShare = 0.85f;

    private static readonly Vector3 Eye = new(0, 6.2f, 12.4f);
    private static readonly Vector3 Aim = new(0, 1.45f, 0);
    private static readonly Sunlight Light = Sunlight.Default with
    {
        Sun = new Color(0.42f, 0.37f, 0.22f),
        SkyFill = new Color(0.72f, 0.74f, 0.88f),
    };

    private readonly SceneObject body = new("Body");
    private readonly List<(SceneObject Joint, Vector3 OpenAngles)> hinges = [];

    /// <summary>
    /// Window and camera both fetch the texture by this name from the pool, so they meet in one
    /// picture without knowing each other.
    /// </summary>
    public static RenderTexture? Picture => ResourcePool.Instance.GetRenderTexture(PictureName);

    /// <summary>See <see cref="Quenbury.Data.BoxQuality"/>.</summary>
    public abstract int Quality { get; set; }

    public static RenderTexture NewPicture() => new(new Vector2(PictureSize));

    /// <summary>Hangs a part, which is modelled where it lies when shut, on a hinge.</summary>
    protected SceneObject Hinged(Vector3 pivot, Vector3 openAngles, params ISceneMember[] parts)
    {
        // The shift by -pivot cancels the joint's own position, so the parts lie where they were
        // modelled until the joint turns. The joint still has to be put into the scene by the
        // caller.
        var joint = new SceneObject("Hinge").At(pivot).Holding(parts.Select(part => part.At(-pivot)));
        hinges.Add((joint, openAngles));
        return joint;
    }

    protected SceneObject Filming(string id, params IEnumerable<ISceneMember> parts)
    {
        var lens = new SceneObject("Lens").At(Eye).With(new Sun(Light));
        lens.LocalRotation = Maths.Facing(Aim - Eye);
        // The eye is about 13.3 from the aim, well between Near and Far. Moving Eye means checking
        // both, or parts of the scene are cut off.
        lens.Add(
            new Camera
            {
                Target = Picture,
                VisibleLayer = UIManager.Instance._RTLayer,
                FieldOfView = 21,
                Near = 6,
                Far = 22,
            }
        );
        // Closed holds the first pose of Drop, so nothing jumps when the trigger fires. Drop,
        // Rattle and Burst last 0.2 + 0.55 + 0.1 = 0.85 in all before Opened begins.
        var animator = new Animator(
            new("Closed", 1, _ => Drop(0)) { Transitions = [Transition.OnTrigger(OpenTrigger, "Drop")] },
            new("Drop", 0.2f, Drop) { Transitions = [Transition.AtEnd("Rattle")] },
            new("Rattle", 0.55f, Rattle) { Transitions = [Transition.AtEnd("Burst")] },
            new("Burst", 0.1f, Burst) { Transitions = [Transition.AtEnd("Opened")] },
            new("Opened", 0.6f, Settle) { Behaviours = [new SimpleSMB()] }
        );
        return new SceneObject(id)
            .With(this, animator, new AnimatorExt())
            .Holding(lens, MeshRenderer.Loose(TreasureTrim.Podium), body.Holding(parts));
    }

    /// <summary>
    /// Counts half waves: 1 swing goes out and back once, and 8 give four rocks to each side. Whole
    /// numbers end at 0.
    /// </summary>
    private static float Wave(float t, float swings) => MathF.Sin(t * swings * MathF.PI);

    /// <summary>
    /// The lift falls with the square of t, like a free fall: halfway through, the body is still at
    /// 0.675 of its 0.9 and at three quarters of its size.
    /// </summary>
    private void Drop(float t) => Pose(lift: DropHeight * (1 - t * t), stretch: 0.08f, size: float.Lerp(0.5f, 1, t));

    private void Rattle(float t)
    {
        // A single squash on landing, deepest at t = 0.125. The crouch takes over from 0.7 and
        // ends at a stretch of -0.2, where Burst starts.
        float landing = Wave(Maths.Progress(0, 0.25f, t), 1);
        float crouch = Maths.SmoothStep(0.7f, 1, t);
        float rock = Wave(t, 8) * t;
        Pose(
            lift: Math.Abs(rock) * 0.2f,
            stretch: -0.14f * landing - 0.2f * crouch,
            roll: rock * 9,
            open: Math.Abs(rock) * 0.09f
        );
    }

    /// <summary>
    /// Ends with a lift of 0.25, a stretch of 0.14 and the lid at BurstShare, the very values with
    /// which Settle begins. Change them in both places.
    /// </summary>
    private void Burst(float t) => Pose(lift: 0.25f * t, stretch: float.Lerp(-0.2f, 0.14f, t), open: BurstShare * t);

    /// <summary>
    /// The fading wave carries the lid a little past fully open, to about 1.03 at t = 1/6, before
    /// it comes to rest at 1.
    /// </summary>
    private void Settle(float t) =>
        Pose(
            lift: 0.25f * (1 - Ease.OutBounce.At(t)),
            stretch: 0.14f * MathF.Cos(t * 3 * MathF.PI) * (1 - t) * (1 - t),
            open: float.Lerp(BurstShare, 1, Ease.OutCubic.At(t)) + 0.14f * Wave(t, 3) * (1 - t)
        );

    /// <summary>
    /// Sets the whole pose on each call, so whatever a state leaves out returns to its default, and
    /// a lid left open shuts again in Closed.
    /// </summary>
    private void Pose(float lift, float stretch, float roll = 0, float open = 0, float size = 1)
    {
        body.At(Vector3.UnitY * lift).Turned(y: RestingYaw, z: roll);
        // What the body gains in height it loses in width and depth, which roughly keeps its
        // volume: a stretch of 0.14 gives 1.14 * 0.93 * 0.93 = 0.99.
        body.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2) * size;
        foreach (var (joint, openAngles) in hinges)
            joint.LocalRotation = Maths.Euler(openAngles * open);
    }
}
