using System.Collections;

namespace Modules.Patterns;

/// <summary>A set that remembers the order of adding, served oldest first or newest first.</summary>
public class UniqueQueue<T>(bool fifo) : IReadOnlyCollection<T>
{
    private readonly HashSet<T> members = [];
    private readonly List<T> mQueue = [];
    private readonly bool mFifo = fifo;

    public int Count => mQueue.Count;

    public bool Contains(T item) => members.Contains(item);

    public bool Add(T item)
    {
        if (!members.Add(item))
            return false;
        mQueue.Add(item);
        return true;
    }

    public void Enqueue(T item) => Add(item);

    /// <summary>Adds all of the items, or none when one of them is in the set already.</summary>
    public bool UnionWith(IEnumerable<T> items)
    {
        List<T> incoming = [.. items];
        if (members.Overlaps(incoming))
            return false;
        incoming.ForEach(Enqueue);
        return true;
    }

    public bool Remove(T item) => members.Remove(item) && mQueue.Remove(item);

    /// <summary>The item at a position in the order of adding; the default value past the end.</summary>
    public T? GetAt(int i) => i < Count ? mQueue[i] : default;

    public void RemoveAt(int i)
    {
        if (i < Count)
            Remove(mQueue[i]);
    }

    public T Dequeue()
    {
        var item = Peek();
        Remove(item);
        return item;
    }

    public T Peek() => mFifo ? mQueue.First() : mQueue.Last();

    /// <summary>The next items to be served, in the order of adding.</summary>
    public List<T> PeekX(int limit)
    {
        int count = Math.Min(Count, limit);
        return mQueue.GetRange(mFifo ? 0 : Count - count, count);
    }

    /// <summary>All items in serving order.</summary>
    public List<T> ToList() => mFifo ? [.. mQueue] : [.. Enumerable.Reverse(mQueue)];

    public T[] ToArray() => [.. ToList()];

    public void Clear()
    {
        mQueue.Clear();
        members.Clear();
    }

    /// <summary>Goes through the items in the order of adding.</summary>
    public IEnumerator<T> GetEnumerator() => mQueue.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
