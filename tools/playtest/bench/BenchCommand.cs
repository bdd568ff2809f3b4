using System.Diagnostics;
using Quenbury.Desktop.Graphics;
using Quenbury.Desktop.Window;
using Quenbury.Game.Island;
using Quenbury.Staging;
using Quenbury.StandIns;

namespace Quenbury.Playtest;

/// <summary>Times are medians in milliseconds, with the graphics card waited for.</summary>
internal static class BenchCommand
{
    private const int WarmUpFrames = 30;
    private const int Frames = 90;
    private const int HeadlessSeconds = 300;

    // The runtime goes on recompiling what runs most, with what it has learnt from running it, for the first 900 s
    // or so of game time; until then the figure is up to two fifths lower.
    private const int HeadlessWarmUpSeconds = 1200;
    private const int HeadlessRounds = 5;

    public static void Run(Report report)
    {
        StartBench.Run(report);
        RunHeadless(report);

        using var window = new GameWindow(Studio.WindowSize, waitsForDisplay: false);
        report.Set("empty_frame_ms", Median(() => DrawNothing(window)));
        WindowBench.Run(report, window);

        using var studio = new Studio(window, report, "bench");
        var (sim, quality) = (studio.Sim, studio.World.Quality);
        SiteShots.Show(sim, () => Farms.Full(), CrusherPlan.Site.Origin + CrusherPlan.Site.Centre);
        studio.DrawComplete();

        report.Set("frame_supersampled_ms", Median(RunFrame));
        quality.AntiAliasing = 0;
        report.Set("frame_ms", Median(RunFrame));
        report.Set("draws", studio.Renderer.Draws);
        report.Set("triangles", studio.Renderer.Triangles);
        var updates = Times(() => sim.Step(), frames: 1000);
        report.Set("update_ms", Percentile(updates, 0.5));
        report.Set("update_p99_ms", Percentile(updates, 0.99));
        report.Set("bytes_per_frame", BytesPerCall(RunFrame));
        report.Set("bytes_per_still_frame", WhileStill(() => BytesPerCall(RunFrame)));

        KitSheet.Open(studio.World, _ => { });
        report.Set("frame_with_window_ms", Median(RunFrame));
        report.Set("bytes_per_still_frame_with_window", WhileStill(() => BytesPerCall(RunFrame)));
        UIManager.Instance.CloseWindow(nameof(KitSheet));

        sim.RunAttended(1);
        IslandShots.Frame(sim, SiteShots.MiddleOfChain, SiteShots.FullyOut);
        report.Set("frame_zoomed_out_ms", Median(RunFrame));
        report.Set("draws_zoomed_out", studio.Renderer.Draws);
        report.Set("triangles_zoomed_out", studio.Renderer.Triangles);
        report.Set("resident_mb", Environment.WorkingSet / 1e6);
        report.Set("speed_beside_renderer", HeadlessSpeed(sim));

        void RunFrame()
        {
            sim.Step();
            studio.Draw();
        }

        // With the game's clock stopped nothing on the island or in the windows changes, though every frame still
        // reads the input, lays out the interface and draws the whole picture.
        double WhileStill(Func<double> measure)
        {
            float pace = sim.World.Time.Scale;
            sim.World.Time.Scale = 0;
            for (int i = 0; i < WarmUpFrames; i++)
                RunFrame();
            double figure = measure();
            sim.World.Time.Scale = pace;
            return figure;
        }
    }

    /// <summary>The same farm in a world of its own, as the tests and the playing bot run it.</summary>
    private static void RunHeadless(Report report)
    {
        using var sim = new Simulation();
        report.Watch(sim.World, "headless");
        LocalServices.Bind(sim.World);
        Farms.Full();
        sim.Load();
        sim.RunAttended(HeadlessWarmUpSeconds);
        report.Set("headless_speed", HeadlessSpeed(sim));
        sim.TakeErrors();
    }

    /// <summary>Game seconds for each second of a round, in the median round, which a moment's load elsewhere moves least.</summary>
    private static double HeadlessSpeed(Simulation sim) =>
        Percentile(
            [
                .. Enumerable
                    .Range(0, HeadlessRounds)
                    .Select(_ => HeadlessSeconds * 1000 / Milliseconds(() => sim.RunAttended(HeadlessSeconds)))
                    .Order(),
            ],
            0.5
        );

    private static void DrawNothing(GameWindow window)
    {
        Renderer.ClearWindow();
        window.Present();
        Renderer.Finish();
    }

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(Action work) => Percentile(Times(work), 0.5);

    /// <summary>The times of the frames after the warm-up, from the quickest to the slowest.</summary>
    private static List<double> Times(Action work, int frames = Frames) =>
        [
            .. Enumerable
                .Range(0, WarmUpFrames + frames)
                .Select(_ => Milliseconds(work))
                .ToList()
                .Skip(WarmUpFrames)
                .Order(),
        ];

    private static double Percentile(List<double> sorted, double share) =>
        sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];

    private static double BytesPerCall(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++)
            work();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }
}
