namespace Quenbury.Data;

/// <summary>The windows that a rule opens.</summary>
public interface IEconomyWindows
{
    void OfferOfflineEarnings();

    void OfferBonusCash();

    void OfferDailyBooster();

    /// <summary>Reveals the rewards one by one, equal ones too, and calls <paramref name="grant"/> as each comes up.</summary>
    void RevealRewards(IReadOnlyList<TreasureBoxData> rewards, Action<TreasureBoxData> grant);
}
