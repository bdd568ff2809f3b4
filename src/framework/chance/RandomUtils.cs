using Modules.Patterns;

namespace Modules.Utilities;

/// <summary>Draws from the world's random source. With <c>shuffle</c> a draw first calls <see cref="Reset"/>.</summary>
public static class RandomUtils
{
    public static int Range(int minInclusive, int maxExclusive, bool shuffle = false) =>
        Source(shuffle).Range(minInclusive, maxExclusive);

    public static float Range(float minInclusive, float maxInclusive, bool shuffle = false) =>
        Source(shuffle).Range(minInclusive, maxInclusive);

    /// <summary>Re-seeds the world's random source, with the same seed throughout one run.</summary>
    public static void Reset() => World.Current.Random.Reseed(Singleton<ResetSeed>.Instance.Value);

    public static void Shuffle() => Reset();

    public static bool TestRange(int testVal, int minInclusive, int maxExclusive, bool shuffle = false) =>
        testVal >= Range(minInclusive, maxExclusive, shuffle);

    public static bool TestRange(float testVal, float minInclusive, float maxInclusive, bool shuffle = false) =>
        testVal >= Range(minInclusive, maxInclusive, shuffle);

    public static bool TestRangeReverse(int testVal, int minInclusive, int maxExclusive, bool shuffle = false) =>
        testVal <= Range(minInclusive, maxExclusive, shuffle);

    public static bool TestRangeReverse(float testVal, float minInclusive, float maxInclusive, bool shuffle = false) =>
        testVal <= Range(minInclusive, maxInclusive, shuffle);

    /// <summary>An index picked by weight; -1 when the draw hits the very total, as it does when all are 0.</summary>
    public static int TestGroup(params ReadOnlySpan<float> group)
    {
        float total = 0;
        foreach (float weight in group)
            total += weight;

        float draw = Range(0, total);
        float sum = 0;
        for (int i = 0; i < group.Length; i++)
        {
            sum += group[i];
            if (draw < sum)
                return i;
        }
        return -1;
    }

    /// <summary>Up to <paramref name="pickCount"/> elements in random order, no position twice.</summary>
    public static List<T> PickUnique<T>(IEnumerable<T> totalList, int pickCount) =>
        [.. totalList.OrderByDescending(_ => Range(0, int.MaxValue)).Take(pickCount)];

    public static List<T> PickRepeatable<T>(IReadOnlyList<T> totalList, int pickCount) =>
        [.. Enumerable.Range(0, Math.Max(pickCount, 0)).Select(_ => totalList[Range(0, totalList.Count)])];

    private static SeededRandom Source(bool shuffle)
    {
        if (shuffle)
            Reset();
        return World.Current.Random;
    }

    private sealed class ResetSeed
    {
        public int Value { get; } = World.Current.Random.Range(int.MinValue, int.MaxValue);
    }
}
