using Modules.Network;
using Modules.Network.Manager;
using Quenbury.Desktop.Startup;
using Quenbury.Server;

namespace Quenbury.Desktop.Server;

/// <summary>Decides which game server a world talks to.</summary>
public static class ServerChoice
{
    /// <summary>Binds the server of the option, else the one of the network settings, else the embedded one.</summary>
    /// <param name="serverUrl">The value of --server. It replaces the main domain; the settings' back-ups stay.</param>
    /// <exception cref="StartupException">The URL is bad, or a remote server has no pass phrase.</exception>
    /// <exception cref="ContentException">A settings file cannot be read.</exception>
    public static void Bind(World world, string? serverUrl)
    {
        var config = world.Services.GetOrCreate<NetworkConfigLoader>();
        string domain = serverUrl is null ? config.ProServerDomain : Checked(serverUrl);
        if (domain.Length == 0)
        {
            EmbeddedServer.Bind(world);
            return;
        }

        if (string.IsNullOrWhiteSpace(config.SecretKey))
            throw new StartupException(
                ExitStatus.BadOption,
                "A game server needs its pass phrase. Set QUENBURY_SecretKey to the one that the server was started with."
            );
        config.UseServer(domain, config.BackUpServerDomain, config.SecretKey);
        world.Services.Bind<HttpMessageHandler>(new SocketTransport());
    }

    private static string Checked(string serverUrl) =>
        Uri.TryCreate(serverUrl, UriKind.Absolute, out var url)
        && url is { Scheme: "http" or "https", UserInfo: "", Query: "", Fragment: "" }
            ? url.AbsoluteUri
            : throw new StartupException(
                ExitStatus.BadOption,
                "--server takes an http or https address without a user name or a query, such as http://127.0.0.1:8080."
            );
}
