using System.IO.Compression;
using Modules.Patterns;

namespace Modules.ResourcePool;

/// <summary>Takes assets out of bundles: ZIP files in the content's "Raw/" folder, each opened on first use.</summary>
public static class StreamingResources
{
    /// <summary>The asset as <paramref name="read"/> makes it from its bytes; null when it or its bundle is missing.</summary>
    public static T? Load<T>(string bundleName, string assetName, Func<Stream, T> read)
        where T : class
    {
        using var bytes = Singleton<Bundles>.Instance.Open(bundleName)?.GetEntry(assetName)?.Open();
        return bytes is null ? null : read(bytes);
    }

    private sealed class Bundles
    {
        private readonly Dictionary<string, ZipArchive> loaded = [];

        public ZipArchive? Open(string name)
        {
            if (
                !loaded.ContainsKey(name)
                && World.Current.Content.FileAt($"Raw/{name}") is { } file
                && File.Exists(file)
            )
                loaded[name] = new ZipArchive(new MemoryStream(File.ReadAllBytes(file)));
            return loaded.GetValueOrDefault(name);
        }
    }
}
