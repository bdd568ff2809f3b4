/*
 * Turns the economy's requests into windows opened through UIManager, so that its rules need no
 * window ids or layers.
 */
using Data.Manager;
using Quenbury.Data;

namespace Quenbury.Game.Windows;

/// <summary>Opens the windows that the economy's rules ask for.</summary>
public sealed class EconomyWindows : IEconomyWindows
{
    public void OfferOfflineEarnings() => UIManager.Instance.OpenWindow(WindowID.OfflineView, UILayer.OVERLAY);

    public void OfferBonusCash() => UIManager.Instance.OpenWindow(WindowID.BonusCashView, UILayer.OVERLAY_UPPER);

    public void OfferDailyBooster() => UIManager.Instance.OpenWindow(WindowID.DailyBoosterView, UILayer.OVERLAY_UPPER);

    /// <summary>
    /// ShowTreasureBox hands over a cleared window; the rewards and the grant action are set before
    /// Play starts.
    /// </summary>
    public void RevealRewards(IReadOnlyList<TreasureBoxData> rewards, Action<TreasureBoxData, TreasureBoxData> grant) =>
        UIManager.Instance.ShowTreasureBox().WithRewards(rewards).OnInterval(grant).Play();
}
