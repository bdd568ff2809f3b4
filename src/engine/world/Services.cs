namespace Quenbury.Engine;

/// <summary>A world's global instances and the interfaces bound at start-up, one per type.</summary>
public sealed class Services : IDisposable
{
    private static int slotCount;

    private readonly Lock gate = new();
    private object?[] slots = [];

    public T Bind<T>(T instance)
        where T : class
    {
        lock (gate)
        {
            int index = Slot<T>.Index;
            if (index >= slots.Length)
                Array.Resize(ref slots, index + 32);
            Volatile.Write(ref slots[index], instance);
        }
        return instance;
    }

    public T? Find<T>()
        where T : class
    {
        object?[] known = slots;
        return Slot<T>.Index < known.Length ? (T?)known[Slot<T>.Index] : null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is bound.");

    /// <summary>Makes the instance on first use, once, whichever threads ask.</summary>
    public T GetOrCreate<T>()
        where T : class, new()
    {
        if (Find<T>() is { } instance)
            return instance;
        lock (gate)
            return Find<T>() ?? Bind(Construct<T>());
    }

    public void Dispose()
    {
        foreach (var disposable in slots.OfType<IDisposable>().Distinct())
            disposable.Dispose();
        slots = [];
    }

    // A plain "new T()" would hide the constructor's own failure inside a wrapper.
    private static T Construct<T>() =>
        (T)
            typeof(T)
                .GetConstructor(Type.EmptyTypes)!
                .Invoke(System.Reflection.BindingFlags.DoNotWrapExceptions, null, null, null);

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}
