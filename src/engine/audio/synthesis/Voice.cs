namespace Quenbury.Engine.Audio;

/// <summary>An instrument. All its times are in seconds.</summary>
public abstract record Voice
{
    public float Attack { get; init; } = 0.002f;

    /// <summary>How long a note rings on after it is let go.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>The time between the notes of a chord.</summary>
    public float Strum { get; init; }

    /// <summary>A regular dip in the volume: a shimmer when shallow, an engine or a rotor when deep.</summary>
    public Wobble Flutter { get; init; }

    /// <summary>The note that "x" stands for.</summary>
    public string HitPitch { get; init; } = "C4";

    /// <summary>One note, which starts and ends in silence.</summary>
    internal float[] Play(int pitch, int endPitch, int heldFrames)
    {
        var sound = new float[heldFrames + AudioClip.Frames(Release)];
        Sound(sound, new Slide(pitch, endPitch, heldFrames));

        float attackFrames = Attack * AudioClip.SampleRate;
        for (int i = 0; i < sound.Length; i++)
        {
            float left = 1 - Maths.Progress(heldFrames, sound.Length, i);
            float dip = Flutter.Depth * (0.5f - 0.5f * Sine.At(Flutter.Hertz * i / AudioClip.SampleRate));
            sound[i] *= Maths.SmoothStep(0, attackFrames, i) * left * left * (1 - dip);
        }
        return sound;
    }

    /// <summary>Writes the raw sound, before attack, release and flutter shape it.</summary>
    private protected abstract void Sound(Span<float> sound, Slide slide);

    /// <summary>What a level is multiplied by in each frame, to fall to a third in about this time.</summary>
    private protected static double FallPerFrame(double seconds) => Math.Exp(-1 / (seconds * AudioClip.SampleRate));

    private protected readonly record struct Slide(int From, int To, int Frames)
    {
        public double PitchAt(int frame) => float.Lerp(From, To, Maths.Progress(0, Frames, frame));
    }
}

public readonly record struct Wobble(double Hertz, float Depth);
