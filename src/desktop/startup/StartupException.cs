namespace Quenbury.Desktop.Startup;

/// <summary>Something that prevents a start. The message is all the player sees, so it says what to do.</summary>
public sealed class StartupException(ExitStatus status, string message, Exception? cause = null)
    : Exception(message, cause)
{
    public ExitStatus Status { get; } = status;
}

public enum ExitStatus
{
    Success = 0,
    BadOption = 2,
    NoDisplay = 3,
    BadDataFolder = 4,
    BrokenContent = 5,
}
