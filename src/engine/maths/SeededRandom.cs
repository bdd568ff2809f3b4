namespace Quenbury.Engine;

/// <summary>A random source whose sequence depends on its seed alone, on every platform and runtime.</summary>
public sealed class SeededRandom(int seed)
{
    private const int FractionBits = 24;

    private ulong state = (ulong)seed;

    /// <summary>A source that always gives the same sequence for the same name.</summary>
    public static SeededRandom Named(string name) => new(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    public void Reseed(int newSeed) => state = (ulong)newSeed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> (64 - FractionBits)) / (float)((1 << FractionBits) - 1);

    /// <summary>An empty range gives its lower bound.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive
            ? minInclusive
            : (int)(minInclusive + (long)(Next() % (ulong)((long)maxExclusive - minInclusive)));

    public float Range(float minInclusive, float maxInclusive) => float.Lerp(minInclusive, maxInclusive, Value());

    /// <summary>From minus <paramref name="reach"/> to plus it.</summary>
    public float Jitter(float reach) => Range(-reach, reach);

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Range(0, choices.Length)];

    // SplitMix64.
    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
