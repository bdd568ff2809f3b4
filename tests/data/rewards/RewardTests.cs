/*
 * Checks what boxes, airdrops, merges and the booster pack give, and what happens when a manager
 * or badge has no room left. Rolling and granting are separate steps: the Random methods return
 * cards, and the farm changes only when those go through GrantReward or the callback of a window.
 * Several tests depend on this gap, as cards rolled early can lose their room before they are
 * granted. Odds and ranges are checked over the many rolls made by Many, and RevealWindow holds
 * cards back so that a test can grant them itself.
 */
namespace Quenbury.Data.Tests;

public sealed class RewardTests : FarmTest
{
    private const int Rolls = 40000;

    /// <summary>
    /// The rows for wood and for gold each add up to 1, while the two for silver add up to 0.98 and
    /// leave the rest unchecked here.
    /// </summary>
    [Theory]
    [InlineData(BoxQuality.Wood, ManagerQuality.Elite, 1, 0.85)]
    [InlineData(BoxQuality.Wood, ManagerQuality.Epic, 1, 0.15)]
    [InlineData(BoxQuality.Silver, ManagerQuality.Elite, 2, 0.45)]
    [InlineData(BoxQuality.Silver, ManagerQuality.Epic, 2, 0.53)]
    [InlineData(BoxQuality.Gold, ManagerQuality.Elite, 4, 0.3)]
    [InlineData(BoxQuality.Gold, ManagerQuality.Epic, 2, 0.3)]
    [InlineData(BoxQuality.Gold, ManagerQuality.Legend, 1, 0.4)]
    public void Treasure_boxes_keep_their_odds(int box, int quality, int levels, double share)
    {
        int hits = Many(() => Player.RandomGetTreasureBox(box))
            .Count(reward => (QualityOf(reward), reward.RewardNumInt, reward.Quality) == (quality, levels, box));

        // For a share near one half, 40000 rolls have a standard deviation of 0.0025, so the
        // tolerance of 0.012 is nearly five of them. Fewer rolls would need a wider tolerance.
        Assert.Equal(share, (double)hits / Rolls, 0.012);
    }

    [Theory]
    [InlineData(BoxQuality.Wood, 2, 2, 14)]
    [InlineData(BoxQuality.Silver, 3, 5, 19)]
    [InlineData(BoxQuality.Gold, 5, 10, 39)]
    public void Badge_boxes_pass_over_finished_badges_and_give_gems_when_all_are(
        int box,
        int count,
        int least,
        int most
    )
    {
        // 3005 points finish a badge, so after this loop only the first one, 1001, can still take
        // experience.
        foreach (int id in Tables.BadgeCSVAutoModelDic.Keys.Skip(1))
            Badges.UpgradeBadge(id, 3005);

        var rewards = Many(() => Player.RandomGetBadgeBox(box));
        Assert.Equal(
            Rolls * count,
            rewards.Count(reward => reward is { RewardType: RewardTypes.BadgeExperience, ReferenceId: 1001 })
        );
        // With this many cards both ends of the range are expected to turn up, so the bounds are
        // compared exactly.
        Assert.Equal((least, most), (rewards.Min(it => it.RewardNumInt), rewards.Max(it => it.RewardNumInt)));

        Badges.UpgradeBadge(1001, 3005);
        Assert.Equal(
            count,
            Player.RandomGetBadgeBox(box).Count(it => it is { RewardType: RewardTypes.Gems, RewardNumInt: > 0 })
        );
    }

    [Fact]
    public void Levels_that_do_not_fit_become_gems_and_a_batch_stops_at_30()
    {
        // At level 28 there is room for two more levels below the cap of 30. The four levels of a
        // gold box no longer fit and become gems, while two still do.
        foreach (int id in Tables.ManagersCSVAutoModelDic.Keys)
            Staff.GrantLevels(id, 28);

        var rewards = Many(() => Player.RandomGetTreasureBox(BoxQuality.Gold));
        var gems = rewards.Where(reward => reward.RewardType == RewardTypes.Gems).Select(reward => reward.RewardNumInt);
        // Range(60, 40) stands for each amount from 60 to 99.
        Assert.Equal([.. Enumerable.Range(60, 40), 120, 160, 200], gems.Distinct().Order());
        Assert.Contains(rewards, reward => reward is { RewardType: RewardTypes.ManagerLevels, RewardNumInt: 2 });

        // All these cards were rolled against level 28, so each fits alone but together they
        // exceed the cap. Granting has to check the room again for each card.
        rewards[..200].ForEach(Player.GrantReward);
        Assert.Equal(30, ManagerDataCollection.Instance.GetAll().Max(manager => manager.Level));
    }

    /// <summary>Levels may lose their room between the roll and their card, as when a pack holds two for one manager.</summary>
    [Theory]
    [InlineData("wooden box")]
    [InlineData("silver box")]
    [InlineData("golden box")]
    [InlineData("airdrop")]
    [InlineData("merge")]
    public void Levels_that_have_lost_their_room_come_as_the_gems_that_their_own_roll_gives_a_full_manager(string roll)
    {
        // The roll is kept as a function because it runs twice, with empty and with full managers.
        // Of the airdrop only the first card is taken, since the others needn't be manager levels.
        Func<List<TreasureBoxData>> first = roll switch
        {
            "wooden box" => () => Player.RandomGetTreasureBox(BoxQuality.Wood),
            "silver box" => () => Player.RandomGetTreasureBox(BoxQuality.Silver),
            "golden box" => () => Player.RandomGetTreasureBox(BoxQuality.Gold),
            "airdrop" => () => [Player.RandomGetAirdropBox(3)[0]],
            _ => () => Player.RandomMergeManagers([], totalStars: 0),
        };
        var levels = Many(first);
        // The managers are filled after the first rolls, so the cards in levels had room and have
        // now lost it, while atOnce is rolled with no room from the start.
        foreach (int id in Tables.ManagersCSVAutoModelDic.Keys)
            Staff.GrantLevels(id, ManagerData.MaxLevel);

        var shown = levels.Select(Player.FitToTopLevel).ToList();
        var atOnce = Many(first);

        Assert.All(levels, reward => Assert.Equal(RewardTypes.ManagerLevels, reward.RewardType));
        Assert.All([.. shown, .. atOnce], reward => Assert.Equal(RewardTypes.Gems, reward.RewardType));
        // The rolls are random, so the sets of different amounts are compared and not their order
        // or number.
        Assert.Equal(GemsOf(atOnce), GemsOf(shown));

        static int[] GemsOf(List<TreasureBoxData> rewards) =>
            [.. rewards.Select(reward => reward.RewardNumInt).Distinct().Order()];
    }

    [Fact]
    public void An_airdrop_and_the_passs_box_are_sized_from_the_farm_and_every_type_is_granted()
    {
        Build(Farmland);
        // Taken before anything is granted, as the amounts below are measured against it.
        double profit = Value(Buildings.TotalProfitPerMin);

        Player.RandomGetAirdropBox(3).ForEach(Player.GrantReward);
        var passBox = Player.RandomGetSubscriptionBox(2, 1, 10, 120);

        // The airdrop's coins are a quarter of the profit per minute, that is 15 seconds of
        // earnings.
        AssertNear(profit / 4, Coins);
        Assert.Equal((6, 9, 3), (Gems, Keys, Assert.Single(ManagerDataCollection.Instance.GetAll()).Level));
        Assert.Equal([0, 0, 3, 3, 1, 2], passBox.Select(reward => reward.RewardType));
        // The third argument of the pass's box, 10, returns here as ten minutes of profit.
        AssertNear(profit * 10, passBox[4].RewardNumBN!);
    }

    [Fact]
    public void Merging_takes_the_managers_out_of_their_buildings_and_many_stars_make_a_legend()
    {
        var moves = Listen<ManagerAssignment>();
        Staff.GrantLevels(1001, 5);
        Staff.GrantLevels(1002, 5);
        // Assigning the same manager again must neither send a second event nor enter the manager
        // twice. The moves below therefore hold one assignment and the one removal made by
        // merging.
        Times(2, () => Staff.AssignManager(1001, Barn));

        var reward = Assert.Single(Player.RandomMergeManagers([1001, 1002], totalStars: 86));

        Assert.Equal((ManagerQuality.Legend, 2), (QualityOf(reward), reward.RewardNumInt));
        Assert.Equal([false, true], moves.Select(move => move.IsRevoke));
        Assert.Empty(Buildings.GetBuildingData(Barn).Managers);
        Assert.Empty(ManagerDataCollection.Instance.GetAll());
    }

    [Fact]
    public void The_booster_pack_is_granted_card_by_card_equal_cards_too()
    {
        var window = new RevealWindow();
        Sim.World.Services.Bind<IEconomyWindows>(window);
        // With one badge left to raise, the pack's fifteen badge cards are bound to repeat.
        foreach (int id in Tables.BadgeCSVAutoModelDic.Keys.Skip(1))
            Badges.UpgradeBadge(id, 3005);

        Player.SendBoosterPackReward();
        // With a window bound, the pack counts as claimed at once but no gems arrive until the
        // cards are granted.
        Assert.Equal((31, true, 0), (window.Cards.Count, Player.IsBoosterPackClaimed(), Gems));
        // Distinct shortens the list only if two cards are equal. Without such a pair the test
        // would say nothing about repeated cards.
        Assert.NotEqual(window.Cards.Distinct(), window.Cards);

        window.Cards.ForEach(card => window.Grant!(card, card));
        Assert.Equal(1000, Gems);
        // If equal cards were granted only once, the managers would hold fewer levels than the
        // cards promise.
        Assert.Equal(
            window.Cards.Where(card => card.RewardType == RewardTypes.ManagerLevels).Sum(card => card.RewardNumInt),
            ManagerDataCollection.Instance.GetAll().Sum(manager => manager.Level)
        );
    }

    [Fact]
    public void Without_windows_or_managers_the_booster_pack_is_granted_at_once_in_gems()
    {
        // A header without rows leaves no manager to roll, so the manager cards have to turn into
        // gems.
        UseTable("managers", "manager_id,quality");

        Player.SendBoosterPackReward();

        // The bounds work out as 1500 and 2800 gems.
        Assert.InRange(Gems, 1000 + 5 * 60 + 10 * 20, 1000 + 5 * 200 + 10 * 80);
    }

    /// <summary>
    /// The first two levels take 25 points, so 30 leaves 5. At 3004 the badge is one point short of
    /// level 10, and at that level the surplus of 10000 is dropped.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 4)]
    [InlineData(30, 2, 5)]
    [InlineData(3004, 9, 999)]
    [InlineData(10000, 10, 0)]
    public void Badge_experience_climbs_as_many_levels_as_it_covers(int experience, int level, int leftOver)
    {
        Badges.UpgradeBadge(1001, experience);

        Assert.Equal(
            new BadgeData
            {
                BadgeId = 1001,
                Level = level,
                LevelExp = leftOver,
            },
            Badges.GetBadgeData(1001)
        );
    }

    /// <summary>
    /// Expects a card for a manager: the ReferenceId has to be a key of the managers table.
    /// </summary>
    private static int QualityOf(TreasureBoxData reward) => Tables.ManagersCSVAutoModelDic[reward.ReferenceId].quality;

    /// <summary>
    /// The rolls run at once, so they reflect the farm as it is at the call. The cards of all rolls
    /// come in one flat list, which is longer than Rolls when a box holds several.
    /// </summary>
    private static List<TreasureBoxData> Many(Func<List<TreasureBoxData>> roll) =>
        [.. Enumerable.Range(0, Rolls).SelectMany(_ => roll())];

    private sealed class RevealWindow : IEconomyWindows
    {
        public List<TreasureBoxData> Cards { get; private set; } = [];
        public Action<TreasureBoxData, TreasureBoxData>? Grant { get; private set; }

        /// <summary>
        /// Stores a copy of the cards and the callback without calling it, so nothing is granted
        /// until the test does so.
        /// </summary>
        public void RevealRewards(
            IReadOnlyList<TreasureBoxData> rewards,
            Action<TreasureBoxData, TreasureBoxData> grant
        ) => (Cards, Grant) = ([.. rewards], grant);

        public void OfferOfflineEarnings() { }

        public void OfferBonusCash() { }

        public void OfferDailyBooster() { }
    }
}
