namespace Quenbury.Engine.Rendering;

public readonly record struct IndexRange(int Start, int Count);

/// <summary>One placement of a mesh: the three rows that give a world x, y and z, and a tint.</summary>
public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint)
{
    public static Instance Of(in Matrix4x4 matrix, Color tint)
    {
        var rows = Matrix4x4.Transpose(matrix);
        return new Instance(rows.X, rows.Y, rows.Z, tint.ToVector());
    }
}

/// <summary>One draw: either one range of a mesh for several instances, or several ranges for one.</summary>
public readonly record struct DrawCall(Mesh Mesh, Material Material, Range Instances, Range Ranges);

/// <summary>The draws of one 3D pass, in drawing order.</summary>
public sealed class DrawList
{
    private readonly Dictionary<(Mesh Mesh, Material Material), List<Instance>> pending = [];

    public List<DrawCall> Calls { get; } = [];
    public List<Instance> Instances { get; } = [];
    public List<IndexRange> Ranges { get; } = [];

    internal void Clear()
    {
        Calls.Clear();
        Instances.Clear();
        Ranges.Clear();
    }

    internal void Add(Mesh mesh, Material material, in Instance instance)
    {
        if (!pending.TryGetValue((mesh, material), out var group))
            pending[(mesh, material)] = group = [];
        group.Add(instance);
    }

    internal void Add(StaticBatch batch, in Frustum view)
    {
        int firstRange = Ranges.Count;
        batch.CollectRanges(view, Ranges);
        if (Ranges.Count > firstRange)
            Issue(batch.Mesh, batch.Material, firstRange, Instance.Of(Matrix4x4.Identity, Color.White));
    }

    /// <summary>Turns what was added one by one into a draw for each mesh and material.</summary>
    internal void Finish(bool forShadows)
    {
        foreach (var ((mesh, material), group) in pending)
        {
            if (group.Count == 0)
                continue;
            Ranges.Add(new IndexRange(0, forShadows ? mesh.ShadowIndexCount : mesh.Indices.Length));
            Issue(mesh, material, Ranges.Count - 1, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(group));
            group.Clear();
        }
    }

    // Keeps the calls sorted by shading, and otherwise in the order of adding.
    private void Issue(Mesh mesh, Material material, int firstRange, params ReadOnlySpan<Instance> instances)
    {
        int place = Calls.Count;
        while (place > 0 && Calls[place - 1].Material.Shading > material.Shading)
            place--;
        Calls.Insert(
            place,
            new DrawCall(
                mesh,
                material,
                Instances.Count..(Instances.Count + instances.Length),
                firstRange..Ranges.Count
            )
        );
        Instances.AddRange(instances);
    }
}
