/*
 * Stages pictures of the debug console's pages and of the GMView panel over a growing farm. Page
 * makes most of the shots: it gets a filled console from Console, then drives it through
 * ConsoleTaps, which looks for texts on the screen and taps them. Every shot is marked IsDev, so
 * ShotsCommand gives it a temporary data folder and a world with the development tools.
 */
using Quenbury.Desktop.Device;
using Quenbury.Game.Debug;
using VQ.DEBUG;
using static Quenbury.Playtest.StagedFarm;

namespace Quenbury.Playtest;

internal sealed class DebugShots : IShotSet
{
    public IEnumerable<Shot> All =>
        [
            new("DebugController", sim => Console(sim)) { IsDev = true },
            Page("DebugController-console", DebugType.Console, console => console.Select(3)),
            Page("DebugController-console-filtered", DebugType.Console, console => console.Filter(LogLevel.Info)),
            Page("DebugController-memory", DebugType.Memory),
            Page("DebugController-drawcall", DebugType.DrawCall) with
            {
                ReportsDrawing = true,
            },
            Page("DebugController-system", DebugType.System),
            Page("DebugController-screen", DebugType.Screen),
            Page("DebugController-quality", DebugType.Quality),
            Page("DebugController-time", DebugType.Time),
            Page("DebugController-environment", DebugType.Environment),
            new("GMView", OpenPanel) { IsDev = true },
        ];

    /// <summary>
    /// The extra taps come after the page is open and before the last half second, so the picture
    /// shows their result; null leaves the page as it opened.
    /// </summary>
    private static Shot Page(string name, DebugType page, Action<ConsoleTaps>? then = null) =>
        new(
            name,
            sim =>
            {
                var taps = new ConsoleTaps(sim, Console(sim));
                taps.Open(page);
                then?.Invoke(taps);
                sim.Run(0.5);
            }
        )
        {
            IsDev = true,
        };

    private static DebugController Console(Simulation sim)
    {
        Growing(sim);
        ThisDevice.Bind(sim.World);
        sim.Run(1.2);
        // Read only after the farm has run for a while, as the console must exist by now.
        var console = DebugController.Instance!;
        // The order of these entries matters, since a shot selects entry 3 by its index: if the
        // log was empty before, that is the error, the one entry with a stack trace.
        console.LogCallback(new(LogLevel.Info, "The island is built: 10 buildings, 84 workers.", ""));
        console.LogCallback(new(LogLevel.Info, "资源加载完成：岛屿场景与八种作物", ""));
        console.LogCallback(new(LogLevel.Warning, "No video is ready for the place Video_Offline.", ""));
        console.LogCallback(
            new(
                LogLevel.Error,
                "The order 2041 names a crop that this farm does not grow.",
                "   at Data.Manager.OrderDataManager.AcceptOrder(Int32 orderId)\n   at Quenbury.Game.Windows.OrderView.OnAcceptClick()"
            )
        );
        console.LogCallback(new(LogLevel.Info, "Saved 14 records in 3 ms.", ""));
        sim.Step(2);
        return console;
    }

    private static void OpenPanel(Simulation sim)
    {
        Growing(sim);
        // Needs the home view to be open, which is why the farm is staged first.
        sim.Tap(UIManager.Instance.GetOpenedWindowComponent<Quenbury.Game.Windows.HomeView>(WindowID.HomeView)!._BtnGM);
        var panel = UIManager.Instance.GetOpenedWindowComponent<GMView>(WindowID.GMView)!;
        sim.Run(0.6);
        sim.Tap(panel._InputCoins);
        sim.Type("2.5aa");
        sim.Run(1);
    }
}

/// <summary>Finds the console's texts on the screen and taps them, as a developer would.</summary>
internal sealed class ConsoleTaps(Simulation sim, DebugController console)
{
    /// <summary>
    /// A text that is not found throws; ShotsCommand logs that and leaves out the picture.
    /// </summary>
    public void Tap(string text) =>
        sim.Tap(console.FindOnScreen(text) ?? throw new InvalidOperationException($"The console shows no '{text}'."));

    public void Open(DebugType page)
    {
        // The page labels are looked up only after this tap has had a step to take effect.
        Tap(console.FpsText);
        sim.Step();
        Tap(console.PageLabel(page));
        sim.Step();
    }

    public void Select(int entry) => Tap(console.Logs[entry].showName);

    public void Filter(LogLevel level)
    {
        // The label has to match the screen exactly, so it is put together from the current
        // counts, such as "Info [3]". Any level but Info taps the warnings.
        var (info, warning, _, _) = console.LogCounts;
        Tap(level == LogLevel.Info ? $"Info [{info}]" : $"Warning [{warning}]");
    }
}
