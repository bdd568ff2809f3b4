using Data.DBCollection;

namespace MaxAds;

public sealed class BannerAdsMax() : BaseAdsMax(AdFormat.Banner)
{
    private static bool IsSpared => CommonDataCollection.NoAds || CommonDataCollection.NoInterAds;

    public BannerAdsMax InitializeBannerAds(string adUnitId)
    {
        this.adUnitId = adUnitId;
        if (!IsSpared)
            Service?.CreateBanner(Unit, Color.White);
        return this;
    }

    public BannerAdsMax ShowBanner()
    {
        if (!IsSpared)
            Service?.Show(Unit);
        return this;
    }

    public BannerAdsMax HideBanner()
    {
        try
        {
            Service?.HideBanner(Unit);
        }
        catch (Exception)
        {
            // This runs in the middle of a sale, which a failing service must not cut short.
        }
        return this;
    }
}
