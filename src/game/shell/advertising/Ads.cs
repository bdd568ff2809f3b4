using Data.Manager;

namespace Quenbury.Game.Shell;

/// <summary>What windows do with advertising. The placements are named in <see cref="AdUnitID"/>.</summary>
public static class Ads
{
    /// <summary>Plays a rewarded video, or says in a toast that there is none. One closed early does neither.</summary>
    public static void PlayVideo(string placement, Action onReward) =>
        VideoLoadingManager.PlayAds(placement, _ => onReward(), () => UIManager.Instance.ShowToast(ToastID.NO_ADS));

    /// <summary>Shows an interstitial if the pacing allows one at this placement now.</summary>
    public static void OfferInterstitial(string placement)
    {
        if (UserValueManager.Instance.ShouldDisplayInter(placement))
            MaxAdsManager.Instance.InterstitialAdsMax.ShowAds(placement);
    }

    /// <summary>Closes a window, and then offers an interstitial.</summary>
    public static void CloseBehindInterstitial(string windowId, string placement, bool forceClear = false)
    {
        UIManager.Instance.CloseWindow(windowId, forceClear);
        OfferInterstitial(placement);
    }
}
