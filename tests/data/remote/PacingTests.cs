/*
 * Checks how often interstitials and banners are shown, given the time since installation and the
 * value a player has brought. UserValueManager holds the value and the counts for each placement,
 * and the tests set the installation time before asking it.
 */
namespace Quenbury.Data.Tests;

public sealed class PacingTests : FarmTest
{
    private const int TwoDays = 2880;

    private static UserValueManager Pacing => UserValueManager.Instance;

    /// <summary>
    /// Over two days a value of 50 is 25 a day and still gives every fifth interstitial, while 51
    /// gives none. Below 30 minutes nothing is shown.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0, false)]
    [InlineData(29, 0, 0, false)]
    [InlineData(30, 0, 1, true)]
    [InlineData(TwoDays, 16, 2, true)]
    [InlineData(TwoDays, 20, 3, true)]
    [InlineData(TwoDays, 30, 3, false)]
    [InlineData(TwoDays, 40, 4, false)]
    [InlineData(TwoDays, 50, 5, false)]
    [InlineData(TwoDays, 51, 0, false)]
    public void The_value_per_day_thins_out_the_advertising(int? minutesAgo, int value, int every, bool showsBanner)
    {
        // The ?? binds more weakly than the arithmetic, so a null minutesAgo makes the whole
        // difference null and the timestamp 0, not Now.
        CommonDataCollection.InstallTimestamp = Now - minutesAgo * 60 ?? 0;
        Pacing.AddValue(value);

        Assert.Equal((1, every > 0, every), Pacing.CheckInterDisplay());
        Assert.Equal((2, showsBanner, 0), Pacing.CheckBannerDisplay());
    }

    [Fact]
    public void Each_placement_counts_by_itself_and_not_while_the_server_has_switched_interstitials_off()
    {
        CommonDataCollection.InstallTimestamp = Now - TwoDays * 60;
        Pacing.AddValue(1);
        UserValueManager.UpdateInterConfig(new() { Should_Display = false });
        // This refused call must not count. If it did, the first "a" below would already be the
        // second and would be shown.
        Assert.False(Pacing.ShouldDisplayInter("a"));
        UserValueManager.UpdateInterConfig(new());

        Assert.Equal(
            [false, false, true, true, false],
            "a b a b a".Split(' ').Select(Pacing.ShouldDisplayInter).ToList()
        );
    }
}
