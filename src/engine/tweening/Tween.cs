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

    // The frames of the runner's log that this tween has played.
    private int playedFrames;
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

    /// <summary>Once it has begun, it waits for the next picture, and then plays every frame that it missed at once.</summary>
    internal bool IsForTheEye { get; private set; }

    internal bool WaitsForTheEye => IsForTheEye && hasBegun;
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
        return CheckedForTheEye();
    }

    public Tween OnComplete(Action? action)
    {
        onComplete = action;
        return CheckedForTheEye();
    }

    /// <summary>
    /// Moves only what is seen: after its first frame it plays just before each picture, all the frames since the
    /// last one at once, and in a world without a display it does no work. Its end is where it would have been.
    /// </summary>
    /// <remarks>
    /// Only for a tween that moves nothing but its own target, which no rule of the game reads, and that runs no
    /// handler: nothing sees it between pictures. Pausing, playing, killing or restarting it first brings it up to
    /// date. It cannot be part of a sequence.
    /// </remarks>
    public Tween ForTheEye()
    {
        IsForTheEye = true;
        return CheckedForTheEye();
    }

    public void Pause()
    {
        BringUpToDate();
        IsPaused = true;
    }

    public void Play()
    {
        BringUpToDate();
        IsPaused = false;
    }

    /// <summary>Stops where it is; the completion never runs.</summary>
    public void Kill()
    {
        BringUpToDate();
        IsAlive = false;
    }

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
        BringUpToDate();
        Rewind();
        Runner.Add(this);
    }

    private protected void Relist() => Runner.Add(this);

    /// <summary>Plays one frame, which is the last of the runner's log, unless it waits for the next picture.</summary>
    internal void Advance(float seconds, int frame)
    {
        if (WaitsForTheEye)
            return;
        Seek(elapsed + seconds);
        playedFrames = frame;
    }

    /// <summary>Plays the frames of the log from the first that it has not played, as they would have been played.</summary>
    internal void CatchUp(List<float> frames)
    {
        int from = Math.Min(playedFrames, frames.Count);
        playedFrames = frames.Count;
        if (from == frames.Count || !IsPlaying)
            return;
        // A tween for the eye shows the same at the end of a run of frames whether it showed each of them or not.
        double time = elapsed;
        for (int i = from; i < frames.Count; i++)
            time += frames[i];
        Seek(time);
    }

    /// <summary>From the start of the runner's log, as when the log has just been emptied.</summary>
    internal void Join(int frame) => playedFrames = frame;

    /// <summary>As if it were new: it takes its start values again when it next moves.</summary>
    internal void Renew()
    {
        hasBegun = false;
        Rewind();
    }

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

    private void BringUpToDate()
    {
        if (IsForTheEye && IsListed)
            Runner.CatchUp(this);
    }

    private Tween CheckedForTheEye() =>
        IsForTheEye && (onUpdate ?? onComplete) is not null
            ? throw new InvalidOperationException("A tween for the eye runs no handlers.")
            : this;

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
