namespace Modules.Network;

/// <summary>How well the server's domains have answered one kind of call in this run.</summary>
internal sealed class DomainScores<TKindOfCall>
{
    private readonly OrderedDictionary<string, int> scores = [];

    public DomainScores()
    {
        var config = NetworkConfigLoader.Instance;
        foreach (string domain in config.GetBackUpServerDomain().Prepend(config.GetServerDomain()))
            scores.TryAdd(domain, 0);
    }

    /// <summary>Among equals, the main domain, then the back-ups in their order.</summary>
    public string Best => scores.MaxBy(entry => entry.Value).Key;

    public void Add(string domain, int points) => scores[domain] += points;
}
