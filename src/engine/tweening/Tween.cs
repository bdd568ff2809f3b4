namespace Quenbury.Engine.Tweening;

/// <summary>A change over game time. It plays from the moment it is made, and ends when its target is destroyed.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private int loops = 1;
    private float delay;
    private int cycle;
    private double elapsed;
    private bool hasBegun;
    private Action? onUpdate;
    private Action? onComplete;

    private protected Tween(SceneObject? target)
    {
        Target = target;
        Runner = (target?.World ?? World.Current).Tweens;
        Runner.Add(this);
    }

    public SceneObject? Target { get; private set; }
    public object? Id { get; private set; }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither finished nor killed; it may be paused.</summary>
    public bool IsAlive { get; private set; } = true;
    public bool IsPlaying => IsAlive && !IsPaused;

    internal bool IsInSequence { get; set; }
    internal bool IsListed { get; set; }
    internal double TotalDuration => loops == Forever ? double.PositiveInfinity : delay + (double)Duration * loops;

    private bool IsPaused { get; set; }
    private TweenRunner Runner { get; }

    /// <summary>Names the tween for <see cref="TweenRunner"/>. Any number of tweens may share an identifier.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Ties the tween's life to an object.</summary>
    public Tween On(SceneObject target)
    {
        Target = target;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Looped(int times = Forever)
    {
        loops = times;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        onUpdate = action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        onComplete = action;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Stops where it is; the completion never runs.</summary>
    public void Kill() => IsAlive = false;

    /// <summary>Jumps to the end and runs the completion. An endless tween has no end and goes on.</summary>
    public void Complete()
    {
        if (loops == Forever)
            return;
        Play();
        Seek(TotalDuration);
    }

    /// <summary>Plays again from the values that it first started with, even after its end.</summary>
    public void Restart()
    {
        Rewind();
        Runner.Add(this);
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Rewind()
    {
        (elapsed, cycle, IsAlive, IsPaused) = (0, 0, true, false);
        BeginCycle();
    }

    internal void Seek(double time)
    {
        if (Target is { IsDestroyed: true })
            Kill();
        if (!IsPlaying)
            return;
        elapsed = time;
        double running = time - delay + GameTime.Tolerance;
        if (running < 0)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        bool isLastCycleOver = PlayCycles(running);
        if (onUpdate is not null)
            Guarded.Raise(onUpdate);
        if (!isLastCycleOver)
            return;
        IsAlive = false;
        Guarded.Raise(onComplete);
    }

    /// <summary>Takes the start values, at the moment when it first moves.</summary>
    private protected virtual void Begin() { }

    private protected virtual void BeginCycle() { }

    private protected abstract void Show(float secondsIntoCycle, int cycle);

    private bool PlayCycles(double running)
    {
        while (running >= (cycle + 1.0) * Duration)
        {
            int shown = cycle;
            Show(Duration, shown);
            if (!IsPlaying || cycle != shown)
                return false;
            if (cycle + 1 == loops)
                return true;
            cycle++;
            BeginCycle();
            if (Duration <= 0 && loops == Forever)
                return false;
        }
        Show((float)Math.Max(0, running - GameTime.Tolerance - (double)cycle * Duration), cycle);
        return false;
    }
}
