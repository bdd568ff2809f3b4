namespace Quenbury.Engine.Tweening;

/// <summary>Plays a world's tweens, and finds them by identifier or by target.</summary>
public sealed class TweenRunner
{
    // Past it, the tweens for the eye are brought up to date even without a picture, and the log starts again.
    private const int LoggedFrames = 1024;

    private readonly List<Tween> tweens = [];

    // Tweens for the eye that have begun: no frame visits them, and each picture brings them up to date.
    private readonly List<Tween> waiting = [];

    // The seconds of each frame since the last picture, which those tweens have still to play.
    private readonly List<float> frames = new(LoggedFrames);

    /// <summary>The tweens that are playing or paused, not counting those inside sequences.</summary>
    public int Count => tweens.Count(IsOwn) + waiting.Count(IsOwn);

    /// <summary>Makes room ahead of time; the runner grows past it when it must.</summary>
    public void Reserve(int capacity) => tweens.EnsureCapacity(capacity);

    public bool IsPlaying(object id) => WithId(id).Exists(tween => tween.IsPlaying);

    public void Pause(object id) => WithId(id).ForEach(tween => tween.Pause());

    public void Play(object id) => WithId(id).ForEach(tween => tween.Play());

    public void Kill(object id) => WithId(id).ForEach(tween => tween.Kill());

    public void Complete(object id) => WithId(id).ForEach(tween => tween.Complete());

    public void PauseOn(SceneObject target) => On(target).ForEach(tween => tween.Pause());

    public void KillOn(SceneObject target) => On(target).ForEach(tween => tween.Kill());

    internal void Add(Tween tween)
    {
        if (tween.IsListed)
            return;
        tween.IsListed = true;
        tween.Join(frames.Count);
        tweens.Add(tween);
    }

    /// <summary>Brings the tweens for the eye up to date, before a picture is drawn.</summary>
    internal void CatchUp()
    {
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            var tween = waiting[i];
            try
            {
                tween.CatchUp(frames);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
            if (tween.IsListed = IsOwn(tween))
                waiting[kept++] = tween;
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
        frames.Clear();
        foreach (var tween in tweens)
            tween.Join(0);
        foreach (var tween in waiting)
            tween.Join(0);
    }

    internal void CatchUp(Tween tween) => tween.CatchUp(frames);

    /// <summary>Plays the tweens that were listed before it began, and drops those that are over or in a sequence.</summary>
    internal void Advance(float seconds)
    {
        if (frames.Count == LoggedFrames)
            CatchUp();
        frames.Add(seconds);
        int frame = frames.Count;
        int count = tweens.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsInSequence)
                    tween.Advance(seconds, frame);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
            Keep(tween, ref kept);
        }
        // Newcomers of this frame first play in the next.
        for (int i = count; i < tweens.Count; i++)
            Keep(tweens[i], ref kept);
        tweens.RemoveRange(kept, tweens.Count - kept);
    }

    private void Keep(Tween tween, ref int kept)
    {
        if (!(tween.IsListed = IsOwn(tween)))
            return;
        if (tween.WaitsForTheEye)
            waiting.Add(tween);
        else
            tweens[kept++] = tween;
    }

    // A tween whose target is destroyed ends in its next frame, or, if it waits for the eye, now.
    private static bool IsOwn(Tween tween) =>
        tween.IsAlive && !tween.IsInSequence && tween.Target is not { IsDestroyed: true };

    private List<Tween> WithId(object id) => Find(tween => id.Equals(tween.Id));

    private List<Tween> On(SceneObject target) => Find(tween => tween.Target == target);

    private List<Tween> Find(Predicate<Tween> match)
    {
        var found = tweens.FindAll(tween => IsOwn(tween) && match(tween));
        foreach (var tween in waiting)
            if (IsOwn(tween) && match(tween))
                found.Add(tween);
        return found;
    }
}
