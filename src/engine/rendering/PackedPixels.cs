using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Quenbury.Engine.Rendering;

/// <summary>
/// Pixels kept small while they wait to be seen: flat colours pack to a sixth or less, painted ground to a third, or
/// to a sixth with more effort. Packing a megabyte takes a few milliseconds of a background thread, or some tens with
/// that effort, and unpacking it less.
/// </summary>
public sealed class PackedPixels
{
    private readonly byte[] packed;

    /// <param name="effort">Above the least, it halves what painted ground takes, for several times the time.</param>
    public PackedPixels(ReadOnlySpan<uint> pixels, CompressionLevel effort = CompressionLevel.Fastest)
    {
        Count = pixels.Length;
        var bytes = MemoryMarshal.AsBytes(pixels);
        using var into = new MemoryStream(bytes.Length / 4);
        using (var deflate = new DeflateStream(into, effort, leaveOpen: true))
            deflate.Write(bytes);
        packed = into.ToArray();
    }

    public int Count { get; }

    /// <summary>What they take packed, in bytes.</summary>
    public int Size => packed.Length;

    public uint[] Unpack()
    {
        uint[] pixels = new uint[Count];
        using var deflate = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        deflate.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
        return pixels;
    }
}
