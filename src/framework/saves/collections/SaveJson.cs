/*
 * Turns models into JSON text and back with one shared set of options. Read parses the text to a
 * node tree, strips null members there and only then builds the type. ReadLoose goes through Read,
 * then picks a .NET type for each member from its JSON kind.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Modules.Patterns;

namespace Modules.Database.Generics;

/// <summary>The JSON of saves: compact, with public fields and settable properties, and amounts as their text.</summary>
internal static class SaveJson
{
    /// <summary>
    /// NaN and the infinities have no JSON number, so they are stored as texts; a number kept as
    /// text, such as "12", also reads back.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new AmountAsText() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Format);

    /// <summary>A member stored as null reads as if it were absent, and so keeps its default.</summary>
    public static T? Read<T>(string? text)
    {
        // Absent text and a JSON null give the default, but an empty text is not JSON and throws.
        if (text is null || JsonNode.Parse(text) is not { } root)
            return default;
        DropNullMembers(root);
        return root.Deserialize<T>(Format);
    }

    /// <summary>Reads an object's members as long, double, string, bool or <see cref="JsonNode"/>.</summary>
    public static Dictionary<string, object?> ReadLoose(string? text) =>
        (Read<Dictionary<string, JsonElement>>(text) ?? []).ToDictionary(
            member => member.Key,
            member => Loose(member.Value)
        );

    /// <summary>
    /// The cast to object keeps a whole number a long, since otherwise both branches would become
    /// double: 5 gives a long, 5.5 a double.
    /// </summary>
    private static object? Loose(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Number => value.TryGetInt64(out long whole) ? whole : (object)value.GetDouble(),
            JsonValueKind.String => value.GetString(),
            JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
            _ => JsonNode.Parse(value.GetRawText()),
        };

    private static void DropNullMembers(JsonNode? node)
    {
        if (node is JsonArray items)
            items.ForEach(DropNullMembers);
        if (node is not JsonObject members)
            return;
        // Loops over a snapshot, because removing members while enumerating the object would
        // throw. {"a":null,"b":{"c":null}} becomes {"b":{}}, while a null inside a list stays and
        // the items keep their places.
        foreach (var (name, value) in members.ToArray())
        {
            if (value is null)
                members.Remove(name);
            DropNullMembers(value);
        }
    }

    private sealed class AmountAsText : JsonConverter<BigNumber>
    {
        public override BigNumber Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            BigNumber.Parse(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, BigNumber value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToSaveText());
    }
}
