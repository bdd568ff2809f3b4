/*
 * Each generator yields its levels lazily, so Run draws them into a list once and both writes and
 * measures those same objects; enumerating a generator again would repeat its whole search. Files
 * go out game by game through Write, and the report then gets one series per figure, in level
 * order. If a generator throws, the games before it are already on disk and its own has no file
 * written.
 */
using System.Text.Json;
using Quenbury.Data;
using Quenbury.Data.Pipe;

namespace Quenbury.Playtest;

/// <summary>
/// Writes the mini-games' level files into a content folder, as "Json/&lt;folder&gt;/&lt;name&gt;&lt;number&gt;.json", and reports
/// how hard each of them is by the figures of <see cref="LevelMeasures"/> and <see cref="PipePaths.Difficulty"/>.
/// </summary>
internal static class LevelsCommand
{
    public static void Run(Report report, string contentFolder)
    {
        int written = 0;
        var weeding = WeedingLevels.All().ToList();
        // Index counts from zero, so the first level drawn, at index 0, is written as number 1.
        foreach (var (index, level) in weeding.Index())
            written += Write(contentFolder, MiniGameID.Weeding, index + 1, level);
        var trading = TradingLevels.All().ToList();
        foreach (var (index, level) in trading.Index())
            written += Write(contentFolder, MiniGameID.StockMarket, index + 1, level);
        var pipes = PipeLevels.All().ToList();
        foreach (var level in pipes)
            written += Write(contentFolder, MiniGameID.Pipe, level.Level, level);
        var tiles = TileLevels.All().ToList();
        foreach (var level in tiles)
            written += Write(contentFolder, MiniGameID.Tiles, level.Level, level);
        // Each of the four generators yields 29 levels, so a full run reports 116.
        report.Set("levels_written", written);

        var maze = weeding.Select(LevelMeasures.Weeding).ToList();
        report.Set("weeding_least_cells", maze.Select(level => (double)level.Least));
        report.Set("weeding_crops", maze.Select(level => (double)level.Crops));
        report.Set("weeding_spare_steps", maze.Select(level => (double)level.Spare));
        report.Set("weeding_ways", maze.Select(level => (double)level.Ways));
        var boards = tiles.Select(level => LevelMeasures.Tiles(level)).ToList();
        report.Set("tiles_tiles", boards.Select(level => (double)level.Tiles));
        report.Set("tiles_crops", boards.Select(level => (double)level.Crops));
        report.Set("tiles_open_slots", boards.Select(level => (double)level.Slots));
        report.Set("tiles_lost", boards.Select(level => (double)level.Lost));
        report.Set("pipe_difficulty", pipes.Select(level => (double)PipePaths.Difficulty(level)));
        // A null count of taps is reported as 0, which keeps every later value at its level's
        // place in the series.
        report.Set("pipe_taps", pipes.Select(level => (double)(PipePaths.TapsToSolve(level) ?? 0)));
        var rides = trading.Select(LevelMeasures.Trading).ToList();
        report.Set("trading_needed", rides.Select(level => (double)level.Needed));
        report.Set("trading_rises", rides.Select(level => (double)level.Rises));
    }

    private static int Write<T>(string contentFolder, int gameId, int number, T level)
    {
        string file = Path.Combine(contentFolder, "Json", MiniGameLevels.NameOf(gameId, number) + ".json");
        // The name can hold a folder of its own, which must exist before the write; an existing
        // folder is left as it is.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // An existing file of the same name is replaced whole.
        File.WriteAllText(file, JsonSerializer.Serialize(level, MiniGameLevels.Format) + "\n");
        return 1;
    }
}
