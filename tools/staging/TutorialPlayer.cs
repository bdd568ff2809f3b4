/*
 * Drives the tutorial in a simulation by switching on whether the guide window is open. PlayUntil
 * is the loop: while the guide shows, ReadOn taps the middle of the screen, and while it is away,
 * ReachTheGoal works on the task lines until the guide comes back. Game state is read afresh from
 * the manager singletons, so the player itself records only the steps shown. ReadTheStory is not
 * part of that loop and has to be called separately. A run that makes no headway ends in an
 * exception from Check.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;
using Quenbury.Game.Island;
using Quenbury.Game.Windows;
using static Data.DBCollection.CommonDataCollection;
using static Data.Manager.TaskDataManager;

namespace Quenbury.Staging;

/// <summary>
/// A new player in the tutorial. They read each step by taps, which the tutorial takes wherever they fall, and reach
/// each goal that it waits for: the buildings come by the economy's rules, the claims by taps on the task lines.
/// </summary>
/// <param name="isRightFirst">Reaches every goal at the first wait, claiming the right line before the left.</param>
public sealed class TutorialPlayer(Simulation sim, bool isRightFirst = false)
{
    private const double ClaimSeconds = 2.6;

    /// <summary>Every step shown, in order.</summary>
    public List<int> Shown { get; } = [];

    public static bool IsGuideShown => UI.IsOpen(WindowID.GuideView);

    private static UIManager UI => UIManager.Instance;
    private static TaskDataManager Tasks => TaskDataManager.Instance;
    private static BuildingDataManager Buildings => BuildingDataManager.Instance;
    private static StaffDataManager Staff => StaffDataManager.Instance;
    private static IslandFBXManager Island => IslandFBXManager.Instance;
    /// <summary>
    /// Looked up on each access, so it follows a reopened window; ClaimUntil relies on CloseAll
    /// having made sure that the window is open.
    /// </summary>
    private static HomeView Home => UI.GetOpenedWindow(WindowID.HomeView).Get<HomeView>();

    public void ReadTheStory()
    {
        if (!PlayerDataCollection.IsStoryPending)
            return;
        var story = UI.GetOpenedWindow(WindowID.StoryView).Get<StoryView>();
        // One tap for each slide and one more after the loop, so three slides take four taps and
        // 5.5 simulated seconds.
        foreach (var _ in story._Slides.Children)
        {
            sim.Tap(story._BtnRoleConfirm);
            sim.Run(1.5);
        }
        sim.Tap(story._BtnRoleConfirm);
        sim.Run(1);
    }

    /// <summary>Plays until the tutorial is over or the condition holds, which is tested before each move.</summary>
    public void PlayUntil(Func<bool> stop)
    {
        for (int moves = 0; GuideStep < Guidance.Over && !stop(); moves++)
        {
            Check(moves < 500, $"The tutorial is stuck at step {GuideStep}.");
            if (IsGuideShown)
                ReadOn();
            else
                ReachTheGoal();
        }
    }

    /// <summary>Taps until the step shown is read and done.</summary>
    public void ReadOn()
    {
        int step = GuideStep;
        Shown.Add(step);
        // A step also counts as done when the guide closes without the step number changing. If
        // the guide reopens on that number, Shown lists it twice.
        for (int taps = 0; GuideStep == step && IsGuideShown; taps++)
        {
            Check(taps < 30, $"Step {step} does not end.");
            sim.Tap(Screen.Area.Center);
            sim.Run(0.6);
        }
        sim.Run(0.6);
    }

    private void ReachTheGoal()
    {
        // Paid on every pass, before the early return too, so that the purchases below do not wait
        // for income.
        CurrencyDataManager.Instance.CoinsChange(BigNumber.Parse("100M"), isDeduction: false, sendMsg: true);
        if (UI.IsOpen(WindowID.TreasureBoxView))
        {
            sim.Tap(Screen.Area.Center);
            sim.Run(1);
            return;
        }
        CloseAll();
        if (isRightFirst || GuideStep == 24)
        {
            BuyTheCentres();
            CloseAll();
        }
        // Zero sends a right-first player to the default case at whatever step. Step 24 has an
        // empty case because its purchases were made just above.
        switch (isRightFirst ? 0 : GuideStep)
        {
            case 15:
                // Stops once the line's current task is 10005 or higher, leaving later tasks
                // unclaimed.
                ClaimUntil(LeftSide, () => TaskLine1 > 10004);
                break;
            case 21:
                ClaimUntil(RightSide, () => TaskLine2 > 20007);
                break;
            case 24:
                break;
            default:
                // With no goal of its own, this call ends when the guide opens, the line runs out
                // or a task belongs to another chapter. If the guide opened, the second call does
                // nothing.
                ClaimUntil(isRightFirst ? RightSide : LeftSide, () => false);
                ClaimUntil(isRightFirst ? LeftSide : RightSide, () => false);
                break;
        }
    }

    public void CloseAll()
    {
        string[] windows =
        [
            WindowID.BuildingView,
            WindowID.FarmlandView,
            WindowID.WeedingView,
            WindowID.ShopView,
            WindowID.OrderView,
            WindowID.MapView,
            WindowID.RateUsView,
        ];
        foreach (string id in windows)
            UI.CloseWindow(id);
        if (!UI.IsOpen(WindowID.HomeView))
            UI.OpenWindow(WindowID.HomeView, UILayer.OVERLAY);
        sim.Run(0.5);
    }

    /// <summary>Makes each task of a line come true and claims it by a tap, while the tutorial is away.</summary>
    private void ClaimUntil(int side, Func<bool> isDone)
    {
        // The current task is read again each round because a claim moves the line on. A tap that
        // claims nothing repeats the same task until the limit throws.
        for (int claims = 0; !isDone() && !IsGuideShown && Tasks.ContainsTask(Current(side), side); claims++)
        {
            Check(claims < 30, $"Task {Current(side)} cannot be claimed at step {GuideStep}.");
            var task = Tasks.GetTaskConfig(Current(side), side);
            if (task.chapter != GameChapter)
                return;
            MakeTrue(task, side);
            sim.Run(0.3);
            sim.Tap(side == LeftSide ? Home._SingleTask1 : Home._SingleTask2);
            sim.Run(ClaimSeconds);
        }
    }

    private static int Current(int side) => side == LeftSide ? TaskLine1 : TaskLine2;

    private static void MakeTrue(TasksCSVAutoModel task, int side)
    {
        // Each try does one unit of work and progress is then read again. No simulated time passes
        // here, so the work has to show in the progress without it.
        for (int tries = 0; Tasks.GetTaskProgress(task.task_id, side) < task.target_num; tries++)
        {
            Check(tries < 100, $"'{task.desc}' does not come true.");
            int id = task.target_id;
            switch (task.category)
            {
                case TaskCategory.MainLevel:
                    Buildings.UpgradeMainLv(id);
                    break;
                case TaskCategory.SpeedLevel:
                    Buildings.UpgradeSpeedLv(id);
                    break;
                // Must stay ahead of the plain Workplaces case: a building with no slots is
                // unlocked first, and only later tries add slots.
                case TaskCategory.Workplaces when Buildings.GetBuildingData(id).Slots == 0:
                    LockOf(id).StartUnlock();
                    break;
                case TaskCategory.Workplaces:
                    Buildings.UpgradeSlotsLv(id);
                    break;
                case TaskCategory.Expansions:
                    Buildings.UpgradeAuxBuilding(id);
                    break;
                case TaskCategory.Managers:
                    // Picks a manager still at level 0, so each try adds a new one; First throws
                    // if none is left.
                    Staff.GrantLevels(AutoCsvReaderManager.Instance.ManagersCSVAutoModelDic.Keys.First(IsNotOwned), 1);
                    break;
                default:
                    Tasks.CheckCountByCategory(task.category, 1);
                    break;
            }
        }
    }

    private static bool IsNotOwned(int managerId) => Staff.GetManagerData(managerId).Level == 0;

    private static void BuyTheCentres()
    {
        // Walks the ids from Barn to Office inclusive, so each id between them needs building
        // data, and a lock if it has no slots.
        for (int id = BuildingIds.Barn; id <= BuildingIds.Office; id++)
            if (Buildings.GetBuildingData(id).Slots == 0)
                LockOf(id).StartUnlock();
    }

    private static BuildingLock LockOf(int buildingId) =>
        Island.TransLocks.First(padlock => padlock._BuildingId == buildingId);

    private static void Check(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidOperationException(fault);
    }
}
