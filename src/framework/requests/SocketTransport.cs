using System.Net.Sockets;

namespace Modules.Network.Manager;

/// <summary>The transport to a real server. It checks certificates, and follows no redirect to another address.</summary>
public sealed class SocketTransport() : DelegatingHandler(NewSocketHandler())
{
    // Even the start of a request can block, on the search for a proxy, so none of it runs on the caller's thread.
    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellation
    ) => Task.Run(() => base.SendAsync(request, cancellation), cancellation);

    private static SocketsHttpHandler NewSocketHandler() =>
        new()
        {
            MaxConnectionsPerServer = NetworkConfigLoader.Instance.MaxConnectionPerServer,
            AllowAutoRedirect = false,
            UseCookies = false,
            ConnectCallback = ConnectAsync,
            // Called once the connection is ready for use, after the handshake of https.
            PlaintextStreamFilter = (context, _) =>
            {
                ConnectionProgress.Report(context.InitialRequestMessage, isPending: false);
                return ValueTask.FromResult(context.PlaintextStream);
            },
        };

    private static async ValueTask<Stream> ConnectAsync(
        SocketsHttpConnectionContext context,
        CancellationToken cancellation
    )
    {
        ConnectionProgress.Report(context.InitialRequestMessage, isPending: true);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, cancellation).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
