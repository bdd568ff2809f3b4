using System.Runtime.InteropServices;

namespace Quenbury.Engine;

/// <summary>
/// The running components with one capability, in the order in which they joined. A dozing component leaves the list
/// when it is next reached, and a woken one takes its old place again; so does one switched off and on again before
/// a run would have reached it, as a listed one keeps its place.
/// </summary>
internal sealed class CallList<T>
    where T : class
{
    private const long BetweenRuns = long.MaxValue;

    private readonly List<Entry> entries = [];
    private readonly HashSet<Component> listed = [];
    private readonly Dictionary<Component, Dozer> dozing = [];
    private readonly List<Component> stopped = [];
    private long joined;
    private long runs;
    private long visiting = BetweenRuns;
    private int position = -1;

    public void Add(Component component)
    {
        if (component is not T callee)
            return;
        if (dozing.Remove(component, out var dozer))
        {
            if (!WasReached(dozer))
            {
                Insert(dozer.Entry);
                return;
            }
        }
        if (listed.Add(component))
            entries.Add(new Entry(component, callee, joined++));
    }

    /// <summary>Back in its old place; in this run too if that is still to come, as if it had never left.</summary>
    public void Wake(Component component)
    {
        if (dozing.Remove(component, out var dozer))
            Insert(dozer.Entry);
    }

    /// <summary>A dozing component stopped running: once a run passes its place, it joins at the end again.</summary>
    public void Stop(Component component)
    {
        if (!dozing.TryGetValue(component, out var dozer))
            return;
        dozing[component] = dozer with { StoppedAt = (runs, visiting) };
        stopped.Add(component);
    }

    /// <summary>Calls each member, and drops those that stopped running or doze. Newcomers wait for the next run.</summary>
    public void Run(Action<T, float> call, float seconds)
    {
        long newcomers = joined;
        runs++;
        for (position = 0; position < entries.Count; position++)
        {
            var entry = entries[position];
            if (entry.Order >= newcomers)
                break;
            visiting = entry.Order;
            var component = entry.Component;
            if (!component.IsRunning || component.IsDozing)
            {
                entries.RemoveAt(position--);
                listed.Remove(component);
                if (component.IsRunning)
                    dozing.Add(component, new Dozer(entry, null));
                continue;
            }
            Guarded.Run(call, entry.Callee, seconds);
        }
        (position, visiting) = (-1, BetweenRuns);
        if (stopped.Count > 0)
            ForgetThePassed();
    }

    // Whether a run has reached its place since it stopped running, so that a listed one would have been dropped.
    private bool WasReached(Dozer dozer)
    {
        if (dozer.StoppedAt is not { } stop)
            return false;
        var (run, at) = stop;
        long order = dozer.Entry.Order;
        if (position < 0)
            return run < runs || at < order;
        bool inAnEarlierRun = run < runs - 1 || (run == runs - 1 && at < order);
        bool inThisRun = order < visiting && (run < runs || at < order);
        return inAnEarlierRun || inThisRun;
    }

    private void ForgetThePassed()
    {
        for (int i = stopped.Count - 1; i >= 0; i--)
        {
            var component = stopped[i];
            bool isGone = !dozing.TryGetValue(component, out var dozer) || dozer.StoppedAt is null;
            if (isGone || WasReached(dozer))
            {
                if (!isGone)
                    dozing.Remove(component);
                stopped.RemoveAt(i);
            }
        }
    }

    private void Insert(Entry entry)
    {
        int at = PlaceOf(entry.Order);
        entries.Insert(at, entry);
        listed.Add(entry.Component);
        if (at <= position)
            position++;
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

    /// <summary>Where a run stood when it stopped running, if it did.</summary>
    private readonly record struct Dozer(Entry Entry, (long Run, long At)? StoppedAt);
}
