namespace Quenbury.Data;

/// <summary>Where the rules meet the advertising and its pacing.</summary>
public interface IEconomyAdvertising
{
    /// <summary>Shows an interstitial if the pacing allows one at this placement now.</summary>
    void OfferInterstitial(string placement);

    void HideBanner();

    /// <summary>Raises the score by which the pacing spares paying players.</summary>
    void AddPlayerValue(int points);
}
