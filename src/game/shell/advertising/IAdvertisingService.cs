namespace Quenbury.Game.Shell;

public enum AdFormat
{
    Rewarded,
    Interstitial,
    Banner,
}

public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    RevenuePaid,
    Hidden,
}

/// <summary>A slot of the service, which holds one advertisement at a time.</summary>
public readonly record struct AdUnit(AdFormat Format, string Id);

public readonly record struct AdReport(AdUnit Unit, AdEvent Event, string Error = "");

/// <summary>The mediation service. It raises its events on the main thread, and never inside one of its calls.</summary>
public interface IAdvertisingService
{
    event Action? Initialized;

    /// <summary>A video's reward is reported before it is hidden.</summary>
    event Action<AdReport>? Reported;

    void Initialize(string sdkKey, string? userId);

    void Load(AdUnit unit);

    bool IsLoaded(AdUnit unit);

    void Show(AdUnit unit);

    /// <summary>Makes a banner at the bottom centre, hidden until it is shown.</summary>
    void CreateBanner(AdUnit unit, Color background);

    void HideBanner(AdUnit unit);
}
