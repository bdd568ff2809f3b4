/*
 * Shows the kit's sheet over a still island and runs the game loop until it ends, printing what
 * the sheet tells, how the camera moves and when the game goes to the background or returns.
 */
using Quenbury.Desktop.Startup;
using Quenbury.Desktop.Window;
using Quenbury.Game.Island;

namespace Quenbury.Playtest;

/// <summary>The kit's sheet over the island, in the real loop. It prints a line for everything that reacts.</summary>
internal static class KitCommand
{
    public static void Run(Report report)
    {
        using var world = new World(Machine.WorldOptions());
        report.Watch(world, "kit");
        using var window = new GameWindow(Studio.WindowSize);
        Launch.Shell(world);
        IslandScene.ShowStill();
        KitSheet.Open(world, Console.WriteLine);
        var camera = UIManager.Instance.GetCamera(UILayer.DEFAULT).Object;
        var (place, zoom) = (camera.Parent!.Position, camera.LocalPosition);
        using var loop = new GameLoop(world, window);
        var (leftAt, drawnBefore) = (0L, 0L);
        // The counts are stored after the message, which needs those of the change before: left at
        // frame 200 and back at 260 prints 60.
        world.BackgroundChanged += isAway =>
        {
            if (isAway)
                Console.WriteLine("background");
            else
                Console.WriteLine(
                    $"foreground after {world.Time.Frame - leftAt} frames, {loop.FramesDrawn - drawnBefore} drawn"
                );
            (leftAt, drawnBefore) = (world.Time.Frame, loop.FramesDrawn);
        };
        while (loop.RunFrame())
        {
            if (world.Time.Frame == 10)
                Console.WriteLine("ready");
            // The new place is stored only when a line is printed, so slow moves add up: 0.4 a
            // frame prints on the third, at 1.2.
            if (Vector3.Distance(place, camera.Parent.Position) > 1)
                Console.WriteLine($"camera moved to {place = camera.Parent.Position}");
            if (Vector3.Distance(zoom, camera.LocalPosition) > 1)
                Console.WriteLine($"camera zoomed to {zoom = camera.LocalPosition}");
        }
    }
}
