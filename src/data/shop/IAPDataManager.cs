namespace Data.Manager;

/// <summary>The game's side of a sale.</summary>
public sealed class IAPDataManager : Singleton<IAPDataManager>
{
    private const int PassDays = 7;
    private const int PlayerValuePerSale = 50;

    /// <summary>Whether the player has all that a product would give, so that it must not be sold now.</summary>
    public bool IsOwned(string goodsId) =>
        goodsId switch
        {
            GoodsIds.NoAds => CommonDataCollection.NoAds,
            GoodsIds.BoosterPack => PlayerDataManager.Instance.IsBoosterPackActive(),
            GoodsIds.SmallPass => CommonDataCollection.Subscription,
            GoodsIds.LargePass => CommonDataCollection.Subscription
                && PlayerDataManager.Instance.GetSubscriptionId() == goodsId,
            _ => false,
        };

    /// <summary>Applies what was bought. Gems and the booster pack's rewards are handed out by their windows.</summary>
    public void IAPItemsChanged(string goodsId)
    {
        switch (goodsId)
        {
            case GoodsIds.NoAds:
                CommonDataCollection.NoAds = true;
                break;
            case GoodsIds.BoosterPack:
                PlayerDataManager.Instance.PurchaseBoosterPack();
                break;
            case GoodsIds.SmallPass or GoodsIds.LargePass:
                CommonDataCollection.SubscriptionTimestamp = Now + TimeUtils.DayToSeconds(PassDays);
                CommonDataCollection.NoInterAds = true;
                PlayerDataManager.Instance.SetSubscriptionId(goodsId);
                Island?.PassGranted();
                break;
        }

        if (GoodsIds.CentsOf(goodsId) is { } cents)
        {
            Advertising?.HideBanner();
            Analytics?.ReportSale("USD", cents, goodsId);
        }
        Bus.Publish(new IAPItemChange { GoodsId = goodsId });
        Advertising?.AddPlayerValue(PlayerValuePerSale);
    }
}
