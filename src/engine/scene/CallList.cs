using System.Runtime.InteropServices;

namespace Quenbury.Engine;

/// <summary>
/// The running components with one capability, in the order in which they joined. A dozing component leaves the list
/// when it is next reached, and a woken one takes its old place again.
/// </summary>
internal sealed class CallList<T>
    where T : class
{
    private readonly List<Entry> entries = [];
    private readonly HashSet<Component> listed = [];
    private readonly Dictionary<Component, Entry> dozing = [];
    private long joined;
    private int position = -1;

    public void Add(Component component)
    {
        if (component is T callee && !dozing.ContainsKey(component) && listed.Add(component))
            entries.Add(new Entry(component, callee, joined++));
    }

    /// <summary>Back in its old place; in this run too if that is still to come, as if it had never left.</summary>
    public void Wake(Component component)
    {
        if (!dozing.Remove(component, out var entry))
            return;
        int at = PlaceOf(entry.Order);
        entries.Insert(at, entry);
        listed.Add(component);
        if (at <= position)
            position++;
    }

    /// <summary>Forgets a dozing component that stopped running; it joins at the end when it runs again.</summary>
    public void Forget(Component component) => dozing.Remove(component);

    /// <summary>Calls each member, and drops those that stopped running or doze. Newcomers wait for the next run.</summary>
    public void Run(Action<T, float> call, float seconds)
    {
        long newcomers = joined;
        for (position = 0; position < entries.Count; position++)
        {
            var entry = entries[position];
            if (entry.Order >= newcomers)
                break;
            var component = entry.Component;
            if (!component.IsRunning || component.IsDozing)
            {
                entries.RemoveAt(position--);
                listed.Remove(component);
                if (component.IsRunning)
                    dozing.Add(component, entry);
                continue;
            }
            Guarded.Run(call, entry.Callee, seconds);
        }
        position = -1;
    }

    // The entries are in the order in which they joined.
    private int PlaceOf(long order)
    {
        var all = CollectionsMarshal.AsSpan(entries);
        int low = 0;
        int high = all.Length;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (all[middle].Order < order)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    private readonly record struct Entry(Component Component, T Callee, long Order);
}
