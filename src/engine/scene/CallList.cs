namespace Quenbury.Engine;

/// <summary>The running components with one capability, in the order in which they joined.</summary>
internal sealed class CallList<T>
    where T : class
{
    private readonly List<(Component Component, T Callee)> entries = [];
    private readonly HashSet<Component> listed = [];

    public void Add(Component component)
    {
        if (component is T callee && listed.Add(component))
            entries.Add((component, callee));
    }

    /// <summary>Calls each member, and drops those that stopped running. Newcomers wait for the next run.</summary>
    public void Run(Action<T, float> call, float seconds)
    {
        int count = entries.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (!entry.Component.IsRunning)
            {
                listed.Remove(entry.Component);
                continue;
            }
            entries[kept++] = entry;
            Guarded.Run(call, entry.Callee, seconds);
        }
        entries.RemoveRange(kept, count - kept);
    }
}
