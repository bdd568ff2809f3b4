using System.IO.Compression;

namespace Quenbury.Engine.Rendering;

/// <summary>
/// A square picture of part of a model's x and z, painted when it is first needed, or ahead and kept packed until
/// then. Once the host holds its own copy it lets go of the pixels: another host finds them while they are not
/// collected, and has them painted again after.
/// </summary>
/// <param name="paint">The colour at a point of the area; the same point always gives the same colour.</param>
public sealed class Texture(int size, Rect area, Func<Vector2, Color> paint)
{
    private readonly Lock gate = new();
    private readonly WeakReference<uint[]?> letGo = new(null);
    private uint[]? pixels;
    private PackedPixels? packed;
    private Task? unpacking;
    private bool isLetGo;

    public int Size => size;
    public Rect Area => area;

    /// <summary>Packed colours, row by row from the least z.</summary>
    public uint[] Pixels
    {
        get
        {
            lock (gate)
            {
                if (pixels is null && letGo.TryGetTarget(out var kept))
                    pixels = kept;
                pixels ??= packed?.Unpack() ?? Paint();
                packed = null;
                return pixels;
            }
        }
    }

    /// <summary>Paints the pixels just before their first use, unless they have been let go or painted ahead.</summary>
    public void Prepare()
    {
        lock (gate)
            if (!isLetGo && packed is null)
                pixels ??= Paint();
    }

    /// <summary>
    /// Paints the pixels long before their first use, and keeps them packed until then: packed with care, since most
    /// of the ground waits so for a long time.
    /// </summary>
    public void PaintAhead()
    {
        lock (gate)
            if (!isLetGo && pixels is null)
                packed ??= new PackedPixels(Paint(), CompressionLevel.Optimal);
    }

    /// <summary>
    /// Unpacks pixels painted ahead on a worker thread, for a picture of this frame that is the first to show them:
    /// asked for before the unpacking ends, they wait for it.
    /// </summary>
    public void UnpackSoon()
    {
        // Read without the lock: one that comes too late only finds nothing left to do.
        if (packed is null || unpacking is { IsCompleted: false })
            return;
        unpacking = Task.Run(() =>
        {
            lock (gate)
                if (pixels is null && packed is not null)
                    (pixels, packed) = (packed.Unpack(), null);
        });
    }

    /// <summary>Holds the pixels only until they are collected, now that the host has its own copy of them.</summary>
    public void LetGo()
    {
        lock (gate)
        {
            if (pixels is not null)
                letGo.SetTarget(pixels);
            (pixels, packed, isLetGo) = (null, null, true);
        }
    }

    // The outermost pixels lie on the area's edge, so that neighbouring textures meet without a seam.
    private uint[] Paint()
    {
        uint[] painted = new uint[size * size];
        for (int i = 0; i < painted.Length; i++)
            painted[i] = paint(area.At(new Vector2(i % size, i / size) / (size - 1))).Pack();
        return painted;
    }
}
