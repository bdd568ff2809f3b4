/*
 * Shares a fixed set of channels among sources, each source commanding one at most. Play,
 * SetVolume and Stop only change a channel's state; the sound itself is made in Mix, which sums
 * the channels and then limits the sum. One lock guards the channels and the limiter, so a command
 * never lands in the middle of a buffer.
 */
namespace Quenbury.Engine.Audio;

/// <summary>Takes commands on any thread, and sums what is sounding for a device's thread without allocating.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int ChannelCount = 16;

    private readonly Lock gate = new();
    private readonly MixerChannel[] channels = [.. Enumerable.Range(0, ChannelCount).Select(_ => new MixerChannel())];
    private readonly Limiter limiter = new();

    public void Preload(AudioClip clip) => clip.Render();

    public void Play(object source, AudioClip clip, float volume, bool loop, int priority)
    {
        Preload(clip);
        lock (gate)
        {
            // Fading out gives up the source, so the old sound can die away on its channel while
            // the new one starts on another.
            ChannelOf(source)?.FadeOut();
            var channel = LeastNeeded();
            // Lower numbers win and ties go to the newcomer: with all channels sounding at 128, a
            // new 128 replaces one, while a 129 is not played.
            if (channel.Dispensability >= priority)
                channel.Start(source, clip, volume, loop, priority);
        }
    }

    public void SetVolume(object source, float volume)
    {
        lock (gate)
            ChannelOf(source)?.RampTo(volume);
    }

    public void Stop(object source)
    {
        lock (gate)
            ChannelOf(source)?.FadeOut();
    }

    /// <summary>Fills the buffer with what comes next: left and right in turn, between -1 and 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(output);
            limiter.Apply(output);
        }
    }

    private MixerChannel? ChannelOf(object source)
    {
        foreach (var channel in channels)
            if (channel.Source == source)
                return channel;
        return null;
    }

    private MixerChannel LeastNeeded()
    {
        var least = channels[0];
        foreach (var channel in channels)
            if (channel.Dispensability > least.Dispensability)
                least = channel;
        return least;
    }
}
