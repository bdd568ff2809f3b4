/*
 * Matches the arguments against one pattern for each command and hands the chosen command a shared
 * report, which is printed at the end. The exit status is 2 for arguments that match nothing, and
 * otherwise 0 or 1 by whether the report holds errors. Numbers are parsed in the patterns' guards,
 * so a malformed one such as 12x falls through to the usage text.
 */
using System.Globalization;
using Quenbury.Playtest;

const string Usage = """
    Usage: playtest COMMAND
      shots DIR [NAME]   write pictures of the game at 540 x 960; with NAME, only those whose name contains it
      readme-pictures DIR   write the README's pictures into DIR (docs) from the game as it is
      play --seed N [--trace]   play a new game to its end as a player who pays no money; prints each chapter's
                         times and what the game reached; with --trace, also the game's state and the player's taps
      bench              measure frames, updates and the start
      kit                try the interface kit in a window; prints what its controls do
      monkey --seed N --actions N   random input from several stages of the game, checked after every action
      kills N            kill a copy of the game N times as it buys, and check its save after each kill
      soak               a day on a full farm with a move to the next farm every three hours; counts each hour
      levels DIR         write the mini-games' level files into the content folder DIR
      stage DIR FARM     write the save of a staged farm (new, middle or full) into the data folder DIR
    """;

var report = new Report();
switch (args)
{
    // The slice takes at most one more argument, which makes NAME optional; with two or more the
    // case does not match.
    case ["shots", var folder, .. { Length: <= 1 } filter]:
        ShotsCommand.Run(report, folder, filter.FirstOrDefault() ?? "");
        break;
    case ["readme-pictures", var folder]:
        ReadmePicturesCommand.Run(report, folder);
        break;
    // The last part accepts nothing or exactly --trace, so a misspelt option shows the usage
    // instead of being ignored.
    case ["play", "--seed", var seed, .. { Length: <= 1 } trace]
        when int.TryParse(seed, CultureInfo.InvariantCulture, out int number) && trace is [] or ["--trace"]:
        PlayCommand.Run(report, number, trace is ["--trace"]);
        break;
    case ["bench"]:
        BenchCommand.Run(report);
        break;
    case ["monkey", "--seed", var seed, "--actions", var actions]
        when int.TryParse(seed, CultureInfo.InvariantCulture, out int seedNumber)
            && int.TryParse(actions, CultureInfo.InvariantCulture, out int actionCount):
        MonkeyCommand.Run(report, seedNumber, actionCount);
        break;
    // The seed is fixed, so runs differ only in the number of kills asked for.
    case ["kills", var kills] when int.TryParse(kills, CultureInfo.InvariantCulture, out int killCount):
        KillsCommand.Run(report, killCount, seed: 1);
        break;
    // Not in the usage text. It is given no report, so if it returns, the line printed below has
    // an empty list of errors and no figures.
    case ["kill-target", var folder]:
        KillsCommand.BuyUntilKilled(folder);
        break;
    case ["soak"]:
        SoakCommand.Run(report);
        break;
    case ["levels", var contentFolder]:
        LevelsCommand.Run(report, contentFolder);
        break;
    // The bench starts this program again with "stage FOLDER full" and relies on the exit status,
    // so keep the two in step. An unknown farm is reported as an error by the command, which gives
    // status 1, not 2.
    case ["stage", var dataFolder, var farm]:
        StageCommand.Run(report, dataFolder, farm);
        break;
    case ["kit"]:
        KitCommand.Run(report);
        break;
    // Returns before the report is printed, so no line of JSON appears.
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}
return report.Print();
