using System.Buffers;
using Modules.Patterns;

namespace Modules.MessageBus;

public delegate void IBusMessageHandler<in T>(T msg, string? sender);

/// <summary>Typed, synchronous publish and subscribe, with one handler per receiver and message type.</summary>
public sealed class MessageBus : Singleton<MessageBus>
{
    private readonly Dictionary<Type, ReceiverTable> messageDict = [];

    /// <summary>How many subscriptions there are, of every message type.</summary>
    public int Count => messageDict.Values.Sum(table => table.Count);

    public void Subscribe<T>(object receiver, IBusMessageHandler<T>? handler)
    {
        if (!messageDict.TryGetValue(typeof(T), out var table))
            messageDict[typeof(T)] = table = new ReceiverTable();
        table.Set(receiver, handler);
    }

    public void Unsubscribe<T>(object receiver) => messageDict.GetValueOrDefault(typeof(T))?.Remove(receiver);

    /// <summary>Takes a receiver off every message type.</summary>
    public void UnsubscribeAll(object receiver)
    {
        foreach (var table in messageDict.Values)
            table.Remove(receiver);
    }

    public void UnsubscribeAll<T>() => messageDict.GetValueOrDefault(typeof(T))?.Clear();

    /// <summary>Publishes a message that has no fields; its handlers get null.</summary>
    public void Publish<T>()
        where T : class => Publish<T>(null!);

    /// <summary>Calls whoever had subscribed when it began and still has. A handler's failure ends it.</summary>
    public void Publish<T>(T msg, string? sender = null)
    {
        if (!messageDict.TryGetValue(typeof(T), out var table))
            return;

        int count = table.Places.Count;
        object?[] snapshot = ArrayPool<object?>.Shared.Rent(count);
        table.Places.CopyTo(snapshot);
        try
        {
            foreach (object? receiver in snapshot.AsSpan(0, count))
                if (receiver is not null && table.HandlerOf(receiver) is IBusMessageHandler<T> handler)
                    handler(msg, sender);
        }
        finally
        {
            ArrayPool<object?>.Shared.Return(snapshot, clearArray: true);
        }
    }

    /// <summary>Receivers in the order of their places; a newcomer takes the place that was freed last.</summary>
    private sealed class ReceiverTable
    {
        private readonly Dictionary<object, (int Place, Delegate? Handler)> entries = new(
            ReferenceEqualityComparer.Instance
        );
        private readonly Stack<int> freedPlaces = new();

        public List<object?> Places { get; } = [];

        public int Count => entries.Count;

        public Delegate? HandlerOf(object receiver) => entries.GetValueOrDefault(receiver).Handler;

        public void Set(object receiver, Delegate? handler) =>
            entries[receiver] = (entries.TryGetValue(receiver, out var entry) ? entry.Place : Seat(receiver), handler);

        public void Remove(object receiver)
        {
            if (!entries.Remove(receiver, out var entry))
                return;
            Places[entry.Place] = null;
            freedPlaces.Push(entry.Place);
        }

        public void Clear()
        {
            entries.Clear();
            freedPlaces.Clear();
            Places.Clear();
        }

        private int Seat(object receiver)
        {
            if (!freedPlaces.TryPop(out int place))
            {
                place = Places.Count;
                Places.Add(null);
            }
            Places[place] = receiver;
            return place;
        }
    }
}
