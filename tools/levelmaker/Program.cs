/*
 * Writes all the levels of one mini-game as JSON files under a folder, one file for each level.
 * Wrong arguments or an unknown game print the usage and return 2.
 */
using System.Text.Json;
using Quenbury.LevelMaker;

const string Usage = """
    Usage: levelmaker GAME FOLDER
      pipe FOLDER    write the pipe puzzle's levels 1 to 29 under FOLDER/FixPipe
      tiles FOLDER   write the tile game's levels 1 to 29 under FOLDER/Tiles
    """;

if (args is not [var game, var folder])
{
    Console.Error.WriteLine(Usage);
    return 2;
}
// ToList makes every level before the first file is written, so a failure in the making leaves the
// folder untouched. Null marks an unknown game.
IReadOnlyList<(string File, object Level)>? levels = game switch
{
    "pipe" => PipeLevels.All().Select(level => ($"FixPipe/Pipe_Level{level.Level}.json", (object)level)).ToList(),
    "tiles" => TileLevels.All().Select(level => ($"Tiles/Tiles_Level{level.Level}.json", (object)level)).ToList(),
    _ => null,
};
if (levels is null)
{
    Console.Error.WriteLine(Usage);
    return 2;
}
foreach (var (file, level) in levels)
{
    string path = Path.Combine(folder, file);
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    // The list holds the levels as object, so the runtime type is passed to name what is
    // serialised.
    File.WriteAllText(path, JsonSerializer.Serialize(level, level.GetType()) + "\n");
}
Console.WriteLine($"Wrote {levels.Count} levels under {Path.GetFullPath(folder)}.");
return 0;
