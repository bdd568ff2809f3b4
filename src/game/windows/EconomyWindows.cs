using Data.Manager;
using Quenbury.Data;

namespace Quenbury.Game.Windows;

/// <summary>Opens the windows that the economy's rules ask for, where the catalog has them.</summary>
public sealed class EconomyWindows : IEconomyWindows
{
    private static UIManager UI => UIManager.Instance;

    public void OfferOfflineEarnings() => UI.TryOpenWindow(WindowID.OfflineView, UILayer.OVERLAY);

    public void OfferBonusCash() => UI.TryOpenWindow(WindowID.BonusCashView, UILayer.OVERLAY_UPPER);

    public void OfferDailyBooster() => UI.TryOpenWindow(WindowID.DailyBoosterView, UILayer.OVERLAY_UPPER);

    public void RevealRewards(IReadOnlyList<TreasureBoxData> rewards, Action<TreasureBoxData> grant) =>
        UI.ShowTreasureBox().WithRewards(rewards).OnInterval(grant).Play();
}
