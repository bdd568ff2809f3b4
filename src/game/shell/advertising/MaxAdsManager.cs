/*
 * Ties the bound advertising service, if there is one, to its three units. Initialize starts the
 * service, whose Initialized event then loads the first video and interstitial, so their unit ids
 * must be set before it fires.
 */
using MaxAds;

namespace Quenbury.Game.Shell;

/// <summary>Starts the advertising service, and owns one placement for each format.</summary>
public sealed class MaxAdsManager : Singleton<MaxAdsManager>
{
    private readonly IAdvertisingService? service = World.Current.Services.Find<IAdvertisingService>();

    public MaxAdsManager() => service?.Initialized += OnInitialized;

    public RewardedAdsMax RewardedAdsMax { get; } = new();
    public InterstitialAdsMax InterstitialAdsMax { get; } = new();
    public BannerAdsMax BannerAdsMax { get; } = new();

    public void Initialize(string sdkKey, string? userId = null) => service?.Initialize(sdkKey, userId);

    private void OnInitialized()
    {
        RewardedAdsMax.LoadRewardedAd();
        InterstitialAdsMax.LoadInterstitial();
    }
}
