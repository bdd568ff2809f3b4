namespace MaxAds;

/// <summary>One unit of the advertising service. Where no service is bound, it never has anything to show.</summary>
public abstract class BaseAdsMax(AdFormat format)
{
    protected string adUnitId = "";

    protected static IAdvertisingService? Service => World.Current.Services.Find<IAdvertisingService>();
    protected AdUnit Unit => new(format, adUnitId);

    public virtual bool IsReady() => false;
}
