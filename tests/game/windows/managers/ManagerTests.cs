/*
 * Covers assigning managers to a building through its staff tab and drawing their cards. Managers
 * are granted levels through Staff, and a slot's add button opens ManagerSelectView, where a row's
 * assign button fills the slot. A building must be unlocked before it accepts anyone. The last
 * test needs no window and lays out a card by itself to check its stars.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Messages;
using Modules.Patterns;
using Quenbury.Data;
using Quenbury.Engine.Ui;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

public sealed class ManagerTests : WindowTest
{
    private const int Rafa = 1015;
    private const int Finn = 1017;

    /// <summary>
    /// The rows are searched for again at each use, because the list is different once a manager
    /// has been assigned.
    /// </summary>
    private static ManagerSelectItem[] Rows =>
        [.. Opened<ManagerSelectView>().Object.FindAll<ManagerSelectItem>().Where(row => row.IsRunning)];

    [Fact]
    public void Free_managers_fill_the_two_slots_and_removing_the_first_moves_the_second_up()
    {
        Staff.GrantLevels(Rafa, 5);
        Staff.GrantLevels(Finn, 1);
        Unlock(Washer);
        var slots = Open(Washer, BuildingView.StaffTab)._ManagerSlots;
        Tap(slots[0]._BtnAddSlot);
        // The second row, Finn, carries the best-fit tag, yet the first is assigned, so the slots
        // must follow the player's choice and not the tag.
        Assert.Equal([false, true], Rows.Select(row => row._BestFitTag.IsRunning));
        Tap(Rows[0].BtnAssign);
        Assert.Equal(0.5f, slots[0].Card.Progress);
        // Here a part of a star grows from its middle and stops short of its rim: half of one is drawn at 0.625 its size.
        var star = (UiNode)slots[0].Card._StarGrids.Children[0];
        Assert.InRange(((UiNode)star.Children[0]).ScreenRect.Width / star.ScreenRect.Width, 0.6f, 0.7f);
        Assert.Equal(["+5.0%", "+13.0%", "+4.0%", "No Snooze +1"], slots[0].Props.Bars.Select(bar => bar.Label!.Text));

        ScrollToEnd(slots[0]);
        Tap(slots[1]._BtnAddSlot);
        // Rafa already holds the first slot and is no longer free, so exactly one row may remain.
        Tap(Assert.Single(Rows).BtnAssign);
        Assert.Equal([Rafa, Finn], Record(Washer).Managers);

        Tap(slots[0]._BtnRevoke);
        Assert.Equal(("Finn", ManagerCardState.Vacancy), (slots[0].Card._Name.Text, slots[1].Card.State));
    }

    [Fact]
    public void A_locked_building_takes_no_manager_and_an_empty_list_says_why()
    {
        Staff.GrantLevels(Rafa, 1);
        // The only manager works at the washer, so once the barn is unlocked its list has nobody
        // to offer.
        Staff.AssignManager(Rafa, Washer);
        var add = Open(Barn, BuildingView.StaffTab)._ManagerSlots[0]._BtnAddSlot;
        Tap(add);
        Assert.Equal("Please unlock the building before assigning managers!", ToastText);

        Unlock(Barn);
        // The button found before the unlocking is tapped again, so the open tab has to notice the
        // change without being reopened.
        Tap(add);
        Assert.Empty(Rows);
        Assert.Contains("No manager is free", TextsOf(Opened<ManagerSelectView>()));
    }

    /// <summary>
    /// Five stars make a tier. At 7.5 the gold tier is full and 2.5 red stars lie over it: two
    /// whole, one half, two empty. Exactly 5 is full gold with no red yet, -1 counts as none, and
    /// 99 stops at the full last tier.
    /// </summary>
    [Theory]
    [InlineData(-1, "star_empty", "star_gold", new float[] { 0, 0, 0, 0, 0 })]
    [InlineData(5, "star_gold", "star_red", new float[] { 0, 0, 0, 0, 0 })]
    [InlineData(7.5f, "star_gold", "star_red", new[] { 1, 1, 0.5f, 0, 0 })]
    [InlineData(99, "star_red", "star_purple", new float[] { 1, 1, 1, 1, 1 })]
    public void A_card_draws_each_tier_of_stars_over_the_one_before(
        float progress,
        string under,
        string over,
        float[] fills
    )
    {
        var card = ManagerCardItem.Layout();
        card.Progress = progress;

        // Images are grouped by sprite, so the five stars underneath and the five above are
        // checked apart, the upper ones in the order of the grid.
        var images = card._StarGrids.FindAll<Image>().ToLookup(image => image.Sprite!.Name);
        Assert.Equal(5, images[under].Count());
        Assert.Equal(fills, images[over].Select(image => image.FillAmount));
    }
}
