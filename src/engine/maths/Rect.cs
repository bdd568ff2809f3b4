namespace Quenbury.Engine;

/// <summary>A rectangle along the axes.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Rect(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at shares of the width and height, from the lower left.</summary>
    public Vector2 At(Vector2 shares) => Min + Size * shares;

    public Rect Part(Rect shares) => new(At(shares.Min), At(shares.Max));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Rect Inset(Insets by) => new(Min.X + by.Left, Min.Y + by.Bottom, Max.X - by.Right, Max.Y - by.Top);

    /// <summary>The smallest rectangle along the axes that holds this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 m) =>
        Around(Vector2.Transform(Center, m), Vector2.Abs(m.X) * Width + Vector2.Abs(m.Y) * Height);
}

/// <summary>Distances inward from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    /// <summary>What they take of the width and of the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets operator *(Insets it, float factor) =>
        new(it.Left * factor, it.Top * factor, it.Right * factor, it.Bottom * factor);
}
