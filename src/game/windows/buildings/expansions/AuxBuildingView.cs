/*
 * Runs the expansion window for one building. OnCreate only binds buttons; InitView has to supply
 * buildingId before Config or Expansions is read, since both look it up afresh each time. Buying,
 * activating and claiming change the data through Buildings and then call UpdateView, so what is
 * shown follows the data.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Messages;
using Modules.Utilities;
using Runtime;

namespace Quenbury.Game.Windows;

/// <summary>Sells a building's expansions, activates them for a while, and pays a box for every few activations.</summary>
public sealed partial class AuxBuildingView : GameView, IBuildingWindow
{
    private int buildingId;

    private BuildingCSVAutoModel Config => Tables.BuildingCSVAutoModelDic[buildingId];
    private AuxBuildingData Expansions => Buildings.GetAuxBuildingData(buildingId);
    /// <summary>
    /// LastTimestamp is the end of the activation, so a video is asked for until that end lies
    /// before today.
    /// </summary>
    private bool IsActivationFree => TimeUtils.IsBeforeToday(Expansions.LastTimestamp);
    private bool IsBoxReady => Expansions.Combo >= _Dots.Length;

    public void InitView(int buildingId)
    {
        this.buildingId = buildingId;
        UpdateView();
        // Brings the last owned row into view: Level 3 scrolls to row 2. The clamp keeps Level 0
        // on the first row.
        _List.ScrollTo(_Items[Math.Clamp(Expansions.Level - 1, 0, _Items.Length - 1)].Node);
    }

    // An activation raises the earnings that the building's window beneath shows.
    public override void OnWindowClose() =>
        UI.GetOpenedWindowComponent<BuildingView>(UIManager.BuildingWindowOf(buildingId))?.Refresh();

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnClose, CloseWindow);
        UI.BindBtnEvent(_BtnRemoveAds, OnRemoveAdsBtnClick);
        UI.BindBtnEvent(_BtnVideo, OnVideoBtnClick);
        UI.BindBtnEvent(_BoxSprite, OnBoxSpriteClick);
        foreach (var (i, item) in _Items.Index())
            UI.BindBtnEvent(item.BtnAction, OnItemBtnClick(i));
    }

    private Action OnItemBtnClick(int index) =>
        () =>
        {
            // State is tested first, so a press on any other row never reaches the payment. A
            // payment that returns false ends here, before anything is upgraded.
            if (
                _Items[index].State != AuxBuildingItem.BtnState.AVAILABLE
                || !Wallet.CoinsChange(Config.aux_cost[index], isDeduction: true, sendMsg: true)
            )
                return;
            Play(Effects.UPGRADE);
            // No index is passed: only the row whose index equals the owned count can be
            // AVAILABLE, so the next expansion is the one paid for.
            Buildings.UpgradeAuxBuilding(buildingId);
            UpdateView();
            Bus.Publish<TaskChange>();
        };

    private void OnVideoBtnClick()
    {
        if (IsActivationFree)
            SendReward();
        else
            Ads.PlayVideo(AdUnitID.Video_AuxBuildingActivate, SendReward);
    }

    private void SendReward()
    {
        Play(Effects.TONE_UP);
        Buildings.ActivateAuxBuilding(buildingId);
        UpdateView();
    }

    private void OnBoxSpriteClick()
    {
        CloseWindow();
        if (!IsBoxReady)
            return;
        Buildings.ClaimAuxBuildingBox(buildingId);
        UpdateView();
        Rewards.Reveal(Player.RandomGetAuxBuildingBox());
    }

    private void OnRemoveAdsBtnClick()
    {
        CloseWindow();
        UI.OpenWindow(WindowID.NoAdsPromotionView, UILayer.OVERLAY_UPPER);
    }
}
