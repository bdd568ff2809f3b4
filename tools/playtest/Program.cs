using System.Globalization;
using Quenbury.Playtest;

const string Usage = """
    Usage: playtest COMMAND
      shots DIR [NAME]   write pictures of the game at 540 x 960; with NAME, only those whose name contains it
      play --seed N      play a new game to its end as a player who pays no money; prints each chapter's times
      bench              measure frames, updates and the start
      kit                try the interface kit in a window; prints what its controls do
      levels DIR         write the mini-games' level files into the content folder DIR
      stage DIR FARM     write the save of a staged farm (new, middle or full) into the data folder DIR
    """;

var report = new Report();
switch (args)
{
    case ["shots", var folder, .. { Length: <= 1 } filter]:
        ShotsCommand.Run(report, folder, filter.FirstOrDefault() ?? "");
        break;
    case ["play", "--seed", var seed] when int.TryParse(seed, CultureInfo.InvariantCulture, out int number):
        PlayCommand.Run(report, number);
        break;
    case ["bench"]:
        BenchCommand.Run(report);
        break;
    case ["levels", var contentFolder]:
        LevelsCommand.Run(report, contentFolder);
        break;
    case ["stage", var dataFolder, var farm]:
        StageCommand.Run(report, dataFolder, farm);
        break;
    case ["kit"]:
        KitCommand.Run(report);
        break;
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}
return report.Print();
