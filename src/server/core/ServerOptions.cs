using System.Security.Cryptography;

namespace Quenbury.Server;

/// <summary>What a <see cref="GameServer"/> is given by whoever runs it.</summary>
public sealed class ServerOptions
{
    /// <summary>The pass phrase of the login's answer, shared with the game.</summary>
    public required string SecretKey { get; init; }
    public required RemoteSettings RemoteSettings { get; init; }
    public required TimeProvider Clock { get; init; }

    /// <summary>The source of account ids and session tokens.</summary>
    public Action<Span<byte>> FillRandom { get; init; } = RandomNumberGenerator.Fill;

    /// <summary>Told of every report accepted, on the thread that answers it.</summary>
    public Action<ActivityReport>? OnActivity { get; init; }
}
