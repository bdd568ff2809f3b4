/*
 * Starts the attribution service with the configured app token and sends it event tokens, among
 * them those for watched-video milestones. Each call looks the service up afresh, and without one
 * nothing is started or tracked. Tokens that have been passed on are kept in AdjustDataCollection,
 * which is how a repeat is recognised.
 */
using Data.DBCollection;

namespace Quenbury.Game.Shell;

/// <summary>Starts the attribution service and tracks its events, if asked only once per install.</summary>
public sealed class AdjustHelper : Singleton<AdjustHelper>
{
    public string APP_TOKEN => Config.AttributionAppToken;

    internal AttributionConfig Config { get; } = Settings.Load<AttributionConfig>(nameof(AttributionConfig));

    private static IAttributionService? Service => World.Current.Services.Find<IAttributionService>();

    public void Init()
    {
        Service?.Start(
            new AttributionOptions(
                APP_TOKEN,
                IsProduction: true,
                SuppressesLog: true,
                SendsInBackground: true,
                BuffersEvents: true,
                OpensDeferredLinks: true
            )
        );
        // The answer may come at any later moment, so GAID keeps its earlier value until then.
        Service?.RequestAdvertisingId(id => CommonDataCollection.GAID = id);
    }

    public void EventTrace(string eventToken, bool deduplicate)
    {
        // Only deduplicated calls consult the record, but a call without deduplication also writes
        // to it and so silences later deduplicated ones.
        if (deduplicate && AdjustDataCollection.Instance.Contains(eventToken))
            return;
        Service?.Track(eventToken);
        AdjustDataCollection.Instance.SetAndSave(eventToken, eventToken);
    }

    public void CheckAdjustEventsByWatchCount(int count)
    {
        // Matches exact counts only: 5 sends watch_5, while 6 gives null and sends nothing.
        string? token = count switch
        {
            1 => AdjustLogEvents.watch_1,
            5 => AdjustLogEvents.watch_5,
            10 => AdjustLogEvents.watch_10,
            15 => AdjustLogEvents.watch_15,
            20 => AdjustLogEvents.watch_20,
            _ => null,
        };
        if (token is not null)
            EventTrace(token, deduplicate: true);
    }
}
