namespace Quenbury.Engine.Audio;

/// <summary>A band of noise around the note's pitch.</summary>
/// <param name="Decay">The seconds in which it falls to about a third.</param>
/// <param name="Width">Of the band, as a share of its frequency: 0.1 whistles, 1 hisses.</param>
public sealed record NoiseVoice(float Decay, float Width) : Voice
{
    private protected override void Sound(Span<float> sound, Slide slide)
    {
        var random = new SeededRandom(slide.From + slide.Frames);
        var (first, second) = (new BandPass(), new BandPass());
        double fall = FallPerFrame(Decay);
        double level = 1;
        for (int i = 0; i < sound.Length; i++)
        {
            double tuning = Math.Tan(Math.PI * Note.Hertz(slide.PitchAt(i)) / AudioClip.SampleRate);
            double band = second.Next(first.Next(random.Jitter(1), tuning, Width), tuning, Width);
            // A low or narrow band lets less through; this keeps all bands about equally strong.
            sound[i] = (float)(band * level / Math.Sqrt(tuning * Width));
            level *= fall;
        }
    }

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    private struct BandPass
    {
        private double bandState;
        private double lowState;

        public double Next(double input, double tuning, double width)
        {
            double band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + width));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            return band * width;
        }
    }
}
