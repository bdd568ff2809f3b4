/*
 * Starts the desktop game, runs it frame by frame and turns the outcome into an exit status. The
 * command line either has an answer to print, which ends the program at once, or leads to Play.
 * Play opens the save and the logs, builds the world, binds its services partly on a background
 * task while the window is made, then launches the game and loops until a frame says stop. Startup
 * and content failures from either path end in the one catch below.
 */
using Data.AutoCSV;
using Quenbury.Data;
using Quenbury.Desktop.Audio;
using Quenbury.Desktop.Device;
using Quenbury.Desktop.Pictures;
using Quenbury.Desktop.Saves;
using Quenbury.Desktop.Server;
using Quenbury.Desktop.Startup;
using Quenbury.Desktop.Window;
using Quenbury.Game.Shell;
using Quenbury.StandIns;

// Declared outside the try so that the catch can tell a failed parse, which leaves it null, from a
// later failure.
CommandLine? options = null;
try
{
    options = CommandLine.Parse(args);
    if (options.Answer is not { } answer)
        return (int)Play(options);
    Console.WriteLine(answer);
    return (int)ExitStatus.Success;
}
catch (Exception exception) when (exception is StartupException or ContentException)
{
    var status = exception is StartupException refusal ? refusal.Status : ExitStatus.BrokenContent;
    // A bad option comes from the terminal, where the player reads the answer.
    if (options is null)
        Console.Error.WriteLine(exception.Message);
    else
        Refusal.Tell(exception.Message, status, options.DataFolder);
    return (int)status;
}

static ExitStatus Play(CommandLine options)
{
    // These are disposed in reverse order: the loop and the audio go before the window, and the
    // save goes last, after the world and the logs.
    using var save = SaveFile.Open(options.DataFolder);
    using var log = new LogFile(options.DataFolder, LogFile.GameLog);
    using var events = new LogFile(options.DataFolder, "events.log");
    using var world = new World(Machine.WorldOptions() with { DataFolder = options.DataFolder, Dev = options.Dev });
    using var signals = new QuitSignals(world);
    world.MessageLogged += entry => log.Write(world.Clock.GetUtcNow(), entry.ToString());
    AutoCsvReaderManager.Instance.ReadAll();

    _ = SpritePainter.WarmUp(world.Content, LoadingArt.FirstAtlases);
    var scenery = SceneryWarmUp.Start();
    LetterWarmUp.Start();
    // Bound while the window and its context are made, which takes about as long; nothing else runs meanwhile.
    var binding = Task.Run(() =>
    {
        ServerChoice.Bind(world, options.Server);
        LocalServices.Bind(world).Journal.Written += line => events.Write(world.Clock.GetUtcNow(), line);
        save.Attach(world, SavedRecords.ReadAll);
    });
    using var window = new GameWindow(options.Size);
    // Services must be bound before anything below uses them. GetResult rethrows the task's own
    // exception, where Wait would wrap it in an AggregateException that the catch filter above
    // does not match.
    binding.GetAwaiter().GetResult();
    ThisDevice.Bind(world);
    using var audio = AudioDevice.Open();
    if (audio is not null)
        world.Services.Bind(audio.Output);

    Launch.Game(world);
    LoadingLeftovers.GiveBackWhenLoaded(world);
    using var loop = new GameLoop(world, window);
    while (loop.RunFrame())
    {
        scenery.FirstFrameShown();
        // A problem with saving is reported on the terminal and in the game, but play goes on.
        if (save.BetweenFrames() is { } problem)
        {
            Console.Error.WriteLine(problem);
            UIManager.Instance.ShowToast(problem);
        }
    }

    world.Quit();
    // The last chance to learn that progress was not kept; a loss changes the exit status even
    // though the game itself ended normally.
    if (save.Close() is not { } loss)
        return ExitStatus.Success;
    Console.Error.WriteLine(loss);
    return ExitStatus.BadDataFolder;
}
