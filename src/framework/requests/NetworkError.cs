namespace Modules.Network;

public enum ErrorState
{
    /// <summary>The server answered with a failure status.</summary>
    Unknown,
    Error,
    Aborted,
    ConnectionTimedOut,
    TimedOut,
}

/// <summary>How a call failed.</summary>
/// <param name="code">The answer's HTTP status, or 0 when there was no answer.</param>
public readonly record struct NetworkError(ErrorState state, int code, string message)
{
    public override string ToString() => $"Request state :{state}\n Return code:{code}\n message:{message}";
}
