using System.Text.Json;
using Modules.ResourcePool;

namespace Quenbury.Data;

/// <summary>
/// Finds and reads the level files of the mini-games, "Json/&lt;folder&gt;/&lt;name&gt;&lt;number&gt;". With the development
/// tools on, a file that an editor wrote under "Resources/Json/" in the data folder, by the same name, comes first.
/// </summary>
public static class MiniGameLevels
{
    public const int Files = 29;

    /// <summary>Where the editors write, under the data folder.</summary>
    public const string EditorFolder = "Resources/Json/";

    /// <summary>Level files hold their fields by name; numbers may be written as text by hand.</summary>
    public static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>The level file's name under "Json/", without an extension.</summary>
    public static string NameOf(int gameId, int level) =>
        gameId switch
        {
            MiniGameID.Weeding => "Weeding/Weeding_Level",
            MiniGameID.Tiles => "Tiles/Tiles_Level",
            MiniGameID.StockMarket => "Trading/Trading_Level",
            MiniGameID.Pipe => "FixPipe/Pipe_Level",
            _ => throw new ArgumentOutOfRangeException(nameof(gameId), gameId, "There are four mini-games."),
        } + level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The file an editor writes for a level, or none without a data folder.</summary>
    public static string? EditedFile(int gameId, int level) =>
        World.Current.Options.DataFolder is { } folder
            ? Path.Combine(folder, EditorFolder + NameOf(gameId, level) + ".json")
            : null;

    /// <summary>Whether the level has a file, shipped or edited.</summary>
    public static bool Exists(int gameId, int level) =>
        EditedText(gameId, level) is not null || ResourcePool.Instance.GetJsonString(NameOf(gameId, level)) is not null;

    /// <summary>The level's record, or null with the reason logged when the file is missing or cannot be read.</summary>
    public static T? Load<T>(int gameId, int level)
        where T : class
    {
        string name = NameOf(gameId, level);
        string? json = EditedText(gameId, level) ?? ResourcePool.Instance.GetJsonString(name);
        if (json is null)
        {
            Log.Error($"The level file {name} is missing.");
            return null;
        }
        try
        {
            return JsonSerializer.Deserialize<T>(json, Format) ?? throw new JsonException("The file holds no object.");
        }
        catch (JsonException bad)
        {
            Log.Error($"The level file {name} cannot be read: {bad.Message}");
            return null;
        }
    }

    /// <summary>Writes a level where play will find it first, with the development tools on.</summary>
    /// <returns>The file written.</returns>
    /// <exception cref="InvalidOperationException">The game has no data folder.</exception>
    public static string Save<T>(int gameId, int level, T record)
    {
        string file =
            EditedFile(gameId, level) ?? throw new InvalidOperationException("Levels are saved in the data folder.");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, JsonSerializer.Serialize(record, Format));
        return file;
    }

    private static string? EditedText(int gameId, int level) =>
        World.Current.Options.Dev && EditedFile(gameId, level) is { } file && File.Exists(file)
            ? File.ReadAllText(file)
            : null;
}
