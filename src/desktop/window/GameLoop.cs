using System.Diagnostics;
using Quenbury.Desktop.Graphics;

namespace Quenbury.Desktop.Window;

/// <summary>Runs a world in the window, in real time.</summary>
public sealed class GameLoop(World world, GameWindow window) : IDisposable
{
    public const string FirstFrameNote = "The first frame is on screen.";

    private const int MinimizedFrameRate = 10;

    // Input is also read while waiting, so that a quick click is placed where it happened.
    private static readonly TimeSpan InputInterval = TimeSpan.FromMilliseconds(4);

    private readonly Renderer renderer = new(world);
    private readonly WindowInput input = new(window, world.Input, world.Ui);
    private readonly Func<byte[]> capture = () => Renderer.Capture(window.Viewport);
    private readonly YoungCollections collections = new();
    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>The frames that reached the screen; a minimised window's are stepped and not drawn.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>Runs one frame, and waits for the next. False when it is time to quit.</summary>
    public bool RunFrame()
    {
        var elapsed = Stopwatch.GetElapsedTime(frameStart);
        frameStart = Stopwatch.GetTimestamp();

        world.SetFocus(window.IsFocused);
        world.SetInBackground(window.IsMinimized);
        world.Step((float)elapsed.TotalSeconds);
        if (!world.IsInBackground)
        {
            renderer.Draw(window.Viewport);
            world.Services.GetOrCreate<VQ.DEBUG.DrawnPictures>().Drawn(renderer.Draws, renderer.Triangles, capture);
            window.Present();
            FramesDrawn++;
            if (world.Time.Frame == 1)
                Log.Info(FirstFrameNote);
        }

        WaitForNextFrame();
        return !world.QuitRequested;
    }

    public void Dispose() => renderer.Dispose();

    private void WaitForNextFrame()
    {
        var length = TimeSpan.FromSeconds(
            1.0 / (world.IsInBackground ? MinimizedFrameRate : world.Quality.TargetFrameRate)
        );
        collections.CollectIfDue();
        while (true)
        {
            input.Poll();
            world.QuitRequested |= window.IsCloseRequested;
            var left = length - Stopwatch.GetElapsedTime(frameStart);
            if (left.TotalMilliseconds < 1)
                return;
            Thread.Sleep(world.IsInBackground || left < InputInterval ? left : InputInterval);
        }
    }
}
