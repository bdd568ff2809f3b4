using Quenbury.Engine.Rendering;

namespace Quenbury.Engine;

public sealed partial class ContentStore
{
    /// <exception cref="ContentException">The file is there, but is not a usable SVG picture.</exception>
    public Sprite? LoadSprite(string path) => FileAt(path + ".svg") is { } file && File.Exists(file) ? Sprite.FromFile(file) : null;

    /// <summary>Every sprite of one folder, or with <paramref name="nested"/> of the folders below it too.</summary>
    public IReadOnlyList<Sprite> LoadSprites(string path, bool nested = false) =>
        FileAt(path) is { } directory && Directory.Exists(directory)
            ?
            [
                .. Directory
                    .GetFiles(directory, "*.svg", nested ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly)
                    .Order(StringComparer.Ordinal)
                    .Select(Sprite.FromFile),
            ]
            : [];
}
