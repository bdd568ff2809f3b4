/*
 * Renders the game's effects and tunes and measures their samples for length, loudness, balance
 * around zero, and clean starts, ends or loops. CleanLeftChannel renders a clip, checks its peak
 * and average, and hands the left channel to Levels.
 */
using Quenbury.Engine.Audio;
using Quenbury.Game.Sound;
using Runtime;

namespace Quenbury.Game.Tests;

public sealed class SoundtrackTests
{
    public static TheoryData<Effects> AllEffects => [.. Enum.GetValues<Effects>()];

    [Theory]
    [MemberData(nameof(AllEffects))]
    public async Task An_effect_is_short_level_with_the_others_and_begins_and_ends_in_silence(Effects effect)
    {
        var clip = Soundtrack.EffectClips()[(int)effect];
        float[] left = await CleanLeftChannel(clip);

        Assert.InRange(clip.Seconds, 0.1, 3.5);
        Assert.InRange(Levels(left, seconds: 0.2).Max(), -25, -14);
        Assert.Equal((0f, 0f), (left[0], left[^1]));
    }

    [Theory]
    [InlineData(Musics.BGM_GAME)]
    [InlineData(Musics.BGM_MINIGAME)]
    public async Task A_tune_is_long_even_and_has_no_seam(Musics music)
    {
        var clip = Soundtrack.MusicClips()[(int)music];
        float[] left = await CleanLeftChannel(clip);

        Assert.True(clip.Seconds >= 45);
        // The last part may be shorter than 5 seconds, yet Levels divides by the full length, so
        // it would read too quiet.
        Assert.All(Levels(left, seconds: 5).SkipLast(1), level => Assert.InRange(level, -28, -20));
        // Continues the last step in a straight line: after 0.10 and 0.11 the loop should restart
        // near 0.12.
        Assert.Equal(left[^1] + (left[^1] - left[^2]), left[0], 0.002f);
    }

    private static async Task<float[]> CleanLeftChannel(AudioClip clip)
    {
        await clip.Render();
        float[] both = [.. clip.Samples.ToArray().Select(sample => sample / (float)short.MaxValue)];
        Assert.InRange(both.Max(Math.Abs), 0.1f, 0.75f);
        Assert.Equal(0, both.Average(), 0.001f);
        return [.. both.Where((_, index) => index % AudioClip.Channels == 0)];
    }

    private static IEnumerable<double> Levels(float[] samples, double seconds)
    {
        // Levels are decibels of the mean square: a steady 0.1 gives 10 * log10(0.01), or -20.
        int frames = (int)(seconds * AudioClip.SampleRate);
        return samples.Chunk(frames).Select(part => 10 * Math.Log10(part.Sum(sample => sample * sample) / frames));
    }
}
