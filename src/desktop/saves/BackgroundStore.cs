using Microsoft.Data.Sqlite;
using Modules.Database;

namespace Quenbury.Desktop.Saves;

/// <summary>
/// Answers from memory, and writes commits to the database on a thread of its own. What the disk refuses is kept and
/// tried again together with all that came since, so the file only ever moves from one whole state to a later one.
/// </summary>
internal sealed class BackgroundStore(Dictionary<string, string> entries) : IKeyValueStore
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private readonly MemoryStore committed = new() { Entries = entries };
    private readonly object gate = new();
    private readonly Dictionary<string, string?> handedOver = [];
    private volatile SqliteException? failure;
    private Thread? writer;
    private bool isStopping;

    /// <summary>Why the latest write failed; null once one has succeeded.</summary>
    public SqliteException? Failure => failure;

    public string? Get(string key) => committed.Get(key);

    public void Commit(IReadOnlyDictionary<string, string?> changes)
    {
        committed.Commit(changes);
        lock (gate)
        {
            Merge(changes, handedOver);
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Takes the database over; until then, nothing is written.</summary>
    public void StartWriting(SaveDatabase database)
    {
        writer = new Thread(() => WriteUntilStopped(database)) { Name = "Save writer", IsBackground = true };
        writer.Start();
    }

    /// <summary>Waits for a last try at whatever is unwritten, and closes the database.</summary>
    public void StopWriting()
    {
        lock (gate)
        {
            isStopping = true;
            Monitor.Pulse(gate);
        }
        writer?.Join();
    }

    private static void Merge(IReadOnlyDictionary<string, string?> newer, Dictionary<string, string?> into)
    {
        foreach (var (key, value) in newer)
            into[key] = value;
    }

    private void WriteUntilStopped(SaveDatabase database)
    {
        using var owned = database;
        var unwritten = new Dictionary<string, string?>();
        for (bool isLastRound = false; !isLastRound; )
        {
            lock (gate)
            {
                if (handedOver.Count == 0 && !isStopping)
                    Monitor.Wait(gate, unwritten.Count > 0 ? RetryInterval : Timeout.InfiniteTimeSpan);
                Merge(handedOver, unwritten);
                handedOver.Clear();
                isLastRound = isStopping;
            }
            if (unwritten.Count > 0)
                TryWrite(database, unwritten);
        }
    }

    private void TryWrite(SaveDatabase database, Dictionary<string, string?> unwritten)
    {
        try
        {
            database.Write(unwritten);
            unwritten.Clear();
            failure = null;
        }
        catch (SqliteException refusal)
        {
            failure = refusal;
        }
    }
}
