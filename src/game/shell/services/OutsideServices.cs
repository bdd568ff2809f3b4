using Data.Manager;
using Quenbury.Data;

namespace Quenbury.Game.Shell;

public static class OutsideServices
{
    /// <summary>Lets the economy's rules reach whichever services the host binds.</summary>
    public static void ConnectEconomy(World world)
    {
        var bridge = new EconomyServices();
        world.Services.Bind<IEconomyAnalytics>(bridge);
        world.Services.Bind<IEconomyAdvertising>(bridge);
        world.Services.Bind<IDeviceFacts>(new DeviceFacts());
    }

    /// <summary>
    /// Starts attribution, analytics and advertising, once a run. The login has not landed yet, so the banner follows
    /// the default pacing, and the decision stands for the whole run.
    /// </summary>
    public static void InitSDK()
    {
        AdjustHelper.Instance.Init();
        Analytics.Initialize();

        var config = Settings.Load<AdvertisingConfig>(nameof(AdvertisingConfig));
        var ads = MaxAdsManager.Instance;
        ads.Initialize(config.AdvertisingSdkKey);
        ads.RewardedAdsMax.InitializeRewardedAds(config.RewardedUnitId);
        ads.InterstitialAdsMax.InitializeInterstitialAds(config.InterstitialUnitId);
        if (UserValueManager.Instance.CheckBannerDisplay().Show)
            ads.BannerAdsMax.InitializeBannerAds(config.BannerUnitId).ShowBanner();
    }
}
