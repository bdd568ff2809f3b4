/*
 * Checks the random helpers by drawing many times and looking at which results occur and how
 * often. The ranges allowed around the expected counts are wide enough that chance alone rarely
 * fails a test.
 */
using static Modules.Utilities.RandomUtils;

namespace Quenbury.Framework.Tests;

public sealed class RandomUtilsTests : IDisposable
{
    private readonly Simulation sim = new();

    public void Dispose() => sim.Dispose();

    [Fact]
    public void Weights_decide_how_often_an_index_is_picked()
    {
        var picks = Draw(4000, () => TestGroup(1, 0, 3));
        Assert.Equal([0, 2], picks.Distinct().Order());
        // Weight 3 out of 4 should give about 3000 of 4000 draws. Weight 0 is never picked, and
        // without any weight the answer is -1.
        Assert.InRange(picks.Count(index => index == 2), 2900, 3100);
        Assert.Equal(-1, TestGroup(0, 0));
    }

    [Fact]
    public void A_test_includes_its_own_value()
    {
        Assert.DoesNotContain(false, Draw(100, () => TestRange(2, 1, 3) && TestRangeReverse(1, 1, 3)));
        Assert.InRange(Draw(1000, () => TestRange(0.2f, 0, 1)).Count(hit => hit), 150, 250);
        Assert.InRange(Draw(1000, () => TestRangeReverse(0.2f, 0, 1)).Count(hit => hit), 750, 850);
    }

    [Fact]
    public void Unique_picks_come_in_every_order_and_repeatable_ones_in_any_number()
    {
        Assert.Equal(
            ["123", "132", "213", "231", "312", "321"],
            Draw(100, () => string.Concat(PickUnique([1, 2, 3], 5))).Distinct().Order()
        );
        Assert.Equal(2, PickUnique([1, 2, 3], 2).Count);
        Assert.Equal([7, 7, 7], PickRepeatable([7], 3));
    }

    [Fact]
    public void A_shuffled_draw_always_gives_the_same_value() =>
        Assert.Single(Draw(10, () => Range(0, 1_000_000, shuffle: true)).Distinct());

    /// <summary>
    /// The draws are made at once and kept, so reading the list again does not draw anew.
    /// </summary>
    private static List<T> Draw<T>(int count, Func<T> draw) => [.. Enumerable.Range(0, count).Select(_ => draw())];
}
