using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;
using Quenbury.Game.Windows;
using static Quenbury.Playtest.StagedFarm;

namespace Quenbury.Playtest;

internal sealed class ShopShots : IShotSet
{
    public IEnumerable<Shot> All =>
        [
            Of<ShopView>(""),
            Of<ShopView>("-cash", (_, shop) => shop.ScrollTo(1)),
            Of<ShopView>("-gems", (_, shop) => shop.ScrollTo(2)),
            Of<ShopView>("-badges", (_, shop) => shop.ScrollTo(3)),
            Of<ShopView>("-batteries", (_, shop) => shop.ScrollTo(4)),
            Of<ShopView>("-new", farm: New),
            Of<ShopView>("-largest", (_, shop) => shop.ScrollTo(1), farm: Full),
            Of<ShopView>("-watched", (sim, shop) => sim.Tap(shop._CommodityItems[0]), Owning(GoodsIds.NoAds)),
            Of<ShopView>("-claimed", ClaimDailyGems, seconds: 0.4),
            Of<NoAdsPromotionView>(""),
            Of<NoAdsPromotionView>("-owned", before: Owning(GoodsIds.NoAds)),
            Of<BoosterPackView>(""),
            Of<BoosterPackView>("-prize", (sim, view) => sim.Tap(view._BtnAction), seconds: 9.7),
            Of<BoosterPackView>("-sale", before: () => PlayerDataManager.Instance.OpenBoosterPack()),
            Of<PiggyBankView>("", before: Saved(215)),
            Of<PiggyBankView>("-empty", before: Saved(0)),
            Of<PiggyBankView>("-full", before: Saved(CurrencyDataManager.MostPiggyGems)),
            Of<PiggyBankView>("-cracking", BuyPiggy, Saved(215), seconds: 0.75),
            Of<PiggyBankView>("-burst", BuyPiggy, Saved(215), seconds: 1.35),
            Of<FarmPassPromotionView>(""),
            Of<FarmPassPromotionView>("-standard", (sim, view) => sim.Tap(view._BtnOptionSwitch[0])),
            Of<FarmPassPromotionView>("-owned", before: Owning(GoodsIds.LargePass)),
        ];

    private static Shot Of<T>(
        string state,
        Action<Simulation, T>? then = null,
        Action? before = null,
        double seconds = 1,
        Action<Simulation>? farm = null
    )
        where T : GameView =>
        new(
            typeof(T).Name + state,
            sim =>
            {
                (farm ?? Growing)(sim);
                CommonDataCollection.Gems = farm == New ? 0 : 250;
                before?.Invoke();
                var view = UIManager.Instance.Show<T>(typeof(T).Name, UILayer.OVERLAY_UPPER);
                sim.Run(1);
                then?.Invoke(sim, view);
                sim.Run(seconds);
            }
        );

    private static Action Owning(string goodsId) => () => IAPDataManager.Instance.IAPItemsChanged(goodsId);

    private static Action Saved(int gems) => () => CommonDataCollection.PiggyGems = gems;

    private static void ClaimDailyGems(Simulation sim, ShopView shop)
    {
        shop.ScrollTo(2);
        sim.Tap(shop._CommodityItems[ShopShelf.FirstGemRow]);
    }

    private static void BuyPiggy(Simulation sim, PiggyBankView view)
    {
        var store = new StandIns.LocalStore(sim.World);
        sim.World.Services.Bind<IStoreService>(store);
        sim.Tap(view._BtnPurchase);
        sim.Run(0.5);
        sim.Tap(store.Sheet!.ConfirmButton);
    }
}
