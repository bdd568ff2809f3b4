using System.Collections.Concurrent;
using Quenbury.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Quenbury.Desktop.Pictures;

/// <summary>Draws SVG sprites. Each is parsed once, and any thread may draw it.</summary>
public static class SpritePainter
{
    private static readonly ConcurrentDictionary<Sprite, Lazy<SKSvg>> Parsed = new();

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
        canvas.DrawPicture(Parse(sprite).Picture);
    }

    private static SKSvg Parse(Sprite sprite) =>
        Parsed.GetOrAdd(sprite, static it => new(() => SKSvg.CreateFromSvg(it.Svg))).Value;
}
