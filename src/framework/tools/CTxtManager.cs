using System.Text.Json.Nodes;

namespace Kestrix;

public static class CTxtManager
{
    /// <summary>The file's lines, each ended by "\n"; null, and a logged error, when it cannot be read.</summary>
    public static string? Read(string fileName)
    {
        try
        {
            return string.Concat(File.ReadLines(fileName).Select(line => line + "\n"));
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    public static void Write(string aPath, string aContent) => File.WriteAllText(aPath, aContent);

    public static JsonNode? LoadJson(string aPath) => Read(aPath) is { } text ? JsonNode.Parse(text) : null;
}
