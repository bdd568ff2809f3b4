using System.Text.Json;

namespace Quenbury.Server;

/// <summary>
/// The settings that every login is given. The packaged ones go easy on the player: no banner, no interstitial in the
/// first hour, then one on every fifth occasion (any score is above -1), and none for those who watch videos.
/// </summary>
public sealed class RemoteSettings
{
    private RemoteSettings(JsonElement json) => Json = json;

    public static string PackagedFile => Path.Combine(AppContext.BaseDirectory, "RemoteSettings.json");

    internal JsonElement Json { get; }

    /// <exception cref="InvalidDataException">The file cannot be used; the message names it and says why.</exception>
    public static RemoteSettings Load(string file)
    {
        try
        {
            return Parse(File.ReadAllText(file));
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or ArgumentException or JsonException)
        {
            throw new InvalidDataException(
                $"The remote settings in '{file}' cannot be read: {exception.Message}",
                exception
            );
        }
    }

    /// <exception cref="JsonException">The text is not an object of objects.</exception>
    public static RemoteSettings Parse(string text)
    {
        var json = JsonElement.Parse(text);
        return IsObject(json) && json.EnumerateObject().All(group => IsObject(group.Value))
            ? new RemoteSettings(json)
            : throw new JsonException("They must be a JSON object with one object for each group of settings.");
    }

    private static bool IsObject(JsonElement json) => json.ValueKind == JsonValueKind.Object;
}
