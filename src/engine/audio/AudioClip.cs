namespace Quenbury.Engine.Audio;

/// <summary>A sound that is its score until something wants to hear it.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private readonly Lazy<Task> rendering;
    private volatile short[]? samples;

    public AudioClip(Score score)
    {
        Score = score;
        rendering = new(() => Task.Run(() => Guarded.Run(() => samples = Synthesiser.Render(score))));
    }

    public Score Score { get; }
    public double Seconds => Score.Seconds;

    /// <summary>Left and right in turn; empty until the clip has been rendered.</summary>
    public ReadOnlySpan<short> Samples => samples;

    /// <summary>Renders the samples on another thread, once however often it is asked.</summary>
    public Task Render() => rendering.Value;

    internal static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);
}
