namespace Quenbury.Engine.Animation;

/// <summary>A state machine of animations, steered by flags and triggers. It starts in its first state.</summary>
public sealed class Animator(params AnimationState[] states) : Component, IUpdatable
{
    private const string LayerPrefix = "Base Layer.";
    private const int Layer = 0;

    private readonly HashSet<string> raised = [];
    private PoseBlend? blend;
    private double elapsed;
    private int loop;
    private int nextEvent;
    private int entries;
    private int flagChanges;

    // The state entry and the flags with which its ways out were last tried and found shut.
    private (int Entry, int Flags) shutAt = (-1, -1);

    public float Speed { get; set; } = 1;
    public AnimationState? State { get; private set; }

    /// <summary>Cycles of the current state played so far.</summary>
    public double Progress => State is null ? 0 : (elapsed + GameTime.Tolerance) / State.Seconds;

    /// <summary>The objects that glide from one state's pose into the next on a transition, in place of jumping.</summary>
    public IReadOnlyList<SceneObject> Joints
    {
        init => blend = new PoseBlend(value);
    }

    /// <summary>States, events and transitions run as ever, but nothing moves until <see cref="Pose"/> is called.</summary>
    public bool PosesOnDemand { get; init; }

    public bool GetBool(string flag) => raised.Contains(flag);

    public void SetBool(string flag, bool value) => Changed(value ? raised.Add(flag) : raised.Remove(flag));

    /// <summary>Stays set until a transition takes it.</summary>
    public void SetTrigger(string trigger) => Changed(raised.Add(trigger));

    public bool TakeTrigger(string trigger) => Changed(raised.Remove(trigger));

    /// <summary>Jumps to the start of a state.</summary>
    public void Play(string stateName)
    {
        blend?.Stop();
        Enter(stateName);
    }

    /// <summary>Places the animated objects for this moment.</summary>
    public void Pose()
    {
        var state = State ?? states[0];
        state.Pose?.Invoke((float)(state.Loops ? Progress % 1 : Math.Min(Progress, 1)));
        blend?.Apply();
    }

    public void Update(float seconds)
    {
        if (State is null)
            Enter(states[0].Name);
        var state = State!;
        int entry = entries;

        elapsed += seconds * Speed;
        blend?.Advance(seconds);
        if (!PosesOnDemand)
            Pose();
        for (int i = 0; i < state.Behaviours.Count; i++)
            state.Behaviours[i].OnStateMove(this, state, Layer);

        // An event may play another state, and then this one has no more to say.
        while (entries == entry && TakeDueEvent(state) is { } call)
            call();
        if (entries == entry && !(state.OpensOnFlagsAlone && shutAt == (entry, flagChanges)))
            TryTransitions(state, entry);
    }

    private void TryTransitions(AnimationState state, int entry)
    {
        for (int i = 0; entries == entry && i < state.Transitions.Count; i++)
        {
            if (!state.Transitions[i].IsOpen(this))
                continue;
            blend?.Start();
            Enter(state.Transitions[i].To);
        }
        if (entries == entry)
            shutAt = (entry, flagChanges);
    }

    private bool Changed(bool change)
    {
        if (change)
            flagChanges++;
        return change;
    }

    private Action? TakeDueEvent(AnimationState state)
    {
        if (nextEvent == state.Events.Count && state.Loops && Progress >= loop + 1)
            (loop, nextEvent) = (loop + 1, 0);
        bool isDue = nextEvent < state.Events.Count && Progress >= loop + state.Events[nextEvent].Progress;
        return isDue ? state.Events[nextEvent++].Call : null;
    }

    private void Enter(string stateName)
    {
        string name = stateName.StartsWith(LayerPrefix, StringComparison.Ordinal)
            ? stateName[LayerPrefix.Length..]
            : stateName;
        var next =
            Array.Find(states, state => state.Name == name)
            ?? throw new ArgumentException($"The animator has no state named {name}.", nameof(stateName));

        if (State is { } left)
            foreach (var behaviour in left.Behaviours)
                behaviour.OnStateExit(this, left, Layer);
        (State, elapsed, loop, nextEvent) = (next, 0, 0, 0);
        entries++;
        if (!PosesOnDemand)
            Pose();
        foreach (var behaviour in next.Behaviours)
            behaviour.OnStateEnter(this, next, Layer);
    }
}
