namespace Quenbury.Engine.Rendering;

/// <summary>
/// The static renderers of one patch of ground as one mesh. Each keeps its own range of it, so that what is hidden or
/// out of view is left out of the draw without rebuilding anything.
/// </summary>
internal sealed class StaticBatch(Material material)
{
    private readonly List<Member> members = [];
    private bool isStale;

    public Material Material => material;
    public Mesh Mesh { get; private set; } = new([], [], 0);

    public void Include(MeshRenderer renderer)
    {
        var member = new Member(renderer, renderer.Model.Mesh, renderer.Object.WorldMatrix);
        renderer.Batch = this;
        if (members.Contains(member))
            return;
        members.RemoveAll(other => other.Renderer == renderer);
        members.Add(member);
        isStale = true;
    }

    public void Refresh()
    {
        if (!isStale)
            return;
        isStale = false;
        members.RemoveAll(member => !IsShown(member));

        var vertices = new Vertex[members.Sum(member => member.Mesh.Vertices.Length)];
        var indices = new int[members.Sum(member => member.Mesh.Indices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var (_, mesh, matrix) in members)
        {
            foreach (int index in mesh.Indices)
                indices[indexCount++] = vertexCount + index;
            foreach (var vertex in mesh.Vertices)
                vertices[vertexCount++] = vertex.Transformed(matrix);
        }
        Mesh.IsRetired = true;
        Mesh = new Mesh(vertices, indices, 0) { IsMerged = true };
    }

    /// <summary>Lists the ranges in view, joining those that follow each other.</summary>
    public void CollectRanges(in Frustum view, List<IndexRange> ranges)
    {
        int firstRange = ranges.Count;
        int start = 0;
        foreach (var member in members)
        {
            int count = member.Mesh.Indices.Length;
            if (IsShown(member) && view.Sees(member.Renderer.Bounds))
            {
                if (ranges.Count > firstRange && ranges[^1].Start + ranges[^1].Count == start)
                    ranges[^1] = ranges[^1] with { Count = ranges[^1].Count + count };
                else
                    ranges.Add(new IndexRange(start, count));
            }
            start += count;
        }
    }

    private bool IsShown(in Member member) => member.Renderer.Batch == this && !member.Renderer.Bounds.IsEmpty;

    private readonly record struct Member(MeshRenderer Renderer, Mesh Mesh, Matrix4x4 Matrix);
}
