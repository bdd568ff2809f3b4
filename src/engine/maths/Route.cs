namespace Quenbury.Engine;

/// <summary>Straight segments through a list of points, measured so that they can be travelled at an even speed.</summary>
public sealed class Route
{
    private readonly Vector3[] points;
    private readonly float[] distances;

    public Route(Vector3[] points)
    {
        this.points = points;
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    /// <summary>The point after a share of the whole length.</summary>
    public Vector3 At(float share)
    {
        float distance = Math.Max(share, 0) * Length;
        for (int i = 1; i < points.Length; i++)
            if (distance < distances[i])
                return Vector3.Lerp(points[i - 1], points[i], Maths.Progress(distances[i - 1], distances[i], distance));
        return points[^1];
    }
}
