namespace Data.DBCollection;

/// <summary>For each interstitial placement, the requests since it last had its turn.</summary>
public sealed class AdsDataCollection : TopicMap<AdsDataCollection, int>
{
    public override bool ForceSaved => false;
    public override float CacheInterval => 3;

    /// <summary>Counts a request, and is true for every <paramref name="limit"/>-th.</summary>
    public bool CheckPoint(string adUnitId, int limit)
    {
        int count = GetIfContains(adUnitId, 0) + 1;
        Set(adUnitId, count < limit ? count : 0);
        return count >= limit;
    }
}
