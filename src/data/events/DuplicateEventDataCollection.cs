namespace Data.DBCollection;

/// <summary>How often each event was let through.</summary>
public sealed class DuplicateEventDataCollection : TopicMap<DuplicateEventDataCollection, int>
{
    public override bool ForceSaved => false;

    public bool CheckOnce(string evtKey, Action? cb = null) => !Contains(evtKey) && CheckX(evtKey, 1, cb);

    /// <summary>Lets an event through the first time, and up to <paramref name="limit"/> times in all.</summary>
    public bool CheckX(string evtKey, int limit, Action? cb = null)
    {
        int count = GetIfContains(evtKey, 0);
        if (Contains(evtKey) && count >= limit)
            return false;
        cb?.Invoke();
        SetAndSave(evtKey, count + 1);
        return true;
    }
}
