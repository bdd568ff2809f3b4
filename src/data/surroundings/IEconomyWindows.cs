namespace Quenbury.Data;

/// <summary>The windows that a rule opens.</summary>
public interface IEconomyWindows
{
    void OfferOfflineEarnings();

    void OfferBonusCash();

    void OfferDailyBooster();

    /// <summary>
    /// Reveals the rewards one by one, equal ones too, and calls <paramref name="grant"/> as each comes up, with the
    /// reward as it was handed over and as its card shows it, which is what is to be granted.
    /// </summary>
    void RevealRewards(IReadOnlyList<TreasureBoxData> rewards, Action<TreasureBoxData, TreasureBoxData> grant);
}
