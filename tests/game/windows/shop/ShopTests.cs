/*
 * Drives the shop window with taps and simulated time, then checks balances, tile texts, granted
 * cards and the requests sent to the store. xUnit builds a new instance for each test case, so the
 * constructor gives each one a shop that has just been shown. Tile finds a tile by row and taps
 * its section's tab if the tile is out of sight, while Watch plays a video and leaves the paying
 * tap to the test. Balances live in shared player data, so a test that needs a certain one sets it
 * before tapping.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Messages;
using Modules.Patterns;
using Modules.UIExt;
using Quenbury.Data;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.StandIns;

namespace Quenbury.Game.Tests;

public sealed class ShopTests : StoreTest
{
    /// <summary>
    /// These numbers index _CommodityItems, so they hold only while the tiles keep the order of the
    /// shop's rows.
    /// </summary>
    private const int WoodenBox = 0;
    private const int PocketChange = 3;
    private const int FatWallet = 4;
    private const int DailyGems = 9;
    private const int GemPouch = 10;
    private const int BadgeCabinet = 17;
    private const int BatteryPack = 19;

    private readonly ShopView shop;

    public ShopTests() => shop = Show<ShopView>();

    private static int ManagerLevels => ManagerDataCollection.Instance.GetAll().Sum(manager => manager.Level);

    [Fact]
    public void Every_row_has_a_tile_with_its_own_picture_and_each_tab_shows_its_section_and_lights_alone()
    {
        Assert.Equal(
            AutoCsvReaderManager.Instance.ShopCSVAutoModelList.Count,
            shop._CommodityItems.Select(tile => tile.Sprite).Distinct().Count()
        );
        Assert.Equal(ShopCSVAutoReader.Places, ShopShelf.All().Sum(shelf => shelf.Goods.Length));
        // Goes from the last tab to the first, so that the list stands at tab 0 afterwards and
        // ScrollToEnd has to move the light to tab 4 without a tap.
        foreach (int tab in (int[])[4, 3, 2, 1, 0])
        {
            Tap(shop._QuickBtns[tab]);
            Assert.Same(shop._QuickBtns[tab], Assert.Single(shop._QuickBtns, button => button.IsActive));
            Assert.All(
                shop._Scroller.Content.Children[tab].FindAll<CommodityItem>(),
                tile => Assert.True(IsInView(tile))
            );
        }
        ScrollToEnd(shop._Scroller);
        Assert.Equal((false, true), (shop._QuickBtns[0].IsActive, shop._QuickBtns[4].IsActive));
    }

    [Fact]
    public void A_video_tile_pays_on_the_tap_after_each_video_and_costs_gems_when_the_days_videos_are_spent()
    {
        var tile = Tile(PocketChange);
        for (int watched = 0; watched < 3; watched++)
        {
            // On the second pass the text goes from OPEN 1/3 to Open, and the coins stay at 100
            // until the last tap makes them 200.
            Assert.Equal($"OPEN {watched}/3", tile.Cost);
            Watch(tile);
            Assert.Equal("Open", tile.Cost);
            AssertCoins($"{watched * 100}");
            Tap(tile);
        }
        Tap(tile);

        AssertCoins("300");
        Assert.Equal((CostType.Gems, "15", "100"), (tile.CostType, tile.Cost, tile.Value));
        Assert.Contains("design ShopItem:Click:Pocket Change", Events);
    }

    [Fact]
    public void A_watched_video_outlasts_other_grants_and_a_reopening_and_then_opens_one_box()
    {
        Watch(Tile(WoodenBox));
        Tap(Tile(DailyGems));
        Tap(shop._BtnClose);
        Show<ShopView>();
        Assert.Equal("Open", Tile(WoodenBox).Cost);

        // Two taps in a row meet one earned opening, so a second box would raise the levels past
        // 1.
        Sim.Tap(Tile(WoodenBox));
        Sim.Tap(Tile(WoodenBox));
        SeeCards();

        Assert.Equal((1, "OPEN 1/5"), (ManagerLevels, Tile(WoodenBox).Cost));
    }

    [Fact]
    public void A_video_that_is_closed_or_fails_costs_nothing_and_brings_no_offer_of_the_pack_that_is_owned()
    {
        Player.PurchaseBoosterPack();
        Tap(Tile(WoodenBox));
        Tap(Local.Advertising.Card!.CloseButton);
        // Set after the first video, so that one attempt is closed by hand and the other fails to
        // display. Neither may move the count from 0/5.
        Local.Advertising.FailsDisplays = true;
        Tap(Tile(WoodenBox));

        Assert.Equal((ToastID.NO_ADS, "OPEN 0/5"), (ToastText, Tile(WoodenBox).Cost));
        Assert.False(Ui.IsOpen(WindowID.BoosterPackView));
    }

    [Fact]
    public void The_free_gems_come_once_a_day_and_the_counter_ends_on_the_balance()
    {
        Tap(Tile(DailyGems), times: 2);
        // Gives the counter time to run up to the balance before its text is read.
        Sim.Run(2);
        Assert.Equal((10, "10", "Come Back Tomorrow"), (Gems, shop._GemsNum._Text!.Text, Tile(DailyGems).Cost));

        Tap(shop._BtnClose);
        Sim.Clock.Now += TimeSpan.FromDays(1);
        Show<ShopView>();
        Tap(Tile(DailyGems), times: 2);
        Assert.Equal(20, Gems);
    }

    [Fact]
    public void Gems_buy_minutes_of_profit_for_as_long_as_they_last()
    {
        Unlock(BuildingIds.Farmland, BuildingIds.Barn, BuildingIds.Washer);
        Buildings.UpgradeStaffNum(BuildingIds.Washer);
        // One purchase costs 35, as 69 - 34 shows. Two would need 70, so the second tap falls one
        // gem short.
        Gems = 69;
        Tap(Tile(FatWallet), times: 2);

        var minutes = Buildings.TotalProfitPerMin * 5;
        Assert.True(minutes > new BigNumber(100));
        Assert.Equal((34, $"{minutes}", true), (Gems, $"{CommonDataCollection.Coins}", Tile(FatWallet).IsOutOfReach));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_badge_case_grants_all_its_cards_whether_it_is_seen_out_or_the_game_quits(bool quits)
    {
        // Twice the price of 160, so the 160 left at the end shows that the second tap bought
        // nothing although the gems would have paid for it.
        Gems = 320;
        Sim.Tap(Tile(BadgeCabinet));
        Sim.Tap(Simulation.CentreOf(shop._CommodityItems[BadgeCabinet]));
        var cards = Listen<TaskChange>();
        if (quits)
            Sim.World.Quit();
        else
            SeeCards();

        Assert.Equal((160, 5), (Gems, cards.Count));
    }

    [Theory]
    [InlineData(StoreAnswer.Sold, 160, "Thanks for purchasing the app!")]
    [InlineData(StoreAnswer.Cancelled, 0, "Purchase Failed.")]
    [InlineData(StoreAnswer.Refused, 0, "Purchase Failed.")]
    public void Gems_for_money_come_only_with_a_sale(StoreAnswer answer, int gems, string toast)
    {
        Assert.Equal(("$1.99", "x160"), (Tile(GemPouch).Cost, Tile(GemPouch).Value));
        Buy(Tile(GemPouch), answer);
        Assert.Equal((gems, toast), (Gems, ToastText));
    }

    [Fact]
    public void One_request_is_open_at_a_time_and_its_answer_is_paid_even_after_the_shop_has_closed()
    {
        // Has to be bound before the first tap. Its requests stay open until the test calls
        // Answer.
        var requests = UseSlowStore();
        Tap(Tile(GemPouch), times: 2);
        Tap(Tile(GemPouch + 1));
        Tap(shop._BtnClose);
        Assert.Single(requests).Answer(true);
        Assert.Equal(160, Gems);

        Show<ShopView>();
        Tap(Tile(GemPouch));
        Assert.Equal(["402", "402"], requests.Select(request => request.Product));
    }

    [Fact]
    public void Batteries_come_with_the_claim_and_a_full_store_of_them_takes_no_gems()
    {
        (Gems, CommonDataCollection.Keys) = (100, 80);
        // The 25 gems go at the tap, from 100 to 75, while the keys stay at 80 until the claim
        // brings them to 100.
        Tap(Tile(BatteryPack));
        Assert.Equal((75, 80), (Gems, CommonDataCollection.Keys));
        Tap(Opened<SingleRewardView>().BtnClaim);
        Tap(Tile(BatteryPack));

        Assert.Equal((75, 100, true), (Gems, CommonDataCollection.Keys, Tile(BatteryPack).IsOutOfReach));
        Assert.False(Ui.IsOpen(WindowID.SingleRewardView));
    }

    [Fact]
    public void The_tutorials_box_is_free_even_while_the_shop_is_closed_and_its_end_shows_the_next_step()
    {
        var guide = StandIn(WindowID.GuideView, new Guide());
        CommonDataCollection.GuideStep = 18;
        Tap(shop._BtnClose);
        Bus.Publish(new ShiftGuideStep { PrevStep = 16 });
        Bus.Publish(new ShiftGuideStep { PrevStep = 17 });
        SeeCards();

        // Reads the tile directly, because Tile could try to tap a tab of the closed shop. The
        // count of 0/5 shows that the free box used up no video.
        Assert.Equal((1, "OPEN 0/5"), (ManagerLevels, shop._CommodityItems[WoodenBox].Cost));
        Assert.Equal([18], guide.Steps);
    }

    /// <summary>
    /// Only the centre counts, so a tile cut off at the edge can still be in view.
    /// </summary>
    private bool IsInView(CommodityItem tile) => shop._Scroller.Node.ScreenRect.Contains(Simulation.CentreOf(tile));

    /// <summary>Scrolls to a tile by its section's tab.</summary>
    private CommodityItem Tile(int row)
    {
        var tile = shop._CommodityItems[row];
        if (!IsInView(tile))
            Tap(shop._QuickBtns[tile.CommodityCategory]);
        return tile;
    }

    /// <summary>
    /// Returns with the video played and the reward still waiting; the next tap on the tile takes
    /// it.
    /// </summary>
    private void Watch(CommodityItem tile)
    {
        Tap(tile);
        Sim.Run(TipCard.VideoSeconds);
    }

    private sealed class Guide : LeanGUIWindow, IGuideWindow
    {
        public List<int> Steps { get; } = [];

        public void RenderGuideStep(int step) => Steps.Add(step);
    }
}
