using System.ComponentModel;
using System.Diagnostics;
using Quenbury.Desktop.Window;
using Quenbury.Game.Shell;

namespace Quenbury.Playtest;

/// <summary>
/// Starts the real program on a copy of the full farm's save, and times it until its log tells of the first frame and
/// of the end of loading. On the last start it also reads the program's memory and, if a window manager can minimise
/// its window, the processor that it uses minimised.
/// </summary>
internal static class StartBench
{
    private const int Starts = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Long enough for the home window's first openings, the farm's first sales and the background work of the start
    // to be done on a quiet machine; on a busy one the figures that follow include what is left of that work.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(10);

    public static void Run(Report report)
    {
        var farm = Directory.CreateTempSubdirectory("quenbury-bench-farm");
        try
        {
            Stage(farm.FullName);
            var times = Enumerable
                .Range(0, Starts)
                .Select(i => TimeOneStart(farm.FullName, report, isLast: i == Starts - 1))
                .ToList();
            report.Set("first_frame_ms", Median(times.Select(time => time.FirstFrame)));
            report.Set("playable_ms", Median(times.Select(time => time.Playable)));
        }
        finally
        {
            farm.Delete(recursive: true);
        }
    }

    private static double Median(IEnumerable<double> figures) => figures.Order().ElementAt(Starts / 2);

    // By a program of its own, so that this one's worlds start from nothing.
    private static void Stage(string folder)
    {
        using var staging = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(StartBench).Assembly.Location, "stage", folder, "full"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var output = staging.StandardOutput.ReadToEndAsync();
        string errors = staging.StandardError.ReadToEnd();
        staging.WaitForExit();
        if (staging.ExitCode != 0)
            throw new InvalidOperationException($"The full farm could not be staged: {output.Result}{errors}");
    }

    private static (double FirstFrame, double Playable) TimeOneStart(string farm, Report report, bool isLast)
    {
        var folder = Directory.CreateTempSubdirectory("quenbury-bench");
        foreach (var file in Directory.GetFiles(farm, "save.db*"))
            File.Copy(file, Path.Combine(folder.FullName, Path.GetFileName(file)));
        string log = Path.Combine(folder.FullName, "quenbury.log");
        string program = typeof(GameLoop).Assembly.Location;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [program, "--size", "540x960", "--data-dir", folder.FullName]);
        try
        {
            double firstFrame = Await(GameLoop.FirstFrameNote);
            double playable = Await(LoadingView.LoadedNote);
            if (isLast)
                Watch(game, report);
            return (firstFrame, playable);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }

        double Await(string note)
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(note))
            {
                if (game.HasExited || clock.Elapsed > Patience)
                    throw new InvalidOperationException($"The game never logged \"{note}\"");
                Thread.Sleep(5);
            }
            return clock.Elapsed.TotalMilliseconds;
        }
    }

    private static void Watch(Process game, Report report)
    {
        Thread.Sleep(Settling);
        game.Refresh();
        report.Set("game_resident_mb", game.WorkingSet64 / 1e6);
        report.Set("game_processor_percent", ProcessorShare(game));
        // A window is minimised by the window manager, and Xvfb has none of its own.
        try
        {
            using var manager = Process.Start(
                new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true }
            )!;
            try
            {
                Thread.Sleep(TimeSpan.FromSeconds(1));
                string window = Xdotool($"search --sync --pid {game.Id}").Split('\n')[0];
                Xdotool($"windowminimize --sync {window}");
                Thread.Sleep(Settling);
                report.Set("minimised_processor_percent", ProcessorShare(game));
            }
            finally
            {
                manager.Kill();
                manager.WaitForExit();
            }
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException)
        {
            report.AddError($"The game's window could not be minimised with openbox and xdotool: {exception.Message}");
        }
    }

    private static string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEndAsync();
        if (!tool.WaitForExit(Watched) || tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {arguments} failed.");
        return output.Result.Trim();
    }

    /// <summary>Of one core, while <see cref="Watched"/> passes.</summary>
    private static double ProcessorShare(Process game)
    {
        game.Refresh();
        var before = game.TotalProcessorTime;
        Thread.Sleep(Watched);
        game.Refresh();
        return 100 * (game.TotalProcessorTime - before) / Watched;
    }
}
