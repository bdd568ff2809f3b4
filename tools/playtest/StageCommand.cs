using Data.DBCollection;
using Quenbury.Data;
using Quenbury.Desktop.Saves;
using Quenbury.Desktop.Startup;
using Quenbury.Staging;

namespace Quenbury.Playtest;

/// <summary>
/// Writes the save of a staged farm into a data folder, through the program's own save file, so that the real window
/// starts on it: "new" (past the story, one field), "middle" (the third chapter) or "full" (the last).
/// </summary>
internal static class StageCommand
{
    private const int Keys = 50;

    public static void Run(Report report, string dataFolder, string farm)
    {
        Action? stage = farm switch
        {
            "new" => Farms.New,
            "middle" => Farms.Middle,
            "full" => () => Farms.Full(),
            _ => null,
        };
        if (stage is null)
        {
            report.AddError($"No farm is called \"{farm}\": give new, middle or full.");
            return;
        }

        using var save = SaveFile.Open(dataFolder);
        using var world = new World(Machine.WorldOptions() with { DataFolder = dataFolder });
        report.Watch(world, "staging");
        save.Attach(world, SavedRecords.ReadAll);
        stage();
        CommonDataCollection.Keys = Keys;
        if (save.Close() is { } loss)
            report.AddError(loss);
        report.Set("chapter", CommonDataCollection.GameChapter);
    }
}
