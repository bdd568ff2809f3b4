using Data.DBCollection;
using Data.Manager;
using MaxAds;

namespace Quenbury.Game.Shell;

/// <summary>Serves one request for a rewarded video at a time, waiting a little for one that is not loaded yet.</summary>
public static class VideoLoadingManager
{
    private const float MAX_LOADING_TIME = 5;
    private const float ADS_RETRY_TIME = 1;
    private const int PlayerValuePerVideo = 2;

    private enum VideoStatus
    {
        Idle,
        Playing,
        Loading,
    }

    private static Request Current => World.Current.Services.GetOrCreate<Request>();
    private static RewardedAdsMax Placement => MaxAdsManager.Instance.RewardedAdsMax;

    /// <summary>Neither callback runs for a video that is closed early, nor while another request is being served.</summary>
    public static void PlayAds(string mShowAdPlace, Action<bool>? onComplete, Action? onFailure)
    {
        Analytics.Design("AdUnit_Video", mShowAdPlace);
        if (!IsIdle())
            return;
        if (CommonDataCollection.NoAds)
        {
            onComplete?.Invoke(true);
            return;
        }
        (Current.onCompleteListener, Current.onFailureListener) = (onComplete, onFailure);
        TryLoadingVideo();
    }

    /// <summary>Watches a request that is waiting for its video. Called by every tick of the economy.</summary>
    public static void UpdateStatus(float deltaTime)
    {
        if (Current is not { videoStatus: VideoStatus.Loading } request)
            return;
        request.accuLoadingTime += deltaTime;
        request.adsLoadingTime += deltaTime;
        if (request.accuLoadingTime > MAX_LOADING_TIME)
            OnVideoFailure("No video was loaded in time.");
        else if (request.adsLoadingTime > ADS_RETRY_TIME)
        {
            request.adsLoadingTime = 0;
            TryLoadingVideo();
        }
    }

    public static bool IsIdle() => Current.videoStatus == VideoStatus.Idle;

    public static bool IsReady() => Placement.IsReady();

    private static void TryLoadingVideo()
    {
        if (IsReady())
        {
            Current.videoStatus = VideoStatus.Playing;
            Placement.SetListener(OnVideoComplete, OnVideoFailure, onSkipped: Clear);
            Placement.ShowAds();
            return;
        }
        Current.videoStatus = VideoStatus.Loading;
        UIManager.Instance.OpenWindow(WindowID.CommonLoadingView, UILayer.UI_TOP);
        Placement.LoadRewardedAd();
    }

    private static void OnVideoComplete(bool shouldReward)
    {
        if (Current is not { videoStatus: VideoStatus.Playing, onCompleteListener: var onComplete })
            return;
        World.Current.MainThread.Post(() =>
        {
            UserValueManager.Instance.AddValue(PlayerValuePerVideo);
            onComplete?.Invoke(shouldReward);
        });
        Clear();
    }

    private static void OnVideoFailure(string errorMsg)
    {
        if (IsIdle())
            return;
        var onFailure = Current.onFailureListener;
        Clear();
        onFailure?.Invoke();
    }

    private static void Clear()
    {
        UIManager.Instance.CloseWindow(WindowID.CommonLoadingView);
        World.Current.Services.Bind(new Request());
    }

    private sealed class Request
    {
        public VideoStatus videoStatus;
        public float accuLoadingTime;

        /// <summary>Seconds since the last look at whether the video has been loaded.</summary>
        public float adsLoadingTime;
        public Action<bool>? onCompleteListener;
        public Action? onFailureListener;
    }
}
