using Quenbury.Desktop.Startup;

namespace Quenbury.Desktop.Tests;

public sealed class SceneryWarmUpTests
{
    [Fact]
    public async Task The_ground_is_painted_in_the_background_and_not_by_the_thread_that_shows_the_first_frame()
    {
        var cancel = TestContext.Current.CancellationToken;
        using var painting = new ManualResetEventSlim();
        using var mayFinish = new ManualResetEventSlim();
        int painter = 0;
        var scenery = new SceneryWarmUp(
            () => { },
            () =>
            {
                painter = Environment.CurrentManagedThreadId;
                painting.Set();
                mayFinish.Wait(TimeSpan.FromSeconds(10), cancel);
            }
        );
        Assert.False(painting.Wait(TimeSpan.FromMilliseconds(100), cancel), "The ground was painted too soon.");

        // The game's loop runs on a thread of its own, with none of the test runner's context.
        int shower = 0;
        var loop = new Thread(() =>
        {
            shower = Environment.CurrentManagedThreadId;
            scenery.FirstFrameShown();
            scenery.FirstFrameShown();
        });
        loop.Start();
        loop.Join();
        mayFinish.Set();

        await scenery.Work.WaitAsync(TimeSpan.FromSeconds(10), cancel);
        Assert.NotEqual(shower, painter);
    }
}
