/*
 * Shows one task in the popup and takes the player to the place where it can be done. UpdateView
 * stores the task's config, and OnGoBtnClick closes the window and chooses a destination by the
 * task's category: a building, the hiring tab, another window or a spot on the island. Leaving a
 * certain step of the tutorial has the same effect as pressing Go. The pointing hand is shown for
 * a few seconds after opening.
 */
using Data.AutoCSV;
using Messages;
using Quenbury.Data;
using Quenbury.Game.Island;

namespace Quenbury.Game.Windows;

/// <summary>Explains an unfinished task, and leads to where it is done.</summary>
public sealed partial class TaskInfoView : GameView
{
    private const int GoingGuideStep = 8;
    private const float FingerSeconds = 3;

    /// <summary>
    /// Null until the first UpdateView, so that call has to come before Go is used. It outlasts
    /// CloseWindow, and the Go handler relies on this.
    /// </summary>
    private TasksCSVAutoModel config = null!;

    public void UpdateView(int taskId, int side)
    {
        var task = TaskStanding.Of(taskId, side);
        config = task.Config;
        _IconTask.Sprite = Sprites.Get(config.sprite);
        (_Name.Text, _Desc.Text) = (config.name, config.desc);
        _PBTask.FillTo(task.Progress, config.target_num);
        // A finished task has no bar to fill, and the progress text belongs to the bar.
        _PBTask.Object.Active = !task.IsComplete;
        _TxtTaskProgress.Text = task.ProgressText;
        (_IconReward.Sprite, _TxtReward.Text) = (task.RewardIcon, task.RewardAmountText);
    }

    public override void OnWindowOpen()
    {
        // One hand at a time: the tutorial's own points at what it talks about.
        _Finger.Active = !UI.IsOpen(WindowID.GuideView);
        StartRoutine(LateExec(FingerSeconds, () => _Finger.Active = false));
    }

    public override void OnWindowClose()
    {
        // Without this, the hand's timer would outlive the window. Closed after 1 second and
        // reopened a second later, the popup would lose its new hand after 1 second instead of 3.
        StopRoutines();
        _Finger.Active = false;
    }

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnClose, OnCloseBtnClick);
        UI.BindBtnEvent(_BtnGo, OnGoBtnClick);
        Bus.Subscribe<ShiftGuideStep>(this, (shift, _) => OnGuideStepLeft(shift.PrevStep));
    }

    private void OnGuideStepLeft(int step)
    {
        if (step == GoingGuideStep)
            OnGoBtnClick();
    }

    private void OnCloseBtnClick() => Ads.CloseBehindInterstitial(Id, AdUnitID.Inter_TaskInfoClose);

    private void OnGoBtnClick()
    {
        // The popup goes first, so that it does not lie over the window or island spot opened
        // next. A category without a case only closes it.
        CloseWindow();
        switch (config.category)
        {
            case TaskCategory.MainLevel
            or TaskCategory.Workplaces
            or TaskCategory.SpeedLevel
            or TaskCategory.Expansions:
                GoToBuilding(config.target_id);
                break;
            case TaskCategory.Hires:
                GoHiring();
                break;
            case TaskCategory.Managers:
                UI.OpenWindow(WindowID.ShopView, UILayer.OVERLAY);
                break;
            case TaskCategory.Merges:
                UI.OpenWindow(WindowID.ManagerView, UILayer.OVERLAY);
                break;
            case TaskCategory.Orders:
                UI.OpenWindow(WindowID.OrderView, UILayer.OVERLAY_UPPER);
                break;
            case TaskCategory.Chapter:
                UI.OpenWindow(WindowID.MapView, UILayer.OVERLAY_UPPER);
                break;
            case TaskCategory.BadgeLevels:
                UI.OpenWindow(WindowID.BadgeView, UILayer.OVERLAY);
                break;
            case TaskCategory.MiniGameWins:
                UI.SceneCameraMoveTo(IslandFBXManager.Instance.GetTrainingRoomSight());
                break;
        }
    }

    private void GoToBuilding(int buildingId)
    {
        // Buildings are sold in order, so a task about one still for sale leads to the lock that shows.
        if (!Buildings.IsUnlocked(buildingId))
        {
            var island = IslandFBXManager.Instance;
            // If building 4 is next for sale and the task is about building 6, the camera goes to
            // 4. The task's own building is used only when nothing is for sale.
            UI.SceneCameraMoveTo(island.GetBuildingSight(island.NextForSale ?? buildingId));
            return;
        }
        // An expansion is shown through the side building; for the other categories the finger
        // points out the matching control.
        var window = UI.ShowBuildingAndSwitchTab(buildingId, 0).Get<BuildingView>();
        if (config.category == TaskCategory.Expansions)
            UI.ShowSideBuilding(buildingId);
        else
            window.ShowFinger(config.category);
    }

    private static void GoHiring()
    {
        // Takes the first building in table order with a free place: 3 staff in 3 slots is passed
        // over, 2 in 4 is chosen. The farmland is left out. If none is found, the player gets a
        // message instead of a window.
        var vacant = Tables
            .BuildingCSVAutoModelList.Select(row => Buildings.GetBuildingData(row.building_id))
            .FirstOrDefault(it => it.BuildingId != BuildingIds.Farmland && it.StaffNum < it.Slots);
        if (vacant is null)
            UI.ShowToast("You can hire after more workspaces are unlocked.");
        else
            UI.ShowBuildingAndSwitchTab(vacant.BuildingId, BuildingView.StaffTab)
                .Get<BuildingView>()
                .ShowFinger(TaskCategory.Hires);
    }
}
