/*
 * Runs the window's life cycle: it binds buttons and messages when created, takes on a building in
 * InitView and clears up in OnWindowClose. One window can serve several buildings in turn, since
 * InitView swaps the config row and the rest is looked up through BuildingId. Messages about
 * managers and expansions redraw everything, while a change of currency redraws only the coins and
 * the buttons. A guide step and an ordered level-up can also set off purchases, without a click.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Messages;
using Quenbury.Data;

namespace Quenbury.Game.Windows;

/// <summary>The window of one building: its figures, its upgrades, its workers and its managers.</summary>
public partial class BuildingView : GameView, IBuildingWindow, ITabbedWindow
{
    /// <summary>The page of the workers and managers, or of the farmland's fields.</summary>
    public const int StaffTab = 1;

    private const int HiringGuideStep = 11;
    private const float FingerDelay = 1;
    private const float FingerSeconds = 3;

    // Clear of the price.
    private static readonly Vector3 FingerOffset = new(96, -18, 0);

    /// <summary>
    /// Null until InitView has run, so nothing may read BuildingId or Building before that.
    /// </summary>
    private BuildingCSVAutoModel buildingConfig = null!;

    public int BuildingId => buildingConfig.building_id;

    /// <summary>
    /// Looked up at each read, so the figures are current right after an upgrade.
    /// </summary>
    protected BuildingData Building => Buildings.GetBuildingData(BuildingId);

    public void InitView(int buildingId)
    {
        // The row must be set first, as the redraw takes its id, caps and texts from it.
        SetConfig(buildingId);
        ForgetMilestone();
        UpdateContent();
    }

    /// <summary>The first building whose window this is that a new player opens.</summary>
    protected virtual int FirstBuilding => BuildingIds.Barn;

    public override void FillAhead() => InitView(FirstBuilding);

    public void SwitchTab(int tabId) => _TabMenu.ChangeTab(tabId);

    /// <summary>Shows again what a window over this one has changed.</summary>
    public void Refresh() => UpdateContent();

    /// <summary>Points for a while at the button that a task of this category asks for.</summary>
    public void ShowFinger(int category)
    {
        // The timers of an earlier finger are dropped, or its hiding would cut the new one short.
        StopRoutines();
        // The finger shows from about second 1 to second 4 after the call. The button's position
        // is read only after the delay, as it may have moved by then.
        StartRoutine(LateExec(FingerDelay, () => PointAt(ButtonFor(category))));
    }

    public override void OnWindowClose()
    {
        ForgetMilestone();
        UI.CloseBuildingRT();
        StopRoutines();
        // StopRoutines has also dropped the call that would hide the finger, so it is hidden here.
        _Finger.Active = false;
    }

    /// <summary>
    /// Derived windows cannot override this; they extend BindEvents instead. The layout must be
    /// complete by now, because the bindings read its buttons and manager slots.
    /// </summary>
    protected sealed override void OnCreate() => BindEvents();

    protected virtual void BindEvents()
    {
        UI.BindBtnEvent(_BtnMainLv.Control, OnMainUpgradeClick, OnMainUpgradeClick);
        UI.BindBtnEvent(_BtnSpeed.Control, OnSpeedUpgradeBtnClick, OnSpeedUpgradeBtnClick);
        UI.BindBtnEvent(_BtnSlots.Control, OnSlotsUpgradeBtnClick, null);
        UI.BindBtnEvent(_BtnHire?.Control, OnHireBtnClick, null);
        UI.BindBtnEvent(_BtnAuxBuildings, OnAuxBuildingBtnClick);
        foreach (var (i, slot) in _ManagerSlots.Index())
        {
            UI.BindBtnEvent(slot._BtnAddSlot, OnAddSlotBtnClick);
            UI.BindBtnEvent(slot._BtnRevoke, OnRevokeBtnClick(i));
        }
        UI.BindBtnEvent(_BtnNxt, OnNxtBtnClick);
        UI.BindBtnEvent(_BtnPrev, OnPrevBtnClick);
        UI.BindBtnEvent(_BtnClose, OnCloseBtnClick);

        Bus.Subscribe<ManagerAssignment>(this, (_, _) => UpdateContent());
        Bus.Subscribe<AuxBuildingUpgrade>(this, (_, _) => UpdateContent());
        Bus.Subscribe<CurrencyChange>(this, (_, _) => OnCurrencyChanged());
        Bus.Subscribe<ShiftGuideStep>(this, (shift, _) => OnGuideStepLeft(shift.PrevStep));
        Bus.Subscribe<BuildingMainLvUpgrade>(this, (order, _) => OnMainLvOrdered(order));
    }

    protected virtual void OnGuideStepLeft(int step)
    {
        // What counts is the step being left, not the new one. The hire goes through Buy like a
        // click, so it costs the same and can be refused.
        if (step == HiringGuideStep)
            OnHireBtnClick();
    }

    private void SetConfig(int buildingId) => buildingConfig = Tables.BuildingCSVAutoModelDic[buildingId];

    // Coins come in all the time, and opening redraws everything anyway.
    private void OnCurrencyChanged()
    {
        if (!IsOpen)
            return;
        _CoinsNum.SetNumber(CommonDataCollection.Coins);
        UpdateBtnStates();
    }

    private void OnMainLvOrdered(BuildingMainLvUpgrade order)
    {
        // The message names its building, and orders for another one are ignored.
        if (order.BuildingId == BuildingId)
            OnBulkUpgradeMainLv(order.DeltaLv);
    }

    /// <summary>
    /// A category with no button here gives null, and so does Hires in a window without StaffPage.
    /// </summary>
    private PropUpgradeButton? ButtonFor(int taskCategory) =>
        taskCategory switch
        {
            TaskCategory.MainLevel => _BtnMainLv,
            TaskCategory.Workplaces => _BtnSlots,
            TaskCategory.SpeedLevel => _BtnSpeed,
            TaskCategory.Hires => _BtnHire,
            _ => null,
        };

    private void PointAt(PropUpgradeButton? button)
    {
        if (button is not null)
            _Finger.Position = button.Object.Position + FingerOffset;
        _Finger.Active = true;
        StartRoutine(LateExec(FingerSeconds, () => _Finger.Active = false));
    }
}
