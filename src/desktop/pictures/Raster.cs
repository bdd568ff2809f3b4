using Quenbury.Engine.Rendering;
using SkiaSharp;

namespace Quenbury.Desktop.Pictures;

/// <summary>Premultiplied pixels, row by row from the bottom.</summary>
internal sealed unsafe record Raster(int Width, int Height, uint[] Pixels)
{
    // A large picture is painted in bands at once, since one picture can hold up a whole window's first frame.
    private const int PixelsPerBand = 256 * 256;
    private const int LeastBandHeight = 32;

    private SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Paints a picture that has a frame of one pixel, which repeats its edge for smooth filtering.</summary>
    /// <param name="paint">Draws into the unit square, with y pointing down; several threads may call it at once.</param>
    public static Raster Framed(int width, int height, Action<SKCanvas> paint)
    {
        var raster = new Raster(width + 2, height + 2, new uint[(width + 2) * (height + 2)]);
        int bands = Math.Clamp(
            Math.Min(raster.Pixels.Length / PixelsPerBand, raster.Height / LeastBandHeight),
            1,
            Environment.ProcessorCount
        );
        SharedWork.For(
            bands,
            band => raster.PaintRows(raster.Height * band / bands, raster.Height * (band + 1) / bands, paint)
        );
        raster.RepeatEdges();
        return raster;
    }

    /// <summary>Kept small while it waits to be seen.</summary>
    public Packed Pack() => new(Width, Height, new PackedPixels(Pixels));

    public byte[] ToPng()
    {
        uint[] upright =
        [
            .. Enumerable
                .Range(0, Height)
                .Reverse()
                .SelectMany(y => Row(y).ToArray())
                .Select(pixel => pixel | 0xFF000000),
        ];
        fixed (uint* pixels = upright)
        {
            using var image = SKImage.FromPixelCopy(Format.WithAlphaType(SKAlphaType.Opaque), (nint)pixels);
            using var file = image.Encode();
            return file.ToArray();
        }
    }

    private Span<uint> Row(int y) => Pixels.AsSpan(y * Width, Width);

    private void PaintRows(int top, int bottom, Action<SKCanvas> paint)
    {
        fixed (uint* pixels = Pixels)
        {
            using var surface = SKSurface.Create(Format.WithSize(Width, bottom - top), (nint)(pixels + top * Width));
            surface.Canvas.Translate(1, Height - 1 - top);
            surface.Canvas.Scale(Width - 2, 2 - Height);
            paint(surface.Canvas);
        }
    }

    private void RepeatEdges()
    {
        for (int y = 1; y < Height - 1; y++)
        {
            var row = Row(y);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        Row(1).CopyTo(Row(0));
        Row(Height - 2).CopyTo(Row(Height - 1));
    }

    public sealed record Packed(int Width, int Height, PackedPixels Pixels)
    {
        public Raster Unpack() => new(Width, Height, Pixels.Unpack());
    }
}
