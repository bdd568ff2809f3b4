/*
 * Scales left and right by one shared gain, taken from a peak that rises at once, sinks back
 * slowly and carries over from buffer to buffer.
 */
namespace Quenbury.Engine.Audio;

/// <summary>Turns loud passages down, ever more firmly, so that no pile of sounds reaches full scale.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.75f;
    private const float Ceiling = 0.98f;
    private const float RecoverySeconds = 0.25f;
    private const float Recovery = 1 - 1 / (RecoverySeconds * AudioClip.SampleRate);

    private float peak = Knee;

    public void Apply(Span<float> output)
    {
        const float headroom = Ceiling - Knee;
        for (int i = 0; i < output.Length; i += AudioClip.Channels)
        {
            float level = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            peak = Math.Max(Math.Max(level, Knee), peak * Recovery);
            if (peak == Knee)
                continue;
            // A peak of 1 comes out as 0.75 + 0.23 * tanh(0.25 / 0.23), about 0.93; no peak comes
            // out above 0.98.
            float gain = (Knee + headroom * MathF.Tanh((peak - Knee) / headroom)) / peak;
            output[i] *= gain;
            output[i + 1] *= gain;
        }
    }
}
