namespace Data.Manager;

// A campaign of the office, 0 to 3, makes orders come sooner.
public sealed partial class PlayerDataManager
{
    public const int MAX_MARKETING_SECS = 3600;
    public const int SINGLE_MARKETING_SECS = 600;

    private static MarketingDataCollection Marketing => MarketingDataCollection.Instance;

    public bool IsMarketingActive() => GetMarketingCountdown() > 0;

    /// <summary>The campaign that runs, or ran last.</summary>
    public int GetMarketingBuff() => Marketing.Campaign;

    public long GetMarketingCountdown() => Marketing.End - Now;

    /// <summary>Whether another launch would run too far ahead.</summary>
    public bool IsMarketingBuffTimeMax() => GetMarketingCountdown() > MAX_MARKETING_SECS - SINGLE_MARKETING_SECS;

    /// <summary>Starts a campaign or extends it; false while another one runs.</summary>
    public bool ActivateMarketingBuff(int buffId, long duration)
    {
        if (IsMarketingActive() && Marketing.Campaign != buffId)
            return false;
        Marketing.Campaign = buffId;
        Marketing.End = Math.Max(Marketing.End, Now) + duration;
        return true;
    }
}
