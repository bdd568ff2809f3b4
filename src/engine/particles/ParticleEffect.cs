using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Particles;

/// <summary>What a particle system emits. Lengths are in the units of where it stands: the world or the interface.</summary>
public sealed record ParticleEffect
{
    /// <summary>Each particle shows one of these, facing the viewer.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    /// <summary>In the world, in place of sprites: a lit model, about one unit across.</summary>
    public Model? Model { get; init; }
    public UiMaterial Material { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The box around the emitter in which particles appear.</summary>
    public Vector3 Area { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far a particle's course may turn from the direction; 180 is all round.</summary>
    public float Spread { get; init; } = 180;
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Life { get; init; } = (1, 1);
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The fastest spin either way, in degrees a second. Particles that spin start at any angle.</summary>
    public float Spin { get; init; }
    public Vector3 Gravity { get; init; }

    /// <summary>The rate at which the starting speed dies away.</summary>
    public float Drag { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.One;

    /// <summary>For sprites; a model leaves by shrinking.</summary>
    public Curve AlphaOverLife { get; init; } = new((0.7f, 1), (1, 0));
}
