namespace Quenbury.Engine.Rendering;

/// <param name="Normal">Three signed bytes.</param>
/// <param name="Color">Packed; the fourth byte is the gloss of a lit surface, and the opacity of a flat one.</param>
public readonly record struct Vertex(Vector3 Position, uint Normal, uint Color)
{
    public static uint PackNormal(Vector3 unit) =>
        (byte)(sbyte)(unit.X * 127) | (uint)(byte)(sbyte)(unit.Y * 127) << 8 | (uint)(byte)(sbyte)(unit.Z * 127) << 16;

    public Vertex Transformed(in Matrix4x4 matrix)
    {
        var normal = new Vector3((sbyte)Normal, (sbyte)(Normal >> 8), (sbyte)(Normal >> 16));
        return new Vertex(
            Vector3.Transform(Position, matrix),
            PackNormal(Vector3.TransformNormal(normal, matrix).Unit()),
            Color
        );
    }
}

/// <summary>Indexed triangles, counter-clockwise from outside. A mesh never changes, though a merged one lets go of them.</summary>
/// <param name="shadowIndexCount">The triangles that cast shadows come first, and take this many indices.</param>
public sealed class Mesh(Vertex[] vertices, int[] indices, int shadowIndexCount)
{
    public Vertex[] Vertices { get; private set; } = vertices;
    public int[] Indices { get; private set; } = indices;
    public int ShadowIndexCount { get; } = shadowIndexCount;
    public Bounds Bounds { get; } =
        vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>It will not be drawn again, so the host may free its copy.</summary>
    public bool IsRetired { get; internal set; }

    /// <summary>Made of a patch of scenery for the one host that draws its world, and made again if that changes.</summary>
    internal bool IsMerged { get; init; }

    /// <summary>Drops the vertices and indices of a merged mesh, once the host holds its own copy of them.</summary>
    public void LetGo()
    {
        if (IsMerged)
            (Vertices, Indices) = ([], []);
    }
}
