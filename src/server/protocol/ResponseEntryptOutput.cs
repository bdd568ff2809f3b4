namespace Modules.Network;

/// <summary>The body of the login's answer. <c>AESUtils.DecryptDataFromNet</c> reads either member.</summary>
public sealed class ResponseEntryptOutput
{
    /// <summary>The account, the remote settings and the server's time.</summary>
    public string data { get; set; } = "";

    /// <summary>The session token.</summary>
    public string meta { get; set; } = "";
}
