/*
 * Keeps the tabs, the price and the purchase in step with the pager, whose CurrentPanel is the
 * only record of the choice. A tab only moves the pager; PanelChanged then calls UpdateBtnState,
 * so a swipe and a tap refresh the window the same way.
 */
using Quenbury.Data;
using Quenbury.Game.Island;

namespace Quenbury.Game.Windows;

/// <summary>Sells the weekly pass that its pager shows: the standard one or the super one.</summary>
public sealed partial class FarmPassPromotionView : GameView
{
    private const int StandardPanel = 0;
    private const int SuperPanel = 1;

    /// <summary>
    /// Worked out at each read, so the buy button sells the panel shown when it is tapped. Any
    /// index but 0 counts as the super pass.
    /// </summary>
    private string ShownPass => _Scroll.CurrentPanel == StandardPanel ? GoodsIds.SmallPass : GoodsIds.LargePass;

    public override void OnWindowOpen() => UpdateBtnState();

    public void UpdateBtnState()
    {
        foreach (var (panel, option) in _BtnOptionSwitch.Index())
            option.State = panel == _Scroll.CurrentPanel ? 1 : 0;
        _Price.Show(ShownPass, "Start  {0}");
    }

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnClose, () => Ads.CloseBehindInterstitial(Id, AdUnitID.Inter_PassPromotion));
        UI.BindBtnEvent(_BtnStart, () => Purchases.Buy(ShownPass, ShowWindmill));
        foreach (var (panel, option) in _BtnOptionSwitch.Index())
            UI.BindBtnEvent(option.Object.Get<Button>(), () => _Scroll.GoToPanel(panel));
        _Scroll.PanelChanged += UpdateBtnState;
    }

    private void ShowWindmill()
    {
        UI.SceneCameraMoveTo(IslandFBXManager.Instance.GetWindMillTrans().Position);
        CloseWindow();
    }
}
