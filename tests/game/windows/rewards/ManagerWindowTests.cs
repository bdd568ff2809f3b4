/*
 * Checks the manager collection and the merging that is reached from it. Levels are granted
 * through Staff, cards are tapped by their place in a grid, and the active cards are counted and
 * compared with the stored managers.
 */
using Data.DBCollection;
using Quenbury.Engine.Ui;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;

namespace Quenbury.Game.Tests;

public sealed class ManagerWindowTests : StoreTest
{
    [Fact]
    public void A_merge_needs_five_stars_and_the_collection_then_shows_the_merged_managers_as_not_found()
    {
        Staff.GrantLevels(1001, 1);
        Staff.GrantLevels(1002, 10);
        var collection = Show<ManagerView>();
        Assert.Equal(2, Shown(collection._Unlocked));
        Tap(collection._BtnRetrain);
        var retraining = Opened<RetrainingView>();

        Tap(retraining._GridUnselected.Children[0]);
        Tap(retraining._BtnStart);
        Assert.Equal("You need a minimum of 5 stars in total to activate merging!", ToastText);
        // The card chosen first has left this grid, so index 0 is now the other manager. A total
        // of 16.5 shows that both are counted.
        Tap(retraining._GridUnselected.Children[0]);
        Assert.Equal("16.5/5.0", retraining._StarsNum.Text);
        Tap(retraining._BtnStart);

        Assert.False(retraining.IsOpen);
        Assert.DoesNotContain(
            ManagerDataCollection.Instance.GetAll(),
            manager => manager.ManagerId is 1001 or 1002 && manager.Level > 0 && manager.Level < 10
        );
        // The collection was opened before the merge, so its grid must have followed the change in
        // the data.
        Assert.Equal(ManagerDataCollection.Instance.Count, Shown(collection._Unlocked));
        // Gems are added to the levels because a reward may come as gems instead. The sum is taken
        // before the card is seen, so it must grow afterwards.
        int levels = ManagerDataCollection.Instance.GetAll().Sum(manager => manager.Level) + Gems;
        Assert.Equal(1, SeeCards());
        Assert.True(ManagerDataCollection.Instance.GetAll().Sum(manager => manager.Level) + Gems > levels);
    }

    [Fact]
    public void The_tabs_filter_both_grids_and_the_tab_stays_chosen()
    {
        var collection = Show<ManagerView>();
        int all = Shown(collection._Locked);
        Tap(collection._SwitchBtns[2]);
        int logistic = Shown(collection._Locked);
        // The filter must hide at least one card and leave at least one.
        Assert.InRange(logistic, 1, all - 1);
        Tap(collection._BtnClose);
        collection = Show<ManagerView>();
        Assert.Equal((2, logistic), (collection._TabIndex, Shown(collection._Locked)));
        Tap(collection._Locked.Children[0]);
        Assert.StartsWith("Logistic ", Opened<ManagerInfoView>()._TxtSkill.Text);
    }

    private static int Shown(UiNode grid) => grid.Children.Count(card => card.Active);
}
