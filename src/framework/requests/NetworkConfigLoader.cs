/*
 * Loads the network settings when the instance is built and serves them to the transport, the
 * time-out checks and the domain scores. IsProductServer selects which domains are given out.
 * DomainScores copies them in its constructor, so a later change of server does not reach kinds of
 * call that already have scores.
 */
using Modules.Patterns;
using Quenbury.Framework;

namespace Modules.Network;

public sealed class NetworkConfigLoader : Singleton<NetworkConfigLoader>
{
    private readonly NetworkConfig configModel = Load();

    public bool IsProductServer { get; set; } = true;

    public string DevSerDomain => configModel.DevServerDomain;
    public string ProServerDomain => configModel.ProServerDomain;
    public string[] BackUpServerDomain => configModel.ProServerDomainBackUp;
    public byte MaxConnectionPerServer => configModel.MaxConnectionPerServer;
    public int RequestTimeout => configModel.RequestTimeout;
    public int ConnectionTimeout => configModel.ConnectionTimeout;
    public string ApplicationId => configModel.ApplicationId;
    public string SecretKey => configModel.SecretKey;

    public string GetServerDomain() => IsProductServer ? ProServerDomain : DevSerDomain;

    /// <summary>
    /// In development the only back-up is the main domain again, which DomainScores ignores as a
    /// duplicate.
    /// </summary>
    public string[] GetBackUpServerDomain() => IsProductServer ? BackUpServerDomain : [DevSerDomain];

    /// <summary>Replaces the production server of the settings. For start-up, before the first call.</summary>
    public void UseServer(string domain, string[] backUps, string secretKey)
    {
        configModel.ProServerDomain = domain;
        configModel.ProServerDomainBackUp = backUps;
        configModel.SecretKey = secretKey;
    }

    private static NetworkConfig Load()
    {
        try
        {
            var config = Settings.Load<NetworkConfig>(nameof(NetworkConfig));
            // With a RequestTimeout of 0, HttpExchange would end a request as timed out at its
            // first look, unless the transfer had already completed.
            return config is { MaxConnectionPerServer: > 0, RequestTimeout: > 0, ConnectionTimeout: > 0 }
                ? config
                : throw new ContentException(
                    "The time-outs and the connections per server of Config/NetworkConfig.json must be above 0."
                );
        }
        catch (ContentException)
        {
            // The failure is logged and passed on, so no loader exists without valid settings.
            Log.Error("请创建相关的配置信息");
            throw;
        }
    }
}
