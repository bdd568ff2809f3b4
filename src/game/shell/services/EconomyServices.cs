/*
 * Forwards the economy's events, sales and advertising requests to the game's managers, holding no
 * state of its own. OutsideServices.ConnectEconomy binds a single instance to both interfaces.
 */
using Data.Manager;
using Quenbury.Data;

namespace Quenbury.Game.Shell;

/// <summary>Passes the calls of the economy's rules on to the analytics and the advertising.</summary>
internal sealed class EconomyServices : IEconomyAnalytics, IEconomyAdvertising
{
    public void ReportDesignEvent(string name) => Analytics.Design(name);

    public void ReportProgressionComplete(string stage, string step, int score) =>
        Analytics.Progression(ProgressionStatus.Complete, stage, step, score);

    public void ReportSale(string currency, int cents, string goodsId) => Analytics.Sale(currency, cents, goodsId);

    public void OfferInterstitial(string placement) => Ads.OfferInterstitial(placement);

    /// <summary>
    /// May be called in a run where InitSDK decided against a banner and never initialized one.
    /// </summary>
    public void HideBanner() => MaxAdsManager.Instance.BannerAdsMax.HideBanner();

    public void AddPlayerValue(int points) => UserValueManager.Instance.AddValue(points);
}
