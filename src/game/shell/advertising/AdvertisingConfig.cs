namespace Quenbury.Game.Shell;

/// <summary>The settings of Config/AdvertisingConfig.json, which the advertising service issues.</summary>
public sealed record AdvertisingConfig(
    string AdvertisingSdkKey = "",
    string RewardedUnitId = "",
    string InterstitialUnitId = "",
    string BannerUnitId = ""
);
