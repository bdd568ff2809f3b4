namespace Modules.Database.Generics;

/// <summary>
/// Saved state that lives in memory: loaded when made, and stored as one JSON text by the first commit after each
/// change. The entry is named after the class, so renaming a collection loses its data.
/// </summary>
public abstract class PersistedCollection<TData, TStorage> : IDBSerializer<TData>
    where TStorage : Storage
{
    private readonly PersistenceManager saves = PersistenceManager.Instance;
    private readonly Func<string?> write;

    /// <exception cref="DamagedSaveException">The entry cannot be deciphered, or is not JSON of this shape.</exception>
    protected PersistedCollection()
    {
        EntryName = GetType().Name;
        string? text = LivesInFile ? saves.GetFile(EntryName) : saves.GetPrefs(EntryName);
        cacheSpace = DamagedSaveException.Guard(EntryName, () => Deserialize(text));
        write = () => Serialize(cacheSpace);
    }

    public string EntryName { get; }

    /// <summary>Grows with every change; a figure derived from the collection holds while this stays the same.</summary>
    public long Revision { get; private set; }

    /// <summary>How many seconds a change could wait; none waits beyond <see cref="PersistenceManager.LongestWait"/>.</summary>
    public virtual float CacheInterval => 10;

    /// <summary>Whether every change is as urgent as a call of <see cref="Save"/>.</summary>
    public virtual bool ForceSaved => false;

    protected TData cacheSpace { get; set; }

    private static bool LivesInFile => typeof(TStorage) == typeof(Storage.FILE);

    public abstract string? Serialize(TData data);

    public abstract TData Deserialize(string? text);

    /// <summary>Asks for the earliest commit, also for a model that was changed in place.</summary>
    public void Save() => Store(0);

    protected void MarkChanged() => Store(ForceSaved ? 0 : CacheInterval);

    private void Store(float withinSeconds)
    {
        Revision++;
        if (!LivesInFile)
            saves.SetPrefsLater(EntryName, write, withinSeconds);
        else if (write() is { } text)
            saves.SetFile(EntryName, text);
        else
            saves.DeleteFile(EntryName);
    }
}
