namespace Quenbury.Engine.Audio;

/// <summary>The gentlest filter: it parts a signal at a frequency.</summary>
internal sealed class OnePole(float hertz)
{
    private readonly float rate = Maths.Approach(MathF.Tau * hertz, 1f / AudioClip.SampleRate);
    private float low;

    public float Below(float input) => low += (input - low) * rate;

    public float Above(float input) => input - Below(input);
}
