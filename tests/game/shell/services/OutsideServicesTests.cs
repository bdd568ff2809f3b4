/*
 * Covers the calls to services outside the game: analytics, notifications, purchases, videos and
 * attribution, along with the choice of quality level from the device's description. With nothing
 * bound, calls must return without throwing, and a video must report failure through its callback.
 * With local services bound, their journal shows what was sent.
 */
using Data.DBCollection;
using Quenbury.Data;
using Quenbury.Game.Shell;
using Quenbury.StandIns;

namespace Quenbury.Game.Tests;

public sealed class OutsideServicesTests : ShellTest
{
    [Fact]
    public void With_nothing_bound_events_go_nowhere_and_videos_and_purchases_fail()
    {
        OutsideServices.InitSDK();
        Analytics.Progression(ProgressionStatus.Start, "Pipe", 3);
        Notifications.Schedule(Notifications.ComeBackReminder);
        Purchases.Buy(GoodsIds.NoAds, () => Calls.Add("sold"));
        VideoLoadingManager.PlayAds(AdUnitID.Video_VIP, _ => Calls.Add("paid"), () => Calls.Add("failed"));
        VideoLoadingManager.UpdateStatus(6);

        Assert.Equal(["failed"], Calls);
    }

    [Fact]
    public void A_milestone_is_tracked_once_unless_repeats_are_asked_for()
    {
        LocalServices.Bind(Sim.World).Journal.Written += Calls.Add;
        foreach (int count in new[] { 2, 5, 5 })
            AdjustHelper.Instance.CheckAdjustEventsByWatchCount(count);
        // Both calls with false are written, though the name repeats; the one with true is dropped
        // because "t" was tracked before.
        foreach (bool deduplicate in new[] { false, false, true })
            AdjustHelper.Instance.EventTrace("t", deduplicate);

        Assert.Equal(["attribution m3xv9w", "attribution t", "attribution t"], Calls);
        Assert.True(AdjustDataCollection.Instance.Contains("m3xv9w"));
    }

    /// <summary>
    /// The first row reaches level 2. With system memory 1 MB lower, at 7999, it falls to 1, which
    /// still holds at 5 cores, 2000 MB of graphics memory and 4000 MB of system memory. Going below
    /// any of these, or having the other vendor, gives 0.
    /// </summary>
    [Theory]
    [InlineData(0x10DE, 8, 6000, 8000, 2)]
    [InlineData(0x10DE, 8, 6000, 7999, 1)]
    [InlineData(0x10DE, 5, 2000, 4000, 1)]
    [InlineData(0x10DE, 8, 6000, 3999, 0)]
    [InlineData(0x10DE, 8, 1999, 8000, 0)]
    [InlineData(0x10DE, 4, 6000, 8000, 0)]
    [InlineData(0x8086, 8, 6000, 8000, 0)]
    public void The_hardware_decides_the_quality(int vendor, int cores, int graphicsMB, int systemMB, int level)
    {
        Sim.World.Services.Bind(
            new DeviceDescription
            {
                GraphicsVendorId = vendor,
                ProcessorCount = cores,
                GraphicsMemoryMB = graphicsMB,
                SystemMemoryMB = systemMB,
            }
        );
        DevicePerformanceUtil.ModifySettingsBasedOnPerformance();

        Assert.Equal(level, Sim.World.Quality.Level);
    }
}
