namespace MaxAds;

/// <summary>A unit that keeps one advertisement loaded and waiting, and tells one listener how showing it went.</summary>
/// <param name="completion">The event that counts as success.</param>
public abstract class FullScreenAdsMax(AdFormat format, AdEvent completion) : BaseAdsMax(format)
{
    private const int MaxDoublings = 6;

    private int retryAttempt;
    private Listener? listener;

    public override bool IsReady() => Service?.IsLoaded(Unit) ?? false;

    /// <summary>Replaces the pending callbacks. At most one of them runs, once.</summary>
    /// <param name="onSkipped">The player closed the advertisement before it was complete.</param>
    public void SetListener(Action<bool>? onComplete, Action<string>? onFailure, Action? onSkipped = null) =>
        listener = new Listener(onComplete, onFailure, onSkipped);

    protected void Initialize(string unitId)
    {
        Service?.Reported += OnReport;
        adUnitId = unitId;
    }

    protected void Load() => Service?.Load(Unit);

    private void OnReport(AdReport report)
    {
        if (report.Unit != Unit)
            return;
        switch (report.Event)
        {
            case AdEvent.Loaded:
                retryAttempt = 0;
                AdRetries.Instance.CancelCalls(Load);
                break;
            case AdEvent.LoadFailed:
                retryAttempt++;
                AdRetries.Instance.CancelCalls(Load);
                AdRetries.Instance.CallLater(1 << Math.Min(retryAttempt, MaxDoublings), Load);
                break;
            case AdEvent.DisplayFailed:
                TakeListener()?.OnFailure?.Invoke(report.Error);
                Load();
                break;
            case AdEvent.Hidden:
                TakeListener()?.OnSkipped?.Invoke();
                Load();
                break;
            case var other when other == completion:
                TakeListener()?.OnComplete?.Invoke(true);
                break;
        }
    }

    private Listener? TakeListener() => Interlocked.Exchange(ref listener, null);

    private sealed record Listener(Action<bool>? OnComplete, Action<string>? OnFailure, Action? OnSkipped);

    /// <summary>Owns the timed calls of the units, which are not in the scene themselves.</summary>
    private sealed class AdRetries : MonoSingleton<AdRetries>;
}
