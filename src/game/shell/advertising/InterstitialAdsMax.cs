using Data.DBCollection;
using Data.Manager;

namespace MaxAds;

public sealed class InterstitialAdsMax() : FullScreenAdsMax(AdFormat.Interstitial, AdEvent.Displayed)
{
    private const int PlayerValuePerShowing = 1;

    public InterstitialAdsMax InitializeInterstitialAds(string adUnitId)
    {
        Initialize(adUnitId);
        return this;
    }

    public void LoadInterstitial() => Load();

    /// <summary>Shows one without asking the pacing, unless none is loaded or the player has paid to be spared.</summary>
    public void ShowAds(string showAdPlace)
    {
        if (CommonDataCollection.NoInterAds || CommonDataCollection.NoAds || !IsReady())
            return;
        UserValueManager.Instance.AddValue(PlayerValuePerShowing);
        Analytics.Design("AdUnit_Inter", showAdPlace);
        Service?.Show(Unit);
    }
}
