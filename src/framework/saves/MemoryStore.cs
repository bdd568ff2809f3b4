namespace Modules.Database;

/// <summary>
/// A store without a file. Binding it in a second world is a relaunch: after a kill as it stands, after an orderly
/// quit when <see cref="PersistenceManager.Commit"/> came last in the first.
/// </summary>
public sealed class MemoryStore : IKeyValueStore
{
    public Dictionary<string, string> Entries { get; init; } = [];
    public int CommitCount { get; private set; }

    public string? Get(string key) => Entries.GetValueOrDefault(key);

    public void Commit(IReadOnlyDictionary<string, string?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Entries.Remove(key);
            else
                Entries[key] = value;
        }
        CommitCount++;
    }
}
