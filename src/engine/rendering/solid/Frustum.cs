namespace Quenbury.Engine.Rendering;

/// <summary>The four sides of what a projection sees.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 left;
    private readonly Vector4 right;
    private readonly Vector4 bottom;
    private readonly Vector4 top;

    public Frustum(in Matrix4x4 viewProjection)
        : this(viewProjection, new Rect(-1, -1, 1, 1)) { }

    /// <param name="window">The part of the picture that counts, where the whole spans -1 to 1.</param>
    public Frustum(in Matrix4x4 viewProjection, Rect window)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        (left, right) = (m.X - window.Min.X * m.W, window.Max.X * m.W - m.X);
        (bottom, top) = (m.Y - window.Min.Y * m.W, window.Max.Y * m.W - m.Y);
    }

    public bool Sees(in Bounds bounds)
    {
        if (bounds.IsEmpty)
            return false;
        var (centre, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        return Reaches(left) && Reaches(right) && Reaches(bottom) && Reaches(top);

        bool Reaches(Vector4 side) => Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), half) >= 0;
    }
}
