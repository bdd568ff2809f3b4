/*
 * Checks the treasure box reveal, which shows rewards card by card and hands each one to the
 * OnInterval callback of its batch. The tests queue rewards on Ui.ShowTreasureBox, start them with
 * Play, and run the simulation until a card is up before they tap. Grant notes each call in the
 * granted list and pays the player, so the order and number of calls can be compared. A quit in
 * mid-reveal has to pay what still waits, and a second quit nothing more.
 */
using Data.Manager;
using Quenbury.Data;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;

namespace Quenbury.Game.Tests;

public sealed class RevealTests : StoreTest
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> granted = [];

    private static TreasureBoxView Reveal => Opened<TreasureBoxView>();

    [Fact]
    public void The_newest_reward_comes_first_each_is_granted_once_and_only_a_tap_on_a_card_that_is_up_moves_on()
    {
        var (a, b, c) = (TreasureBoxData.Gems(1), TreasureBoxData.Gems(1), TreasureBoxData.Keys(3));
        var reveal = Ui.ShowTreasureBox();
        reveal.WithReward(a).WithReward(b).WithReward(c).OnInterval(Grant("first")).Play();
        // No card is up yet, so this tap must neither grant nor skip anything.
        Tap(reveal);
        Assert.Empty(granted);

        List<string> counts = [];
        while (reveal.IsOpen)
        {
            Sim.RunUntil(() => reveal.IsCardUp);
            counts.Add(reveal._BoxNum.Text);
            Sim.Tap(reveal);
            // The second tap comes before the next card is up. If it counted, a card would be
            // skipped and the list of counts would come out shorter.
            Sim.Tap(reveal);
            Sim.Run(0.6);
        }
        // The box number tells how many cards follow the one on show, so three rewards read 2, 1
        // and 0.
        Assert.Equal(["2", "1", "0"], counts);
        Assert.Equal(["first x3 keys", "first x1 gems", "first x1 gems"], granted);
    }

    [Fact]
    public void A_batch_that_comes_during_a_reveal_keeps_its_own_callbacks_and_a_quit_grants_all_that_waits_once()
    {
        int firstDone = 0;
        Ui.ShowTreasureBox()
            .WithRewards([TreasureBoxData.Gems(1), TreasureBoxData.Gems(2)])
            .OnInterval(Grant("first"))
            .OnComplete(() => firstDone++)
            .Play();
        Sim.RunUntil(() => Reveal.IsCardUp);
        // The new batch joins the running reveal and its keys come up next, ahead of the gem still
        // waiting from the first batch. That gem must still go to the first batch's callback.
        Ui.ShowTreasureBox().WithReward(TreasureBoxData.Keys(5)).OnInterval(Grant("second")).Play();
        Tap(Reveal);
        Sim.RunUntil(() => Reveal.IsCardUp);

        Sim.World.Quit();
        Sim.World.Quit();
        Assert.Equal(["first x2 gems", "second x5 keys", "first x1 gems"], granted);
        Assert.Equal((1, false), (firstDone, Ui.IsOpen(WindowID.TreasureBoxView)));
    }

    [Fact]
    public void A_manager_not_hired_yet_is_new_and_rises_from_no_stars_and_a_badge_at_the_top_reads_max()
    {
        Rewards.Reveal([new TreasureBoxData(RewardTypes.ManagerLevels, 1012, 3, null, BoxQuality.Silver)]);
        var card = Reveal._RewardItem;
        Assert.True(card._NewIcon.Object.Active);
        Assert.Equal(0, card._ManagerItem.Progress);
        Sim.Run(4);
        Assert.Equal((3, 1.5f), (Staff.GetManagerData(1012).Level, card._ManagerItem.Progress));
        // The first reveal is finished here so that the badge gets a reveal of its own. The same
        // card object is read again, so its "new" icon must have been switched off.
        SeeCards();

        BadgeDataManager.Instance.UpgradeBadge(BadgeDataManager.BADGE_DRONE_EARNINGS, 1_000_000);
        Rewards.Reveal([
            new TreasureBoxData(RewardTypes.BadgeExperience, BadgeDataManager.BADGE_DRONE_EARNINGS, 9, null, 0),
        ]);
        Sim.Run(4);
        Assert.False(card._NewIcon.Object.Active);
        Assert.Equal(("MAX", 1f), (card._BadgeItem._ExpNum.Text, card._BadgeItem.FillAmount));
    }

    [Fact]
    public void A_badge_that_reaches_the_top_fills_its_bar_again_before_it_reads_max()
    {
        const int Badge = BadgeDataManager.BADGE_DRONE_EARNINGS;
        const int ExpToLevelNine = 2005;
        // This leaves the badge at level 9 with 990 of 1000 points. The card's 20 points fill the
        // missing 10 and carry the rest into the top level.
        BadgeDataManager.Instance.UpgradeBadge(Badge, ExpToLevelNine + 990);
        Rewards.Reveal([new TreasureBoxData(RewardTypes.BadgeExperience, Badge, 20, null, 0)]);
        var bar = Reveal._RewardItem._BadgeItem;

        // The counting starts 1.5 s after the card is filled, and the step out of level 9 takes 1 s.
        Sim.Run(3);
        Assert.Equal(("10", "1000/1000"), (bar._Level.Text, bar._ExpNum.Text));
        // At 3 s the first step has been over for half a second (1.5 + 1 = 2.5), so the bar is
        // partly filled again.
        Assert.InRange(bar.FillAmount, 0.2f, 0.8f);
        Sim.Run(0.6);
        Assert.Equal(("MAX", 1f), (bar._ExpNum.Text, bar.FillAmount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Levels_that_an_earlier_card_leaves_no_room_for_come_as_gems_and_nothing_shown_is_lost(bool quits)
    {
        const int Manager = 1012;
        // One level is free below the top of 30. The first card takes it, and the second,
        // identical when queued, has to turn into gems.
        Staff.GrantLevels(Manager, 29);
        var levels = new TreasureBoxData(RewardTypes.ManagerLevels, Manager, 1, null, BoxQuality.Silver);
        List<TreasureBoxData> granted = [];
        Ui.ShowTreasureBox()
            .WithRewards([levels, levels])
            .OnInterval(reward =>
            {
                granted.Add(reward);
                Player.GrantReward(reward);
            })
            .Play();

        if (quits)
            Sim.World.Quit();
        else
            SeeCards();

        Assert.Equal(30, Staff.GetManagerData(Manager).Level);
        Assert.Equal([RewardTypes.ManagerLevels, RewardTypes.Gems], granted.Select(reward => reward.RewardType));
        Assert.InRange(Gems, 20, 80);
        // The callback must receive the converted reward, with the same number of gems that the
        // player gets.
        Assert.Equal(Gems, granted[1].RewardNumInt);
    }

    private Action<TreasureBoxData> Grant(string batch) =>
        reward =>
        {
            // Everything that is not keys is written as gems, so the label is right for these two
            // kinds alone.
            granted.Add($"{batch} x{reward.RewardNumInt} {(reward.RewardType == RewardTypes.Keys ? "keys" : "gems")}");
            Player.GrantReward(reward);
        };
}
