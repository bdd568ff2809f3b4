/*
 * Adds soft echoes to a finished stereo sound, in place. Each frame is summed to mono, freed of
 * bass, smeared by the diffusers in turn and fed to four echo lines, whose outputs are both heard
 * and mixed back into their inputs. Filters and lines carry state from frame to frame, so one
 * instance must answer the frames of one sound in order.
 */
namespace Quenbury.Engine.Audio;

/// <summary>A small, soft room: four echoes that feed each other.</summary>
internal sealed class Reverb
{
    private const float SecondsToSilence = 1.1f;
    private const float Silence = 0.001f;
    private const float Diffusion = 0.62f;
    private const float LowestHertz = 280;
    private const float DampingHertz = 5000;

    private readonly OnePole bassCut = new(LowestHertz);

    // Lengths in frames; primes, so that no two echoes keep falling together.
    private readonly Delay[] diffusers = [new(149), new(211), new(397), new(557)];
    private readonly Delay[] echoes = [new(1361), new(1777), new(2213), new(2741)];

    /// <summary>In a loop, the room still rings with the end when the start comes round.</summary>
    public static void Add(Span<Vector2> sound, float amount, bool loops)
    {
        var room = new Reverb();
        // This must run while the end of the sound is still dry; the answers are dropped and only
        // the ringing stays.
        if (loops)
            foreach (var frame in sound[Math.Max(0, sound.Length - AudioClip.Frames(2 * SecondsToSilence))..])
                room.Answer(frame);
        foreach (ref var frame in sound)
            frame += amount * room.Answer(frame);
    }

    private Vector2 Answer(Vector2 frame)
    {
        float input = bassCut.Above((frame.X + frame.Y) / 2);
        foreach (var diffuser in diffusers)
        {
            float fed = input + Diffusion * diffuser.Oldest;
            input = diffuser.Oldest - Diffusion * fed;
            diffuser.Push(fed);
        }

        // All four are read before any push, since a push moves its line on. The sign patterns are
        // perpendicular and halved, so mixing alone neither adds nor loses energy.
        var (a, b, c, d) = (echoes[0].Oldest, echoes[1].Oldest, echoes[2].Oldest, echoes[3].Oldest);
        echoes[0].PushDamped((input + a + b + c + d) / 2);
        echoes[1].PushDamped((input + a - b + c - d) / 2);
        echoes[2].PushDamped((input + a + b - c - d) / 2);
        echoes[3].PushDamped((input + a - b - c + d) / 2);
        return new Vector2(a + d, b + c);
    }

    private sealed class Delay(int frames)
    {
        private readonly float[] line = new float[frames];
        /// <summary>
        /// Whatever the line's length, 1.1 s of going round leaves 0.001: a line a tenth as long
        /// keeps 0.001^0.1, about half, on each pass.
        /// </summary>
        private readonly float loss = MathF.Pow(Silence, frames / (SecondsToSilence * AudioClip.SampleRate));
        private readonly OnePole damping = new(DampingHertz);
        private int position;

        public float Oldest => line[position];

        public void PushDamped(float value) => Push(damping.Below(value) * loss);

        public void Push(float value)
        {
            line[position] = value;
            if (++position == line.Length)
                position = 0;
        }
    }
}
