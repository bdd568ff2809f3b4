namespace Modules.Database;

/// <summary>Where the save's entries outlive a run. Start-up binds one before anything is read.</summary>
public interface IKeyValueStore
{
    /// <summary>The value last committed under the key, or null. It never waits for a disk.</summary>
    string? Get(string key);

    /// <summary>Takes changes that must last all together or not at all; a null value removes its entry.</summary>
    void Commit(IReadOnlyDictionary<string, string?> changes);
}
