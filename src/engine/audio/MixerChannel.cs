namespace Quenbury.Engine.Audio;

/// <summary>One clip on its way through the mixer. Its gain never jumps, because a jump is heard as a click.</summary>
internal sealed class MixerChannel
{
    private const float RampSeconds = 0.02f;
    private const float RampStep = 1 / (RampSeconds * AudioClip.SampleRate);

    private AudioClip? clip;
    private bool loops;
    private int priority;
    private int position;
    private float gain;
    private float wantedGain;

    /// <summary>Who commands the channel; nobody while it is idle or fading out.</summary>
    public object? Source { get; private set; }

    /// <summary>Highest when idle, next when fading out, and otherwise the sound's priority.</summary>
    public long Dispensability =>
        clip is null ? long.MaxValue
        : Source is null ? int.MaxValue
        : priority;

    public void Start(object source, AudioClip newClip, float volume, bool loop, int newPriority)
    {
        (Source, clip, loops, priority) = (source, newClip, loop, newPriority);
        (position, wantedGain) = (0, volume);
        // An effect starts from silence and keeps its attack; a tune starts amid the ringing of its own end.
        gain = newClip.Score.Loops ? 0 : volume;
    }

    public void RampTo(float volume)
    {
        wantedGain = volume;
        if (position == 0)
            gain = Math.Min(gain, volume);
    }

    public void FadeOut()
    {
        Source = null;
        RampTo(0);
    }

    /// <summary>A clip that is still being rendered waits at its start.</summary>
    public void AddTo(Span<float> output)
    {
        if (clip is null)
            return;
        var samples = clip.Samples;
        for (int i = 0; i < output.Length && !samples.IsEmpty; i += AudioClip.Channels)
        {
            if (position == samples.Length)
            {
                if (!loops)
                {
                    (clip, Source) = (null, null);
                    return;
                }
                position = 0;
            }
            gain += Math.Clamp(wantedGain - gain, -RampStep, RampStep);
            output[i] += samples[position++] * gain / short.MaxValue;
            output[i + 1] += samples[position++] * gain / short.MaxValue;
        }
        if (Source is null && gain == 0)
            clip = null;
    }
}
