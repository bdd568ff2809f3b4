namespace Modules.Network;

/// <summary>The settings of Config/NetworkConfig.json. A domain is a host, with a scheme, port or path if need be.</summary>
public sealed class NetworkConfig
{
    public string DevServerDomain = "";

    /// <summary>Empty when the game is to use its embedded server.</summary>
    public string ProServerDomain = "";
    public string[] ProServerDomainBackUp = [];
    public required byte MaxConnectionPerServer;

    /// <summary>Seconds allowed for a whole request.</summary>
    public required int RequestTimeout;

    /// <summary>Seconds allowed for connecting.</summary>
    public required int ConnectionTimeout;
    public string ApplicationId = "";

    /// <summary>The pass phrase of enciphered answers. None is packaged; QUENBURY_SecretKey gives it.</summary>
    public string SecretKey = "";
}
