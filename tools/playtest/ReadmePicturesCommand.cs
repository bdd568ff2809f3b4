/*
 * Takes a fixed set of shots through ShotsCommand, shrinks each and writes it as a JPEG into the
 * given folder. Files of the same name are overwritten, and the number written goes into the
 * report.
 */
using SkiaSharp;

namespace Quenbury.Playtest;

/// <summary>The pictures that the README shows, made again from the game as it is.</summary>
internal static class ReadmePicturesCommand
{
    private const int Width = 270;
    private const int Height = 480;
    private const int Quality = 85;

    /// <summary>
    /// Shot is the name asked of ShotsCommand and File the name written, without its extension.
    /// Each Shot must be unique, as Run uses it as a dictionary key.
    /// </summary>
    private static readonly (string File, string Shot)[] Pictures =
    [
        ("home", "HomeView"),
        ("building", "BuildingView"),
        ("shop", "ShopView"),
        ("weeding", "WeedingView"),
        ("island", "island-full"),
    ];

    public static void Run(Report report, string folder)
    {
        Directory.CreateDirectory(folder);
        var files = Pictures.ToDictionary(it => it.Shot, it => it.File);
        int made = 0;
        // Each picture is matched to its file by the name that comes back, not by position; a name
        // outside the table would throw.
        foreach (var (name, png) in ShotsCommand.Take(report, Pictures.Select(it => it.Shot)))
        {
            File.WriteAllBytes(Path.Combine(folder, $"{files[name]}.jpg"), ToJpeg(png));
            made++;
        }
        report.Set("pictures", made);
    }

    /// <summary>
    /// Resizing does not keep proportions by itself: 270 x 480 has the shape of the 540 x 960
    /// window, so nothing is stretched.
    /// </summary>
    private static byte[] ToJpeg(byte[] png)
    {
        using var picture = SKBitmap.Decode(png);
        using var small = picture.Resize(
            new SKImageInfo(Width, Height),
            new SKSamplingOptions(SKCubicResampler.Mitchell)
        );
        using var image = SKImage.FromBitmap(small);
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return jpeg.ToArray();
    }
}
