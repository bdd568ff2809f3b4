/*
 * Checks the move from one farm to the next and plays the whole task list through all eight
 * chapters. The first test fills the game with progress of many kinds, moves on and checks what is
 * wiped and what is kept. The second has Complete repeat the player action that fits a task until
 * its target is met, then goes to the next farm when the chapter is done. Both relaunch the game
 * along the way, so the checks see what was saved and not just what was in memory.
 */
namespace Quenbury.Data.Tests;

public sealed class ChapterTests : FarmTest
{
    private const int Manager = 1001;

    [Fact]
    public void The_next_farm_starts_from_nothing_but_what_carries_over()
    {
        (Coins, Gems, Keys) = (Amount("5M"), 40, 7);
        // The steps from here to the accepted order leave something behind in different parts of
        // the game, so that the checks below can tell for each whether it was cleared.
        Build(Barn, 2);
        Buildings.UpgradeAuxBuilding(Barn);
        Staff.GrantLevels(Manager, 3);
        Staff.AssignManager(Manager, Barn);
        Badges.UpgradeBadge(BadgeDataManager.BADGE_MAX_HOTSALE_DURATION, 10000);
        Player.ActivateBuff(BuffTypes.HotSale);
        Cargo.PiledCropFactory.AddInvisibleCargo(CropIds.Tomato, Amount("9K"));
        Orders.CropTomatoUnits = Amount("5");
        Orders.AcceptOrder(
            new OrderData
            {
                CropId = CropIds.Corn,
                Quote = Amount("1"),
                Units = Amount("1"),
            }
        );
        // The recording starts after the set-up, so none of the steps above appear in it.
        var calls = Witness.BindAll();

        Player.EnterNextChapter();
        QuitAndRelaunch();

        // The first four calls are passed over; from there on the order matters, with the old farm
        // left before the new one is entered and the report last.
        Assert.Equal(
            ["ManagersChanged(1002)", "FarmLeft()", "FarmEntered()", "ReportDesignEvent(NextChapter:2)"],
            calls[4..]
        );
        // Coins fall from five million to the 2000 of a fresh farm, while gems and keys carry
        // over.
        Assert.Equal((2, 2000, 40, 7), (GameChapter, Value(Coins), Gems, Keys));
        Assert.Equal((0, 0), (Buildings.GetBuildingData(Barn).Slots, Buildings.GetAuxBuildingData(Barn).Level));
        // The manager keeps level 3 but is expected without the barn it was assigned to.
        Assert.Equal(new ManagerData { ManagerId = Manager, Level = 3 }, Staff.GetManagerData(Manager));
        Assert.Equal(10, Badges.TotalBadgeLevel());
        Assert.False(Player.IsHotSaleActive());
        Assert.True(Cargo.PiledCropFactory.TotalUnits.IsZero);
        Assert.True(Cargo.PiledCropFactory.GetCargoUnitByCropId(CropIds.Tomato).IsZero);
        Assert.True(Orders.CropTomatoUnits.IsZero);
        Assert.False(Orders.GetInDeliveryOrderCrops(out _));
        Assert.Equal((0, 0), (TasksDataCollection.Instance.Count, Tasks.GetCurrTaskCount()));
    }

    [Fact]
    public void Every_task_of_the_shipped_game_can_be_done_and_the_last_farm_cannot_be_left()
    {
        SetUpNewPlayer();
        for (int chapter = 1; chapter <= 8; chapter++)
        {
            Assert.Equal(chapter, GameChapter);
            // A new farm has no buildings, so the farmland and the office that the orders need are
            // built again in each chapter.
            Build(Farmland);
            Build(Office);
            while (!Tasks.IsChapterTasksComplete())
            {
                // The left line is worked on as long as its current task belongs to this chapter,
                // and the right line after that. If neither had a task left, Complete would fail
                // on the chapter check, so the loop cannot run on.
                bool leftIsOpen = Tables.TasksLeftCSVAutoModelDic.GetValueOrDefault(TaskLine1)?.chapter == chapter;
                // The line moves on before Complete runs, which still receives the old number.
                if (leftIsOpen)
                    Complete(TaskLine1++, TaskDataManager.LeftSide);
                else
                    Complete(TaskLine2++, TaskDataManager.RightSide);
            }
            Assert.Equal(chapter < 8, Player.HasNextChapter);
            QuitAndRelaunch();
            if (chapter < 8)
                Player.EnterNextChapter();
        }

        // This is a copy, so it keeps the saved entries as they were. Trying to leave the last
        // farm and relaunching must change none of them.
        var before = Store.Entries.ToDictionary();
        Player.EnterNextChapter();
        QuitAndRelaunch();
        Assert.Equal(before, Store.Entries);
        Assert.True(Tasks.IsChapterTasksComplete());
    }

    private static void Complete(int taskId, int side)
    {
        // A task whose action brings no progress fails with its number after this many steps
        // instead of hanging the run.
        const int MostSteps = 2000;
        var task = Tasks.GetTaskConfig(taskId, side);
        Assert.Equal(GameChapter, task.chapter);
        // Managers and badges come out of random boxes, so they may take many steps. Categories
        // without an action of their own have their count raised by one directly.
        Action step = task.category switch
        {
            TaskCategory.MainLevel => () => Buildings.UpgradeMainLv(task.target_id),
            TaskCategory.Workplaces => () => Buildings.UpgradeSlotsLv(task.target_id),
            TaskCategory.SpeedLevel => () => Buildings.UpgradeSpeedLv(task.target_id),
            TaskCategory.Expansions => () => Buildings.UpgradeAuxBuilding(task.target_id),
            TaskCategory.Hires => () => Buildings.UpgradeStaffNum(Recycle),
            TaskCategory.Managers => () => Player.RandomGetTreasureBox(BoxQuality.Gold).ForEach(Player.GrantReward),
            TaskCategory.BadgeLevels => () => Player.RandomGetBadgeBox(BoxQuality.Wood).ForEach(Player.GrantReward),
            TaskCategory.Orders => ServeACustomer,
            _ => () => Tasks.CheckCountByCategory(task.category, 1),
        };
        // Progress is read before each step, so a task that is already met takes none.
        for (int steps = 0; Tasks.GetTaskProgress(taskId, side) < task.target_num; steps++)
        {
            Assert.True(steps < MostSteps, $"Task {taskId} does not advance.");
            step();
        }
    }

    /// <summary>
    /// A minute may pass without an offer; the method then returns and the loop in Complete calls
    /// it again. Otherwise it takes the first offer and delivers a tenth more than asked, 110 for
    /// an order of 100, so that the stock covers it.
    /// </summary>
    private static void ServeACustomer()
    {
        Orders.UpdateOrders(60);
        if (Orders.OrderOffers is not [var order, ..])
            return;
        Orders.AcceptOrder(order);
        Cargo.DeliverCargo(new BaseCargoData { CropId = order.CropId, Unit = order.Units * 1.1 });
    }
}
