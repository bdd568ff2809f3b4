/*
 * Turns control points into points along a curve, where neighbouring segments share an end point.
 */
namespace Quenbury.Game.Island;

/// <summary>Samples a chain of cubic Bézier segments.</summary>
public sealed class BezierPath
{
    public List<Vector3> pathPoints = [];
    public int segments;
    public int pointCount = 100;

    public static Vector3 BezierPathCalculation(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        // The four weights sum to 1: t = 0 gives p0, and t = 0.5 weighs the points 1/8, 3/8, 3/8
        // and 1/8.
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>Adds its samples to those of earlier calls.</summary>
    public List<Vector3> CreateCurve(IReadOnlyList<Vector3> points)
    {
        (segments, pointCount) = (points.Count / 3, points.Count);
        // Seven points give i = 0 and 3. Fewer than four skip the loop, and with it the division
        // by a segment count that may be zero.
        for (int i = 0; i < points.Count - 3; i += 3)
        {
            if (i == 0)
                pathPoints.Add(points[0]);
            for (int j = 0, steps = pointCount / segments; j < steps; j++)
                pathPoints.Add(
                    BezierPathCalculation(points[i], points[i + 1], points[i + 2], points[i + 3], (float)j / steps)
                );
        }
        return pathPoints;
    }

    /// <summary>
    /// CreateCurve returns this very list, so clearing it also empties what callers still hold.
    /// </summary>
    public void DeletePath() => pathPoints.Clear();
}
