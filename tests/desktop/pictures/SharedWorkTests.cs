/*
 * Checks the promises of SharedWork.For: it returns after each item has run once, carries on past
 * a failing item, and gives items the asker's context.
 */
using Quenbury.Desktop.Pictures;

namespace Quenbury.Desktop.Tests;

public sealed class SharedWorkTests
{
    // As the world that a picture's painting logs to is.
    private static readonly AsyncLocal<string?> Asker = new();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(1000)]
    public void Every_item_is_done_once_before_it_returns(int count)
    {
        int[] times = new int[count];
        // Items may run on several threads, so the count goes up atomically and an item done twice
        // would show as 2.
        SharedWork.For(count, i => Interlocked.Increment(ref times[i]));
        Assert.All(times, doneTimes => Assert.Equal(1, doneTimes));
    }

    [Fact]
    public void A_failing_item_fails_the_whole_after_the_others_are_done()
    {
        int done = 0;
        var failure = Assert.Throws<AggregateException>(() =>
            SharedWork.For(
                100,
                i =>
                {
                    if (i == 37)
                        throw new InvalidOperationException("item 37");
                    Interlocked.Increment(ref done);
                }
            )
        );
        Assert.Equal("item 37", failure.InnerException!.Message);
        // The failing item throws before it counts, which leaves 99 of 100.
        Assert.Equal(99, done);
    }

    [Fact]
    public void Every_item_runs_in_the_context_of_the_thread_that_asks()
    {
        Asker.Value = "asker";
        string?[] seen = new string?[200];
        SharedWork.For(
            seen.Length,
            i =>
            {
                // Makes the items slow enough for other threads to take a share; the calling
                // thread has the context anyway and would prove little.
                Thread.SpinWait(20_000);
                seen[i] = Asker.Value;
            }
        );
        Assert.All(seen, context => Assert.Equal("asker", context));
    }
}
