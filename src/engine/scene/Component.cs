namespace Quenbury.Engine;

/// <summary>
/// A behaviour of a scene object. Work for every frame is opted into with <see cref="IUpdatable"/>,
/// <see cref="ILateUpdatable"/> and <see cref="IFixedUpdatable"/>.
/// </summary>
public abstract class Component : ISceneMember
{
    private SceneObject? owner;
    private bool isCreated;
    private bool hadFirstFrame;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object.");
    public World World => Object.World;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (owner is not null)
                Refresh(relocated: false);
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Out of the frame loop until <see cref="Wake"/>, while it has nothing to do in a frame.</summary>
    internal bool IsDozing { get; private set; }

    internal bool IsAttached => owner is not null;

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Remove() =>
        World.AtEndOfFrame(() =>
        {
            End();
            Object.Detach(this);
        });

    /// <summary>Runs the routine up to its first wait. It ends for good when the object is hidden.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Routines.Start(this, steps);

    public void StopRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls back after some game seconds, even if the object has been hidden by then.</summary>
    public void CallLater(float delay, Action action) => World.TimedCalls.Add(this, action, delay, interval: null);

    public void CallRepeating(float delay, float interval, Action action) =>
        World.TimedCalls.Add(this, action, delay, interval);

    /// <summary>Cancels this component's timed calls of one action, or all of them.</summary>
    public void CancelCalls(Action? action = null) => World.TimedCalls.Cancel(this, action);

    /// <summary>Leaves the frame loop until woken, as a running component whose frames would do nothing.</summary>
    private protected void Doze() => IsDozing = IsRunning;

    /// <summary>Back in the frame loop, in the place that it had there.</summary>
    private protected void Wake()
    {
        if (!IsDozing)
            return;
        IsDozing = false;
        World.WakeInFrameLoop(this);
    }

    /// <summary>Once, when the object is first active in the scene, after the components of its children.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnActivate() { }

    /// <summary>Once, before the first update, when everything that entered the scene with it has been created.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnDeactivate() { }

    protected virtual void OnDestroy() { }

    /// <summary>The running component's object, or an ancestor, got another parent or layer.</summary>
    private protected virtual void OnRelocate() { }

    internal void Attach(SceneObject to)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{GetType().Name} is on '{owner}' already.");
        owner = to;
        Refresh(relocated: false);
    }

    internal void Refresh(bool relocated)
    {
        if (!isCreated && !IsDestroyed && Object.IsActiveInScene)
        {
            isCreated = true;
            Guarded.Run(static it => it.OnCreate(), this);
        }

        bool shouldRun = Enabled && !IsDestroyed && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
        {
            if (relocated && IsRunning)
                OnRelocate();
            return;
        }

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            if (IsDozing)
            {
                IsDozing = false;
                World.StopInFrameLoop(this);
            }
            Guarded.Run(static it => it.OnDeactivate(), this);
            return;
        }

        if (hadFirstFrame)
            World.JoinFrameLoop(this);
        else
            World.AwaitFirstFrame(this);
        Guarded.Run(static it => it.OnActivate(), this);
    }

    internal void RunFirstFrame()
    {
        if (hadFirstFrame || !IsRunning)
            return;
        hadFirstFrame = true;
        World.JoinFrameLoop(this);
        Guarded.Run(static it => it.OnFirstFrame(), this);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh(relocated: false);
        if (isCreated)
            Guarded.Run(static it => it.OnDestroy(), this);
    }
}
