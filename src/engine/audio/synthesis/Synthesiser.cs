/*
 * Turns a score into interleaved 16-bit samples. Notes are mixed into a buffer of stereo frames,
 * then come the room, the fade of an effect's tail and the levelling. Levelling goes last because
 * its gain depends on the loudness and peaks that the earlier steps leave. Chance comes from a
 * generator with a fixed seed, so the order in which notes draw from it is part of the result.
 */
namespace Quenbury.Engine.Audio;

/// <summary>Performs a score. The same score always gives the same samples.</summary>
internal static class Synthesiser
{
    // A tune is played a little unevenly, as hands would play it.
    private const float ForceSpread = 0.1f;
    private const float LatestSeconds = 0.006f;

    public static short[] Render(Score score)
    {
        var sound = new Vector2[AudioClip.Frames(score.Seconds)];
        PlayNotes(score, sound);
        Reverb.Add(sound, score.Room, score.Loops);
        if (!score.Loops)
            FadeOut(sound.AsSpan(^AudioClip.Frames(Score.TailSeconds)));

        // The gain keeps peaks at or below 0.7 of full scale, about 22937, so the casts below do
        // not overflow.
        float gain = Levelling.GainFor(sound, score.Loudness) * short.MaxValue;
        var samples = new short[sound.Length * AudioClip.Channels];
        for (int i = 0; i < sound.Length; i++)
        {
            samples[2 * i] = (short)MathF.Round(sound[i].X * gain);
            samples[2 * i + 1] = (short)MathF.Round(sound[i].Y * gain);
        }
        return samples;
    }

    private static void PlayNotes(Score score, Span<Vector2> sound)
    {
        var hands = new SeededRandom(seed: 1);
        float looseness = score.Loops ? 1 : 0;
        // Strokes that differ only in time, force or track share one rendered tone, which is
        // costly to make.
        var alike = score
            .Strokes()
            .GroupBy(it => (it.Track.Voice, it.Note.Pitch, it.Note.EndPitch, Held: AudioClip.Frames(it.Held)));
        foreach (var strokes in alike)
        {
            float[] tone = strokes.Key.Voice.Play(strokes.Key.Pitch, strokes.Key.EndPitch, strokes.Key.Held);
            foreach (var (track, note, start, _) in strokes)
            {
                float force = track.Gain * note.Force * (1 + looseness * hands.Jitter(ForceSpread));
                // Hands are only ever late, so looseness does not push a first note before the
                // start.
                int frame = AudioClip.Frames(start + looseness * hands.Range(0, LatestSeconds));
                AddWrapping(sound, frame, tone, force * Maths.Heading(45 * (1 + track.Pan)));
            }
        }
    }

    /// <summary>
    /// What runs past the end goes on at the start, which makes a loop seamless: in 1000 frames, a
    /// tone of 300 from frame 900 puts 200 at the start. The sound must not be empty.
    /// </summary>
    private static void AddWrapping(Span<Vector2> sound, int frame, ReadOnlySpan<float> tone, Vector2 gains)
    {
        frame %= sound.Length;
        foreach (float sample in tone)
        {
            sound[frame] += sample * gains;
            if (++frame == sound.Length)
                frame = 0;
        }
    }

    private static void FadeOut(Span<Vector2> tail)
    {
        for (int i = 0; i < tail.Length; i++)
            tail[i] *= 1 - Maths.SmoothStep(0, tail.Length, i);
    }
}
