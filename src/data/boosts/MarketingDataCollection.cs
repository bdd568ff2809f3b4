/*
 * Keeps the campaign's id and end time as two separately saved values; with nothing saved both
 * read 0, so no campaign counts as running.
 */
namespace Data.DBCollection;

/// <summary>The running marketing campaign, or the last one.</summary>
public sealed class MarketingDataCollection : TopicRecord<MarketingDataCollection>
{
    private const string CampaignKey = "Target_Buff";
    private const string EndKey = "Target_TS";

    internal int Campaign
    {
        get => GetValue(CampaignKey, 0);
        set => SetValue(CampaignKey, value);
    }

    internal long End
    {
        get => GetValue(EndKey, 0L);
        set => SetValue(EndKey, value);
    }
}
