using System.Diagnostics;
using Quenbury.Desktop.Window;

namespace Quenbury.Playtest;

/// <summary>Starts the real program on a new data folder, and times it until its log tells of the first frame.</summary>
internal static class StartBench
{
    private const int Starts = 3;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Run(Report report) =>
        report.Set(
            "first_frame_ms",
            Enumerable.Range(0, Starts).Select(_ => TimeOneStart()).Order().ElementAt(Starts / 2)
        );

    private static double TimeOneStart()
    {
        var folder = Directory.CreateTempSubdirectory("quenbury-bench");
        string log = Path.Combine(folder.FullName, "quenbury.log");
        string program = typeof(GameLoop).Assembly.Location;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [program, "--size", "540x960", "--data-dir", folder.FullName]);
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(GameLoop.FirstFrameNote))
            {
                if (game.HasExited || clock.Elapsed > Patience)
                    throw new InvalidOperationException("The game showed no first frame.");
                Thread.Sleep(5);
            }
            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }
}
