/*
 * Tests the timed boosts, the order in which they are offered, and the marketing campaigns, as
 * PlayerDataManager reports them. Countdowns are checked by moving the clock with Pass. Offers
 * also need UpdateBuffStates, so that test advances with Tick, which does both for each second.
 */
namespace Quenbury.Data.Tests;

public sealed class BoostTests : FarmTest
{
    /// <summary>
    /// The order matters: the first test compares each index with the boost's type number. A type
    /// outside 0 to 2 leaves all three at 1 and shows through FocusActive.
    /// </summary>
    private static float[] Multipliers =>
        [Player.OrderAcquisitionMulti, Player.ProductionMulti, Player.ProcessingRevenueMulti];

    [Theory]
    [InlineData(BuffTypes.TouristVisiting, BadgeDataManager.BADGE_MAX_VISITING_DURATION)]
    [InlineData(BuffTypes.HarvestSeason, BadgeDataManager.BADGE_MAX_HARVEST_DURATION)]
    [InlineData(BuffTypes.HotSale, BadgeDataManager.BADGE_MAX_HOTSALE_DURATION)]
    [InlineData(BuffTypes.Focus, BadgeDataManager.BADGE_MAX_FOCUS_DURATION)]
    public void A_boost_holds_exactly_while_its_countdown_runs_also_across_a_relaunch(int type, int badgeId)
    {
        // Upgrades and activates before the relaunch, so both the badge and the running boost have
        // to come back from the store.
        Badges.UpgradeBadge(badgeId, 5);
        Player.ActivateBuff(type);
        QuitAndRelaunch();
        // Set after the relaunch, as a table is registered with the current world.
        UseBadges("0#25");

        // The badge's 25 puts the end at 75 seconds: the boost holds at 74 and is gone one second
        // later.
        Pass(74);
        Assert.Equal(Enumerable.Range(0, 3).Select(it => it == type ? 1.2f : 1), Multipliers);
        Assert.Equal(type == BuffTypes.Focus, Player.FocusActive);
        Pass(1);
        Assert.Equal([1, 1, 1], Multipliers);
        Assert.False(Player.FocusActive);
    }

    [Fact]
    public void One_boost_is_offered_at_a_time_for_a_minute_and_a_used_one_cools_down_first()
    {
        var offers = Listen<BuffStart>();
        Tick(19);
        Assert.Empty(offers);

        // The twentieth second brings the first offer.
        Tick(1);
        Player.ActivateBuff(BuffTypes.HarvestSeason);
        Tick(59);
        Assert.True(Player.IsBuffAvailable(BuffTypes.HarvestSeason));
        Tick(1);
        Assert.False(Player.IsBuffAvailable(BuffTypes.HarvestSeason));

        Player.HideBuff(BuffTypes.HarvestSeason);
        Build(Office);
        Tick(60);
        Assert.Equal([1, 2, 3, 0], offers.Select(offer => offer.BuffType));
        Tick(20);
        // Twenty seconds after the fourth offer has been seen, the round starts again with 1.
        Assert.Equal([1, 2, 3, 0, 1], offers.Select(offer => offer.BuffType));
    }

    [Fact]
    public void A_campaign_is_extended_by_itself_and_keeps_the_others_out_until_it_ends()
    {
        Times(5, () => Assert.True(Player.ActivateMarketingBuff(1, 600)));
        Assert.False(Player.IsMarketingBuffTimeMax());
        Assert.False(Player.ActivateMarketingBuff(2, 600));
        Pass(100);
        Player.ActivateMarketingBuff(1, 600);
        // Five times 600 gives 3000, less the 100 passed, plus 600 makes 3500, and only now is the
        // maximum reported.
        Assert.Equal((3500, true), (Player.GetMarketingCountdown(), Player.IsMarketingBuffTimeMax()));

        // Outlasts the 3500 left, so the second campaign starts with its own 600 and inherits
        // nothing.
        Pass(4000);
        Assert.True(Player.ActivateMarketingBuff(2, 600));
        Assert.Equal((2, 600), (Player.GetMarketingBuff(), Player.GetMarketingCountdown()));
    }

    private void Tick(int seconds) =>
        Times(
            seconds,
            () =>
            {
                // The clock moves first, so the update sees the new second.
                Pass(1);
                Player.UpdateBuffStates(1);
            }
        );
}
