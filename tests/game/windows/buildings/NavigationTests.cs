/*
 * Tests the ways into and out of the building sheets: the arrows, the building list, the camera
 * behind a sheet and the finger that points at a task's button. Sheets are opened through Open or
 * OpenList and the simulation is then stepped by small, chosen amounts, because many checks
 * concern a moment in the middle of a movement. The home window is closed first, so IsOpenOnly can
 * name the sheet alone.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Messages;
using Modules.Patterns;
using Quenbury.Data;
using Quenbury.Engine.Rendering;
using Quenbury.Game.Island;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

public sealed class NavigationTests : WindowTest
{
    // So that the window which a step leads to is the only open one.
    public NavigationTests() => Ui.CloseWindow(WindowID.HomeView);

    [Fact]
    public void The_arrows_change_window_with_the_building_wrap_around_and_stop_at_a_locked_neighbour()
    {
        // The building after the barn stays locked, while the recycling center is open for the
        // wrap from the farmland backwards.
        Unlock(Farmland, Barn, Recycle);
        var barn = Open(Barn);
        Tap(barn._BtnNxt);
        Assert.Equal(("Please unlock before moving to next building!", Barn), (ToastText, barn.BuildingId));

        Tap(barn._BtnPrev);
        Assert.True(Ui.IsOpenOnly(WindowID.FarmlandView));
        Tap(Opened<FarmlandView>()._BtnPrev);
        Assert.Equal("Recycling Center", Opened<BuildingView>()._Name.Text);
        // The same window object serves the barn and the recycling center, so this arrow now steps
        // on from the latter.
        Tap(barn._BtnNxt);
        Assert.True(Ui.IsOpenOnly(WindowID.FarmlandView));
    }

    [Fact]
    public void While_the_sheet_is_open_one_camera_draws_and_holds_the_building_above_it()
    {
        var frame = new Frame(Sim.World);
        var view = Open(Washer);
        Sim.Run(3);
        frame.Refill();
        var camera = Assert.Single(frame.Scenes).Camera;
        var site = Sites.PlanOf(Washer);
        Assert.Same(BuildingCamera.Picture, camera.Target);
        // Two opposite corners inside the unit square mean that the footprint fits into the
        // picture.
        Assert.All(
            [site.Footprint.Min, site.Footprint.Max],
            corner => Assert.True(Rect.Unit.Contains(camera.WorldToViewport(site.ToWorld(corner)).AsVector2()))
        );

        // Sim.Tap has no wait of its own, unlike Tap, so the island's camera must be back without
        // delay.
        Sim.Tap(view._BtnClose);
        frame.Refill();
        Assert.Same(Ui.GetCamera(UILayer.DEFAULT), Assert.Single(frame.Scenes).Camera);
    }

    [Fact]
    public void The_island_stays_put_under_a_sheet_that_comes_in_and_looks_from_the_glided_rig_after()
    {
        var camera = Ui.GetCamera(UILayer.DEFAULT);
        var (stood, view) = (camera.Object.Position, camera.ViewProjection);
        var sheet = Ui.ShowBuilding(Washer).Get<BuildingView>();
        Sim.Step(4);
        // The rig has already moved while the matrix used for drawing is still the old one, which
        // keeps the island from sliding under the sheet.
        Assert.NotEqual(stood, camera.Object.Position);
        Assert.Equal((true, view), (camera.Enabled, camera.ViewProjection));

        Sim.Run(0.3);
        // With the sheet fully in, the camera is switched off and the hold is released, so the
        // next drawing uses the new position.
        Assert.Equal((false, false), (camera.Enabled, camera.IsHeld));
        Tap(sheet._BtnClose);
        Assert.True(camera.Enabled);
        Assert.NotEqual(view, camera.ViewProjection);

        // Closed while it comes in, it lets the camera go at once.
        Ui.ShowBuilding(Barn);
        Sim.Step(2);
        Assert.True(camera.IsHeld);
        Ui.CloseWindow(WindowID.BuildingView);
        Sim.Step();
        Assert.Equal((true, false), (camera.Enabled, camera.IsHeld));
    }

    [Fact]
    public void The_finger_comes_to_the_button_of_a_task_for_a_while_and_not_after_the_window_has_closed()
    {
        var view = Open(Barn);
        view.ShowFinger(TaskCategory.SpeedLevel);
        // RunUntil returns the seconds that it ran: the finger appears after 1 and stays for 3.
        Assert.Equal(1, Sim.RunUntil(() => view._Finger.Active), 0.05);
        Assert.True(view._BtnSpeed.Node.ScreenRect.Contains(Simulation.CentreOf(view._Finger)));
        Assert.Equal(3, Sim.RunUntil(() => !view._Finger.Active), 0.05);

        view.ShowFinger(TaskCategory.MainLevel);
        Tap(view._BtnClose);
        // Closing takes 0.6 seconds and opening 0.9, so 1.5 have passed since the request. A
        // finger that outlived the close would be showing now, between 1 and 4 seconds.
        Assert.False(Open(Washer)._Finger.Active);
    }

    [Fact]
    public void The_list_is_current_at_each_opening_and_a_row_opens_its_building_even_a_locked_one()
    {
        Assert.Equal(["Barn", "0/Min", "0/Min", "Locked"], TextsOf(OpenList()[1]));
        Tap(Opened<BuildingListView>()._BtnClose);
        Unlock(Barn);
        Buildings.UpgradeStaffNum(Barn);

        // The list is opened anew because its rows take their texts at the opening.
        var row = OpenList()[1];
        Tap(row.Button);
        var view = Opened<BuildingView>();
        Assert.Equal(["Barn", view._Earnings.Text, "120/Min", "Enter"], TextsOf(row));

        var rows = OpenList();
        // The last row lies below the visible part, and a tap needs its place on the screen.
        ScrollToEnd(rows[0]);
        Tap(rows[^1].Button);
        // The sheet opened for the barn is reused, so the old reference now reports the recycling
        // center.
        Assert.Equal((Recycle, true), (view.BuildingId, Ui.IsOpenOnly(WindowID.BuildingView)));
    }

    private BuildingListItem[] OpenList()
    {
        Ui.OpenWindow(WindowID.BuildingListView, UILayer.OVERLAY_UPPER);
        Sim.Run(0.3);
        return [.. Opened<BuildingListView>().Object.FindAll<BuildingListItem>()];
    }
}
