using System.Collections.Concurrent;
using System.Text;
using Quenbury.Engine.Ui;
using SkiaSharp;

namespace Quenbury.Desktop.Pictures;

/// <summary>
/// Draws letters in white, fattened by a round stroke. One that the typeface lacks comes from a system font. Each
/// letter's outline is taken from its font once, since fonts let one thread at a time in.
/// </summary>
internal static class GlyphPainter
{
    // Outlines are taken at this size and scaled, because a font is imprecise at a size of one.
    private const float OutlineSize = 256;

    private static readonly Lazy<SKTypeface> Own = new(() =>
        SKTypeface.FromData(SKData.CreateCopy(Typeface.Default.File))
    );

    private static readonly ConcurrentDictionary<Rune, Lazy<SKPath>> Outlines = new();

    public static void Paint(Glyph glyph, SKCanvas canvas)
    {
        var box = glyph.Box;
        canvas.Scale(1 / box.Width / OutlineSize, 1 / box.Height / OutlineSize);
        canvas.Translate(-box.Min.X * OutlineSize, box.Max.Y * OutlineSize);

        var outline = Outlines.GetOrAdd(glyph.Letter, _ => new Lazy<SKPath>(() => OutlineOf(glyph))).Value;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeWidth = glyph.Stroke * OutlineSize,
            StrokeJoin = SKStrokeJoin.Round,
        };
        Stamp();
        if (glyph.ShadowDrop <= 0)
            return;
        canvas.Translate(0, glyph.ShadowDrop * OutlineSize);
        Stamp();

        void Stamp()
        {
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawPath(outline, paint);
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(outline, paint);
        }
    }

    private static SKPath OutlineOf(Glyph glyph)
    {
        var typeface = glyph.Shape.IsInTypeface ? Own.Value : SystemFonts.Having(glyph.Letter) ?? Own.Value;
        using var font = new SKFont(typeface, OutlineSize);
        ushort index = font.GetGlyph(glyph.Letter.Value);
        var outline = font.GetGlyphPath(index) ?? new SKPath();
        if (glyph.Shape.IsInTypeface)
            return outline;

        // The layout left it a box of a fixed width: it goes in the middle, and is squeezed if it must be.
        float room = glyph.Shape.Advance * OutlineSize;
        var ink = outline.TightBounds;
        float squeeze = Math.Min(1, room * 0.94f / Math.Max(ink.Width, 1));
        outline.Transform(SKMatrix.CreateScaleTranslation(squeeze, 1, room / 2 - ink.MidX * squeeze, 0));
        return outline;
    }
}
