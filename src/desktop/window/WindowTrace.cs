using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quenbury.Desktop.Startup;
using Raylib_cs;

namespace Quenbury.Desktop.Window;

/// <summary>
/// Hears raylib, and ends the process when it finds no display or no OpenGL 3.3: raylib crashes right after reporting
/// either, and no exception can cross its frames, so the process must leave from here.
/// </summary>
internal static unsafe class WindowTrace
{
    private static ExitStatus? quietStatus;

    /// <param name="leaveQuietlyWith">
    /// None to leave with <see cref="ExitStatus.NoDisplay"/> and a message that says what is missing; otherwise the
    /// status to leave with in silence, for a start that has already said why it stopped.
    /// </param>
    public static void Listen(ExitStatus? leaveQuietlyWith = null)
    {
        quietStatus = leaveQuietlyWith;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnTrace);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* format, sbyte* arguments)
    {
        string text = Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Warning(text);
        string? problem =
            text.Contains("Failed to initialize GLFW")
                ? "there is no display to open a window on. Start it from a desktop"
            : text.Contains("Failed to create context") || text.Contains("Failed to initialize Window")
                ? "this display has no OpenGL 3.3. Update the graphics driver (on Debian, install libgl1 and libgl1-mesa-dri)"
            : null;
        if (problem is null)
            return;
        if (quietStatus is { } status)
            Environment.Exit((int)status);
        Console.Error.WriteLine(
            $"{GameWindow.Title} cannot start: {problem}, or run it on a virtual display with xvfb-run."
        );
        Environment.Exit((int)ExitStatus.NoDisplay);
    }
}
