using Quenbury.Desktop.Saves;
using Quenbury.Desktop.Window;

namespace Quenbury.Desktop.Startup;

/// <summary>Tells why the game cannot start, wherever the player may look.</summary>
public static class Refusal
{
    /// <summary>
    /// Writes the message to standard error, and to the log of the data folder unless another copy of the game holds
    /// it; then shows it in a window until the player quits, when there is a display.
    /// </summary>
    public static void Tell(string message, ExitStatus status, string dataFolder)
    {
        Console.Error.WriteLine(message);
        using (var claim = SaveFile.ClaimIfFree(dataFolder))
        {
            if (claim is not null)
            {
                using var log = new LogFile(dataFolder, LogFile.GameLog);
                log.Write(Machine.Clock.GetUtcNow(), new LogEntry(LogLevel.Error, message, "").ToString());
            }
        }
        RefusalWindow.Show(message, status);
    }
}
