namespace Modules.Network;

/// <summary>The body that comes with a failure status.</summary>
public sealed record ErrorMessageEntity(string code, string message);
