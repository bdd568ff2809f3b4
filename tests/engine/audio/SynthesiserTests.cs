/*
 * Renders short scores to samples and judges them by measurement: pitch by the frequency that
 * correlates best, loudness by the mean absolute sample. The tests build a Score, Left renders it
 * and hands back one channel, and Strength or Level measures that.
 */
using Quenbury.Engine.Audio;

namespace Quenbury.Engine.Tests;

public sealed class SynthesiserTests
{
    [Theory]
    [InlineData("E2", 82.407)]
    [InlineData("A4", 440)]
    [InlineData("C6", 1046.502)]
    public async Task Notes_are_in_tune(string note, double hertz)
    {
        foreach (var voice in new[] { Voices.Pluck, Voices.Marimba, Voices.Bass })
        {
            short[] left = await Left(Score.Effect(1, new Track(voice, note)) with { Room = 0 });

            // A step is 1/240 of an octave, or 5 cents, so the search spans 100 cents either way
            // and 0 means the exact pitch beat its neighbours.
            int cents = Enumerable.Range(-20, 41).MaxBy(step => Strength(left, hertz * Math.Pow(2, step / 240.0))) * 5;
            Assert.Equal(0, cents);
        }
    }

    [Fact]
    public async Task A_loop_played_twice_is_the_same_as_one_twice_as_long()
    {
        // Twelve slots fill 3 seconds, so A4 starts at 2.75 s and its ring has to wrap round to
        // the start of the loop.
        Track[] bar = [new(Voices.Vibraphone, ". . . . . . . . . . . A4")];
        short[] once = await Left(Score.Tune(120, bar) with { Room = 1 });
        short[] twice = await Left(Score.Tune(120, bar, bar) with { Room = 1 });

        Assert.Equal(3 * AudioClip.SampleRate, once.Length);
        // First the note rings over the seam, then the room alone.
        foreach (var part in new[] { 0..12_000, 16_000..24_000 })
        {
            double overTheSeam = Level(once[part]);
            Assert.InRange(overTheSeam, 10, short.MaxValue);
            Assert.InRange(overTheSeam / Level(twice[once.Length..][part]), 0.7, 1.4);
        }
    }

    private static async Task<short[]> Left(Score score)
    {
        var clip = new AudioClip(score);
        await clip.Render();
        return [.. clip.Samples.ToArray().Where((_, index) => index % AudioClip.Channels == 0)];
    }

    private static double Level(short[] samples) => samples.Average(sample => Math.Abs(sample));

    private static double Strength(short[] samples, double hertz)
    {
        // Turns each sample by the phase of the tested frequency; what lies at other frequencies
        // largely cancels out in the sum.
        var sum = Complex.Zero;
        for (int i = 0; i < samples.Length; i++)
            sum += Complex.FromPolarCoordinates(samples[i], Math.Tau * hertz * i / AudioClip.SampleRate);
        return sum.Magnitude / samples.Length;
    }
}
