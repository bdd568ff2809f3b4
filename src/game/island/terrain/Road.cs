namespace Quenbury.Game.Island;

/// <summary>A dirt track through points of the ground; a wide one without ruts is a yard.</summary>
public sealed record Road(float HalfWidth, bool HasRuts, Vector2[] Points)
{
    public IEnumerable<Stretch> Stretches =>
        Points.Zip(Points.Skip(1), (from, to) => new Stretch(from, to, HalfWidth, HasRuts));

    /// <summary>From a point to the road's edge; below 0 it is on the road.</summary>
    public float DistanceTo(Vector2 point) => Stretches.Min(stretch => stretch.DistanceToMiddle(point)) - HalfWidth;

    public readonly record struct Stretch(Vector2 From, Vector2 To, float HalfWidth, bool HasRuts)
    {
        public Rect Area => new Rect(From, From).Including(To).Inset(-HalfWidth);

        public float DistanceToMiddle(Vector2 point) => Maths.DistanceToSegment(point, From, To);
    }
}
