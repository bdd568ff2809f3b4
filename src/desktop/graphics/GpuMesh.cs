/*
 * Copies a mesh's indices and vertices into buffers once, and draws index ranges of it as often as
 * asked. The constructor records the vertex layout in a vertex array; Draw binds that array again
 * and aims only the per-instance inputs at the caller's buffer, because the place of the instances
 * differs between calls. Dispose frees the array and the mesh's own two buffers, while the
 * instance buffer stays with the caller.
 */
using Quenbury.Engine.Rendering;

namespace Quenbury.Desktop.Graphics;

/// <summary>The graphics card's copy of a mesh.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Inputs 0 to 2 come from the vertex, so the instance takes 3 to 6, each a Vector4.
    /// </summary>
    private const uint FirstInstanceInput = 3;
    private const uint InstanceInputs = 4;

    private readonly uint array = Gl.New(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.New(Gl.GenBuffers);
    private readonly uint indices = Gl.New(Gl.GenBuffers);

    public GpuMesh(Mesh mesh)
    {
        // The array comes first because it remembers the element buffer bound while it is bound
        // itself.
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ElementBuffer, indices);
        Gl.Upload<int>(Gl.ElementBuffer, mesh.Indices, Gl.StaticDraw);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Upload<Vertex>(Gl.ArrayBuffer, mesh.Vertices, Gl.StaticDraw);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        // The offsets follow the layout of Vertex: three floats fill bytes 0 to 11, four signed
        // bytes start at 12 and four unsigned ones at 16. A change to that struct must be matched
        // here.
        Gl.Attribute(1, 4, Gl.Byte, sizeof(Vertex), sizeof(Vector3));
        Gl.Attribute(2, 4, Gl.UnsignedByte, sizeof(Vertex), sizeof(Vector3) + sizeof(uint));
        // A divisor of 1 advances these inputs once per instance instead of once per vertex. The
        // array keeps it, so Draw need not repeat it.
        for (uint i = 0; i < InstanceInputs; i++)
            Gl.VertexAttribDivisor(FirstInstanceInput + i, 1);
    }

    public void Draw(uint instanceBuffer, Range instances, ReadOnlySpan<IndexRange> ranges)
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, instanceBuffer);
        // The first instance is chosen by shifting the offsets. If the range starts at 5, input 4
        // begins at 5 * sizeof(Instance) + 16 bytes. Only Start.Value is read, so the range must
        // count from the start.
        for (int i = 0; i < InstanceInputs; i++)
            Gl.Attribute(
                FirstInstanceInput + (uint)i,
                4,
                Gl.Float,
                sizeof(Instance),
                instances.Start.Value * sizeof(Instance) + i * sizeof(Vector4)
            );

        // A single range can be repeated for many instances. Several ranges go through a call
        // without an instance count, which draws only the instance at the start of the range.
        if (ranges is [var only])
        {
            int count = instances.End.Value - instances.Start.Value;
            Gl.DrawElementsInstanced(Gl.Triangles, only.Count, Gl.UnsignedInt, only.Start * sizeof(int), count);
            return;
        }

        int* counts = stackalloc int[ranges.Length];
        nint* offsets = stackalloc nint[ranges.Length];
        // Range starts count indices but GL wants bytes, so a start of 6 becomes 24.
        for (int i = 0; i < ranges.Length; i++)
            (counts[i], offsets[i]) = (ranges[i].Count, ranges[i].Start * sizeof(int));
        Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, offsets, ranges.Length);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, vertices);
        Gl.Free(Gl.DeleteBuffers, indices);
    }
}
