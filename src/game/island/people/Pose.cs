namespace Quenbury.Game.Island;

/// <summary>How an arm is held: degrees raised to the front, and spread to the side.</summary>
internal readonly record struct Reach(float Raise, float Spread);

/// <summary>A person's posture at one moment. Angles are degrees away from standing straight.</summary>
internal readonly record struct Pose(Reach LeftArm, Reach RightArm)
{
    /// <summary>How far the hips are above their standing height.</summary>
    public float Lift { get; init; }

    /// <summary>Bowed forwards, turned to the left, and leaning to the right.</summary>
    public Vector3 Trunk { get; init; }

    /// <inheritdoc cref="Trunk"/>
    public Vector3 Head { get; init; }

    /// <summary>How far both legs are raised to the front.</summary>
    public float Legs { get; init; }

    /// <summary>How far the left leg is ahead, and the right one behind.</summary>
    public float Stride { get; init; }
    public bool IsAsleep { get; init; }
}
