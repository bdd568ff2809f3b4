/*
 * Runs the shop: it refreshes the tiles and counters, takes taps, and passes paid goods to
 * SendReward. Opening measures the sections, scrolls to the top and fills in balances and prices.
 * A tile's CostType decides both what it shows and what a tap does, and UpdateContent works it out
 * again after each change. The index of a tile in _CommodityItems is also its row in Rows, and
 * handlers depend on that.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Messages;
using Quenbury.Data;

namespace Quenbury.Game.Windows;

/// <summary>Sells boxes, cash, gems, badges and batteries, one tile for each row of the shop table.</summary>
public sealed partial class ShopView : GameView, IStoreWindow
{
    private const int FreeBoxGuideStep = 17;
    private const int LeastCoins = 100;

    private static IReadOnlyList<ShopCSVAutoModel> Rows => Tables.ShopCSVAutoModelList;

    public override void OnWindowOpen() => FillAhead();

    /// <summary>As it opens: at the top of the shelves.</summary>
    public override void FillAhead()
    {
        // The section heights must be known first, since ScrollTo turns them into a scroll
        // position.
        CalculateScrollScales();
        ScrollTo(0);
        UpdateCurrency();
        UpdateContent();
    }

    public void UpdateCurrency()
    {
        _CashNum.SetNumber(CommonDataCollection.Coins);
        _GemsNum.SetNumber(CommonDataCollection.Gems);
    }

    public void UpdateContent()
    {
        var profit = Buildings.TotalProfitPerMin;
        foreach (var (index, tile) in _CommodityItems.Index())
        {
            var row = Rows[index];
            var counts = Player.GetShopCount(row.shop_id);
            (tile.Name, tile.CommodityCategory) = (row.name, row.category);
            // An opened tile stays open until it is tapped. Otherwise free uses go first, then
            // videos, then the usual price: with 1 free use and 2 videos a day, a tile shows Free
            // once, then AD twice. A daily count of 0 skips its step.
            tile.CostType =
                tile.CostType == CostType.Open ? CostType.Open
                : counts.FreeCount < row.free_count_daily ? CostType.Free
                : counts.AdCount < row.ad_count_daily ? CostType.AD
                : ShopShelf.UsualCostOf(index);
            // Written after CostType, because Cost goes to the panel of the current type.
            tile.Cost = CostText(tile.CostType, row, counts);
            tile.Value = ValueText(row, profit);
            tile.IsOutOfReach = row.price_gems > CommonDataCollection.Gems || HasNoRoomFor(index);
            tile.SetEffect(tile.CostType is CostType.Free or CostType.Open);
        }
    }

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnClose, CloseWindow);
        // Handlers keep the index, and row and tile are looked up at the tap.
        foreach (var (index, tile) in _CommodityItems.Index())
            UI.BindBtnEvent(tile._BtnThis, () => OnShopItemClick(index));
        foreach (var (index, tab) in _QuickBtns.Index())
            UI.BindBtnEvent(tab.Object.Get<Button>(), () => ScrollTo(index));
        _Scroller.Scrolled += UpdateQuickBtns;
        Bus.Subscribe<ShiftGuideStep>(
            this,
            (step, _) =>
            {
                // Leaving the guide's free box step hands out the first box directly, without
                // going through OnShopItemClick.
                if (step.PrevStep == FreeBoxGuideStep)
                    SendReward(Rows[0], 0);
            }
        );
    }

    private static string CostText(CostType cost, ShopCSVAutoModel row, ShopCountData counts) =>
        cost switch
        {
            CostType.AD => $"OPEN {counts.AdCount:N0}/{row.ad_count_daily:N0}",
            CostType.Gems => $"{row.price_gems:N0}",
            CostType.IAP => Purchases.PriceText(row.price_iap),
            CostType.Locked => "Come Back Tomorrow",
            CostType.Open => "Open",
            _ => "Free",
        };

    private static string ValueText(ShopCSVAutoModel row, BigNumber profitPerMin) =>
        row.category switch
        {
            RewardTypes.Coins => CoinsOf(row, profitPerMin).ToString(),
            RewardTypes.Gems => $"x{row.gems:N0}",
            RewardTypes.Keys => $"x{row.keys:N0}",
            _ => "",
        };

    /// <summary>
    /// The row's coins count minutes of profit, with a floor of 100: 5 a minute for 10 minutes is
    /// 50, which becomes 100.
    /// </summary>
    private static BigNumber CoinsOf(ShopCSVAutoModel row, BigNumber profitPerMin) =>
        BigNumber.Max(profitPerMin * row.coins, new BigNumber(LeastCoins));

    /// <summary>
    /// Applies to the battery rows alone, which run from FirstKeyRow to the end of the table.
    /// </summary>
    private static bool HasNoRoomFor(int index) =>
        index >= ShopShelf.FirstKeyRow && CommonDataCollection.Keys >= CurrencyDataManager.MostKeys;

    private void OnShopItemClick(int index)
    {
        var (row, tile) = (Rows[index], _CommodityItems[index]);
        Analytics.Design("ShopItem", "Click", row.name);
        // Some guards do the paying, so the order of the cases matters. A tap that matches no
        // case, such as one on a locked tile, does nothing more.
        switch (tile.CostType)
        {
            case CostType.AD when Player.IsShopCountAdAvailable(row.shop_id):
                Ads.PlayVideo(AdUnitID.Video_Shop, () => OnVideoWatched(row, tile));
                break;
            case CostType.Open:
                // Must leave Open before the reward is sent, or UpdateContent would keep the tile
                // open for another tap. AD is only a passing value, which that same refresh works
                // out anew.
                tile.CostType = CostType.AD;
                SendReward(row, index);
                break;
            // Comes before the next case, whose guard already takes the gems.
            case CostType.Gems when HasNoRoomFor(index):
                UI.ShowToast("Your batteries are already full!");
                break;
            case CostType.Gems when Wallet.GemsChange(row.price_gems, isDeduction: true, sendMsg: true):
            case CostType.Free when Player.CheckShopCountFree(row.shop_id):
                SendReward(row, index);
                break;
            case CostType.IAP:
                Purchases.Buy($"{row.shop_id}", () => SendReward(row, index));
                break;
        }
    }

    private void OnVideoWatched(ShopCSVAutoModel row, CommodityItem tile)
    {
        Player.CheckShopCountAd(row.shop_id);
        // Set before the refresh, which keeps Open and shows its text and effect. The reward
        // itself waits for the next tap.
        tile.CostType = CostType.Open;
        UpdateContent();
    }
}
