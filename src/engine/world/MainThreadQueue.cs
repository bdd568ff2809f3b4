using System.Collections.Concurrent;

namespace Quenbury.Engine;

/// <summary>Takes actions from any thread and runs them at the start of the next frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> waiting = new();

    public void Post(Action action) => waiting.Enqueue(action);

    internal void RunWaiting()
    {
        for (int left = waiting.Count; left > 0 && waiting.TryDequeue(out var action); left--)
            Guarded.Run(action);
    }
}
