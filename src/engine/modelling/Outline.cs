/*
 * Makes outlines as lists of corners without repeating the first at the end, so code that walks
 * the edges wraps round by modulo. Radial underlies the star and the gear, and Clip trims an
 * outline with one Cut per side of a rectangle. The internal methods serve the kit's flat and
 * extruded shapes: an outline must be counter-clockwise for OutwardOf and Inset, while Triangulate
 * takes either order.
 */
namespace Quenbury.Engine.Modelling;

/// <summary>Closed flat outlines: some common ones, and what the kit needs to do with any.</summary>
public static class Outline
{
    public static Vector2[] Rectangle(Rect rect) =>
        [rect.Min, rect.At(Vector2.UnitX), rect.Max, rect.At(Vector2.UnitY)];

    /// <summary>Points spread evenly around the origin, from the top, at the radii in turn.</summary>
    public static Vector2[] Radial(int repeats, params float[] radii)
    {
        // A star of 5 has two radii, so 10 points, 36 degrees apart.
        int count = repeats * radii.Length;
        return
        [
            .. Enumerable.Range(0, count).Select(i => Maths.Heading(90 + 360f * i / count) * radii[i % radii.Length]),
        ];
    }

    public static Vector2[] Star(int points, float radius, float innerShare = 0.5f) =>
        Radial(points, radius, radius * innerShare);

    /// <summary>
    /// Two points at the tip and two at the root make teeth and gaps equally wide in angle.
    /// </summary>
    public static Vector2[] Gear(int teeth, float radius, float toothHeight) =>
        Radial(teeth, radius, radius, radius - toothHeight, radius - toothHeight);

    /// <summary>The part of an outline that lies inside a rectangle.</summary>
    public static List<Vector2> Clip(IReadOnlyList<Vector2> outline, Rect rect)
    {
        List<Vector2> clipped = [.. outline];
        for (int axis = 0; axis < 2; axis++)
        {
            clipped = Cut(clipped, point => point[axis] - rect.Min[axis]);
            clipped = Cut(clipped, point => rect.Max[axis] - point[axis]);
        }
        return clipped;
    }

    /// <summary>
    /// May return the list it was given; a reversed one has new indices, so callers must go on with
    /// the result.
    /// </summary>
    internal static IReadOnlyList<Vector2> CounterClockwise(IReadOnlyList<Vector2> outline) =>
        SignedArea(outline) < 0 ? [.. outline.Reverse()] : outline;

    /// <summary>The normal of the edge that starts at a corner of a counter-clockwise outline.</summary>
    internal static Vector2 OutwardOf(IReadOnlyList<Vector2> outline, int edge)
    {
        Vector2 along = outline[(edge + 1) % outline.Count] - outline[edge];
        return new Vector2(along.Y, -along.X).Unit();
    }

    internal static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance) =>
        [
            .. outline.Select(
                (corner, i) =>
                {
                    var (before, after) = (
                        OutwardOf(outline, (i + outline.Count - 1) % outline.Count),
                        OutwardOf(outline, i)
                    );
                    // Moves both edges in by the distance: at a square corner the divisor is 1 and
                    // the corner shifts by the distance along each normal. The floor of 0.4 stops
                    // a sharp spike from shooting far across the shape.
                    return corner - (before + after) * distance / Math.Max(1 + Vector2.Dot(before, after), 0.4f);
                }
            ),
        ];

    /// <summary>Cuts off one ear after another: a corner whose triangle holds no other corner.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Count)];
        if (SignedArea(outline) < 0)
            left.Reverse();

        // Misses count the corners refused in a row; a full round without an ear ends the loop,
        // even if part of the outline is left.
        for (int i = 0, misses = 0; left.Count > 2 && misses < left.Count; i %= left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // Corners on a straight line pass, so that they are used up; their flat triangles are
            // dropped by the kit.
            if (Turn(a, b, c) < -1e-6f || left.Exists(other => IsInside(other, a, b, c)))
            {
                (i, misses) = (i + 1, misses + 1);
                continue;
            }
            yield return (a, b, c);
            left.RemoveAt(i);
            misses = 0;
        }

        float Turn(int a, int b, int c) => Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]);

        // A corner on the line from c to a blocks the ear, as that line becomes a new edge.
        // Corners that coincide with a or c do not.
        bool IsInside(int point, int a, int b, int c) =>
            Turn(a, b, point) > 1e-7f
            && Turn(b, c, point) > 1e-7f
            && Turn(c, a, point) >= -1e-7f
            && outline[point] != outline[a]
            && outline[point] != outline[c];
    }

    /// <summary>
    /// Positive for counter-clockwise outlines.
    /// </summary>
    private static float SignedArea(IReadOnlyList<Vector2> outline) =>
        outline.Select((corner, i) => Vector2.Cross(corner, outline[(i + 1) % outline.Count])).Sum() / 2;

    private static List<Vector2> Cut(List<Vector2> outline, Func<Vector2, float> depthInside)
    {
        List<Vector2> kept = [];
        for (int i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            var (fromDepth, toDepth) = (depthInside(from), depthInside(to));
            if (fromDepth >= 0)
                kept.Add(from);
            // Strictly opposite signs, so a corner right on the line is not added twice. Depths of
            // 3 and -1 put the crossing at 0.75.
            if (fromDepth * toDepth < 0)
                kept.Add(Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth)));
        }
        return kept;
    }
}
