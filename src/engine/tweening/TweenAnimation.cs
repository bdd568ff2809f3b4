namespace Quenbury.Engine.Tweening;

/// <summary>A tween that a template sets up on an object, for code to play and pause. It rests while hidden.</summary>
public sealed class TweenAnimation(Func<SceneObject, Tween> build) : Component
{
    private Tween? tween;

    /// <summary>Set it in the template to play from the start.</summary>
    public bool IsPlaying
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    /// <summary>Turns about its own axes for ever, by the given degrees a second, where it is seen.</summary>
    public static TweenAnimation Spin(Vector3 degreesPerSecond)
    {
        float secondsPerTurn = 360 / degreesPerSecond.Length();
        return new(it =>
            it.TweenTurn(degreesPerSecond * secondsPerTurn, secondsPerTurn).Eased(Ease.Linear).Looped().ForTheEye()
        )
        {
            IsPlaying = true,
        };
    }

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    public void Restart()
    {
        tween?.Restart();
        Play();
    }

    protected override void OnActivate() => Apply();

    protected override void OnDeactivate() => Apply();

    protected override void OnDestroy() => tween?.Kill();

    private void Apply()
    {
        if (IsPlaying && IsRunning)
            (tween ??= build(Object)).Play();
        else
            tween?.Pause();
    }
}
