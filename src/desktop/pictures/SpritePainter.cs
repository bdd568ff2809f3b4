using System.Collections.Concurrent;
using Quenbury.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Quenbury.Desktop.Pictures;

/// <summary>
/// Draws SVG sprites. Each is parsed once into a picture that any thread may draw; only Skia's own recording of it is
/// kept, since the parsed document and its scene would hold several times the memory of the drawing itself.
/// </summary>
public static class SpritePainter
{
    private static readonly ConcurrentDictionary<Sprite, Lazy<SKPicture>> Parsed = new();

    /// <summary>Parses the game's sprites in the background, so that no window waits for that when it opens.</summary>
    /// <param name="firstAtlases">Those of the first frames, which are parsed before the others.</param>
    public static Task WarmUp(ContentStore content, params IReadOnlyList<string> firstAtlases) =>
        Task.Run(() =>
        {
            foreach (var sprite in firstAtlases.SelectMany(atlas => content.LoadSprites($"Atlas/{atlas}")))
                Parse(sprite);
            foreach (var sprite in content.LoadSprites("Atlas", nested: true))
                Parse(sprite);
        });

    internal static void Paint(Sprite sprite, SKCanvas canvas)
    {
        canvas.Scale(1 / sprite.Size.X, 1 / sprite.Size.Y);
        canvas.DrawPicture(Parse(sprite));
    }

    private static SKPicture Parse(Sprite sprite) =>
        Parsed.GetOrAdd(sprite, static it => new(() => Record(it.Svg))).Value;

    private static SKPicture Record(string svg)
    {
        using var parsed = SKSvg.CreateFromSvg(svg);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.Picture!.CullRect).DrawPicture(parsed.Picture);
        return recorder.EndRecording();
    }
}
