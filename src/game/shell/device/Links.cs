namespace Quenbury.Game.Shell;

public interface IBrowser
{
    /// <param name="address">An http or https address.</param>
    void Open(Uri address);
}

/// <summary>The links of Config/LinkConfig.json, and the only way to the browser.</summary>
public static class Links
{
    /// <summary>The invitation to the players' group. None is packaged.</summary>
    public static string DiscordURL => Settings.Load<LinkConfig>(nameof(LinkConfig)).DiscordURL;

    public static bool CanOpen(string link) => WebAddress(link) is not null;

    /// <summary>Ignores all but web addresses: the system would as readily run a program as open a page.</summary>
    public static void Open(string link)
    {
        if (WebAddress(link) is { } address)
            World.Current.Services.Find<IBrowser>()?.Open(address);
    }

    private static Uri? WebAddress(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    private sealed record LinkConfig(string DiscordURL = "");
}
