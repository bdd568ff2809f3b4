using Quenbury.Engine.Audio;

namespace Quenbury.Engine.Tests;

public sealed class AudioPlayerTests : IDisposable
{
    private readonly Simulation sim = new();
    private readonly AudioClip clip = new(Score.Effect(1, new Track(Voices.Brass, "A4")));

    public void Dispose() => sim.Dispose();

    [Fact]
    public void Without_an_output_it_plays_for_the_clips_length_in_real_time_and_renders_nothing()
    {
        sim.World.Time.Scale = 0;
        var player = sim.Spawn(new AudioPlayer { Clip = clip, PlayOnWake = true });

        Assert.Equal(clip.Seconds, sim.RunUntil(() => !player.IsPlaying), sim.FrameSeconds);

        player.Loop = true;
        player.Play();
        sim.Run(3 * clip.Seconds);
        Assert.True(player.IsPlaying);
        Assert.True(clip.Samples.IsEmpty);
    }

    [Fact]
    public async Task What_is_heard_follows_the_volume_and_ends_when_the_player_is_hidden()
    {
        var mixer = new Mixer();
        sim.World.Services.Bind<IAudioOutput>(mixer);
        var player = sim.Spawn(
            new AudioPlayer
            {
                Clip = clip,
                Loop = true,
                PlayOnWake = true,
            }
        );
        await clip.Render();
        bool IsHeard()
        {
            var buffer = new float[8192];
            mixer.Mix(buffer);
            return buffer[4096..].Any(sample => sample != 0);
        }

        Assert.True(IsHeard());
        player.Volume = 0;
        Assert.False(IsHeard());
        player.Volume = 1;
        Assert.True(IsHeard());

        player.Object.Active = false;
        player.Play();
        Assert.False(IsHeard());
        Assert.False(player.IsPlaying);
    }
}
