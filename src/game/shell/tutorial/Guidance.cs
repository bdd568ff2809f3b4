using Data.DBCollection;
using Data.Manager;
using Quenbury.Game.Island;
using Quenbury.Game.MiniGames;
using Quenbury.Game.Windows;
using static Data.DBCollection.CommonDataCollection;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Shell;

/// <summary>
/// Where the tutorial goes on: after a wait, once the goal it waited for is reached, however and whenever that happened;
/// and after a relaunch, at the saved step, with the windows that the step stands on opened again.
/// </summary>
public static class Guidance
{
    /// <summary>The step after the last: the tutorial is over.</summary>
    public const int Over = GuideOver;

    private const int ShopStep = 15;
    private const int ManagerStep = 18;
    private const int TrainingStep = 21;
    private const int OfficeStep = 24;
    private const int FarewellStep = 26;
    private const int TaskBeforeShop = 10004;
    private const int TaskBeforeGames = 20007;
    private const int FieldsTab = 1;
    private const int ShopTopTab = 0;
    private const int ManagersPerBuilding = 2;

    private static readonly string[] StartWindows = [WindowID.OfflineView, WindowID.TreasureBoxView];

    private static UIManager UI => UIManager.Instance;

    /// <summary>Whether the tutorial has come to that step: it shows it, waits at it or has gone past it.</summary>
    public static bool HasReached(int step) => GuideStep >= step;

    /// <summary>Whether the step is one that the tutorial waits at, for the player to reach a goal.</summary>
    public static bool IsAwaited(int step) =>
        step is ShopStep or ManagerStep or TrainingStep or OfficeStep or FarewellStep;

    /// <summary>Whether the goal of an awaited step has been reached. The other steps never wait.</summary>
    public static bool IsGoalReached(int step) =>
        step switch
        {
            ShopStep => TaskLine1 > TaskBeforeShop,
            ManagerStep => !UI.IsOpen(WindowID.TreasureBoxView),
            TrainingStep => TaskLine2 > TaskBeforeGames,
            OfficeStep => BuildingDataManager.Instance.GetBuildingData(Office).Slots > 0,
            FarewellStep => TaskDataManager.Instance.IsChapterTasksComplete(),
            _ => true,
        };

    /// <summary>Shows the step that the tutorial waits at, if its goal has been reached.</summary>
    public static void ShowIfDue()
    {
        int step = GuideStep;
        if (GameChapter != 1 || !IsAwaited(step) || !IsGoalReached(step) || UI.IsOpen(WindowID.GuideView))
            return;
        Show(step);
    }

    /// <summary>
    /// When loading is over: takes the tutorial up again where the last run left it, once the windows that the start
    /// opened, such as the earnings of the time away, are read and closed.
    /// </summary>
    public static void Resume()
    {
        if (GameChapter != 1 && GuideStep < Over)
            GuideStep = Over;
        if (PlayerDataCollection.IsStoryPending || GuideStep >= Over)
            return;
        if (StartWindows.Any(UI.IsOpen))
            UI.StartRoutine(AfterTheStartWindows());
        else
            TakeUp();
    }

    private static IEnumerable<Wait> AfterTheStartWindows()
    {
        yield return Wait.Until(() => !StartWindows.Any(UI.IsOpen));
        TakeUp();
    }

    private static void TakeUp()
    {
        if (PlayerDataCollection.IsStoryPending || GuideStep >= Over || UI.IsOpen(WindowID.GuideView))
            return;
        if (IsAwaited(GuideStep))
            ShowIfDue();
        else
        {
            Reopen(GuideStep);
            Show(GuideStep);
        }
    }

    /// <summary>Ends the tutorial, as leaving its farm does.</summary>
    public static void End() => GuideStep = Math.Max(GuideStep, Over);

    public static ManagerData? FirstFreeManager() =>
        ManagerDataCollection.Instance.GetAll().FirstOrDefault(manager => manager.AssignedBuildingId <= 0);

    public static bool HasRoomForManager(int buildingId) =>
        BuildingDataManager.Instance.GetBuildingData(buildingId).Managers.Count < ManagersPerBuilding;

    /// <summary>The first mini-game, free and without its entrance.</summary>
    public static void OpenTheFirstGame()
    {
        UI.Show<WeedingView>(WindowID.WeedingView, UILayer.OVERLAY_UPPER).Controller.ShowGuide();
    }

    private static void Show(int step)
    {
        if (step == TrainingStep)
            IslandFBXManager.Instance.SetMiniGame();
        UI.ShowGuideView().RenderGuideStep(step);
    }

    // What was on the screen when the step was first shown, and what its finish acts on. Nothing is paid or given here.
    private static void Reopen(int step)
    {
        switch (step)
        {
            case 3:
                UI.ShowBuildingAndSwitchTab(Farmland, FieldsTab);
                break;
            case 4:
                UI.ShowBuildingAndSwitchTab(Farmland, FieldsTab).Get<FarmlandView>().SelectCropItem(0);
                break;
            case 8:
                UI.Show<TaskInfoView>(WindowID.TaskInfoView, UILayer.OVERLAY)
                    .UpdateView(TaskLine1, TaskDataManager.LeftSide);
                break;
            case 14:
                UI.ShowBuildingAndSwitchTab(Farmland, 0);
                break;
            case 17:
                UI.ShowStoreAndSwitchTab(ShopTopTab);
                break;
            case 19:
                UI.ShowBuildingAndSwitchTab(Barn, BuildingView.StaffTab);
                ManagerSelectView.OpenFor(Barn);
                break;
            case 20:
                UI.ShowBuildingAndSwitchTab(Barn, BuildingView.StaffTab);
                break;
            case 22:
                IslandFBXManager.Instance.SetMiniGame();
                break;
            case 23:
                IslandFBXManager.Instance.SetMiniGame();
                OpenTheFirstGame();
                break;
        }
    }
}
