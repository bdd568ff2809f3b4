using System.Text.Json;
using Quenbury.Data;

namespace Quenbury.Playtest;

/// <summary>Writes the mini-games' level files into a content folder, as "Json/&lt;folder&gt;/&lt;name&gt;&lt;number&gt;.json".</summary>
internal static class LevelsCommand
{
    public static void Run(Report report, string contentFolder)
    {
        int written = 0;
        foreach (var (index, level) in WeedingLevels.All().Index())
            written += Write(contentFolder, MiniGameID.Weeding, index + 1, level);
        foreach (var (index, level) in TradingLevels.All().Index())
            written += Write(contentFolder, MiniGameID.StockMarket, index + 1, level);
        foreach (var level in PipeLevels.All())
            written += Write(contentFolder, MiniGameID.Pipe, level.Level, level);
        foreach (var level in TileLevels.All())
            written += Write(contentFolder, MiniGameID.Tiles, level.Level, level);
        report.Set("levels_written", written);
    }

    private static int Write<T>(string contentFolder, int gameId, int number, T level)
    {
        string file = Path.Combine(contentFolder, "Json", MiniGameLevels.NameOf(gameId, number) + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, JsonSerializer.Serialize(level, MiniGameLevels.Format) + "\n");
        return 1;
    }
}
