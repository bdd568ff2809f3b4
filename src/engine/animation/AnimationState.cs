namespace Quenbury.Engine.Animation;

/// <summary>One state of an <see cref="Animator"/>: a pose over time, events along the way, and the ways out.</summary>
/// <param name="pose">Places the animated objects for a progress from 0 to 1.</param>
public sealed class AnimationState(string name, float seconds, Action<float>? pose = null)
{
    public string Name { get; } = name;
    public float Seconds { get; } = Math.Max(seconds, 1e-3f);
    public Action<float>? Pose { get; } = pose;
    public bool Loops { get; init; }

    /// <summary>Calls made when the progress passes their mark, in rising order; again in every loop.</summary>
    public IReadOnlyList<(float Progress, Action Call)> Events { get; init; } = [];

    /// <summary>Tried in order in every frame; the first that is open is taken.</summary>
    public IReadOnlyList<Transition> Transitions
    {
        get;
        init
        {
            field = value;
            OpensOnFlagsAlone = value.All(transition => transition.ReadsFlagsAlone);
        }
    } = [];
    public IReadOnlyList<StateBehaviour> Behaviours { get; init; } = [];

    /// <summary>Its ways out open on the animator's flags and triggers, and on nothing else.</summary>
    internal bool OpensOnFlagsAlone { get; private init; } = true;
}

/// <summary>A way from one animation state to the state named <paramref name="To"/>.</summary>
public sealed record Transition(string To, Func<Animator, bool> IsOpen)
{
    /// <summary>Whether it opens only as the flags and triggers change, so that an unchanged set need not be tried.</summary>
    internal bool ReadsFlagsAlone { get; private init; }

    public static Transition When(string flag, string to) =>
        new(to, animator => animator.GetBool(flag)) { ReadsFlagsAlone = true };

    public static Transition Unless(string flag, string to) =>
        new(to, animator => !animator.GetBool(flag)) { ReadsFlagsAlone = true };

    public static Transition OnTrigger(string trigger, string to) =>
        new(to, animator => animator.TakeTrigger(trigger)) { ReadsFlagsAlone = true };

    public static Transition AtEnd(string to) => new(to, animator => animator.Progress >= 1);
}

/// <summary>Hooks that a state calls as it is entered, played and left. An animator has only the layer 0.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimationState state, int layerIndex) { }

    public virtual void OnStateMove(Animator animator, AnimationState state, int layerIndex) { }

    public virtual void OnStateExit(Animator animator, AnimationState state, int layerIndex) { }
}
