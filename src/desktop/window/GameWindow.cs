using Quenbury.Desktop.Graphics;
using Raylib_cs;

namespace Quenbury.Desktop.Window;

/// <summary>The one native window, with its OpenGL context.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Quenbury";
    public const int MinWidth = 180;
    public const int MinHeight = 320;

    private const float ComfortableShare = 0.86f;

    /// <summary>Ends the process with a plain message when there is no display, or no OpenGL 3.3.</summary>
    /// <param name="size">None for the largest portrait window that fits the screen comfortably.</param>
    public GameWindow((int Width, int Height)? size, bool waitsForDisplay = true)
    {
        WindowTrace.Listen();
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow;
        Raylib.SetConfigFlags(
            flags | (waitsForDisplay ? ConfigFlags.VSyncHint : 0) | (size is null ? ConfigFlags.HiddenWindow : 0)
        );
        Raylib.InitWindow(size?.Width ?? 540, size?.Height ?? 960, Title);
        Raylib.SetMouseScale(1, 1);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        if (size is null)
            FitToMonitor();
    }

    public bool IsCloseRequested => Raylib.WindowShouldClose();
    public bool IsMinimized => Raylib.IsWindowMinimized();
    public bool IsFocused => Raylib.IsWindowFocused();
    public Viewport Viewport => Viewport.Within(Pixels.Width, Pixels.Height);

    /// <summary>In screen units; outside the screen's area over the margins of the window.</summary>
    public Vector2 MousePosition => Viewport.ToScreen(Raylib.GetMousePosition() * MouseToPixels);

    private static (int Width, int Height) Pixels => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    // Only macOS counts a window in points; elsewhere the mouse is in pixels already.
    private static float MouseToPixels => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().X : 1;

    /// <summary>Shows what was drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Gives a hidden window its size in the middle of its screen, and shows it.</summary>
    internal static void ShowCentred(int width, int height)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(width, height)) / 2;
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    private static void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fitted = Viewport.Within((int)(room.X * ComfortableShare), (int)(room.Y * ComfortableShare));
        if (fitted.Height >= MinHeight)
            ShowCentred(fitted.Width, fitted.Height);
        else
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }
}
