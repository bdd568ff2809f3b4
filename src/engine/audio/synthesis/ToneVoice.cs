namespace Quenbury.Engine.Audio;

/// <summary>One sine of a tone.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Decay">The seconds in which it falls to about a third, at middle C; higher notes die sooner.</param>
/// <param name="Swell">The seconds it needs to come in. Overtones that come in late make a tone sound blown.</param>
public readonly record struct Overtone(double Ratio, float Level, float Decay, float Swell = 0);

/// <summary>A pitched voice, built from sines so that it is exactly in tune and has no harsh by-products.</summary>
public sealed record ToneVoice(params Overtone[] Overtones) : Voice
{
    private const double HighestHertz = 12_000;
    private const double Inaudible = 3e-5;
    private const int MiddleC = 60;
    private const double SemitonesToHalveDecay = 30;
    private const double ScoopSeconds = 0.025;
    private const float VibratoOnsetSeconds = 0.3f;
    private const int FramesPerRetuning = 16;

    /// <summary>The semitones above its pitch at which a note starts, before it quickly settles.</summary>
    public float Scoop { get; init; }

    /// <summary>Its depth is in semitones.</summary>
    public Wobble Vibrato { get; init; }

    private protected override void Sound(Span<float> sound, Slide slide)
    {
        double[] turns = Turns(sound.Length, slide);
        double hertz = Note.Hertz(Math.Max(slide.From, slide.To));
        double decayScale = Math.Pow(2, (MiddleC - slide.From) / SemitonesToHalveDecay);
        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz))
        {
            double fall = FallPerFrame(overtone.Decay * decayScale);
            double swell = overtone.Swell > 0 ? 1 - FallPerFrame(overtone.Swell) : 1;
            double level = overtone.Level;
            double presence = 0;
            for (int i = 0; i < sound.Length && level > Inaudible; i++)
            {
                presence += (1 - presence) * swell;
                level *= fall;
                sound[i] += (float)(level * presence) * Sine.At(turns[i] * overtone.Ratio);
            }
        }
    }

    /// <summary>How many cycles the note has gone through at each frame.</summary>
    private double[] Turns(int frames, Slide slide)
    {
        var turns = new double[frames];
        double perFrame = 0;
        for (int i = 1; i < frames; i++)
        {
            if (i % FramesPerRetuning == 1)
                perFrame = Note.Hertz(slide.PitchAt(i) + Bend((float)i / AudioClip.SampleRate)) / AudioClip.SampleRate;
            turns[i] = turns[i - 1] + perFrame;
        }
        return turns;
    }

    private double Bend(float seconds) =>
        Scoop * Math.Exp(-seconds / ScoopSeconds)
        + Vibrato.Depth * Maths.Progress(0, VibratoOnsetSeconds, seconds) * Sine.At(Vibrato.Hertz * seconds);
}
