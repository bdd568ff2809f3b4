namespace Quenbury.Engine.Audio;

/// <summary>
/// Plays one clip at a time. It keeps time by the world's real clock and never asks the output, so the game behaves
/// the same with and without a sound device.
/// </summary>
public sealed class AudioPlayer : Component
{
    public const int DefaultPriority = 128;

    private double endsAt = double.NegativeInfinity;

    /// <summary>Changing the clip stops the player.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1; applies at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Output?.SetVolume(this, field);
        }
    } = 1;

    /// <summary>Applies from the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>When too much sounds at once, the highest number gives way. Applies from the next <see cref="Play"/>.</summary>
    public int Priority { get; set; } = DefaultPriority;

    /// <summary>Whether it starts by itself each time it becomes active.</summary>
    public bool PlayOnWake { get; set; }

    public bool IsPlaying => IsRunning && World.Time.RealNow + GameTime.Tolerance < endsAt;

    private IAudioOutput? Output => IsAttached ? World.Services.Find<IAudioOutput>() : null;

    /// <summary>Plays the clip from its start. A player that is hidden, or has no clip, stays silent.</summary>
    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;
        endsAt = Loop ? double.PositiveInfinity : World.Time.RealNow + Clip.Seconds;
        Output?.Play(this, Clip, Volume, Loop, Priority);
    }

    public void Stop()
    {
        endsAt = double.NegativeInfinity;
        Output?.Stop(this);
    }

    protected override void OnActivate()
    {
        if (PlayOnWake)
            Play();
    }

    protected override void OnDeactivate() => Stop();
}
