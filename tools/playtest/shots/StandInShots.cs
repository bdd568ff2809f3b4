using MaxAds;
using Quenbury.Data;
using Quenbury.Game.Island;
using Quenbury.StandIns;

namespace Quenbury.Playtest;

internal sealed class StandInShots : IShotSet
{
    private static BannerAdsMax Banner => MaxAdsManager.Instance.BannerAdsMax;

    public IEnumerable<Shot> All =>
        [
            Of("StandIn-video", () => Ads.PlayVideo(AdUnitID.Video_Shop, () => { })),
            Of("StandIn-interstitial", () => MaxAdsManager.Instance.InterstitialAdsMax.ShowAds(AdUnitID.Inter_VIP)),
            Of("StandIn-store", () => Purchases.Buy(GoodsIds.BoosterPack)),
            Of("StandIn-banner", () => Banner.InitializeBannerAds("banner").ShowBanner()),
            Of(
                "StandIn-banner-store",
                () =>
                {
                    Banner.InitializeBannerAds("banner").ShowBanner();
                    Purchases.Buy("406");
                }
            ),
            Of(WindowID.CommonLoadingView, () => Ads.PlayVideo(AdUnitID.Video_Shop, () => { }), failsLoads: true),
        ];

    private static Shot Of(string name, Action show, bool failsLoads = false) =>
        new(
            name,
            sim =>
            {
                IslandShots.Show(sim, IslandPlan.FirstSight);
                // Written even when false, so a shot does not depend on the flag's previous value,
                // and written before InitSDK so that it already holds when the services start.
                LocalServices.Current.Advertising.FailsLoads = failsLoads;
                OutsideServices.InitSDK();
                sim.Step(2);
                show();
                sim.Run(1.4);
            }
        );
}
