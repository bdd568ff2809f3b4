/*
 * Finds a typeface that has a given letter, first among those found earlier, then through Skia's
 * font manager or, on Linux, by opening font files one by one. Finds are kept in a shared list for
 * later letters. One lock covers it all, so a slow search holds up other threads that ask.
 */
using System.Text;
using SkiaSharp;

namespace Quenbury.Desktop.Pictures;

/// <summary>Finds an installed font for a letter.</summary>
internal static class SystemFonts
{
    // The Linux build of Skia that needs no other library cannot ask the system, so there the folders are searched.
    private static readonly Lazy<string[]> Files = new(() =>
        [
            .. new[]
            {
                "/usr/share/fonts",
                "/usr/local/share/fonts",
                Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
            }
                .Where(Directory.Exists)
                .SelectMany(folder =>
                    Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
                )
                .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".ttc" or ".otf")
                .Order(StringComparer.Ordinal),
        ]
    );

    /// <summary>
    /// Never disposed, since callers hold these same instances.
    /// </summary>
    private static readonly List<SKTypeface> InUse = [];

    /// <summary>
    /// Null when no font has the letter; that is not remembered, so asking again searches again.
    /// </summary>
    public static SKTypeface? Having(Rune letter)
    {
        lock (InUse)
        {
            // The earliest find that has the letter wins, so the answer can depend on which
            // letters came before.
            if (InUse.Find(typeface => Has(typeface, letter)) is { } known)
                return known;
            var found = OperatingSystem.IsLinux() ? Search(letter) : SKFontManager.Default.MatchCharacter(letter.Value);
            if (found is not null)
                InUse.Add(found);
            return found;
        }
    }

    private static SKTypeface? Search(Rune letter)
    {
        foreach (string file in Files.Value)
        {
            // Only the first face of a .ttc collection is looked at.
            var typeface = SKTypeface.FromFile(file);
            if (typeface is not null && Has(typeface, letter))
                return typeface;
            typeface?.Dispose();
        }
        return null;
    }

    private static bool Has(SKTypeface typeface, Rune letter)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(letter.Value);
    }
}
