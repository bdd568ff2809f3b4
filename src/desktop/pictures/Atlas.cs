using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Quenbury.Desktop.Graphics;
using Quenbury.Engine.Rendering;
using Quenbury.Engine.Ui;

namespace Quenbury.Desktop.Pictures;

/// <summary>
/// One texture that holds every sprite and letter at the size at which it is seen. Pictures are added when a frame
/// first shows them; when it is full it starts afresh in another texture, and grows if a single frame needs more. The
/// texture before is kept until the next start, which reuses it, so that the pictures it held that are still seen are
/// only copied on the graphics card, never painted again; no copy of its pixels is kept in memory.
/// </summary>
internal sealed class Atlas : IDisposable
{
    // The home window and the island's labels take about a third of it, so that it is rarely full; the loading
    // window's pictures, which stay until it starts afresh, take a fifth more.
    private const int FirstSize = 2048;
    private const int MaxSize = 8192;
    private const float LargePicture = 400;

    private readonly Dictionary<Key, Rect> places = [];

    // Where each picture's framed pixels lie, in the texture and in the one before.
    private Dictionary<Key, (int X, int Y)> held = [];
    private Dictionary<Key, (int X, int Y)> formerlyHeld = [];
    private GpuTexture? former;

    // Making a texture can take longer than a frame with some drivers, so the second one is made once the first is
    // three quarters full, in a frame that adds no picture, rather than in the frame that finds it full. Not sooner:
    // it takes as much memory as the first, and the home window and the loading window's leftovers fill more than half.
    private const float SpareFullness = 0.75f;
    private GpuTexture? spare;

    // Kept packed after they are first shown: pictures that several windows share would otherwise be painted again by
    // the second of them once the texture has been started afresh in between.
    private readonly ConcurrentDictionary<Key, Raster.Packed> paintedAhead = new();
    private readonly HashSet<Key> missing = [];
    private Skyline skyline = new(FirstSize, FirstSize);
    private float windowScale;

    public GpuTexture Texture { get; private set; } = new(FirstSize, FirstSize);

    /// <summary>Makes sure that it holds the picture of each quad, and paints those of the quads ahead.</summary>
    public void Provide(ReadOnlySpan<UiQuad> quads, ReadOnlySpan<UiQuad> quadsAhead, float scale)
    {
        // In steps, so that dragging the window's edge does not repaint everything at every pixel.
        windowScale = MathF.Ceiling(scale * 16) / 16;
        PaintAhead();
        PaintAhead(quadsAhead);
        if (TryAdd(quads))
        {
            if (missing.Count == 0 && former is null && spare is null && skyline.Fullness > SpareFullness)
                spare = new GpuTexture(Texture.Width, Texture.Height);
            return;
        }
        // What the start before held is dropped, so that at most one texture is kept besides this one.
        (formerlyHeld, held) = (held, formerlyHeld);
        held.Clear();
        var next = former ?? spare;
        (former, spare) = (Texture, null);
        if (StartAfresh(Texture.Width, quads, next))
            return;
        while (Texture.Width < MaxSize && !StartAfresh(Texture.Width * 2, quads)) { }
    }

    /// <summary>In shares of the texture.</summary>
    public Rect PlaceOf(in UiQuad quad) => places.GetValueOrDefault(KeyOf(quad));

    public void Dispose()
    {
        Texture.Dispose();
        former?.Dispose();
        spare?.Dispose();
    }

    // In the background, at the scale of this frame: a window shown at another scale paints its own.
    // Every frame asks, so a frame with nothing wanted allocates nothing: the list and the work's closure are made
    // only once there are letters to paint.
    private void PaintAhead()
    {
        if (!AtlasWork.TakeWanted(out var first))
            return;
        List<Key> keys = [KeyOf(first.Glyph, first.Glyph.Box.Size * first.Size)];
        while (AtlasWork.TakeWanted(out var wanted))
            keys.Add(KeyOf(wanted.Glyph, wanted.Glyph.Box.Size * wanted.Size));
        PaintAhead(keys);
    }

    // What is held already is only copied in when it is seen.
    private void PaintAhead(ReadOnlySpan<UiQuad> quads)
    {
        if (quads.IsEmpty)
            return;
        List<Key> keys = [];
        foreach (ref readonly var quad in quads)
            if (
                KeyOf(quad) is { Picture: not null } key
                && !places.ContainsKey(key)
                && !formerlyHeld.ContainsKey(key)
                && !paintedAhead.ContainsKey(key)
            )
                keys.Add(key);
        PaintAhead(keys);
    }

    private void PaintAhead(List<Key> keys)
    {
        var before = AtlasWork.Ahead;
        AtlasWork.Ahead = Task.Run(async () =>
        {
            await before;
            Parallel.ForEach(keys.Distinct(), key => paintedAhead.TryAdd(key, Paint(key).Pack()));
        });
    }

    private static Raster Paint(Key key)
    {
        AtlasWork.CountPainted();
        return Raster.Framed(
            key.Width,
            key.Height,
            canvas =>
            {
                try
                {
                    if (key.Picture is Sprite sprite)
                        SpritePainter.Paint(sprite, canvas);
                    else if (key.Picture is Glyph glyph)
                        GlyphPainter.Paint(glyph, canvas);
                    else
                        canvas.Clear(SkiaSharp.SKColors.White);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        );
    }

    // Small pictures get up to twice the window's pixels, which keeps them crisp wherever they fall between two.
    private Key KeyOf(in UiQuad quad) => KeyOf(quad.Picture, quad.Detail);

    private Key KeyOf(Picture? picture, Vector2 detail)
    {
        if (picture is null or RenderTexture)
            return new Key(null, 1, 1);
        bool isLarge = Math.Max(detail.X, detail.Y) > LargePicture;
        float density = isLarge ? windowScale : Math.Max(windowScale, Math.Min(windowScale * 2, 1.5f));
        return new Key(picture, Pixels(detail.X * density), Pixels(detail.Y * density));

        // A quarter of the largest texture a side at most, so that a frame of full-screen pictures still fits in one
        // at the largest window: beyond that a picture is only stretched.
        static int Pixels(float length) => Math.Min(Viewport.Pixels(length), MaxSize / 4);
    }

    // Whatever a reused texture holds is never seen: every picture placed in it is written or copied whole, frame and all.
    private bool StartAfresh(int size, ReadOnlySpan<UiQuad> quads, GpuTexture? reused = null)
    {
        places.Clear();
        if (Texture != former)
            Texture.Dispose();
        if (reused is not null && reused.Width != size)
        {
            reused.Dispose();
            reused = null;
        }
        Texture = reused ?? new GpuTexture(size, size);
        skyline = new Skyline(Texture.Width, Texture.Height);
        return TryAdd(quads);
    }

    private bool TryAdd(ReadOnlySpan<UiQuad> quads)
    {
        missing.Clear();
        foreach (ref readonly var quad in quads)
            if (KeyOf(quad) is var key && !places.ContainsKey(key))
                missing.Add(key);
        return missing.Count == 0 || TryAddMissing();
    }

    private bool TryAddMissing()
    {
        List<(Key Key, int X, int Y)> seats = [];
        foreach (var key in missing.OrderByDescending(key => key.Height))
        {
            if (skyline.Place(key.Width + 2, key.Height + 2) is not { } at)
                return false;
            seats.Add((key, at.X, at.Y));
        }

        // What the texture before held is copied on the graphics card, and pictures painted ahead are only unpacked;
        // painting and unpacking are shared with other threads.
        var rasters = new Raster?[seats.Count];
        List<(int FromX, int FromY, int X, int Y, int Width, int Height)> copies = [];
        List<(int Seat, Raster.Packed? Ahead)> toMake = [];
        foreach (var (i, (key, x, y)) in seats.Index())
        {
            if (formerlyHeld.TryGetValue(key, out var from))
                copies.Add((from.X, from.Y, x, y, key.Width + 2, key.Height + 2));
            else
                toMake.Add((i, paintedAhead.GetValueOrDefault(key)));
        }
        SharedWork.For(
            toMake.Count,
            i => rasters[toMake[i].Seat] = toMake[i].Ahead?.Unpack() ?? Paint(seats[toMake[i].Seat].Key)
        );
        if (copies.Count > 0)
            Texture.CopyFrom(former!, CollectionsMarshal.AsSpan(copies));
        var size = new Vector2(Texture.Width, Texture.Height);
        foreach (var ((key, x, y), raster) in seats.Zip(rasters))
        {
            if (raster is not null)
                Texture.Write(x, y, raster.Width, raster.Pixels);
            held[key] = (x, y);
            var corner = new Vector2(x + 1, y + 1);
            places[key] = new Rect(corner / size, (corner + new Vector2(key.Width, key.Height)) / size);
        }
        return true;
    }

    private readonly record struct Key(Picture? Picture, int Width, int Height);
}
