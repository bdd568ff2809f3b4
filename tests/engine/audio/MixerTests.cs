using Quenbury.Engine.Audio;

namespace Quenbury.Engine.Tests;

public sealed class MixerTests : IAsyncLifetime
{
    private readonly Mixer mixer = new();
    private readonly object source = new();

    // So low that it moves very little from one sample to the next, and any click stands out.
    private readonly AudioClip hum = new(
        Score.Tune(
            60,
            [new Track(new ToneVoice(new Overtone(1, 1, 100)) { Attack = 0.05f, Release = 0.4f }, "A1")]
        ) with
        {
            Room = 0,
        }
    );

    public async ValueTask InitializeAsync() => await hum.Render();

    public ValueTask DisposeAsync() => default;

    [Fact]
    public void Starts_restarts_changes_of_volume_and_stops_make_no_click()
    {
        List<float> heard = [0, 0];
        Action[] commands =
        [
            () => Play(),
            () => Play(),
            () => mixer.SetVolume(source, 0.1f),
            () => mixer.SetVolume(source, 1),
            () => mixer.Stop(source),
        ];
        foreach (var command in commands)
        {
            command();
            heard.AddRange(Mix(0.113));
        }

        Assert.True(heard.Max() > 0.1f);
        Assert.InRange(heard.Zip(heard.Skip(AudioClip.Channels), (a, b) => Math.Abs(a - b)).Max(), 0, 0.005f);
        Assert.Equal(0, Mix(0.1).Max());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_its_last_sample_a_clip_goes_round_exactly_or_ends(bool loop)
    {
        Play(loop);
        Mix(hum.Seconds);

        Assert.Equal(
            hum.Samples.ToArray().Select(sample => loop ? sample / (float)short.MaxValue : 0),
            Mix(hum.Seconds)
        );
    }

    [Fact]
    public void A_pile_of_sounds_is_turned_down_and_not_cut_flat()
    {
        for (int i = 0; i < Mixer.ChannelCount; i++)
            mixer.Play(new object(), hum, 1, loop: true, priority: 1);

        float[] heard = Mix(hum.Seconds);
        Assert.InRange(heard.Max(Math.Abs), 0.9f, 0.99f);
        Assert.True(heard.Count(sample => Math.Abs(sample) > 0.97f) < heard.Length / 5);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(6, false)]
    public void When_all_channels_are_taken_only_a_more_important_sound_gets_one(int priority, bool isHeard)
    {
        for (int i = 0; i < Mixer.ChannelCount; i++)
            mixer.Play(new object(), hum, volume: 0, loop: true, priority: 5);
        mixer.Play(source, hum, 1, loop: true, priority);

        Assert.Equal(isHeard, Mix(0.1).Max() > 0);
    }

    [Fact]
    public void Mixing_and_commands_allocate_nothing()
    {
        var buffer = new float[1024];
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Play();
            mixer.Mix(buffer);
            mixer.SetVolume(source, 0.5f);
            mixer.Stop(source);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Allocated();
        Assert.Equal(0, Allocated());
    }

    private void Play(bool loop = true) => mixer.Play(source, hum, 1, loop, priority: 1);

    private float[] Mix(double seconds)
    {
        var buffer = new float[(int)(seconds * AudioClip.SampleRate) * AudioClip.Channels];
        mixer.Mix(buffer);
        return buffer;
    }
}
