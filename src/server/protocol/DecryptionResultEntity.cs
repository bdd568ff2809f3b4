namespace Modules.Utilities;

/// <param name="ResultOfString">The text without its trailing NUL characters.</param>
/// <param name="ResultOfByteArray">The text as UTF-8, with them.</param>
public sealed record DecryptionResultEntity(string ResultOfString, byte[] ResultOfByteArray);
