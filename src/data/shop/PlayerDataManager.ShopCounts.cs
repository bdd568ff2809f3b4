namespace Data.Manager;

// The daily free and video uses of the shop's rows.
public sealed partial class PlayerDataManager
{
    private static ShopCountDataCollection ShopCounts => ShopCountDataCollection.Instance;

    /// <summary>Today's counts.</summary>
    public ShopCountData GetShopCount(int shopItemId) =>
        AsOfToday(ShopCounts.GetIfContains(shopItemId.ToKey(), new ShopCountData()));

    public bool IsShopCountAdAvailable(int shopItemId) =>
        GetShopCount(shopItemId).AdCount < Tables.ShopCSVAutoModelDic[shopItemId].ad_count_daily;

    /// <summary>Takes one of today's free uses, if any is left.</summary>
    public bool CheckShopCountFree(int shopItemId)
    {
        var counts = GetShopCount(shopItemId);
        if (counts.FreeCount >= Tables.ShopCSVAutoModelDic[shopItemId].free_count_daily)
            return false;
        ShopCounts.Set(shopItemId.ToKey(), counts with { FreeCount = counts.FreeCount + 1, LastTS = Now });
        return true;
    }

    /// <summary>Takes one of today's video uses, if any is left.</summary>
    public bool CheckShopCountAd(int shopItemId)
    {
        if (!IsShopCountAdAvailable(shopItemId))
            return false;
        var counts = GetShopCount(shopItemId);
        ShopCounts.Set(shopItemId.ToKey(), counts with { AdCount = counts.AdCount + 1, LastTS = Now });
        return true;
    }

    public void ResetShopCount()
    {
        foreach (string key in ShopCounts.GetAllKeys())
            ShopCounts.Set(key, AsOfToday(ShopCounts.Get(key)));
    }

    private static ShopCountData AsOfToday(ShopCountData counts) =>
        TimeUtils.IsToday(counts.LastTS) ? counts : new ShopCountData { LastTS = counts.LastTS };
}
