/*
 * Specialises the full-screen unit for rewarded videos, counting the reward, not the display, as
 * success.
 */
namespace MaxAds;

public sealed class RewardedAdsMax() : FullScreenAdsMax(AdFormat.Rewarded, AdEvent.RewardReceived)
{
    public RewardedAdsMax InitializeRewardedAds(string adUnitId)
    {
        Initialize(adUnitId);
        return this;
    }

    public void LoadRewardedAd() => Load();

    public void ShowAds()
    {
        // Without a loaded video this does nothing and reports nothing.
        if (IsReady())
            Service?.Show(Unit);
    }
}
