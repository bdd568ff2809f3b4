/*
 * Tests the purchases in a building's sheet: unlocking, workplaces, workers, speed and main
 * levels, with their caps and prices. Most tests grant coins or slots, tap the buttons, and
 * compare the record and the coins with what the buttons show. Several concern the main level 6
 * milestone, which closes the sheet shortly after it is reached; they use Sim.Tap there, since the
 * wait inside Tap would let the close happen first. Some change the barn's table row or publish
 * messages directly, to reach limits that taps would reach slowly.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Messages;
using Modules.Patterns;
using Modules.UIExt;
using Quenbury.Data;
using Quenbury.Game.Island;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

public sealed class UpgradeTests : WindowTest
{
    /// <summary>
    /// This is the row that the game itself reads, so assigning to its lists changes prices and
    /// levels in the test. Do so before the window is opened.
    /// </summary>
    private static BuildingCSVAutoModel BarnRow => AutoCsvReaderManager.Instance.BuildingCSVAutoModelDic[Barn];

    [Fact]
    public void A_locked_building_sells_only_its_unlock_and_then_workers_and_workplaces_up_to_the_cap()
    {
        HoldBackBonusCash();
        GiveCoins("10K");
        var view = Open(Barn);
        Assert.Equal(
            ["LOCKED", "LOCKED", "LOCKED"],
            new[] { view._BtnMainLv, view._BtnSpeed, view._BtnHire! }.Select(it => it.Cost)
        );
        Assert.Equal(["Unlock", "150"], TextsOf(view._BtnSlots));
        Tap(view._BtnMainLv);
        Tap(view._BtnSpeed);
        // The first tap unlocks for 150, the second buys a workplace for 1500, and the third meets
        // the cap.
        Tap(view._BtnSlots, times: 3);
        Assert.Equal(("MAX", true), (view._BtnSlots.Cost, view._StaffNotice.Active));

        Tap(view._TabMenu.Object.Children[BuildingView.StaffTab]);
        Tap(view._BtnHire!, times: 3);

        Assert.Equal(
            (1, 1, 2, 2),
            (Record(Barn).MainLv, Record(Barn).SpeedLv, Record(Barn).Slots, Record(Barn).StaffNum)
        );
        // Leaves 7900: two workplaces and two workers were paid for, and the taps on locked or
        // capped buttons cost nothing.
        AssertCoins($"{10_000 - 150 - 1500 - 50 - 400}");
        Assert.Equal(("MAX", false), (view._BtnHire!.Cost, view._StaffNotice.Active));
    }

    [Fact]
    public void Unlocking_in_the_window_does_all_that_the_lock_on_the_island_does()
    {
        // The test needs to know only that the rating window opens, so a bare window is enough.
        StandIn(WindowID.RateUsView, new LeanGUIWindow());
        var unlocks = Listen<BuildingUnlock>();
        GiveCoins("1M");
        Tap(Open(Farmland)._BtnSlots, times: 2);
        Assert.Equal((2, Barn), (Slots(Farmland), Assert.Single(Running<BuildingLock>())._BuildingId));

        Ui.CloseAllBuildings();
        Tap(Open(Warehouse)._BtnSlots);
        // The farmland was bought twice but is listed once: a message goes out for the first slot
        // and not for the second.
        Assert.Equal([Farmland, Warehouse], unlocks.Select(unlock => unlock.BuildingId));
        Assert.True(Ui.IsOpen(WindowID.RateUsView));
    }

    [Fact]
    public void A_building_of_a_later_chapter_cannot_be_unlocked_and_a_price_past_its_list_cannot_be_paid()
    {
        HoldBackBonusCash();
        GiveCoins("1T");
        var view = Open(Research);
        Tap(view._BtnSlots);
        // Tries the lock on the island as well, so that both ways to unlock are shown to respect
        // the chapter.
        Island.SiteOf(Research).Lock.StartUnlock();
        Assert.Equal(["Chapter 2", "LOCKED"], TextsOf(view._BtnSlots));

        // With a single price in the list the first workplace is free, and the second has no
        // price, so the button shows MAX and the second tap buys nothing.
        BarnRow.upgrade_cost_workplace = [BigNumber.Zero];
        view = Open(Barn);
        Assert.Equal("Free", view._BtnSlots.Cost);
        Tap(view._BtnSlots, times: 2);

        Assert.Equal((0, 1, "MAX"), (Record(Research).Slots, Record(Barn).Slots, view._BtnSlots.Cost));
        AssertCoins("1T");
    }

    [Fact]
    public void An_upgrade_that_is_too_dear_offers_bonus_cash_once_and_lights_up_when_the_coins_arrive()
    {
        StandIn(WindowID.BonusCashView, new LeanGUIWindow());
        Unlock(Barn);
        var view = Open(Barn);
        Tap(view._BtnSpeed);
        Assert.True(Ui.IsOpen(WindowID.BonusCashView));
        Ui.CloseWindow(WindowID.BonusCashView);
        // The offer has been made once, so this tap opens nothing although the price is still out
        // of reach.
        Tap(view._BtnSpeed);
        Assert.False(Ui.IsOpen(WindowID.BonusCashView));
        Assert.Equal(PropUpgradeButton.Disabled, view._BtnSpeed.BtnState);

        // The coins arrive by message while the window is open, and the button must follow without
        // a new opening.
        GiveCoins("120");
        Assert.Equal(PropUpgradeButton.Available, view._BtnSpeed.BtnState);
        Tap(view._BtnSpeed);
        Assert.Equal("9.8s", view._SpeedNum.Text);
    }

    [Fact]
    public void Holding_the_main_button_buys_levels_up_to_the_milestone_which_closes_the_window()
    {
        Unlock(Barn);
        GiveCoins("1B");
        var view = Open(Barn);
        Sim.Hold(Simulation.CentreOf(view._BtnMainLv), 1.3);
        // Checked straight after the hold, when level 6 is reached but the close is still pending;
        // it follows within the next 0.4 seconds.
        Assert.Equal((6, true), (Record(Barn).MainLv, view.IsOpen));
        Sim.Run(0.4);
        Assert.False(view.IsOpen);

        Tap(Open(Barn)._BtnMainLv);
        // Longer than a milestone takes to close the window, which proves that level 7 leaves it
        // open.
        Sim.Run(1);
        Assert.Equal(("Lv.7", 0.25f, true), (view._MainLv.Text, view._PBMainLv.FillAmount, view.IsOpen));
    }

    [Fact]
    public void A_milestone_shows_the_building_on_the_island_and_holds_back_the_taps_meant_for_the_window()
    {
        Unlock(Barn);
        GiveCoins("1B");
        var view = Open(Barn);
        // Four taps lead from level 1 to 5, so the next one reaches the milestone.
        Tap(view._BtnMainLv, times: 4);
        // The place is noted now, because the button is gone when the late tap is made.
        var upgrade = Simulation.CentreOf(view._BtnMainLv);
        var taskLine = Opened<HomeView>()._SingleTask1;
        Sim.Tap(upgrade);
        Sim.RunUntil(() => !view.IsOpen, limitSeconds: 1);

        Assert.True(Island.SiteOf(Barn).LevelUpEffects[0].IsEmitting);
        // Both taps fall into the time when the camera shows the building, and neither may open a
        // window.
        Sim.Tap(upgrade);
        Sim.Tap(taskLine);
        Assert.Empty(Ui.OpenedWindowIds.Except([WindowID.HomeView]));

        Sim.Run(UIManager.CameraMoveSeconds);
        Assert.InRange(
            Vector2.Distance(Camera.WorldToScreen(Island.GetBuildingSight(Barn)).AsVector2(), Screen.Area.Center),
            0,
            20
        );
        // The same tap now works, so the earlier one was held back and did not simply miss.
        Sim.Tap(taskLine);
        Assert.True(Ui.IsOpen(WindowID.TaskInfoView));
    }

    [Fact]
    public void The_close_after_a_milestone_spares_a_building_opened_meanwhile()
    {
        Unlock(Barn, Washer);
        GiveCoins("1B");
        var view = Open(Barn);
        Tap(view._BtnMainLv, times: 4);
        Sim.Tap(view._BtnMainLv);
        // Moves the sheet on to the washer while the barn's close is still pending.
        Sim.Tap(view._BtnNxt);
        // Runs well past the moment of the close, so a sheet still open has been spared by it.
        Sim.Run(2);

        Assert.Equal((6, Washer, true), (Record(Barn).MainLv, view.BuildingId, view.IsOpen));
    }

    [Fact]
    public void A_bulk_upgrade_stops_at_the_top_level_and_past_the_last_milestone_the_bar_is_full()
    {
        (BarnRow.max_lv, BarnRow.stepping_lv) = (3, [1, 2]);
        Unlock(Barn);
        GiveCoins("1B");
        var view = Open(Barn);
        Bus.Publish(new BuildingMainLvUpgrade { BuildingId = Washer, DeltaLv = 1 });
        // The message named the washer, so the barn's sheet must ignore it.
        Assert.Equal(1, Record(Barn).MainLv);
        Bus.Publish(new BuildingMainLvUpgrade { BuildingId = Barn, DeltaLv = 5 });

        // Five levels on top of 1 would give 6, but max_lv caps it at 3. That lies past the last
        // milestone, 2, where the bar has no next goal and stays full.
        Assert.Equal((3, "MAX", 1f), (Record(Barn).MainLv, view._BtnMainLv.Cost, view._PBMainLv.FillAmount));
    }

    [Fact]
    public void The_tutorial_hires_in_the_building_window_and_plants_in_the_farmland_window()
    {
        Unlock(Farmland, Barn);
        // Exactly the price of the barn's first worker.
        GiveCoins("50");
        // Opens the farmland and steps on to the barn, so both windows have been shown before the
        // steps are published.
        Tap(Open(Farmland)._BtnNxt);
        foreach (int step in new[] { 3, 4, 11 })
            Bus.Publish(new ShiftGuideStep { PrevStep = step });

        Assert.Equal([CropIds.Tomato], Record(Farmland).Crops);
        // The farmland has no worker, so the hire went to the barn alone.
        Assert.Equal((0, 1), (Record(Farmland).StaffNum, Record(Barn).StaffNum));
    }

    // Taps on what cannot be paid would open the bonus-cash window over the building window.
    private static void HoldBackBonusCash() =>
        CommonDataCollection.FreeCoinsTimestamp = Modules.Utilities.TimeUtils.GetCurrentUTCSeconds();
}
