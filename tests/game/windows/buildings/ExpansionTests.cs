/*
 * Tests the barn's expansions: their purchase in order, the activations that fill a box, and the
 * bonus as the windows show it. OpenExpansions opens the barn's sheet first and the expansions
 * over it, so a test can compare the two. Results are read back through Expansions, where Level
 * counts purchases and Combo counts activations.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Messages;
using Modules.Patterns;
using Quenbury.Data;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

public sealed class ExpansionTests : WindowTest
{
    private static AuxBuildingData Expansions => Buildings.GetAuxBuildingData(Barn);

    [Fact]
    public void Expansions_are_bought_in_order_two_a_chapter_and_show_the_bonus_that_is_paid()
    {
        GiveCoins("6K");
        var view = OpenExpansions();
        Assert.Equal(
            ["5K", "Unlock at next level", "Unlock at Chapter 2", "Unlock at Chapter 2", "Unlock at Chapter 3"],
            view._Items[..5].Select(item => TextsOf(item.BtnAction)[^1])
        );
        Assert.Contains("20.00%", view._Items[0]._Desc.Text);

        // Comes before item 0 is owned, so it must buy nothing.
        Tap(view._Items[1].BtnAction);
        Tap(view._Items[0].BtnAction, times: 2);
        Tap(view._Items[1].BtnAction);
        Tap(view._BtnVideo);

        // Of the four taps on items one was a sale: 6K - 5K = 1K. The last tap finds item 1
        // unlocked but too dear for what is left.
        AssertCoins("1K");
        Assert.Equal(1, Expansions.Level);
        Assert.Equal(AuxBuildingItem.BtnState.INEFFICIENT, view._Items[1].State);
        // Ties the text to the multiplier that the game pays by: 1.2 gives (1.2 - 1) * 100, shown
        // as +20.00%.
        Assert.Contains($"+{(Buildings.GetAuxBuildingProfitMulti(Barn) - 1) * 100:F2}%", view._EffectDesc.Text);
        Assert.Contains("+20.00%", view._EffectDesc.Text);
        Assert.Equal("expansion_hen_house", Opened<BuildingView>()._AuxPreviewItems[0].Sprite!.Name);
    }

    [Fact]
    public void Only_the_first_activation_of_a_day_is_free_and_five_fill_the_box()
    {
        var view = OpenExpansions();
        Assert.False(view._BtnVideoIcon.IsRunning);
        Tap(view._BtnVideo);
        Assert.Equal((1, true), (Expansions.Combo, view._BtnVideoIcon.IsRunning));
        Tap(view._BoxSprite);
        // The tap leaves the count at 1 and the window closed, which is why it is opened again
        // below.
        Assert.Equal((1, false), (Expansions.Combo, view.IsOpen));

        OpenExpansions();
        for (int i = 2; i <= 5; i++)
        {
            Tap(view._BtnVideo);
            // Unlike the free one, these count only during the wait that follows: at i = 3 the
            // count is still 2 after the tap.
            Assert.Equal(i - 1, Expansions.Combo);
            Sim.Run(4);
        }
        Tap(view._BoxSprite);
        Sim.RunUntil(() => Opened<TreasureBoxView>().IsCardUp);

        Assert.Equal(0, Expansions.Combo);
        // Any one of the three kinds is enough, so the check does not depend on which reward the
        // box gave.
        Assert.NotEqual(
            0,
            CommonDataCollection.Gems
                + ManagerDataCollection.Instance.GetAll().Count()
                + BadgeDataCollection.Instance.GetAll().Count()
        );
    }

    [Fact]
    public void The_building_window_shows_what_an_activation_earns_once_the_expansions_close()
    {
        Unlock(Barn);
        Buildings.UpgradeStaffNum(Barn);
        GiveCoins("5K");
        var view = OpenExpansions();
        var building = Opened<BuildingView>();
        Tap(view._Items[0].BtnAction);
        // Read after the purchase, so the later difference comes from the activation and not from
        // owning the expansion.
        string idle = building._Earnings.Text;

        Tap(view._BtnVideo);
        Tap(view._BtnClose);

        Assert.NotEqual(idle, building._Earnings.Text);
        var barn = Record(Barn);
        var earnings = Buildings.GetBuildingProfitPerMinWithStaff(Barn, barn.MainLv, barn.SpeedLv);
        Assert.Equal($"{earnings}/Min", building._Earnings.Text);
    }

    private AuxBuildingView OpenExpansions()
    {
        Tap(Open(Barn)._BtnAuxBuildings);
        return Opened<AuxBuildingView>();
    }
}
