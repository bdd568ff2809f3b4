namespace Quenbury.Server;

/// <summary>A player's return to the game. Every text is short and plain, so that it can go into a log as it is.</summary>
/// <param name="Account">The account's public reference, never its id.</param>
/// <param name="TimestampMilli">By the player's clock.</param>
public sealed record ActivityReport(
    string Account,
    string AppVersion,
    string Platform,
    string Country,
    long TimestampMilli
);
