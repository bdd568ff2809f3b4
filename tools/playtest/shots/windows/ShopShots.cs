/*
 * Photographs the shop and its separate offer windows, each opened on a staged farm with a known
 * purse. WindowShots stages the farm, sets the gems, runs the shot's own set-up, opens the window
 * and waits a second before the shot's taps. Owning and Saved return actions for that set-up, so
 * they change records only once the farm is in place.
 */
using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;
using Quenbury.Game.Windows;
using static Quenbury.Playtest.StagedFarm;

namespace Quenbury.Playtest;

/// <summary>
/// New must be passed as the method itself: the stocking compares delegates, which are equal for
/// the same static method, while a lambda calling New would get 250 gems.
/// </summary>
internal sealed class ShopShots : IShotSet
{
    // Prices in gems are seen against a purse, except on a new farm.
    private static readonly WindowShots Windows = new(
        opening: 1,
        stocking: farm => CommonDataCollection.Gems = farm == New ? 0 : 250
    );

    public IEnumerable<Shot> All =>
        [
            Windows.Of<ShopView>(""),
            Windows.Of<ShopView>("-cash", (_, shop) => shop.ScrollTo(1)),
            Windows.Of<ShopView>("-gems", (_, shop) => shop.ScrollTo(2)),
            Windows.Of<ShopView>("-badges", (_, shop) => shop.ScrollTo(3)),
            Windows.Of<ShopView>("-batteries", (_, shop) => shop.ScrollTo(4)),
            Windows.Of<ShopView>("-new", farm: New),
            Windows.Of<ShopView>("-largest", (_, shop) => shop.ScrollTo(1), farm: Full),
            Windows.Of<ShopView>("-watched", (sim, shop) => sim.Tap(shop._CommodityItems[0]), Owning(GoodsIds.NoAds)),
            Windows.Of<ShopView>("-claimed", ClaimDailyGems, seconds: 0.4),
            Windows.Of<NoAdsPromotionView>(""),
            Windows.Of<NoAdsPromotionView>("-owned", before: Owning(GoodsIds.NoAds)),
            Windows.Of<BoosterPackView>(""),
            Windows.Of<BoosterPackView>("-prize", (sim, view) => sim.Tap(view._BtnAction), seconds: 9.7),
            Windows.Of<BoosterPackView>("-sale", before: () => PlayerDataManager.Instance.OpenBoosterPack()),
            Windows.Of<PiggyBankView>("", before: Saved(215)),
            Windows.Of<PiggyBankView>("-empty", before: Saved(0)),
            Windows.Of<PiggyBankView>("-full", before: Saved(CurrencyDataManager.MostPiggyGems)),
            Windows.Of<PiggyBankView>("-cracking", BuyPiggy, Saved(215), seconds: 0.75),
            Windows.Of<PiggyBankView>("-burst", BuyPiggy, Saved(215), seconds: 1.35),
            Windows.Of<FarmPassPromotionView>(""),
            Windows.Of<FarmPassPromotionView>("-standard", (sim, view) => sim.Tap(view._BtnOptionSwitch[0])),
            Windows.Of<FarmPassPromotionView>("-owned", before: Owning(GoodsIds.LargePass)),
        ];

    private static Action Owning(string goodsId) => () => IAPDataManager.Instance.IAPItemsChanged(goodsId);

    private static Action Saved(int gems) => () => CommonDataCollection.PiggyGems = gems;

    private static void ClaimDailyGems(Simulation sim, ShopView shop)
    {
        // Scrolled first, so that the gem row is in view for the tap.
        shop.ScrollTo(2);
        sim.Tap(shop._CommodityItems[ShopShelf.FirstGemRow]);
    }

    private static void BuyPiggy(Simulation sim, PiggyBankView view)
    {
        // Bound before the purchase tap so that the window buys from this store, whose sheet can
        // then be reached here.
        var store = new StandIns.LocalStore(sim.World);
        sim.World.Services.Bind<IStoreService>(store);
        sim.Tap(view._BtnPurchase);
        sim.Run(0.5);
        // The sheet must have opened in the half second above. The shot's own seconds count from
        // this tap, so they set how far the breaking has got.
        sim.Tap(store.Sheet!.ConfirmButton);
    }
}
