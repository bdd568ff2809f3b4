/*
 * Drives the island with simulated taps and checks what they buy or open. A test prepares the
 * saved state through Farms, loads it with Sim.Load, taps a world position, then reads slots,
 * coins, toast text and open windows. Farms calls come before the load, while the guide step is
 * set after it. Where a test must know which building a tap reached, Opened takes the place of the
 * real window and keeps the id it was given.
 */
using Data.DBCollection;
using Messages;
using Modules.MessageBus;
using Modules.Patterns;
using Modules.UIExt;
using Quenbury.Game.Island;
using Quenbury.Game.Shell;
using Quenbury.Staging;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

public sealed class TapTests : IslandTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(-12)]
    public void At_any_zoom_one_tap_buys_the_lock_and_only_the_next_opens_the_building(float wheel)
    {
        Sim.Load();
        Ui.CloseWindow(WindowID.StoryView);
        Ui.CloseWindow(WindowID.GuideView);
        CommonDataCollection.GuideStep = 11;
        var padlock = Assert.Single(Running<BuildingLock>());
        // The price is that of slot 0, the one the first tap buys. The test counts on 500 coins
        // after the load, so 500 - price must be left.
        double price = Value(Buildings.GetBuildingSlotsLvUpgradeCost(Farmland, 0));

        TapAt(padlock.Object.Position, wheel);
        Assert.Equal((1, 500 - price), (Slots(Farmland), Coins));
        Assert.False(Ui.IsOpen(WindowID.FarmlandView));
        Assert.Equal(Barn, Assert.Single(Running<BuildingLock>())._BuildingId);

        // Aims beside the padlock's spot, so this tap has to land on the building itself and not
        // on the place where the lock was.
        TapNow(padlock.Object.Position + new Vector3(1.8f, -1, 0));
        Assert.True(Ui.IsOpen(WindowID.FarmlandView));
    }

    [Fact]
    public void A_lock_refuses_the_poor_and_during_the_first_steps_answers_only_the_tutorial()
    {
        Farms.Empty(chapter: 1);
        Sim.Load();
        StandIn(WindowID.GuideView, new LeanGUIWindow());
        var place = Island.SiteOf(Farmland).Lock.Object.Position;

        CommonDataCollection.GuideStep = 10;
        TapAt(place);
        Assert.Equal(0, Slots(Farmland));
        // At step 10 the tap left the count at 0, yet the tutorial's message buys the same slot.
        // From step 11 a tap is answered again, below with a refusal because the coins are zero.
        MessageBus.Instance.Publish(new GuideUnlockBuilding { BuildingId = Farmland });
        Assert.Equal(1, Slots(Farmland));

        (CommonDataCollection.GuideStep, CommonDataCollection.Coins) = (11, BigNumber.Zero);
        TapAt(Island.SiteOf(Barn).Lock.Object.Position);
        Assert.Equal((0, "You don't have enough cash!"), (Slots(Barn), ToastText));
    }

    [Fact]
    public void A_tap_anywhere_on_a_bought_field_opens_the_farmland_and_buys_no_field_beside_it()
    {
        Farms.Empty(chapter: 2);
        Farms.Raise(Farmland, slots: 2, workers: 0);
        Farms.Sow(fields: 2);
        CommonDataCollection.Coins = BigNumber.Parse("1B");
        Sim.Load();
        // Slots count from 0, so with two bought the lock stands on slot 2. The large sum of coins
        // keeps a stray purchase from being hidden by a lack of money: it would show as a third
        // slot.
        Assert.Single(Running<BuildingLock>(), it => (it._BuildingId, it._Slot) == (Farmland, 2));
        var window = StandIn(WindowID.FarmlandView, new Opened());

        Vector2[] corners = [new(0.05f, 0.05f), new(0.95f, 0.05f), new(0.05f, 0.95f), new(0.95f, 0.95f)];
        foreach (int field in new[] { 0, 1 })
        foreach (var corner in corners)
        {
            TapAt(FarmlandPlan.Site.ToWorld(FarmlandPlan.Field(field).At(corner)));
            Assert.Equal((Farmland, 2), (window.BuildingId, Slots(Farmland)));
            Ui.CloseWindow(WindowID.FarmlandView);
            // Cleared so that the next corner's check reads what its own tap wrote, not the id
            // left by the last one.
            window.BuildingId = 0;
        }
    }

    [Fact]
    public void The_camera_reaches_every_building_and_a_tap_there_opens_that_one()
    {
        Farms.AtStage(3);
        Sim.Load();
        foreach (var site in Sites.Buildings)
        {
            var window = new Opened();
            // In front of the workers, whose bubbles float up the screen from them.
            var spot = site.Id == Farmland ? FarmlandPlan.Field(0).Center : site.Footprint.At(new Vector2(0.5f, 0.9f));
            Assert.True(IslandPlan.CameraRange.Contains(Island.GetBuildingFBXCenter(site.Id).OnGround()));
            string id = site.Id switch
            {
                Farmland => WindowID.FarmlandView,
                Office => WindowID.OfficeView,
                _ => WindowID.BuildingView,
            };
            StandIn(id, window);

            TapAt(site.ToWorld(spot, height: 0.5f));

            Assert.Equal(site.Id, window.BuildingId);
            // The default arm gives several buildings the same window id, so the window is cleared
            // before the next one stands in.
            Ui.CloseWindow(id, forceClear: true);
            Ui.CloseBuildingRT();
        }
    }

    private sealed class Opened : LeanGUIWindow, IBuildingWindow
    {
        public int BuildingId { get; set; }

        public void InitView(int buildingId) => BuildingId = buildingId;
    }
}
