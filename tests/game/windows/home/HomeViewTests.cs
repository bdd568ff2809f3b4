/*
 * Checks which buttons the home window shows, where they lead and how its counters follow the
 * game's messages. HomeViewTests starts a farm, changes game data or publishes on Bus, then reads
 * the buttons, labels and camera. OptionalButtonTests builds its own Simulation, because the
 * settings and the Dev option it varies are given when the world is made. The tests with a
 * tutorial put an empty window under GuideView before they change the step.
 */
using Data.DBCollection;
using Data.Manager;
using Messages;
using Modules.Patterns;
using Modules.UIExt;
using Modules.Utilities;
using Quenbury.Data;
using Quenbury.Engine.Ui;
using Quenbury.Game.Island;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;

namespace Quenbury.Game.Tests;

public sealed class HomeViewTests : HomeTest
{
    [Fact]
    public void Every_button_can_be_tapped_and_opens_its_window_on_its_layer()
    {
        Start(Farms.Middle);
        (ISceneMember, string, int)[] doors =
        [
            (Home._BtnOrder, WindowID.OrderView, 4),
            (Home._BtnManager, WindowID.ManagerView, 2),
            (Home._BtnShop, WindowID.ShopView, 2),
            (Home._CashNum, WindowID.ShopView, 2),
            (Home._GemsNum.Object.Children[^1], WindowID.ShopView, 2),
            (Home._BtnSetting, WindowID.SettingView, 4),
            (Home._BtnBuilding, WindowID.BuildingListView, 4),
            (Home._BtnMap, WindowID.MapView, 4),
            (Home._ChapterProgress, WindowID.MapView, 4),
            (Home._BtnNoAD, WindowID.NoAdsPromotionView, 4),
            (Home._BtnBoosterPack, WindowID.BoosterPackView, 4),
            (Home._BtnFarmPass, WindowID.FarmPassPromotionView, 4),
            (Home._BtnPiggyBank, WindowID.PiggyBankView, 2),
            (Home._BtnDailyCheck, WindowID.DailyCheckView, 2),
            (Home._BtnEnergy, WindowID.EnergyView, 4),
            (Home._BtnBadge, WindowID.BadgeView, 2),
        ];
        foreach (var (button, windowId, layer) in doors)
        {
            // An empty window answers to the id, so the row tests only that the button opens that
            // id on that layer, not what the real window needs to lay itself out.
            StandIn(windowId, new LeanGUIWindow());
            Tap(button);
            Assert.True(Ui.IsOpenAtLayer(windowId, layer), windowId);
            // Several buttons share ShopView or MapView, so a window left open would let the next
            // row pass without its button doing anything.
            Ui.CloseWindow(windowId);
        }

        // This button moves the camera instead of opening a window, so it stands outside the
        // table.
        Tap(Home._BtnMiniGame);
        AssertLookingAt(Island.GetTrainingRoomSight());
    }

    [Theory]
    [InlineData(12, "")]
    [InlineData(13, "Bank Booster Map No Ads Pass")]
    [InlineData(15, "Bank Booster Map No Ads Pass")]
    [InlineData(16, "Bank Booster Map No Ads Pass Shop")]
    [InlineData(21, "Bank Booster Games Map No Ads Pass Shop")]
    public void The_tutorial_lets_the_buttons_in_step_by_step(int step, string buttons)
    {
        Start(Farms.New);
        StandIn(WindowID.GuideView, new LeanGUIWindow());
        CommonDataCollection.GuideStep = step;
        // The step is written straight into the data, and the message tells the window to look at
        // it again. PrevStep is 15 in each row, so the differing results come from GuideStep
        // alone.
        Bus.Publish(new ShiftGuideStep { PrevStep = 15 });

        // Intersect keeps the order of this list, so the expected strings follow it and not the
        // layout. "Orders" is in the list but in no row, which also proves it hidden at these
        // steps.
        string[] gated = ["Bank", "Booster", "Games", "Map", "No Ads", "Orders", "Pass", "Shop"];
        Assert.Equal(buttons, string.Join(' ', gated.Intersect(TextsOf(Home))));
    }

    [Fact]
    public void What_is_bought_claimed_or_left_behind_loses_its_button_and_an_offer_lights_the_dot()
    {
        Start(Farms.Middle);
        var dot = Home._BtnOrder.Object.Get<NoticeableItem>();
        Assert.False(dot.IsActive);
        OrderDataManager.Instance.AddOrder(OrderDataManager.Instance.RandomGetVIPOrder()!);
        Assert.True(dot.IsActive);

        // Each change takes away its own buttons: today's check-in the daily one, the three goods
        // the offers for sale, and the next chapter the orders. All are made before the single
        // check below.
        CommonDataCollection.DailyCheckTimestamp = TimeUtils.GetCurrentUTCSeconds();
        foreach (string goods in new[] { "201", "202", "203" })
            IAPDataManager.Instance.IAPItemsChanged(goods);
        Player.EnterNextChapter();

        Assert.Empty(TextsOf(Home).Intersect(["No Ads", "Booster", "Pass", "Daily", "Orders"]));
        var orders = OrderDataManager.Instance;
        // The loop ends only because CancelOrder takes the first offer out of the list. With no
        // offers left a visible button would have its dot put out, but this one is hidden by now.
        while (orders.OrderOffers.Count > 0)
            orders.CancelOrder(orders.OrderOffers[0]);
        Assert.True(dot._NoticeIcon.Object.Active, "a hidden button keeps its dot as it was");
    }

    [Fact]
    public void Flying_items_count_up_their_own_counter_and_earnings_rise_where_they_were_made()
    {
        Start(Farms.New);
        CurrencyDataManager.Instance.KeysChange(25, isDeduction: false, sendMsg: true);
        // 25 keys fill a quarter of the bar, so 100 fill it.
        Assert.Equal(0.25f, Home._KeysProgress.FillAmount);
        // Each message stands for 4 items, and each item adds its own delta. Cash gains 4 times 5,
        // reaching 200, gems 4 times 1, reaching 4, and keys 4 times 2, going from 25 to 33.
        // Currency 3 moves none of these three counters.
        for (int currency = 0; currency <= 3; currency++)
            Bus.Publish(
                new CollectAtPosition
                {
                    CurrencyId = currency,
                    CollectNum = 4,
                    DeltaF = currency,
                    DeltaBN = new BigNumber(5),
                }
            );
        Sim.Run(2);
        Assert.Equal(
            ("200", "4", "33"),
            (Home._CashNum._Text!.Text, Home._GemsNum._Text!.Text, Home._KeysNum._Text!.Text)
        );

        Bus.Publish(new CollectCash { Number = new BigNumber(70), ScreenPos = new Vector3(300, 700, 9) });
        // Exactly one label may be running under the money text, and it is centred on the
        // message's screen position, whose depth of 9 plays no part.
        var rising = Assert.Single(Home._MoneyText.Object.FindAll<Label>(), label => label.IsRunning);
        Assert.Equal(("+70", new Vector2(300, 700)), (rising.Text, Simulation.CentreOf(rising)));
    }

    [Fact]
    public void The_sleeper_button_comes_with_a_sleeper_leads_there_and_points_out_the_bubble_that_wakes_it()
    {
        Start(() => BuildUpTo(BuildingIds.Barn, workers: 1));
        Assert.False(Home._BtnSnooze.IsRunning);
        Sim.RunUntil(() => Home._BtnSnooze.IsRunning, limitSeconds: 600);
        // The camera is turned away to the office first, so that ending at the barn proves the
        // button moved it.
        Sim.LookAt(Island.GetBuildingFBXCenter(BuildingIds.Office));
        var (barn, slot) = Island.GetRandomSnoozingWorker();
        var forklift = Island.GetBuildingCarById(barn, slot)!;
        var wake = forklift._UIAnchor.Badge<DozeBadge>().Button;

        // Sim.Tap is used because the class's own Tap runs another 0.7 seconds, which would spoil
        // the timing that follows.
        Sim.Tap(Home._BtnSnooze);
        Sim.Run(UIManager.CameraMoveSeconds / 2);
        // Halfway through the camera's move the bubble still has its plain size. One and a half
        // moves after the tap the camera has arrived and the bubble has grown.
        Assert.Equal(1, wake.Object.LocalScale.X);
        Sim.Run(UIManager.CameraMoveSeconds);
        Assert.True(wake.Object.LocalScale.X > 1.1f, $"The bubble stands at {wake.Object.LocalScale}.");

        // This check runs 4 seconds of its own, in which the bubble settles back to its plain
        // size.
        AssertLookingAt(Island.GetBuildingWorkerCenter(BuildingIds.Barn));
        Assert.Equal(Vector3.One, wake.Object.LocalScale);
        Assert.True(forklift.IsSnoozing());
        Sim.Tap(wake);
        Assert.False(forklift.IsSnoozing());
    }

    [Fact]
    public void A_side_of_the_display_can_be_hidden_and_brought_back()
    {
        Start(Farms.New);
        Home.CloseUI(0);
        Home.CloseUI(2);
        Assert.Equal((false, true), (Home._BtnManager.IsRunning, Home._BtnSetting.IsRunning));
        // The same argument gives another result the second time: the manager button, hidden after
        // the first call, is back. The effect of CloseUI therefore depends on what is already
        // hidden.
        Home.CloseUI(2);
        Assert.Equal((true, false), (Home._BtnManager.IsRunning, Home._BtnOrder.IsRunning));
    }
}

public sealed class OptionalButtonTests
{
    [Theory]
    [InlineData(null, false, false)]
    [InlineData("file:///bin/sh", false, true)]
    [InlineData("https://example.org/group", true, false)]
    public void The_group_needs_a_web_address_and_the_cheats_need_the_option(string? link, bool hasGroup, bool dev)
    {
        Dictionary<string, string> settings = link is null ? [] : new() { ["DiscordURL"] = link };
        using var sim = new Simulation(new WorldOptions { Dev = dev, SettingOverrides = settings });
        var browser = NotingBrowser.Bind(sim.World);
        Launch.Shell(sim.World);
        var home = UIManager.Instance.Show<HomeView>(WindowID.HomeView, UILayer.OVERLAY);
        sim.Step();

        // Sim.Tap does not first assert that its target is shown, as HomeTest.Tap does, so it can
        // also try the hidden button and prove that no address is opened.
        sim.Tap(home._BtnDiscord);

        Assert.Equal((hasGroup, dev), (home._BtnDiscord.IsRunning, home._BtnGM.IsRunning));
        // The file address hides the button and opens nothing, as does a missing one. The link is
        // read only when hasGroup is true, and it is not null in that row.
        Assert.Equal(hasGroup ? [new Uri(link!)] : [], browser.Opened);
    }
}
