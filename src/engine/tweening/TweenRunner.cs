namespace Quenbury.Engine.Tweening;

/// <summary>Plays a world's tweens, and finds them by identifier or by target.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    /// <summary>The tweens that are playing or paused, not counting those inside sequences.</summary>
    public int Count => tweens.Count(IsOwn);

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
        tweens.Add(tween);
    }

    /// <summary>Plays the tweens that were listed before it began, and drops those that are over or in a sequence.</summary>
    internal void Advance(float seconds)
    {
        int count = tweens.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsInSequence)
                    tween.Advance(seconds);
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
        if (tween.IsListed = IsOwn(tween))
            tweens[kept++] = tween;
    }

    private static bool IsOwn(Tween tween) => tween.IsAlive && !tween.IsInSequence;

    private List<Tween> WithId(object id) => tweens.FindAll(tween => IsOwn(tween) && id.Equals(tween.Id));

    private List<Tween> On(SceneObject target) => tweens.FindAll(tween => IsOwn(tween) && tween.Target == target);
}
