namespace Quenbury.Engine.Audio;

/// <summary>Brings sounds to a level by measuring them, so that scores need not be balanced against each other.</summary>
internal static class Levelling
{
    private const float HighestPeak = 0.7f;
    private const double BlockSeconds = 0.025;
    private const int BlocksHeardAsOne = 8;

    // The ear hears less of the bass and more of the treble than a meter does.
    private const float BassHertz = 90;
    private const float TrebleHertz = 1500;
    private const float TrebleLift = 0.7f;

    /// <summary>The gain that gives the loudest moment this loudness, or as much of it as the peaks allow.</summary>
    public static float GainFor(ReadOnlySpan<Vector2> sound, float decibels)
    {
        int blockFrames = AudioClip.Frames(BlockSeconds);
        var energies = new float[sound.Length / blockFrames + 1];
        var (bass, treble) = (new OnePole(BassHertz), new OnePole(TrebleHertz));
        float peak = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            float heard = bass.Above((sound[i].X + sound[i].Y) / 2);
            heard += TrebleLift * treble.Above(heard);
            energies[i / blockFrames] += heard * heard;
            peak = Math.Max(peak, Math.Max(Math.Abs(sound[i].X), Math.Abs(sound[i].Y)));
        }

        float most = Enumerable
            .Range(0, energies.Length)
            .Max(first => energies.Skip(first).Take(BlocksHeardAsOne).Sum());
        float level = MathF.Sqrt(most / (blockFrames * BlocksHeardAsOne));
        return Math.Min(MathF.Pow(10, decibels / 20) / level, HighestPeak / peak);
    }
}
