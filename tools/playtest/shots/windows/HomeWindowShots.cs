/*
 * Photographs the home window in several states of progress, along with the task and boost windows
 * that open over it. Each routine first stages a farm through StagedFarm, which the Home lookup
 * relies on, and then changes saved data or the window itself. Since the window is already open by
 * then, data changes are followed by OnWindowOpen or UpdateTasks to make it read them again. Task
 * and Boost build the shots of the two smaller windows.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Messages;
using Modules.MessageBus;
using Quenbury.Data;
using Quenbury.Game.Windows;
using Quenbury.Staging;
using static Quenbury.Playtest.StagedFarm;

namespace Quenbury.Playtest;

internal sealed class HomeWindowShots : IShotSet
{
    public IEnumerable<Shot> All =>
        [
            new("HomeView", Midway),
            new("HomeView-new", New),
            new("HomeView-claim", Claim),
            new("HomeView-next-farm", NextFarm),
            new("HomeView-largest", Largest),
            new("HomeView-longest", LongestTasks),
            Task("TaskInfoView", task => task.task_id == 10012),
            Task("TaskInfoView-largest", task => task == Longest(TaskDataManager.LeftSide, it => it.desc)),
            Boost("BuffInfoView", BuffTypes.HarvestSeason, isRunning: false),
            Boost("BuffInfoView-running", BuffTypes.Focus, isRunning: true),
        ];

    private static UIManager Ui => UIManager.Instance;
    /// <summary>
    /// Looks the window up afresh at each use, so it must not be read before a farm has been
    /// staged.
    /// </summary>
    private static HomeView Home => Ui.GetOpenedWindow(WindowID.HomeView).Get<HomeView>();
    private static AutoCsvReaderManager Tables => AutoCsvReaderManager.Instance;

    private static void Midway(Simulation sim)
    {
        Growing(sim);
        // Moves both task lines on from wherever the Growing farm left them, so the tasks shown
        // depend on that farm.
        CommonDataCollection.TaskLine1 += 4;
        CommonDataCollection.TaskLine2 += 2;
        (CommonDataCollection.Gems, CommonDataCollection.Keys) = (1250, 82);
        PlayerDataManager.Instance.ActivateBuff(BuffTypes.HarvestSeason);
        // The home window opened with the farm, before these changes, so its opening step is run
        // again to pick them up.
        Home.OnWindowOpen();
        sim.Run(24);
    }

    private static void Claim(Simulation sim)
    {
        New(sim);
        sim.Tap(Home._SingleTask1);
        sim.Run(0.7);
    }

    private static void NextFarm(Simulation sim)
    {
        New(sim);
        Farms.FinishTasks();
        // FinishTasks changes data behind the open window, so the task display has to be refreshed
        // by hand.
        Home.UpdateTasks();
        sim.Run(1.3);
    }

    private static void Largest(Simulation sim)
    {
        Full(sim);
        (CommonDataCollection.Gems, CommonDataCollection.Keys) = (8_888_888, 100);
        // The highest key in each table stands for the last task of that line.
        CommonDataCollection.TaskLine1 = Tables.TasksLeftCSVAutoModelDic.Keys.Max();
        CommonDataCollection.TaskLine2 = Tables.TasksRightCSVAutoModelDic.Keys.Max();
        // Publishes a start message for each index in BoostKind.All, from 0 to Count - 1, so the
        // type numbers are taken to match positions in that list.
        for (int type = 0; type < BoostKind.All.Count; type++)
            MessageBus.Instance.Publish(new BuffStart { BuffType = type });
        PlayerDataManager.Instance.ActivateBuff(BuffTypes.HotSale);
        Home.OnWindowOpen();
        sim.Run(45.5);
        // Every button is switched on, whatever the game's state says, to show the window at its
        // fullest. This comes after the long run and is followed by a single step, leaving the
        // game little time to hide them again.
        foreach (var button in Home.Object.FindAll<Button>())
            button.Object.Active = true;
        sim.Step();
    }

    // On a bare farm of the last chapter any task may show, and none is complete.
    private static void LongestTasks(Simulation sim)
    {
        New(sim);
        // The number of chapter rows serves as the last chapter's number, which holds as long as
        // chapters count from 1 without gaps.
        CommonDataCollection.GameChapter = Tables.ChapterCSVAutoModelList.Count;
        // The items are filled directly, leaving the farm's own task lines as they were. The left
        // one is chosen by its description, the right one by its name.
        Home._SingleTask1.UpdateItem(
            Longest(TaskDataManager.LeftSide, task => task.desc).task_id,
            TaskDataManager.LeftSide
        );
        Home._SingleTask2.UpdateItem(
            Longest(TaskDataManager.RightSide, task => task.name).task_id,
            TaskDataManager.RightSide
        );
        sim.Step();
    }

    /// <summary>
    /// Compares by character count, not drawn width, and the first of equally long texts wins. An
    /// empty table would give null, which callers do not expect.
    /// </summary>
    private static TasksCSVAutoModel Longest(int side, Func<TasksCSVAutoModel, string> text) =>
        (
            side == TaskDataManager.LeftSide ? Tables.TasksLeftCSVAutoModelDic : Tables.TasksRightCSVAutoModelDic
        ).Values.MaxBy(task => text(task).Length)!;

    /// <summary>
    /// Searches only the left table, and First throws if no task matches. The test runs when the
    /// shot is taken, not when the list is built, so it may read the tables itself.
    /// </summary>
    private static Shot Task(string name, Func<TasksCSVAutoModel, bool> isWanted) =>
        new(
            name,
            sim =>
            {
                New(sim);
                int taskId = Tables.TasksLeftCSVAutoModelDic.Values.First(isWanted).task_id;
                Ui.Show<TaskInfoView>(WindowID.TaskInfoView, UILayer.OVERLAY)
                    .UpdateView(taskId, TaskDataManager.LeftSide);
                sim.Run(1);
            }
        );

    private static Shot Boost(string name, int type, bool isRunning) =>
        new(
            name,
            sim =>
            {
                Growing(sim);
                // The boost is started before the window is filled, so UpdateView already finds it
                // running.
                if (isRunning)
                    PlayerDataManager.Instance.ActivateBuff(type);
                Ui.Show<BuffInfoView>(WindowID.BuffInfoView, UILayer.OVERLAY).UpdateView(type);
                sim.Run(1);
            }
        );
}
