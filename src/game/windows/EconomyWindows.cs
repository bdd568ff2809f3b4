using Data.Manager;
using Quenbury.Data;

namespace Quenbury.Game.Windows;

/// <summary>Opens the windows that the economy's rules ask for, where the catalog has them.</summary>
public sealed class EconomyWindows : IEconomyWindows
{
    public void OfferOfflineEarnings() => LaterWindows.Open(WindowID.OfflineView, UILayer.OVERLAY);

    public void OfferBonusCash() => LaterWindows.Open(WindowID.BonusCashView, UILayer.OVERLAY_UPPER);

    public void OfferDailyBooster() => LaterWindows.Open(WindowID.DailyBoosterView, UILayer.OVERLAY_UPPER);

    public void RevealRewards(IReadOnlyList<TreasureBoxData> rewards, Action<TreasureBoxData> grant) =>
        UIManager.Instance.ShowTreasureBox().WithRewards(rewards).OnInterval(grant).Play();
}
