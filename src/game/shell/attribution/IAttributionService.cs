namespace Quenbury.Game.Shell;

/// <summary>How the attribution service is to run.</summary>
public sealed record AttributionOptions(
    string AppToken,
    bool IsProduction,
    bool SuppressesLog,
    bool SendsInBackground,
    bool BuffersEvents,
    bool OpensDeferredLinks
);

/// <summary>Measures where players come from, and which of them reach milestones.</summary>
public interface IAttributionService
{
    string AdvertisingId { get; }
    string DeviceId { get; }

    void Start(AttributionOptions options);

    void Track(string eventToken);

    /// <summary>Answers on the main thread, at any later moment.</summary>
    void RequestAdvertisingId(Action<string> onAnswer);
}
