using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Quenbury.Engine.Rendering;

/// <summary>
/// Pixels kept small while they wait to be seen: flat colours pack to a sixth or less, painted ground to a third.
/// Packing a megabyte takes a few milliseconds of a background thread, and unpacking it less.
/// </summary>
public sealed class PackedPixels
{
    private readonly byte[] packed;

    public PackedPixels(ReadOnlySpan<uint> pixels)
    {
        Count = pixels.Length;
        var bytes = MemoryMarshal.AsBytes(pixels);
        using var into = new MemoryStream(bytes.Length / 4);
        using (var deflate = new DeflateStream(into, CompressionLevel.Fastest, leaveOpen: true))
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
