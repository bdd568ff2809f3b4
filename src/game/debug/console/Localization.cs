using System.Text.Json;
using System.Text.Json.Serialization;

namespace VQ.DEBUG;

/// <summary>The console's label table: one key per label, and its texts in each language, by the same index.</summary>
public sealed class Localization
{
    public const string ResourceName = "Debug/LocalizationData";
    public const string None = "<None>";

    private static readonly JsonSerializerOptions Options = new()
    {
        Converters = { new JsonStringEnumConverter<LanguageType>() },
    };

    public LanguageType Language { get; set; }
    public List<string> LanguageKey { get; set; } = [];
    public List<string> LanguageChinese { get; set; } = [];
    public List<string> LanguageEnglish { get; set; } = [];

    /// <summary>The packaged table; none when it is missing or cannot be read.</summary>
    public static Localization? Load(ContentStore content)
    {
        try
        {
            return content.LoadText(ResourceName) is { } text
                ? JsonSerializer.Deserialize<Localization>(text, Options)
                : null;
        }
        catch (JsonException exception)
        {
            Log.Warning($"The console's label table cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>The label in the chosen language, its key when that language lacks it, "&lt;None&gt;" past the table.</summary>
    public string LanguageValue(int index)
    {
        if (index < 0 || index >= LanguageKey.Count)
            return None;
        var texts = Language switch
        {
            LanguageType.Chinese => LanguageChinese,
            LanguageType.English => LanguageEnglish,
            _ => null,
        };
        return texts is not null && index < texts.Count ? texts[index] : LanguageKey[index];
    }
}
