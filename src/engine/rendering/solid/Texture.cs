namespace Quenbury.Engine.Rendering;

/// <summary>A square picture of part of a model's x and z, painted when it is first needed.</summary>
/// <param name="paint">The colour at a point of the area.</param>
public sealed class Texture(int size, Rect area, Func<Vector2, Color> paint)
{
    private readonly Lazy<uint[]> pixels = new(() =>
    {
        // The outermost pixels lie on the area's edge, so that neighbouring textures meet without a seam.
        uint[] painted = new uint[size * size];
        for (int i = 0; i < painted.Length; i++)
            painted[i] = paint(area.At(new Vector2(i % size, i / size) / (size - 1))).Pack();
        return painted;
    });

    public int Size => size;
    public Rect Area => area;

    /// <summary>Packed colours, row by row from the least z.</summary>
    public uint[] Pixels => pixels.Value;
}
