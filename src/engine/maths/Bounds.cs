namespace Quenbury.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Contains nothing, and leaves whatever is added to it as it is.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The smallest box along the axes that holds this one after an affine transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        if (IsEmpty)
            return this;
        Vector3 size = Size;
        Vector3 turned =
            Vector3.Abs(m.X.AsVector3()) * size.X
            + Vector3.Abs(m.Y.AsVector3()) * size.Y
            + Vector3.Abs(m.Z.AsVector3()) * size.Z;
        return Around(Vector3.Transform(Center, m), turned);
    }
}
