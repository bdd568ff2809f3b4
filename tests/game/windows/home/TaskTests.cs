/*
 * Follows the two task lines of the home window: claiming a reward, being led to a task's place,
 * the finger that points at a line, and the tutorial's own steps. Most tests set TaskLine1 or
 * GuideStep directly and then tap a line or publish a message, so the result depends on the farm
 * raised beforehand. A tap on a finished task claims it, while an unfinished one opens
 * TaskInfoView, whose Go button sends the camera or opens a building.
 */
using Messages;
using Modules.UIExt;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;
using static Data.DBCollection.CommonDataCollection;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

public sealed class TaskTests : HomeTest
{
    [Fact]
    public void A_claim_pays_once_and_locks_both_lines_until_its_items_have_flown_even_behind_a_closed_window()
    {
        Start(Farms.New);
        List<string> events = [];
        Local.Journal.Written += events.Add;
        Assert.Equal(["Breaking Ground", "Claim", "1/1", "x100"], TextsOf(Home._SingleTask1));

        Tap(Home._SingleTask1);
        // The second line is tapped 0.7 seconds after the first, while the reward is still flying.
        // The lock must swallow it, so coins rise only once, by 100 to 280, and no TaskInfoView
        // opens.
        Tap(Home._SingleTask2);
        Assert.Equal((280, 10002, "1/22"), (Coins, TaskLine1, Home._ChapterProgressNum.Text));
        Assert.Contains("progression Complete Task 10001", events);
        Assert.False(Ui.IsOpen(WindowID.TaskInfoView));

        Ui.CloseWindow(WindowID.HomeView);
        // The flight ends while the home window is closed. If the lock were released only by an
        // open window, the tap after reopening would find the line still dead.
        Sim.Run(1.2);
        Ui.OpenWindow(WindowID.HomeView, UILayer.OVERLAY);
        Tap(Home._SingleTask1);
        Assert.Equal("280", Home._CashNum._Text!.Text);
        Assert.Equal(
            ["Raise the Barn", "Build the Barn", "0/1", "Reward", "100", "Go", "Task"],
            TextsOf(Opened<TaskInfoView>())
        );
    }

    [Theory]
    [InlineData(1, "NEXT FARM", true)]
    [InlineData(8, "18/18", false)]
    public void With_all_tasks_done_the_lines_go_and_the_bar_beckons_unless_the_farm_is_the_last(
        int chapter,
        string label,
        bool pulses
    )
    {
        Start(() =>
        {
            Farms.Empty(chapter);
            Farms.FinishTasks();
        });

        Assert.Equal((label, 1), (Home._ChapterProgressNum.Text, Home._ChapterProgress.FillAmount));
        // The bar is compared with the window's own scale, which it inherits, so only growth of
        // its own counts as pulsing.
        Assert.Equal(pulses, Home._ChapterProgress.Object.Scale.X > Home.Object.Scale.X);
        Assert.False(Home._SingleTask1.IsRunning || Home._SingleTask2.IsRunning);
    }

    [Fact]
    public void Go_leads_to_the_lock_the_expansions_or_a_vacancy()
    {
        Start(Farms.New);
        Go(10002);
        Assert.True(Ui.IsOpenOnly(WindowID.HomeView));
        AssertLookingAt(Island.GetBuildingSight(Barn));

        // No workspace is free yet, so the task answers with a toast and leaves only the home
        // window open.
        Go(10003);
        Assert.Equal("You can hire after more workspaces are unlocked.", ToastText);
        Assert.True(Ui.IsOpenOnly(WindowID.HomeView));

        Go(10008);
        Assert.True(Ui.IsOpen(WindowID.FarmlandView) && Ui.IsOpen(WindowID.AuxBuildingView));
        Ui.CloseAllBuildings();

        // The barn's one slot is filled and the washer's is empty, so Go must pass over the barn,
        // open the washer and put the finger on its hire button.
        Farms.Raise(Barn, slots: 1, workers: 1);
        Farms.Raise(Washer, slots: 1, workers: 0);
        Go(10009);
        Sim.Run(1);
        var view = Opened<BuildingView>();
        Assert.Equal(Washer, view.BuildingId);
        Assert.True(view._Finger.Active && view._BtnHire!.Node.ScreenRect.Contains(Simulation.CentreOf(view._Finger)));
        Ui.CloseAllBuildings();

        // On a new farm the fields are sold first, whatever building the task names.
        Farms.Empty(chapter: 2);
        global::Data.Manager.BuildingDataManager.Instance.ClearAll();
        Island.OpenAllFBXsByLoadPlayerData();
        // The camera starts at the warehouse, so that arriving at the farmland cannot be mere
        // chance.
        Sim.LookAt(Island.GetBuildingFBXCenter(Warehouse));
        Go(10011);
        AssertLookingAt(Island.GetBuildingSight(Farmland));

        void Go(int taskId)
        {
            TaskLine1 = taskId;
            Tap(Home._SingleTask1);
            Tap(Opened<TaskInfoView>()._BtnGo);
        }
    }

    [Fact]
    public void The_finger_takes_turns_between_the_lines_once_the_tutorial_allows_it()
    {
        Start(Farms.New);
        StandIn(WindowID.GuideView, new LeanGUIWindow());
        GuideStep = 13;
        // At step 13 the finger must stay away for the whole 50 seconds, so here the timeout is
        // the success.
        Assert.Throws<TimeoutException>(() => Sim.RunUntil(() => Home._Finger.Active, limitSeconds: 50));

        foreach (
            var (step, line, wait) in new[]
            {
                (14, Home._SingleTask1, 15),
                (21, Home._SingleTask2, 20),
                (24, Home._SingleTask1, 40),
            }
        )
        {
            GuideStep = step;
            // RunUntil returns the seconds that passed, counted from the end of the finger's last
            // turn. A wait of 15 accepts 13 to 16 seconds, and the turns go first line, second
            // line, first line.
            Assert.InRange(Sim.RunUntil(() => Home._Finger.Active, limitSeconds: 50), wait - 2, wait + 1);
            Assert.Equal(line.Object.Position, Home._Finger.Position);
            Assert.InRange(Sim.RunUntil(() => !Home._Finger.Active), 4.9, 5.1);
        }
    }

    [Fact]
    public void The_tutorial_claims_opens_and_goes_and_is_cued_by_the_task_it_waits_for()
    {
        Start(Farms.New);
        var guide = StandIn(WindowID.GuideView, new Guide());
        GuideStep = 15;
        // The three messages claim, open and go without a single tap. They are published with no
        // time between them, so the 3 seconds below must be enough to carry out all of them.
        foreach (int step in new[] { 5, 7, 8 })
            Bus.Publish(new ShiftGuideStep { PrevStep = step });
        Sim.Run(3);
        Assert.Equal(10002, TaskLine1);
        Assert.True(Ui.IsOpenOnly(WindowID.HomeView));
        AssertLookingAt(Island.GetBuildingSight(Barn));

        TaskLine1 = 10004;
        Farms.Raise(Farmland, slots: 0, workers: 0, level: 6);
        Tap(Home._SingleTask1);
        // The whole list is compared, so the guide must be called exactly once, with the current
        // step. A cue given earlier by the three messages would show up here too.
        Assert.Equal([15], guide.Steps);
    }

    /// <summary>
    /// Stands under GuideView and keeps each step it is asked to render, so a test can see when the
    /// game calls the tutorial and with what.
    /// </summary>
    private sealed class Guide : LeanGUIWindow, IGuideWindow
    {
        public List<int> Steps { get; } = [];

        public void RenderGuideStep(int step) => Steps.Add(step);
    }
}
