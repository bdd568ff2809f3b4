namespace Modules.Database;

// Changes wait here and reach the store in one commit between two frames, so that a price and what it bought are
// never stored apart. Texts are only made then: a hundred payments cost one serialisation.
public sealed partial class PersistenceManager
{
    /// <summary>However urgent, a change waits this many seconds for others to share its commit.</summary>
    public const float ShortestWait = 0.5f;

    /// <summary>Leaves time for a frame and the disk within the one second of play that a kill may cost.</summary>
    public const float LongestWait = 0.75f;

    private readonly Dictionary<string, Func<string?>> pending = [];
    private DateTimeOffset waitingSince;
    private float secondsToWait;
    private bool isWatching;
    private Action? watchThisFrame;

    /// <summary>Runs by itself as each frame begins; a host calls it to keep saving while it runs no frames.</summary>
    public void CommitIfDue()
    {
        if (pending.Count == 0)
            return;
        double waited = (world.Clock.GetUtcNow() - waitingSince).TotalSeconds;
        bool clockWasSetBack = waited < 0;
        if (waited >= secondsToWait || clockWasSetBack)
            Commit();
    }

    /// <summary>Hands every waiting change to the store. Call it between frames only, and last of all at quit.</summary>
    public void Commit()
    {
        var changes = new Dictionary<string, string?>();
        foreach (var (key, write) in pending)
        {
            string storeKey = StoreKey(key);
            string? value = write() is { } text ? AESEncryptor.Encrypt(text, PASSWORD) : null;
            if (value != Store.Get(storeKey))
                changes[storeKey] = value;
        }
        if (changes.Count > 0)
            Store.Commit(changes);
        pending.Clear();
    }

    /// <summary>Has the next commit ask <paramref name="write"/> for the entry's text; null removes the entry.</summary>
    internal void SetPrefsLater(string key, Func<string?> write, float withinSeconds)
    {
        if (pending.Count == 0)
            (waitingSince, secondsToWait) = (world.Clock.GetUtcNow(), LongestWait);
        secondsToWait = Math.Clamp(withinSeconds, ShortestWait, secondsToWait);
        pending[key] = write;
        WatchNextFrame();
    }

    private void WatchNextFrame()
    {
        if (isWatching || pending.Count == 0)
            return;
        isWatching = true;
        world.MainThread.Post(
            watchThisFrame ??= () =>
            {
                isWatching = false;
                CommitIfDue();
                WatchNextFrame();
            }
        );
    }
}
