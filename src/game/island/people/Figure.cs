/*
 * Assembles a person from shared parts and moves it by an animator. The constructor builds the
 * tree of parts, wraps each movement in a looping state, and then dresses the figure through Wear.
 * When OnSight asks for a pose, the animator's state hands one to Take, which spreads it over
 * hips, head and the two Limbs. Outfit and pose stay apart: Wear sets tints, hair, hat and
 * clothes, while Take sets the joints and swaps the head.
 */
using Quenbury.Engine.Animation;
using Quenbury.Engine.Modelling;

namespace Quenbury.Game.Island;

/// <summary>A jointed person, about 1.25 tall, who stands on its object and faces +z. It moves only while it is seen.</summary>
public sealed class Figure : ISceneMember
{
    /// <summary>
    /// Height of the hips above the figure's origin when a pose adds no lift. A driver's movements
    /// are lowered by this amount, which puts the hips on the object itself.
    /// </summary>
    internal const float HipHeight = 0.29f;

    // The camera looks from above, and would otherwise see nothing but hats.
    private const float HeadTilt = -24;
    private const float SightReach = 2;
    /// <summary>
    /// Multiples of this number, less their whole part, spread evenly between 0 and 1 even for
    /// successive ids: 1 gives 0.618, 2 gives 0.236 and 3 gives 0.854.
    /// </summary>
    private const float GoldenShare = 0.618034f;

    private readonly SceneObject hips;
    private readonly MeshRenderer head;
    private readonly MeshRenderer hair;
    private readonly MeshRenderer hat;
    private readonly MeshRenderer shirt;
    private readonly MeshRenderer suit;
    private readonly Limbs left = new(side: 1);
    private readonly Limbs right = new(side: -1);

    /// <param name="repertoire">Each movement with the ways out of it; the first is the one it starts in.</param>
    internal Figure(Outfit outfit, params (Movement Movement, Transition[] Exits)[] repertoire)
    {
        // The trunk, head and limbs all hang from the hips, so moving the hips carries the body
        // along. The models given here hold only until Wear runs below.
        Object = new SceneObject("Figure").Holding(
            new SceneObject("Hips")
                .Into(out hips)
                .Holding(
                    MeshRenderer.Loose(BodyParts.Shirt).Into(out shirt),
                    MeshRenderer.Loose(BodyParts.Dungarees).Into(out suit),
                    MeshRenderer
                        .Loose(BodyParts.Head)
                        .At(new Vector3(0, 0.61f, 0.01f))
                        .Into(out head)
                        .Holding(
                            MeshRenderer.Loose(BodyParts.ShortHair).Into(out hair),
                            MeshRenderer.Loose(outfit.Hat).Into(out hat)
                        ),
                    left.Arm,
                    right.Arm,
                    left.Leg,
                    right.Leg
                )
        );

        // Neighbours must not move in step.
        float phase = Object.Id * GoldenShare % 1;
        // The phase is added after the state's own progress, so PoseAt must accept values above 1:
        // halfway through, a phase of 0.854 asks for 1.354.
        Animator = new Animator([
            .. repertoire.Select(it => new AnimationState(
                it.Movement.Name,
                it.Movement.Seconds,
                progress => Take(it.Movement.PoseAt(progress + phase))
            )
            {
                Loops = true,
                Transitions = it.Exits,
            }),
        ])
        {
            // The joints are exactly the six objects that Take moves or turns; a newly animated
            // part belongs in this list too.
            PosesOnDemand = true,
            Joints = [hips, head.Object, left.Arm.Object, right.Arm.Object, left.Leg.Object, right.Leg.Object],
        };
        Object.With(Animator, new OnSight(Animator.Pose, SightReach));
        Wear(outfit);
    }

    public SceneObject Object { get; }
    public Animator Animator { get; }
    public SceneObject LeftHand => left.Hand;
    public SceneObject RightHand => right.Hand;

    /// <summary>
    /// May be called again to change clothes, as it sets each model together with its tint and
    /// leaves the pose alone.
    /// </summary>
    public void Wear(Outfit outfit)
    {
        head.Tint = outfit.Skin;
        shirt.Tint = outfit.Shirt;
        (hat.Model, hat.Tint) = (outfit.Hat, outfit.HatTint);
        (hair.Model, hair.Tint) = (outfit.HasLongHair ? BodyParts.Bunches : BodyParts.ShortHair, outfit.Hair);
        (suit.Model, suit.Tint) = (outfit.HasCoat ? BodyParts.Coat : BodyParts.Dungarees, outfit.Suit);
        left.Wear(outfit);
        right.Wear(outfit);
    }

    /// <summary>
    /// Held by the figure and not by the hips, so the shadow stays on the ground when the body
    /// rises or leans.
    /// </summary>
    internal Figure Shadowed() => this.Holding(MeshRenderer.Loose(GroundShade.Blob).Scaled(1.05f));

    /// <summary>Puts something where it follows the trunk, measured from the hips.</summary>
    internal Figure Bearing(ISceneMember load)
    {
        hips.Holding(load);
        return this;
    }

    private void Take(Pose pose)
    {
        hips.LocalPosition = Vector3.UnitY * (HipHeight + pose.Lift);
        hips.LocalAngles = pose.Trunk;
        head.Object.LocalAngles = pose.Head + Vector3.UnitX * HeadTilt;
        head.Model = pose.IsAsleep ? BodyParts.SleepingHead : BodyParts.Head;
        // The stride counts with opposite signs: 30 on top of a leg pose of 0 puts one leg at 30
        // and the other at -30.
        left.Take(pose.LeftArm, pose.Legs + pose.Stride);
        right.Take(pose.RightArm, pose.Legs - pose.Stride);
    }

    /// <summary>The arm and the leg of one side.</summary>
    private sealed class Limbs
    {
        /// <summary>
        /// 1 for the left side, towards +x, and -1 for the right.
        /// </summary>
        private readonly int side;
        private readonly MeshRenderer sleeve = MeshRenderer.Loose(BodyParts.Sleeve);

        /// <summary>
        /// The sleeve and the hand come from initialisers, which run before this body, so both
        /// exist when the arm takes hold of them.
        /// </summary>
        public Limbs(int side)
        {
            this.side = side;
            Arm = MeshRenderer.Loose(BodyParts.Arm).At(new Vector3(side * 0.21f, 0.28f, 0)).Holding(sleeve, Hand);
            Leg = MeshRenderer.Loose(BodyParts.Leg).At(new Vector3(side * 0.105f, 0, 0));
        }

        public MeshRenderer Arm { get; }
        public MeshRenderer Leg { get; }
        public SceneObject Hand { get; } = new SceneObject("Hand").At(new Vector3(0, -BodyParts.ArmLength, 0));

        public void Wear(Outfit outfit)
        {
            (Arm.Tint, Leg.Tint, sleeve.Tint) = (outfit.Skin, outfit.Suit, outfit.Suit);
            sleeve.Object.Active = outfit.HasCoat;
        }

        public void Take(Reach arm, float legRaise)
        {
            // Limbs hang along -y, so a negative turn about x swings them forwards. The side's
            // sign makes a positive spread lead away from the body on both sides.
            Arm.Turned(x: -arm.Raise, z: side * arm.Spread);
            Leg.Turned(x: -legRaise);
        }
    }
}
