namespace VQ.DEBUG;

/// <summary>The pages of the console.</summary>
public enum DebugType
{
    Console = 0,
    Memory = 1,
    DrawCall = 2,
    System = 3,
    Screen = 4,
    Quality = 5,
    Time = 6,
    Environment = 7,
}

public enum LanguageType
{
    Chinese = 0,
    English = 1,
}

/// <summary>One message of the log, as the console captured it.</summary>
/// <param name="time">The local time of capture, as "HH:mm:ss".</param>
/// <param name="type">"Fatal", "Warning", "Info" or "Error".</param>
public readonly record struct LogData(string time, string type, string message, string stackTrace)
{
    public string showName { get; } = $"[{type}] [{time}] {message}";
}
