namespace Modules.Network.Manager;

/// <summary>Travels with a request, for the transport to say, from any thread, that it is still connecting.</summary>
internal sealed class ConnectionProgress
{
    private static readonly HttpRequestOptionsKey<ConnectionProgress> Key = new(nameof(ConnectionProgress));

    private volatile bool isPending;

    public bool IsPending => isPending;

    public static void Report(HttpRequestMessage request, bool isPending)
    {
        if (request.Options.TryGetValue(Key, out var progress))
            progress.isPending = isPending;
    }

    public void AttachTo(HttpRequestMessage request) => request.Options.Set(Key, this);
}
