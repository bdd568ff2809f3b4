namespace Quenbury.Engine.Contacts;

/// <summary>A collider's shape in the world: a turned box, or a ball when it has a radius.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    public Bounds Bounds =>
        Bounds
            .Around(Vector3.Zero, HalfSize * 2)
            .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Center })
            .Grown(Radius);

    /// <summary>How far it can move without leaving a gap behind it.</summary>
    public float Thickness => IsBall ? Radius * 2 : Math.Min(HalfSize.X, HalfSize.Z) * 2;

    private bool IsBall => Radius > 0;

    /// <summary>The distance at which a ray from outside enters it.</summary>
    public float? Entry(Ray ray) => IsBall ? BallEntry(ray) : BoxEntry(ray);

    public bool Overlaps(in Volume other) =>
        other.IsBall ? DistanceTo(other.Center) <= other.Radius
        : IsBall ? other.DistanceTo(Center) <= Radius
        : BoxesOverlap(other);

    private Vector3 Unturned(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    private float DistanceTo(Vector3 point)
    {
        Vector3 local = Unturned(point - Center);
        return Vector3.Distance(local, Vector3.Clamp(local, -HalfSize, HalfSize)) - Radius;
    }

    private float? BallEntry(Ray ray)
    {
        float nearest = Vector3.Dot(Center - ray.Origin, ray.Direction);
        float depthSquared = Radius * Radius - Vector3.DistanceSquared(ray.At(nearest), Center);
        return depthSquared >= 0 && nearest >= MathF.Sqrt(depthSquared) ? nearest - MathF.Sqrt(depthSquared) : null;
    }

    private float? BoxEntry(Ray ray)
    {
        Vector3 origin = Unturned(ray.Origin - Center);
        Vector3 direction = Unturned(ray.Direction);
        Vector3 toMin = (-HalfSize - origin) / direction;
        Vector3 toMax = (HalfSize - origin) / direction;
        Vector3 enter = Vector3.MinNumber(toMin, toMax);
        Vector3 leave = Vector3.MaxNumber(toMin, toMax);
        float entry = Math.Max(enter.X, Math.Max(enter.Y, enter.Z));
        return entry >= 0 && entry <= Math.Min(leave.X, Math.Min(leave.Y, leave.Z)) ? entry : null;
    }

    // Two boxes are apart when their shadows are, on one of their axes or across a pair of them.
    private bool BoxesOverlap(in Volume other)
    {
        var mine = Matrix4x4.CreateFromQuaternion(Rotation);
        var theirs = Matrix4x4.CreateFromQuaternion(other.Rotation);
        for (int i = 0; i < 3; i++)
        {
            if (IsApartOn(mine[i].AsVector3(), other) || IsApartOn(theirs[i].AsVector3(), other))
                return false;
            for (int j = 0; j < 3; j++)
                if (IsApartOn(Vector3.Cross(mine[i].AsVector3(), theirs[j].AsVector3()), other))
                    return false;
        }
        return true;
    }

    private bool IsApartOn(Vector3 axis, in Volume other) =>
        Math.Abs(Vector3.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis) + 1e-5f;

    private float Reach(Vector3 axis) => Vector3.Dot(Vector3.Abs(Unturned(axis)), HalfSize);
}
