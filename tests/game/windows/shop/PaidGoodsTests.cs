/*
 * Checks that paid goods reach the player exactly once, even when the game ends in the middle of
 * the reveal, and that passes start, give way to a better one and expire. A test buys a pack, sees
 * some of its cards, ends the game with Kill or Quit, and starts it again with Sim.Load. The owed
 * rewards, noted right after the sale, serve as the expected result. AsShown works out what each
 * card should become, and WatchCards reads what the reveal really shows.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;

namespace Quenbury.Game.Tests;

public sealed class PaidGoodsTests : StoreTest
{
    [Fact]
    public void A_booster_pack_whose_reveal_is_cut_short_by_a_kill_goes_on_at_the_next_start_and_repeats_nothing()
    {
        int gemsBefore = Gems;
        Player.OpenBoosterPack();
        Buy(Show<BoosterPackView>()._BtnAction, StoreAnswer.Sold);
        var pack = Player.GetOwedBoosterRewards();
        Assert.Equal(31, pack.Count);
        Assert.Equal(3, SeeCards(most: 3));

        Kill();
        Sim.Load();
        // Three cards were seen before the kill, so 31 - 3 = 28 remain, and the restart after that
        // must show none.
        Assert.Equal(28, SeeCards());
        Kill();
        Sim.Load();

        Assert.False(Ui.IsOpen(WindowID.TreasureBoxView));
        Assert.Equal(gemsBefore + Total(RewardTypes.Gems), Gems);
        Assert.Equal(Total(RewardTypes.ManagerLevels), ManagerDataCollection.Instance.GetAll().Sum(it => it.Level));

        int Total(int type) => pack.Where(reward => reward.RewardType == type).Sum(reward => reward.RewardNumInt);
    }

    /// <summary>
    /// Kills are tried after each possible number of cards, from none to all 31, and quits after 0,
    /// 1 and 16.
    /// </summary>
    public static TheoryData<int, bool> CardsBeforeTheEnd =>
        [.. Enumerable.Range(0, PackSize + 1).Select(seen => (seen, false)), (0, true), (1, true), (16, true)];

    /// <summary>
    /// Most managers are nearly full when the pack's cards come up, so that many of its levels come as gems: some at
    /// once, some only after an earlier card of the pack has filled their manager.
    /// </summary>
    [Theory]
    [MemberData(nameof(CardsBeforeTheEnd))]
    public void Each_card_of_a_booster_pack_grants_what_it_shows_once_wherever_a_kill_or_a_quit_cuts_the_reveal(
        int seen,
        bool quits
    )
    {
        // Two levels are free for each manager, so a card of three, or a later card for the same
        // manager, no longer fits.
        const int NearlyFull = ManagerData.MaxLevel - 2;
        int gemsBefore = Gems;
        Player.OpenBoosterPack();
        Buy(Show<BoosterPackView>()._BtnAction, StoreAnswer.Sold);
        var pack = Player.GetOwedBoosterRewards();
        var managers = AutoCsvReaderManager.Instance.ManagersCSVAutoModelDic.Keys;
        foreach (int id in managers)
            Staff.GrantLevels(id, NearlyFull);
        var levels = managers.ToDictionary(id => id, _ => NearlyFull);
        // The reveal shows the last reward first, hence the reversal. ToList matters because
        // AsShown changes levels as it goes: a second pass over a lazy query would count the cards
        // twice.
        var cards = pack.AsEnumerable().Reverse().Select(reward => AsShown(reward, levels)).ToList();

        var shown = WatchCards(most: seen);
        if (quits)
            Sim.World.Quit();
        Kill();
        Sim.Load();
        shown.AddRange(WatchCards());
        // One more restart shows whether anything already granted is paid again.
        Kill();
        Sim.Load();

        Assert.Equal((false, 0), (Ui.IsOpen(WindowID.TreasureBoxView), Player.GetOwedBoosterRewards().Count));
        // A quit grants the remaining cards unseen, so the texts can be compared only when the
        // game was killed.
        if (!quits)
            Assert.Equal(cards.Select(CardText), shown);
        Assert.Equal(gemsBefore + cards.Where(IsGems).Sum(card => card.RewardNumInt), Gems);
        // By now levels holds the expected end state, since AsShown has added each card that
        // fitted.
        Assert.Equal(levels, managers.ToDictionary(id => id, id => Staff.GetManagerData(id).Level));

        static bool IsGems(TreasureBoxData card) => card.RewardType == RewardTypes.Gems;
    }

    [Fact]
    public void A_pass_shows_the_windmill_and_while_it_runs_only_a_better_one_is_for_sale()
    {
        var offer = Show<FarmPassPromotionView>();
        Tap(offer._BtnOptionSwitch[0]);
        Buy(offer._BtnStart, StoreAnswer.Sold);
        Sim.Run(3);
        Assert.Equal((GoodsIds.SmallPass, false), (Player.GetSubscriptionId(), offer.IsOpen));
        // The camera must have moved so that the windmill lies on the screen.
        Assert.True(Screen.Area.Contains(Camera.WorldToScreen(Island.GetWindMillTrans().Position).AsVector2()));

        Show<FarmPassPromotionView>();
        // The small pass is running, so its own button is off, while the larger pass can still be
        // bought.
        Assert.False(offer._BtnStart.IsRunning);
        Tap(offer._BtnOptionSwitch[1]);
        Buy(offer._BtnStart, StoreAnswer.Sold);
        Assert.True(IAPDataManager.Instance.IsOwned(GoodsIds.LargePass));

        // One second more than seven days is enough for the pass to run out.
        Kill(TimeSpan.FromDays(7).TotalSeconds + 1);
        Assert.False(IAPDataManager.Instance.IsOwned(GoodsIds.LargePass));
    }

    private const int PackSize = 31;

    /// <summary>What a card of the pack should show, given the levels of the managers as it comes up.</summary>
    private static TreasureBoxData AsShown(TreasureBoxData reward, Dictionary<int, int> levels)
    {
        if (reward.RewardType != RewardTypes.ManagerLevels)
            return reward;
        // The card turns into gems as a whole: at level 28 of 30, a card of 2 fits, but one of 3
        // becomes gems and leaves the level at 28.
        if (levels[reward.ReferenceId] + reward.RewardNumInt > ManagerData.MaxLevel)
            return TreasureBoxData.Gems(reward.GemsInstead, reward.Quality);
        levels[reward.ReferenceId] += reward.RewardNumInt;
        return reward;
    }

    /// <summary>
    /// Must match the text that WatchCards builds from the card on screen: "x" before gems, "+"
    /// before other rewards.
    /// </summary>
    private static string CardText(TreasureBoxData card) =>
        $"{card.RewardType} {(card.RewardType == RewardTypes.Gems ? "x" : "+")}{card.RewardNumInt}";

    /// <summary>Taps through the open reveal, if any, and tells what each card showed when it was up.</summary>
    private List<string> WatchCards(int most = int.MaxValue)
    {
        List<string> seen = [];
        if (!Ui.IsOpen(WindowID.TreasureBoxView))
            return seen;
        var reveal = Opened<TreasureBoxView>();
        while (seen.Count < most)
        {
            // The reveal may close instead of bringing another card, so the wait has to end on
            // either.
            Sim.RunUntil(() => reveal.IsCardUp || !reveal.IsOpen);
            if (!reveal.IsOpen)
                break;
            seen.Add($"{reveal._RewardItem.RewardType} {reveal._RewardItem._RewardNum.Text}");
            Sim.Tap(reveal);
        }
        return seen;
    }
}
