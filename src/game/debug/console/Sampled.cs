namespace VQ.DEBUG;

/// <summary>A figure that is costly to read, read again at most once a second of real time.</summary>
internal sealed class Sampled<T>(Func<T> read)
{
    private double readAt = double.NegativeInfinity;
    private T value = default!;

    public T At(double realNow)
    {
        if (realNow - readAt >= 1)
            (readAt, value) = (realNow, read());
        return value;
    }
}
