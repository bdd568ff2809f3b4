/*
 * Checks how the passing of time pays offline earnings, rests bonus cash, restarts daily counts
 * and sends lifetime reports. A test sets the farm and, where it needs them, small replacement
 * tables, then moves the clock with Pass or shifts the stored timestamps with ComeBack, and reads
 * the result from Player. Limits are probed on both sides, one second apart where that matters, so
 * a change of a comparison by one shows up here.
 */
namespace Quenbury.Data.Tests;

public sealed class TimeTests : FarmTest
{
    private const int Hour = 3600;

    /// <summary>
    /// Two hours are 120 minutes and pay 15, one eighth. Seven hours are cut to the 14400 seconds
    /// set in ComeBack, 240 minutes, and pay 30. A badge of 50 percent enters twice as 1.5, so 30
    /// becomes 67.5.
    /// </summary>
    [Theory]
    [InlineData(2 * Hour, 0, 15)]
    [InlineData(7 * Hour, 0, 30)]
    [InlineData(7 * Hour, 50, 30 * 1.5 * 1.5)]
    public void Time_away_is_paid_up_to_its_limit_and_offered_once(int seconds, int badgePercent, double minutesPaid)
    {
        UseBadges($"{badgePercent}");
        ComeBack(secondsAway: seconds, secondsSinceLogin: 0);
        // Bound after the set-up, so that the exact list below holds only calls made from here on.
        var calls = Witness.BindAll();

        AssertNear(minutesPaid, Player.GetOfflineCoins() / Buildings.TotalProfitPerMin);
        // The tuple is evaluated from left to right, so the first call makes the offer and the
        // second finds it spent.
        Assert.Equal((true, false), (Player.AttemptOpenOfflineView(), Player.AttemptOpenOfflineView()));
        Assert.Equal(["OfferOfflineEarnings()"], calls);
    }

    /// <summary>
    /// 119 is one second short of the offline_time_int of 120, a negative absence puts the offline
    /// timestamp ahead of now, and the last row is away long enough but has a server time one day
    /// old.
    /// </summary>
    [Theory]
    [InlineData(119, 0)]
    [InlineData(-Hour, 0)]
    [InlineData(Hour, 24 * Hour)]
    public void A_short_break_a_clock_set_back_or_a_stale_login_earns_nothing(int secondsAway, int secondsSinceLogin)
    {
        ComeBack(secondsAway, secondsSinceLogin);

        Assert.False(Player.AttemptOpenOfflineView());
    }

    [Fact]
    public void Bonus_cash_rests_for_half_a_minute()
    {
        Player.OpenBonusCash();
        Pass(29);
        Assert.False(Player.IsBonusCashActive());
        Pass(1);
        Assert.True(Player.IsBonusCashActive());
    }

    [Fact]
    public void The_days_counts_start_again_at_midnight_in_a_game_left_open()
    {
        UseTable("shop", "shop_id,ad_count_daily,free_count_daily", "101,2,1");
        UseTable("energy_check", "check_id,check_limit", "0,0", "1,30");
        (EnergyCheckFirstTimestamp, EnergyCheckCount) = (Now, 1);
        // With a count of 1 the row "1,30" applies, so the wait is 30 minutes and this stops one
        // second before its end.
        Pass(30 * 60 - 1);
        Assert.Equal((false, false), Player.IsEnergyRewardActive());
        Pass(1);
        Assert.Equal((false, true), Player.IsEnergyRewardActive());

        EnergyCheckCount = 2;
        var changes = Listen<EnergyCheckItemChange>();
        Assert.Equal([true, false, true, true, false], UseTheShop());
        Player.UpdateBuffStates(1);
        Assert.Equal((true, false), Player.IsEnergyRewardActive());

        // A whole day is sure to cross midnight once, whatever the hour at which the test begins.
        Pass(24 * Hour);
        Assert.Equal([true, false, true, true, false], UseTheShop());
        Times(2, () => Player.UpdateBuffStates(1));
        Assert.False(Player.IsShopCountAdAvailable(101));
        Assert.Equal(0, EnergyCheckCount);
        // UpdateBuffStates has run three times since Listen, yet only the new day may send a
        // change.
        Assert.Single(changes);

        // The calls run in order and use up the counts of the table: one free, then two ads, so
        // the second and the fifth are refused.
        static bool[] UseTheShop() =>
            [
                Player.CheckShopCountFree(101),
                Player.CheckShopCountFree(101),
                Player.CheckShopCountAd(101),
                Player.CheckShopCountAd(101),
                Player.CheckShopCountAd(101),
            ];
    }

    [Fact]
    public void The_first_nine_minutes_are_reported_one_mark_a_tick()
    {
        SetUpNewPlayer();
        Build(Farmland, 2);
        var calls = Witness.BindAll();

        // Each mark makes three calls, so the nine calls below are three marks. Although 541
        // seconds have gone by at the last tick, it gets no further than 3M.
        Pass(130);
        Times(5, () => Player.UpdateUserLifetimeStats(1));
        Pass(411);
        Player.UpdateUserLifetimeStats(1);

        Assert.Equal(9, calls.Count);
        Assert.Equal(
            [
                "ReportDesignEvent(UserLTBuilding:3M:1001:2)",
                "ReportDesignEvent(UserLTTask:3M:Left:10001)",
                "ReportDesignEvent(UserLTTask:3M:Right:20001)",
            ],
            calls[6..]
        );
    }

    private static void ComeBack(int secondsAway, int secondsSinceLogin)
    {
        UseTable("base", "config_name,config_value", "offline_time_int,120", "offline_time_limit,14400");
        // The first test divides by TotalProfitPerMin, so a building has to be earning.
        Build(Barn);
        OfflineTimestamp = Now - secondsAway;
        // This timestamp is in milliseconds, while Now and OfflineTimestamp count seconds.
        LastServerTimestampMS = (Now - secondsSinceLogin) * 1000;
    }
}
