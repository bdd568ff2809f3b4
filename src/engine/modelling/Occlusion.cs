namespace Quenbury.Engine.Modelling;

/// <summary>How much of the sky a model hides from a point, found by short rays through a voxel copy of it.</summary>
public sealed class Occlusion
{
    private const int RayCount = 20;
    private const float FinestVoxel = 0.1f;
    private const float MaxVoxelsAcross = 256;
    private const float GoldenAngle = 137.508f;

    private static readonly Color ShadeTint = new(0.5f, 0.47f, 0.6f);

    // Spread over the half sphere around +z, denser towards its pole.
    private static readonly Vector3[] Rays =
    [
        .. Enumerable
            .Range(0, RayCount)
            .Select(i => Maths.Heading(i * GoldenAngle) * MathF.Sqrt((i + 0.5f) / RayCount) * 0.94f)
            .Select(aside => new Vector3(aside, MathF.Sqrt(1 - aside.LengthSquared()))),
    ];

    private readonly bool hasGround;
    private readonly Vector3 origin;
    private readonly float voxel;
    private readonly (int X, int Y, int Z) counts;
    private readonly bool[] solid;

    /// <param name="triangles">Three corners each.</param>
    /// <param name="hasGround">Whether the plane y = 0 hides the sky too.</param>
    internal Occlusion(Vector3[] triangles, bool hasGround)
    {
        var bounds = triangles.Aggregate(
            Bounds.Around(Vector3.Zero, Vector3.Zero),
            (all, corner) => all.Including(corner)
        );
        this.hasGround = hasGround;
        voxel = Math.Max(FinestVoxel, bounds.Size.Length() / MaxVoxelsAcross);
        origin = bounds.Min - new Vector3(voxel);
        Vector3 span = bounds.Size / voxel + new Vector3(3);
        counts = ((int)span.X, (int)span.Y, (int)span.Z);
        solid = new bool[counts.X * counts.Y * counts.Z];
        for (int i = 0; i < triangles.Length; i += 3)
            Stamp(triangles[i], triangles[i + 1] - triangles[i], triangles[i + 2] - triangles[i]);
    }

    /// <summary>A colour in the shade: darker, more saturated and tinted violet, never grey.</summary>
    public static Color Darken(Color color, float shade) =>
        color.Mix(color * ShadeTint.Mix(color * 0.66f, 0.5f), shade);

    /// <summary>From 0 in the open to 1 when shut in. Nearer obstacles count for more.</summary>
    internal float At(Vector3 point, Vector3 normal, float reach)
    {
        var toSurface = Maths.Facing(normal);
        Vector3 start = point + normal * (voxel * 1.5f);
        bool isAboveGround = hasGround && start.Y > -0.1f;
        float hidden = 0;
        foreach (var ray in Rays)
        {
            Vector3 direction = Vector3.Transform(ray, toSurface);
            for (float distance = voxel * 0.6f; distance < reach; distance += voxel * 0.8f)
            {
                Vector3 probe = start + direction * distance;
                if (!(isAboveGround && probe.Y < 0) && !solid[IndexOf(probe)])
                    continue;
                hidden += 1 - distance * distance / (reach * reach);
                break;
            }
        }
        return hidden / RayCount;
    }

    private void Stamp(Vector3 corner, Vector3 first, Vector3 second)
    {
        int steps = (int)(Math.Max(first.Length(), second.Length()) / (voxel * 0.6f)) + 1;
        for (int u = 0; u <= steps; u++)
        for (int v = 0; u + v <= steps; v++)
            solid[IndexOf(corner + (first * u + second * v) / steps)] = true;
    }

    // Whatever lies outside reads the first voxel, which the margin keeps empty.
    private int IndexOf(Vector3 point)
    {
        Vector3 cell = (point - origin) / voxel;
        var (x, y, z) = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        return (uint)x < counts.X && (uint)y < counts.Y && (uint)z < counts.Z ? (y * counts.Z + z) * counts.X + x : 0;
    }
}
