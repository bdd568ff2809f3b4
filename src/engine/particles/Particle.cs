namespace Quenbury.Engine.Particles;

/// <summary>A particle as it was born. Its state follows from its age, so one that nobody sees costs nothing.</summary>
internal readonly record struct Particle(
    double Birth,
    float Life,
    Vector3 Origin,
    Vector3 Velocity,
    float Size,
    float Angle,
    float Spin,
    int Variant
)
{
    public ParticleState At(double time, ParticleEffect effect)
    {
        float age = (float)(time - Birth);
        float coasted = effect.Drag > 0 ? Maths.Approach(effect.Drag, age) / effect.Drag : age;
        return new ParticleState(
            Origin + Velocity * coasted + effect.Gravity * (age * age / 2),
            Size * effect.SizeOverLife.At(age / Life),
            Angle + Spin * age,
            effect.Colors[Variant % effect.Colors.Count].Faded(effect.AlphaOverLife.At(age / Life))
        );
    }
}

internal readonly record struct ParticleState(Vector3 Position, float Size, float Angle, Color Color);
