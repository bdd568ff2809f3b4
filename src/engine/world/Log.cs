/*
 * Turns messages and exceptions into entries and hands them to the current world, which raises
 * MessageLogged; while no world is current, an entry is dropped.
 */
namespace Quenbury.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string Stack)
{
    public override string ToString() => Stack.Length == 0 ? $"[{Level}] {Message}" : $"[{Level}] {Message}\n{Stack}";
}

/// <summary>Writes to the log of the current world; listen with <see cref="World.MessageLogged"/>.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message, "");

    public static void Warning(string message) => Write(LogLevel.Warning, message, "");

    /// <summary>
    /// The trace skips one frame, this method's own, so that it begins at the caller.
    /// </summary>
    public static void Error(string message) =>
        Write(LogLevel.Error, message, new System.Diagnostics.StackTrace(1, true).ToString().TrimEnd());

    /// <summary>
    /// The stack text is the whole exception, which repeats type and message but also keeps inner
    /// exceptions.
    /// </summary>
    public static void Exception(Exception exception) =>
        Write(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString());

    private static void Write(LogLevel level, string message, string stack) =>
        World.CurrentOrNull?.Write(new LogEntry(level, message, stack));
}
