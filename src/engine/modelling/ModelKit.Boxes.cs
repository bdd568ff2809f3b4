/*
 * Builds flat-sided shapes out of the kit's Vertex, Triangle and Surface, so the placement in
 * force applies to them. Box wraps one grid round its four sides and closes it with two lids,
 * while the outline shapes go through Fill, which leaves the cutting into triangles to Outline.
 * Winding needs no care here: Triangle turns a face to match its vertices' normals and drops one
 * without area, which is how bands of no width vanish.
 */
namespace Quenbury.Engine.Modelling;

public sealed partial class ModelKit
{
    // Large faces are split this finely, so that baked shade has vertices to lie on.
    private const float FaceCell = 1.1f;

    /// <summary>A bevelled box that stands on <paramref name="foot"/>, a little darker towards its bottom.</summary>
    public void Box(Vector3 foot, Vector3 size, Paint paint, float? bevel = null)
    {
        float thinnest = Math.Min(size.X, Math.Min(size.Y, size.Z));
        // Unless a bevel is given, a box thinner than 0.13 stays sharp and others get 22% of their
        // thinnest side, up to 0.09: 0.3 gives 0.066, 0.5 gives 0.09. The cap at 49% keeps the
        // inset rectangle from turning inside out.
        float edge = Math.Min(bevel ?? (thinnest < 0.13f ? 0 : Math.Min(0.09f, thinnest * 0.22f)), thinnest * 0.49f);
        float bottomTone = size.Y > 0.3f ? 0.88f : 0.97f;
        Vector3 half = new Vector3(size.X / 2 - edge, 0, size.Z / 2 - edge);
        Vector3 top = Vector3.UnitY * size.Y;
        int levels = Cells(size.Y);

        // The walk round the inset rectangle meets each corner twice, once with each side's
        // normal. Pushed out by the bevel, the two part, and the strip between them cuts off the
        // upright edge.
        List<(Vector3 Point, Vector3 Normal)> rim = [];
        AddSide(half * new Vector3(-1, 0, 1), half, Vector3.UnitZ, Cells(size.X));
        AddSide(half, half * new Vector3(1, 0, -1), Vector3.UnitX, Cells(size.Z));
        AddSide(half * new Vector3(1, 0, -1), -half, -Vector3.UnitZ, Cells(size.X));
        AddSide(-half, half * new Vector3(-1, 0, 1), -Vector3.UnitX, Cells(size.Z));

        Surface(
            rim.Count + 1,
            levels + 3,
            (i, row) =>
            {
                var (point, normal) = rim[i % rim.Count];
                if (row == 0)
                    return Vertex(foot + point, -Vector3.UnitY, paint * bottomTone);
                if (row == levels + 2)
                    return Vertex(foot + point + top, Vector3.UnitY, paint.Mix(Color.White, 0.07f));
                // The first and last rows lie on the inset rectangle, so the wall takes rows 1 to
                // levels + 1: with two levels, rise is 0, 0.5 and 1.
                float rise = (row - 1f) / levels;
                Vector3 height = Vector3.UnitY * float.Lerp(edge, size.Y - edge, rise);
                return Vertex(foot + point + normal * edge + height, normal, paint * float.Lerp(bottomTone, 1, rise));
            }
        );
        AddLid(top, Vector3.UnitY, paint.Mix(Color.White, 0.04f));
        AddLid(Vector3.Zero, -Vector3.UnitY, paint * bottomTone);

        void AddSide(Vector3 from, Vector3 to, Vector3 normal, int cells)
        {
            for (int i = 0; i <= cells; i++)
                rim.Add((Vector3.Lerp(from, to, (float)i / cells), normal));
        }

        void AddLid(Vector3 height, Vector3 normal, Paint lid)
        {
            // The same counts as along the sides, so that the lid's border vertices meet the
            // rim's.
            var (across, deep) = (Cells(size.X), Cells(size.Z));
            Surface(
                across + 1,
                deep + 1,
                (i, j) =>
                    Vertex(foot + height + half * new Vector3(2f * i / across - 1, 0, 2f * j / deep - 1), normal, lid)
            );
        }
    }

    /// <summary>A box from one point to another.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float height, Paint paint)
    {
        float length = Vector3.Distance(from, to);
        using (Along(from, to))
            Box(new(0, -height / 2, length / 2), new(width, height, length), paint);
    }

    /// <summary>A flat shape that lies at a height, through points of x and z.</summary>
    public void Floor(float height, IReadOnlyList<Vector2> outline, Paint paint) =>
        Fill(outline, point => Vertex(point.AtHeight(height), Vector3.UnitY, paint));

    /// <summary>A flat shape that faces +z, through points of x and y.</summary>
    public void Face(Vector3 origin, IReadOnlyList<Vector2> outline, Paint paint) =>
        Fill(outline, point => Vertex(origin + new Vector3(point, 0), Vector3.UnitZ, paint));

    /// <summary>An outline of x and y, which may be concave, given depth along z on both sides of its centre.</summary>
    public void Extrude(Vector3 centre, IReadOnlyList<Vector2> outline, float depth, Paint paint, float bevel = 0)
    {
        // OutwardOf gives outward normals only for this order, and Inset and the walls rely on
        // them.
        var outer = Outline.CounterClockwise(outline);
        var inner = Outline.Inset(outer, bevel);
        foreach (int side in Sides)
            Fill(inner, point => Vertex(centre + new Vector3(point, side * depth / 2), Vector3.UnitZ * side, paint));

        for (int edge = 0; edge < outer.Count; edge++)
        {
            // Each edge has its own vertices, so the outline's corners stay creased. Rows 0 and 3
            // carry the caps' normals, which lets the light run smoothly over the bevel.
            var normal = new Vector3(Outline.OutwardOf(outer, edge), 0);
            Surface(
                2,
                4,
                (end, row) =>
                {
                    int corner = (edge + end) % outer.Count;
                    int side = row < 2 ? -1 : 1;
                    return row is 0 or 3
                        ? Vertex(centre + new Vector3(inner[corner], side * depth / 2), Vector3.UnitZ * side, paint)
                        : Vertex(centre + new Vector3(outer[corner], side * (depth / 2 - bevel)), normal, paint);
                }
            );
        }
    }

    /// <summary>
    /// At least 1, so that callers can divide by it: a length of 1 gives 1, and 2.5 gives 3.
    /// </summary>
    private static int Cells(float length) => (int)(length / FaceCell) + 1;

    private void Fill(IReadOnlyList<Vector2> outline, Func<Vector2, int> vertexAt)
    {
        int[] vertices = [.. outline.Select(vertexAt)];
        foreach (var (a, b, c) in Outline.Triangulate(outline))
            Triangle(vertices[a], vertices[b], vertices[c]);
    }
}
