namespace Quenbury.Engine;

/// <param name="Direction">Of length 1.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where it meets a level plane; its origin, dropped onto the plane, when it runs parallel.</summary>
    public Vector3 AtHeight(float height) =>
        Math.Abs(Direction.Y) < 1e-6f ? Origin with { Y = height } : At((height - Origin.Y) / Direction.Y);
}
