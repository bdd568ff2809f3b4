namespace Quenbury.Engine;

/// <summary>
/// What comes with the game, by path: files of the content folder, and templates, sounds and materials that are
/// code. Paths use "/" and carry no extension.
/// </summary>
public sealed partial class ContentStore(string folder)
{
    private static readonly string[] TextExtensions = [".json", ".csv", ".txt"];

    private readonly Dictionary<string, object> registered = [];

    public string Folder { get; } = Path.GetFullPath(folder);

    /// <summary>Puts an asset under a path. A text registered here stands in for the file of that path.</summary>
    public void Register(string path, object asset) => registered[path] = asset;

    public void RegisterTemplate(string path, Template template) => Register(path, template);

    public T? Load<T>(string path)
        where T : class => registered.GetValueOrDefault(path) as T;

    public string? LoadText(string path) =>
        Load<string>(path)
        ?? TextExtensions.Select(extension => FileAt(path + extension)).Where(File.Exists).Select(File.ReadAllText!).FirstOrDefault();

    /// <summary>The full name of a content file or folder; none for a path that leads out of the content.</summary>
    public string? FileAt(string path)
    {
        string file = Path.GetFullPath(path, Folder);
        return file.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? file : null;
    }
}
