/*
 * Plays one continuous game from the story through chapter 1 into chapter 2, then kills and
 * restarts it to check that the progress comes back. The one test runs the private steps in a
 * fixed order, because each leaves the buildings, coins and tasks that the next one needs. Finish
 * is the core: it repeats Go, which follows the task's go button, Work, which makes one purchase,
 * and CloseAll, which restores the home window, until the task can be claimed. The steps share no
 * fields of their own; what they pass on lies in the game's data and its open windows.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Modules.Patterns;
using Quenbury.Data;
using Quenbury.Game.Island;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;
using static Data.DBCollection.CommonDataCollection;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

/// <summary>The first chapter without the tutorial, by taps at places on the screen: a covered or missing button fails it.</summary>
public sealed class JourneyTests : HomeTest
{
    /// <summary>
    /// Finish checks the new task id before this wait, so the time serves the display and not the
    /// data.
    /// </summary>
    private const double ClaimSeconds = 2;

    // The part of the screen that the home window never covers.
    private static readonly Rect FreeArea = new(180, 630, 900, 1680);

    /// <summary>
    /// Three window ids can hold a building sheet, and the first open one is taken. Null means that
    /// none is open: HoldUpToTheMilestone waits for that, and Work reads it as a lock to buy.
    /// </summary>
    private static BuildingView? Sheet =>
        new[] { WindowID.BuildingView, WindowID.FarmlandView, WindowID.OfficeView }
            .Select(Ui.GetOpenedWindowComponent<BuildingView>)
            .FirstOrDefault(view => view is not null);

    [Fact]
    public void A_new_player_gets_from_the_story_to_the_second_farm_and_finds_it_again()
    {
        Start(() => GuideStep = Farms.TutorialOver);
        ReadTheStory();

        // The first field, the barn and its worker are paid for by the starting coins and the tasks.
        Finish(Home._SingleTask1);
        // Comes after the first task, which leaves an open field; a locked one would ignore the
        // taps.
        Plant();
        Finish(Home._SingleTask1);
        Finish(Home._SingleTask1);
        Assert.Equal((1, 1, 1), (Slots(Farmland), Slots(Barn), Buildings.GetBuildingData(Barn).StaffNum));

        // What hours of play, the shop and a mini-game would bring.
        CurrencyDataManager.Instance.CoinsChange(BigNumber.Parse("10M"), isDeduction: false, sendMsg: true);
        StaffDataManager.Instance.GrantLevels(1001, 1);
        TaskDataManager.Instance.CheckCountByCategory(TaskCategory.MiniGameWins, 1);

        // Leaves the first line's task unclaimed, and the loop over that line below picks it up.
        HoldUpToTheMilestone();
        // Stops at the office, because Work can only buy things and the task after it is completed
        // by an order.
        while (Slots(Office) == 0)
            Finish(Home._SingleTask2);
        while (Home._SingleTask1.IsRunning)
            Finish(Home._SingleTask1);
        DeliverAnOrder();
        // The delivery has already completed this task, so Finish skips its loop and just claims
        // it.
        Finish(Home._SingleTask2);
        Assert.Equal("NEXT FARM", Home._ChapterProgressNum.Text);

        // Read before the move, since the chapter's reward is paid with it; the sum is compared
        // after the restart.
        int gems = Gems + AutoCsvReaderManager.Instance.ChapterCSVAutoModelDic[1].diamond_num;
        MoveOn();
        Finish(Home._SingleTask1);
        string[] display = TextsOf(Home._SingleTask1);

        Kill(secondsAway: 5);
        // The empty set-up changes nothing, so the values checked below have to come from what
        // outlived the kill.
        Start(() => { });
        Assert.True(Ui.IsOpenOnly(WindowID.HomeView));
        Assert.Equal((2, gems, "Lisa Jo", 1), (GameChapter, Gems, PlayerDataCollection.PlayerName, Slots(Barn)));
        Assert.Equal(display, TextsOf(Home._SingleTask1));
        // One task of the second chapter was claimed before the kill, hence the 1.
        Assert.StartsWith("1/", Home._ChapterProgressNum.Text);
    }

    private void ReadTheStory()
    {
        var story = Opened<StoryView>();
        foreach (var _ in story._Slides.Children)
        {
            Sim.Tap(Screen.Area.Center);
            Sim.Run(1.5);
        }
        Tap(story._Roles[1]);
        Tap(story._PlayerName);
        // The field already holds a name and typing appends to it: "Lisa" and " Jo" make the "Lisa
        // Jo" that the test expects after the restart.
        Sim.Type(" Jo");
        Tap(story._BtnRoleConfirm);
        Assert.True(Ui.IsOpenOnly(WindowID.HomeView));
    }

    private void Plant()
    {
        Tap(Home._BtnBuilding);
        Tap(Opened<BuildingListView>().Object.FindAll<BuildingListItem>().First().Button);
        var view = Opened<FarmlandView>();
        Tap(view._TabMenu.Object.Children[BuildingView.StaffTab]);
        Tap(view._CropItems[0]);
        // No crop was tapped, so the confirm button takes the one that the panel has preselected,
        // the tomato.
        Tap(view._BtnSelectPanelConfirm);
        Tap(view._BtnClose);
        Assert.Equal([CropIds.Tomato], Buildings.GetBuildingData(Farmland).Crops);
    }

    private void HoldUpToTheMilestone()
    {
        Go(Home._SingleTask1);
        Sim.Hold(Simulation.CentreOf(Sheet!._BtnMainLv), 1.3);
        // The milestone closes the sheet by itself, so nothing is tapped here.
        Sim.RunUntil(() => Sheet is null, limitSeconds: 2);
        Assert.Equal(6, Buildings.GetBuildingData(Farmland).MainLv);
        // Taps wait while the camera shows the farmland's new look.
        Sim.Run(UIManager.CameraMoveSeconds);
    }

    private void MoveOn()
    {
        Tap(Home._ChapterProgress);
        Tap(Opened<MapView>()._MapItems[0].BtnAction);
        Sim.RunUntil(() => Ui.IsOpen(WindowID.NewCropView));
        Sim.Run(1);
        Tap(Opened<NewCropView>()._BtnClaim);
        // Barn slots belong to the farm left behind, so the count is back at 0, and the order
        // button is away again.
        Assert.Equal((2, 0, false), (GameChapter, Slots(Barn), Home._BtnOrder.IsRunning));
    }

    /// <summary>Follows a task's go button for as long as it takes, and claims it.</summary>
    private void Finish(SingleTask line)
    {
        int side = line == Home._SingleTask1 ? TaskDataManager.LeftSide : TaskDataManager.RightSide;
        int taskId = CurrentId();
        var task = TaskDataManager.Instance.GetTaskConfig(taskId, side);
        // The limit turns a stuck task into a failure instead of an endless loop: a target of 3
        // allows visits 0 to 5 and fails at the start of a seventh.
        for (int visits = 0; !line._ObjComplete.Active; visits++)
        {
            Assert.True(visits < 2 * task.target_num, $"'{task.desc}' does not advance.");
            Go(line);
            Work(task);
            CloseAll();
        }
        Tap(line);
        // Ids within a line are consecutive, so a claim that worked moves the id by exactly one.
        Assert.Equal(taskId + 1, CurrentId());
        Sim.Run(ClaimSeconds);

        int CurrentId() => side == TaskDataManager.LeftSide ? TaskLine1 : TaskLine2;
    }

    /// <summary>
    /// Needs a task that is not complete, because a tap on a complete line claims it and opens no
    /// info window.
    /// </summary>
    private void Go(SingleTask line)
    {
        Tap(line);
        Tap(Opened<TaskInfoView>()._BtnGo);
        Sim.Run(0.5);
    }

    /// <summary>
    /// Makes one purchase in whatever Go has opened. Expansions are tested first, as they have a
    /// window of their own, and no open sheet means a lock on the island. Any category not named
    /// counts as hiring, so one that needs another button must get its own case.
    /// </summary>
    private void Work(TasksCSVAutoModel task)
    {
        if (task.category == TaskCategory.Expansions)
            Tap(Opened<AuxBuildingView>()._Items[0].BtnAction);
        else if (Sheet is not { } sheet)
            BuyTheLock();
        else
            Tap(
                task.category switch
                {
                    TaskCategory.MainLevel => sheet._BtnMainLv,
                    TaskCategory.SpeedLevel => sheet._BtnSpeed,
                    TaskCategory.Workplaces => sheet._BtnSlots,
                    _ => sheet._BtnHire!,
                }
            );
    }

    private void BuyTheLock()
    {
        // Single throws unless exactly one lock is running, so the test also relies on locks being
        // offered one at a time.
        TapNow(Island.TransLocks.Single(padlock => padlock.IsRunning).Object.Position);
        Sim.Run(1);
    }

    private void DeliverAnOrder()
    {
        Tap(Home._BtnOrder);
        var view = Opened<OrderView>();
        Sim.RunUntil(() => view._ObjNewOrder.Active, limitSeconds: 120);
        Sim.Step();
        Tap(view.Object.FindAll<SingleOffer>().First().BtnAccept);
        Tap(view._BtnClose);
        for (int round = 0; !Home._SingleTask2._ObjComplete.Active; round++)
        {
            // Each round runs at least 2 seconds, so the order gets 300 simulated seconds or more.
            Assert.True(round < 150, "The order is never delivered.");
            WakeSleepers();
            Sim.Run(2);
        }
    }

    private void WakeSleepers()
    {
        if (!Home._BtnSnooze.IsRunning)
            return;
        Tap(Home._BtnSnooze);
        Sim.Run(1.5);
        // A badge outside the free area is skipped, since the tap could hit the home window's
        // buttons instead; a later round tries again.
        foreach (var badge in Running<DozeBadge>())
            if (Simulation.CentreOf(badge.Button) is var point && FreeArea.Contains(point))
                Sim.Tap(point);
        CloseAll();
    }

    private void CloseAll()
    {
        // A milestone closes its window by itself, and an interstitial may follow any close.
        Sim.Run(1);
        // Closes what lies on top first, because a covered button cannot be tapped. A window that
        // this chain does not know leaves Sheet null, and the test ends there with an exception.
        for (int i = 0; i < 5 && (!Ui.IsOpenOnly(WindowID.HomeView) || Local.Advertising.Card is not null); i++)
            Tap(
                Local.Advertising.Card?.CloseButton
                    ?? Ui.GetOpenedWindowComponent<RateUsView>(WindowID.RateUsView)?._BtnDecline
                    ?? Ui.GetOpenedWindowComponent<OrderView>(WindowID.OrderView)?._BtnClose
                    ?? Ui.GetOpenedWindowComponent<AuxBuildingView>(WindowID.AuxBuildingView)?._BtnClose
                    ?? Sheet!._BtnClose
            );
    }
}
