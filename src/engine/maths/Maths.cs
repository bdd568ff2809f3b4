namespace Quenbury.Engine;

/// <summary>
/// Space is right-handed with y up, and an object faces along its own +z. Angles are in degrees throughout.
/// </summary>
public static class Maths
{
    public const float Degree = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far <paramref name="value"/> has come from one bound to the other, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? (value < from ? 0 : 1) : Clamp01((value - from) / (to - from));

    /// <summary><see cref="Progress"/> with a soft start and end.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The share of the remaining way to cover in this frame, when approaching at a frame-independent rate.</summary>
    public static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>One step of a critically damped spring that needs about <paramref name="smoothTime"/> to get close.</summary>
    public static Vector3 Damp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float seconds)
    {
        float stiffness = 2 / Math.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * seconds);
        Vector3 offset = current - target;
        Vector3 drift = (velocity + stiffness * offset) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }

    /// <summary>Rolls about z, then pitches about x, then turns about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Degree, x * Degree, z * Degree);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        bool pointsUpOrDown = Math.Abs(m.M32) > 0.99999f;
        float yaw = pointsUpOrDown ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = pointsUpOrDown ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(pitch, yaw, roll) / Degree;
    }

    /// <summary>The upright rotation whose +z points along <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            -MathF.Atan2(direction.Y, direction.OnGround().Length()),
            0
        );

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector) =>
        vector.LengthSquared() < 1e-20f ? Vector3.Zero : Vector3.Normalize(vector);

    public static Vector2 Unit(this Vector2 vector) =>
        vector.LengthSquared() < 1e-20f ? Vector2.Zero : Vector2.Normalize(vector);

    /// <summary>The x and z of a point.</summary>
    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 ground, float height) => new(ground.X, height, ground.Y);

    /// <summary>The unit vector at an angle from +x towards +y.</summary>
    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Degree);
        return new Vector2(cos, sin);
    }

    public static float DistanceToSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        Vector2 along = end - start;
        float t = Clamp01(Vector2.Dot(point - start, along) / Math.Max(along.LengthSquared(), 1e-12f));
        return Vector2.Distance(point, start + along * t);
    }
}
