/*
 * Holds ready-made voices as shared instances, each a list of sines or a band of noise plus the
 * settings that shape a note. A sine is given as its ratio to the note's frequency, its level, its
 * decay in seconds and, for some, its swell. Whole ratios blend into one pitch, while others, such
 * as 9.9 or 2.32, sound like struck wood or metal. The synthesiser reads these values when it
 * plays a note.
 */
namespace Quenbury.Engine.Audio;

/// <summary>The instruments at hand. Vary one with <c>with</c>.</summary>
public static class Voices
{
    /// <summary>A nylon string under a fingertip.</summary>
    public static readonly ToneVoice Pluck = new(
        Harmonics(
            10,
            n => new(n, MathF.Abs(MathF.Sin(n * 0.6f)) * 1.2f / MathF.Pow(n, 1.5f), 0.7f / MathF.Pow(n, 0.85f))
        )
    )
    {
        // With this strum, a chord of three notes starts at 0, 0.011 and 0.022 s.
        Attack = 0.003f,
        Release = 0.16f,
        Strum = 0.011f,
    };

    /// <summary>Round, with enough overtones to be heard on a small speaker.</summary>
    public static readonly ToneVoice Bass = new(
        new(1, 0.8f, 0.4f),
        new(2, 0.42f, 0.25f),
        new(3, 0.18f, 0.15f),
        new(4, 0.08f, 0.09f),
        new(5, 0.04f, 0.05f)
    )
    {
        Attack = 0.007f,
    };

    /// <summary>
    /// The fourth harmonic is strong but brief, so a bright stroke leaves a nearly pure tone. Sines
    /// at or above 12000 Hz are left out, so notes above about 1212 Hz lose the 9.9.
    /// </summary>
    public static readonly ToneVoice Marimba = new(
        new(1, 1, 0.42f),
        new(2, 0.05f, 0.2f),
        new(4, 0.28f, 0.08f),
        new(9.9, 0.05f, 0.02f)
    )
    {
        Release = 0.35f,
    };

    public static readonly ToneVoice Xylophone = new(new(1, 1, 0.25f), new(3, 0.3f, 0.08f), new(6.2, 0.09f, 0.025f))
    {
        Release = 0.2f,
    };

    /// <summary>
    /// The flutter moves the volume between 1 and 0.75, 4.8 times a second.
    /// </summary>
    public static readonly ToneVoice Vibraphone = new(
        new(1, 0.8f, 1.5f),
        new(2, 0.05f, 0.7f),
        new(4, 0.13f, 0.35f),
        new(10, 0.015f, 0.05f)
    )
    {
        Attack = 0.004f,
        Release = 0.3f,
        Flutter = new(Hertz: 4.8, Depth: 0.25f),
    };

    public static readonly ToneVoice Bell = new(
        new(1, 0.9f, 0.7f),
        new(2, 0.2f, 0.35f),
        new(3, 0.07f, 0.2f),
        new(5.4, 0.06f, 0.05f)
    )
    {
        Release = 0.35f,
    };

    /// <summary>Small pieces of metal that touch.</summary>
    public static readonly ToneVoice Clink = new(
        new(1, 0.8f, 0.25f),
        new(1.004, 0.25f, 0.3f),
        new(2.32, 0.4f, 0.12f),
        new(4.25, 0.2f, 0.06f)
    )
    {
        Attack = 0.001f,
        Release = 0.15f,
    };

    /// <summary>
    /// Each harmonic has 0.68 of the level of the one before and swells more slowly, the twelfth
    /// over 0.084 s, so a note brightens as it starts.
    /// </summary>
    public static readonly ToneVoice Brass = new(
        Harmonics(12, n => new(n, 0.5f * MathF.Pow(0.68f, n - 1), 3f / MathF.Sqrt(n), Swell: 0.007f * n))
    )
    {
        // A negative scoop starts the note below its pitch, here by 0.7 semitones. Vibrato grows
        // over the first 0.3 s, so short notes stay nearly straight.
        Attack = 0.012f,
        Release = 0.09f,
        Scoop = -0.7f,
        Vibrato = new(Hertz: 5.5, Depth: 0.12f),
    };

    /// <summary>Nasal, like a cartoon's voice.</summary>
    public static readonly ToneVoice Reed = new(
        Harmonics(12, n => new(n, 0.3f / n + 0.3f / (1 + (n - 4) * (n - 4)), 1))
    )
    {
        // The levels above peak at the fourth harmonic, 0.075 + 0.3 = 0.375 against 0.33 for the
        // first, which gives the nasal sound.
        Attack = 0.02f,
        Release = 0.05f,
    };

    /// <summary>Nearly pure, for slides and bubbles.</summary>
    public static readonly ToneVoice Whistle = new(new(1, 0.8f, 2), new(2, 0.1f, 1), new(3, 0.03f, 1))
    {
        Attack = 0.008f,
        Release = 0.05f,
    };

    public static readonly ToneVoice WoodBlock = new(new(1, 1, 0.035f), new(2.6, 0.4f, 0.018f), new(4.3, 0.15f, 0.01f))
    {
        Attack = 0.001f,
        Release = 0.06f,
        HitPitch = "G5",
    };

    /// <summary>
    /// The pitch drops from an octave above, most of the way within 0.05 s, which makes the thump.
    /// </summary>
    public static readonly ToneVoice Drum = new(new(1, 1, 0.04f), new(2.3, 0.2f, 0.015f))
    {
        Attack = 0.003f,
        Scoop = 12,
        HitPitch = "C2",
    };

    /// <summary>
    /// Unlike a tone's, the decay of noise does not change with pitch.
    /// </summary>
    public static readonly NoiseVoice Shaker = new(Decay: 0.028f, Width: 0.6f) { Attack = 0.012f, HitPitch = "G8" };

    public static readonly NoiseVoice Brush = new(Decay: 0.045f, Width: 1.4f) { HitPitch = "C7" };

    /// <summary>Noise that lasts, for swishes and machines.</summary>
    public static readonly NoiseVoice Wind = new(Decay: 10, Width: 0.8f) { Attack = 0.1f };

    /// <summary>
    /// Counts from 1, the note itself; the formulas above divide by the number, so it must not be
    /// 0.
    /// </summary>
    private static Overtone[] Harmonics(int count, Func<int, Overtone> harmonic) =>
        [.. Enumerable.Range(1, count).Select(harmonic)];
}
