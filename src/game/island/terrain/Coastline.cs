namespace Quenbury.Game.Island;

/// <summary>The edge of the grass: a rounded rectangle about the origin, with bays and points.</summary>
public sealed class Coastline
{
    public const int PointCount = 1120;

    private const float Squareness = 4.6f;

    private readonly Vector2 halfSize;

    public Coastline(Vector2 halfSize)
    {
        this.halfSize = halfSize;
        Points =
        [
            .. Enumerable
                .Range(0, PointCount)
                .Select(i => PointTowards(Maths.Heading(360f * i / PointCount) * halfSize)),
        ];
        Extent = Points.Aggregate(default(Rect), (extent, point) => extent.Including(point));
    }

    public IReadOnlyList<Vector2> Points { get; }
    public Rect Extent { get; }

    public Vector2 PointTowards(Vector2 direction)
    {
        Vector2 shares = Vector2.Abs(direction / halfSize);
        Vector2 smooth =
            direction / MathF.Pow(MathF.Pow(shares.X, Squareness) + MathF.Pow(shares.Y, Squareness), 1 / Squareness);
        float wander =
            (Noise.At(smooth * 0.085f + new Vector2(40, 17)) - 0.5f) * 5.5f + (Noise.At(smooth * 0.3f) - 0.5f) * 1.1f;
        return smooth + smooth.Unit() * wander;
    }

    /// <summary>The point of the edge on the +z side that has a given x.</summary>
    public Vector2 SouthShoreAt(float x) =>
        Points.Where(point => point.Y > 0).MinBy(point => Math.Abs(point.X - x)) with
        {
            X = x,
        };

    /// <summary>About how far a point is from the edge; below 0 it is on the beach or at sea.</summary>
    public float DepthInland(Vector2 point) =>
        point == Vector2.Zero ? halfSize.X : PointTowards(point).Length() - point.Length();

    /// <summary>The point at a distance out to sea from a point of the edge. Any index goes round.</summary>
    public Vector2 Offshore(int index, float distance) => Points[index % PointCount] + Seaward(index) * distance;

    /// <summary>Square to the rounded rectangle and blind to the bays, so that no two such lines cross.</summary>
    public Vector2 Seaward(int index)
    {
        Vector2 shares = Maths.Heading(360f * index / PointCount);
        return (shares * Vector2.Abs(shares) / halfSize).Unit();
    }
}
