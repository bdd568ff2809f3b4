/*
 * Builds round shapes by handing Surface a grid whose columns go round and whose rows go along the
 * shape; the last column lies on the first to close the seam. Lathe turns a profile and serves the
 * cylinders, discs and hoops, Blob makes the ellipsoids, and Pipe sweeps a ring along a path that
 * RoundBends has softened. Leaf alone is put together from single triangles. Blob draws from the
 * kit's random source, so the order of calls affects how later shapes come out.
 */
namespace Quenbury.Engine.Modelling;

public sealed partial class ModelKit
{
    /// <summary>Turns a profile, listed from the bottom up, about the upright axis. Sharp bends stay creased.</summary>
    public void Lathe(Vector3 foot, Paint paint, int segments, params (float Radius, float Height)[] profile)
    {
        // The cosine of about 55 degrees. A cylinder's wall and its 45 degree bevel give 0.71 and
        // share a smooth row; its wall and flat base give 0 and get two rows at one point, each
        // with its own normal.
        const float CreaseCosine = 0.57f;
        Vector2[] points = [.. profile.Select(point => new Vector2(point.Radius, point.Height))];
        List<(Vector2 Point, Vector2 Normal)> rows = [];
        for (int i = 0; i < points.Length; i++)
        {
            // The end points have one stretch only, which is used for both; a profile therefore
            // needs at least two points.
            var (below, above) = (Slant(Math.Max(i - 1, 0)), Slant(Math.Min(i, points.Length - 2)));
            if (Vector2.Dot(below.Unit(), above.Unit()) > CreaseCosine)
                rows.Add((points[i], below + above));
            else
                rows.AddRange([(points[i], below), (points[i], above)]);
        }

        Surface(
            segments + 1,
            rows.Count,
            (i, row) =>
            {
                Vector2 around = Maths.Heading(360f * i / segments);
                var (point, normal) = rows[row];
                return Vertex(
                    foot + (around * point.X).AtHeight(point.Y),
                    (around * normal.X).AtHeight(normal.Y),
                    paint
                );
            }
        );

        // The stretch's direction turned a quarter clockwise, which points outwards when the
        // profile runs upwards. It keeps the stretch's length, so the longer neighbour weighs more
        // in a smooth normal.
        Vector2 Slant(int i) => new(points[i + 1].Y - points[i].Y, points[i].X - points[i + 1].X);
    }

    public void Cylinder(Vector3 foot, float radius, float height, Paint paint, int segments = 10)
    {
        // Only the top edge is bevelled. A radius of 0.1 would give 0.03, too slight to spend a
        // row on; 0.2 gives 0.06.
        float bevel = Math.Min(0.07f, Math.Min(radius, height) * 0.3f);
        if (bevel < 0.035f)
            Lathe(foot, paint, segments, (0, 0), (radius, 0), (radius, height), (0, height));
        else
            Lathe(
                foot,
                paint,
                segments,
                (0, 0),
                (radius, 0),
                (radius, height - bevel),
                (radius - bevel, height),
                (0, height)
            );
    }

    /// <summary>A cylinder that lies along +z.</summary>
    public void Disc(Vector3 back, float radius, float depth, Paint paint, int segments = 12)
    {
        // The pitch lays the cylinder's upright axis along +z, so its base is at the back and its
        // bevelled edge in front.
        using (At(back, pitch: 90))
            Cylinder(Vector3.Zero, radius, depth, paint, segments);
    }

    /// <summary>A level hoop.</summary>
    public void Ring(Vector3 centre, float radius, float thickness, Paint paint, int segments = 16) =>
        Lathe(
            centre,
            paint,
            segments,
            (radius, -thickness),
            (radius + thickness, 0),
            (radius, thickness),
            (radius - thickness, 0)
        );

    public void Ball(Vector3 centre, float radius, Paint paint, int segments = 8, Paint? top = null, float lumps = 0) =>
        Blob(centre, new Vector3(radius), paint, segments, top, lumps);

    /// <summary>An ellipsoid whose paint may shade into another towards its top.</summary>
    /// <param name="lumps">How far its surface wanders, as a share of the radius.</param>
    /// <param name="grooves">How deep every second segment is sunk, as on a pumpkin.</param>
    public void Blob(
        Vector3 centre,
        Vector3 radii,
        Paint paint,
        int segments = 8,
        Paint? top = null,
        float lumps = 0,
        float grooves = 0
    )
    {
        int rings = Math.Max(3, segments * 5 / 8);
        // Drawn even when there are no lumps, so adding or removing a blob changes what the kit's
        // later random draws give.
        float phase = Random.Range(0f, 9);
        Surface(
            segments + 1,
            rings + 1,
            (i, ring) =>
            {
                Vector2 slope = Maths.Heading(180f * ring / rings);
                // Ring 0 is the bottom pole and the last ring the top one.
                Vector3 outward = (Maths.Heading(360f * i / segments) * slope.Y).AtHeight(-slope.X);
                // Stays within 1.6 either way, so lumps of 0.1 move the surface by at most 16%. It
                // depends on the direction alone, which keeps both seam columns together.
                float lump =
                    MathF.Sin(outward.X * 5 + phase) * MathF.Sin(outward.Y * 4 + phase * 2)
                    + MathF.Sin(outward.Z * 5 + phase * 3) * 0.6f;
                // Fades out towards the poles, where the columns meet. Grooves need an even number
                // of segments, or the two seam columns would be sunk differently.
                float groove = i % 2 == 0 ? grooves * slope.Y : 0;
                var shade = paint.Mix(top ?? paint, Maths.SmoothStep(-0.3f, 1, outward.Y)) * (1 - groove * 1.6f);
                // Dividing by the radii gives the normal of a smooth ellipsoid; lumps and grooves
                // do not tilt it.
                return Vertex(centre + outward * radii * (1 + lumps * lump - groove), outward / radii, shade);
            }
        );
    }

    /// <summary>An open tube through points, with rounded bends.</summary>
    public void Pipe(float radius, Paint paint, params Vector3[] points)
    {
        int segments = radius switch
        {
            < 0.07f => 4,
            < 0.13f => 6,
            _ => 10,
        };
        var path = RoundBends(points, radius * 2.2f, segments > 4 ? 3 : 1);

        // Each ring's frame is carried over from the one before, so that the tube does not twist.
        var frames = new (Vector3 Side, Vector3 Up)[path.Count];
        Vector3 side = new(0.31f, 0.17f, 0.93f);
        for (int i = 0; i < path.Count; i++)
        {
            Vector3 behind = (path[i] - path[Math.Max(i - 1, 0)]).Unit();
            // Halfway between the directions in and out, so that a ring at a bend leans equally to
            // both.
            Vector3 tangent = (behind + (path[Math.Min(i + 1, path.Count - 1)] - path[i]).Unit()).Unit();
            // Takes out the part along the tangent, which leaves the ring square to the path. The
            // first side is a slanting vector because one that ran along the pipe would leave
            // nothing here.
            side = (side - tangent * Vector3.Dot(side, tangent)).Unit();
            frames[i] = (side, Vector3.Cross(tangent, side));
        }

        Surface(
            segments + 1,
            path.Count,
            (i, ring) =>
            {
                Vector2 around = Maths.Heading(360f * i / segments);
                Vector3 normal = frames[ring].Side * around.X + frames[ring].Up * around.Y;
                return Vertex(path[ring] + normal * radius, normal, paint);
            }
        );
    }

    /// <summary>A pointed, arched leaf that grows from its root towards <paramref name="yaw"/>.</summary>
    public void Leaf(Vector3 root, float yaw, float rise, float length, float width, Paint paint, Paint tip)
    {
        // In degrees. The underside of a flat leaf at this rise has a normal with a y of about
        // -0.82, close to where Triangle starts to drop faces.
        const float ShowsUnderside = 35;
        using var _ = At(root, yaw, pitch: -rise);
        foreach (int up in rise < ShowsUnderside && !IsFreeFloating ? [1] : Sides)
        {
            // Each face has its own vertices, since the underside's normals are the opposite ones;
            // they also make Triangle wind it the other way.
            int stem = Vertex(Vector3.Zero, new(0, up, 0), paint);
            int middle = Vertex(new Vector3(0, 0.1f, 0.55f) * length, new(0, up, 0), paint.Mix(tip, 0.6f));
            int point = Vertex(new Vector3(0, -0.12f, 1) * length, new(0, up, up * 0.5f), tip);
            foreach (int side in Sides)
            {
                int edge = Vertex(
                    new(side * width / 2, length * 0.07f, length / 2),
                    new(side * 0.4f * up, up, 0),
                    paint.Mix(tip, 0.4f)
                );
                Triangle(stem, edge, middle);
                Triangle(middle, edge, point);
            }
        }
    }

    /// <summary>
    /// Keeps both ends and replaces each point between them with steps + 1 points on a curve: four
    /// points in three steps become ten.
    /// </summary>
    private static List<Vector3> RoundBends(Vector3[] points, float reach, int steps)
    {
        List<Vector3> path = [points[0]];
        for (int i = 1; i < points.Length - 1; i++)
        {
            var (back, ahead) = (points[i - 1] - points[i], points[i + 1] - points[i]);
            // At 45% of the shorter neighbour, two bends that share a stretch cannot overlap on
            // it.
            float cut = Math.Min(reach, Math.Min(back.Length(), ahead.Length()) * 0.45f);
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                // A quadratic Bézier curve with the bend as its control point, whose own term
                // drops out because offsets are measured from it.
                path.Add(points[i] + (back.Unit() * (1 - t) * (1 - t) + ahead.Unit() * t * t) * cut);
            }
        }
        path.Add(points[^1]);
        return path;
    }
}
