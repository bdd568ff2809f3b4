/*
 * Builds a settings object from packaged JSON: Load parses the text, lays the world's overrides
 * over its members, then deserializes the result. A JsonException from any of these steps comes
 * out as a ContentException that names the file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quenbury.Framework;

/// <summary>Reads the settings files of "Config/". The host's overrides replace single members by name.</summary>
public static class Settings
{
    /// <summary>
    /// A null for a member declared non-nullable fails the load.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        RespectNullableAnnotations = true,
    };

    /// <exception cref="ContentException">The file is missing, or it or an override does not fit the type.</exception>
    public static T Load<T>(string name)
    {
        var world = World.Current;
        string text =
            world.Content.LoadText($"Config/{name}")
            ?? throw new ContentException($"The settings file Config/{name}.json is missing.");
        try
        {
            var members = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("It is not a JSON object.");
            // An override that names no member of this file is skipped. The packaged value's kind
            // decides how the text is taken: "12" stays a text over a string, but over a number it
            // is parsed to 12.
            foreach (var (member, value) in world.Options.SettingOverrides)
                if (members.TryGetPropertyValue(member, out var packaged))
                    members[member] = packaged?.GetValueKind() == JsonValueKind.String ? value : JsonNode.Parse(value);
            return members.Deserialize<T>(Format)!;
        }
        catch (JsonException exception)
        {
            throw new ContentException(
                $"The settings of Config/{name}.json, or a QUENBURY_ variable that overrides one, cannot be read: {exception.Message}",
                exception
            );
        }
    }
}
