namespace Quenbury.Engine.Tweening;

/// <summary>A tween made of other tweens, waits and calls. It takes over the tweens that are put into it.</summary>
public sealed class Sequence(SceneObject? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;

    // The entries before this one are over for the cycle, and need no more seeking.
    private int firstAlive;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween from the same moment as the one before.</summary>
    public Sequence Alongside(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        if (double.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        if (tween.IsForTheEye)
            throw new ArgumentException("A tween for the eye cannot be part of a sequence.", nameof(tween));
        tween.IsInSequence = true;
        firstAlive = 0;
        int at = entries.Count;
        while (at > 0 && entries[at - 1].Start > atSeconds)
            at--;
        entries.Insert(at, (atSeconds, tween));
        Duration = Math.Max(Duration, atSeconds + (float)tween.TotalDuration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        lastStart = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence Call(Action? action) => Then(new Sequence().OnComplete(action));

    /// <summary>
    /// Empties it, to be filled and played again as if it were new, once it is over. The tweens that were in it are
    /// let go, and may be put in again; each takes its start values anew.
    /// </summary>
    public Sequence Clear()
    {
        foreach (var (_, tween) in entries)
        {
            tween.IsInSequence = false;
            tween.Renew();
        }
        entries.Clear();
        (Duration, lastStart, firstAlive) = (0, 0, 0);
        Renew();
        Relist();
        return this;
    }

    private protected override void BeginCycle()
    {
        firstAlive = 0;
        foreach (var (_, tween) in entries)
            tween.Rewind();
    }

    private protected override void Show(float secondsIntoCycle, int cycle)
    {
        // A call may pause or kill the sequence, and then nothing after it runs.
        while (firstAlive < entries.Count && !entries[firstAlive].Tween.IsAlive)
            firstAlive++;
        for (int i = firstAlive; i < entries.Count && IsPlaying && entries[i].Start <= secondsIntoCycle; i++)
        {
            var (start, tween) = entries[i];
            bool isPast = secondsIntoCycle >= start + (float)tween.TotalDuration;
            tween.Seek(isPast ? tween.TotalDuration : secondsIntoCycle - start);
        }
    }
}
