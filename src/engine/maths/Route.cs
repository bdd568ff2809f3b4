namespace Quenbury.Engine;

/// <summary>Straight segments through a list of points, measured so that they can be travelled at an even speed.</summary>
public sealed class Route
{
    private Vector3[] points;
    private float[] distances;

    // Where the last point was found: a traveller asks again a little further on.
    private int lastSegment = 1;

    public Route(Vector3[] points)
    {
        this.points = points;
        distances = new float[points.Length];
        Measure();
    }

    /// <summary>
    /// Goes from a point through others instead. It keeps its storage, and so writes over the points that it was
    /// made with, when their count is the same.
    /// </summary>
    public void Reroute(Vector3 from, Vector3[] through)
    {
        if (points.Length != through.Length + 1)
            (points, distances) = (new Vector3[through.Length + 1], new float[through.Length + 1]);
        points[0] = from;
        through.CopyTo(points, 1);
        lastSegment = 1;
        Measure();
    }

    public float Length => distances[^1];

    /// <summary>The point after a share of the whole length.</summary>
    public Vector3 At(float share)
    {
        float distance = Math.Max(share, 0) * Length;
        for (int i = distance >= distances[lastSegment - 1] ? lastSegment : 1; i < points.Length; i++)
        {
            if (distance >= distances[i])
                continue;
            lastSegment = i;
            return Vector3.Lerp(points[i - 1], points[i], Maths.Progress(distances[i - 1], distances[i], distance));
        }
        return points[^1];
    }

    private void Measure()
    {
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }
}
