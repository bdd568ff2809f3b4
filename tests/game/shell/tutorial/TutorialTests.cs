/*
 * Plays the tutorial with simulated taps and checks its steps, its rewards and where its panel,
 * frames, rings and pointing hand lie on the screen. GuideStep holds the progress, and GuideView
 * draws the matching entry of _GuideSteps. Tests reach a step in one of two ways: PlayNewGameTo
 * plays up to it through a TutorialPlayer, with the goals met on the way, while Show sets the step
 * directly and renders it, which needs a started game with the story read. The layout tests gather
 * their faults as text through FramingFaults and RingFaults and fail once at the end, so one run
 * reports them together.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Modules.Patterns;
using Modules.UIExt;
using Quenbury.Data;
using Quenbury.Engine.Ui;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;
using static Data.DBCollection.CommonDataCollection;
using static Data.Manager.TaskDataManager;

namespace Quenbury.Game.Tests;

/// <summary>The tutorial from the story to its end, read by taps, with the player reaching the goals it waits for.</summary>
public sealed class TutorialTests : HomeTest
{
    /// <summary>
    /// One below the first step, so that a range starting here covers the story and then steps 0
    /// and up.
    /// </summary>
    private const int InTheStory = -1;
    /// <summary>
    /// Also the value that GuideStep has once the tutorial has ended, so the last real step is
    /// Steps - 1.
    /// </summary>
    private const int Steps = Guidance.Over;

    /// <summary>
    /// Starting at -1, Steps + 1 values end at Steps - 1. Each is paired with both values of
    /// isRightFirst.
    /// </summary>
    public static TheoryData<int, bool> QuitPoints =>
        [.. Enumerable.Range(InTheStory, Steps + 1).SelectMany(step => new[] { (step, false), (step, true) })];

    private static bool IsGuideShown => TutorialPlayer.IsGuideShown;

    [Theory]
    [MemberData(nameof(QuitPoints))]
    public void A_quit_at_any_step_goes_on_there_and_still_ends_with_the_mini_games_open(int quitAt, bool isRightFirst)
    {
        Sim.Load();
        if (quitAt == InTheStory)
            Relaunch();
        var player = new TutorialPlayer(Sim, isRightFirst);
        player.ReadTheStory();

        if (quitAt != InTheStory)
        {
            // Some steps wait for a goal with the guide hidden, so being awaited counts as having
            // reached the step; asking for a shown guide alone would miss those.
            player.PlayUntil(() => GuideStep == quitAt && (IsGuideShown || Guidance.IsAwaited(quitAt)));
            var before = Holdings();
            Relaunch();
            Assert.Equal(before, Holdings());
            // A new player starts with an empty Shown list, so the check below sees what appears
            // after the relaunch and not the steps before it.
            player = new TutorialPlayer(Sim, isRightFirst);
        }
        // The condition never holds, so the player goes on until the tutorial has nothing left to
        // play.
        player.PlayUntil(() => false);

        // A quit at step 3 expects 3 to Steps - 1, and a quit in the story expects 0 to Steps - 1.
        // Distinct folds together the several times a step may be noted.
        Assert.Equal(Enumerable.Range(Math.Max(quitAt, 0), Steps - Math.Max(quitAt, 0)), player.Shown.Distinct());
        Assert.Equal((false, 30), (IsGuideShown, Keys));
        AssertTheGamesAreOpen();
    }

    [Fact]
    public void After_time_away_the_tutorial_goes_on_only_once_the_welcome_back_window_is_closed()
    {
        const int DriverStep = 12;
        PlayNewGameTo(DriverStep);
        // Three hours away are enough to bring up the offline window, which holds the guide back
        // until it is closed.
        Kill(secondsAway: 3 * 3600);
        Sim.Load();
        Sim.Run(2);
        Assert.Equal((true, false), (Ui.IsOpen(WindowID.OfflineView), IsGuideShown));

        Tap(Opened<OfflineView>()._BtnClose);
        Sim.Run(1);
        Assert.Equal((false, true, DriverStep), (Ui.IsOpen(WindowID.OfflineView), IsGuideShown, GuideStep));
    }

    /// <summary>
    /// Runs step 19 three times against a changing barn: with no manager owned, with both places
    /// taken, and with one place free again. Each time the step must move on to 20, or assign a
    /// manager where that is possible.
    /// </summary>
    [Fact]
    public void The_first_manager_is_given_to_the_barn_only_if_it_has_room_and_otherwise_the_step_goes_on()
    {
        var player = new TutorialPlayer(Sim);
        Start(() => { });
        player.ReadTheStory();
        Show(19);
        player.ReadOn();
        Assert.Equal((20, 0), (GuideStep, Buildings.GetBuildingData(BuildingIds.Barn).Managers.Count));

        // Two of the three managers fill the barn, and the third stays unassigned to show that the
        // step does not force it in.
        var managers = Tables.ManagersCSVAutoModelDic.Keys.Take(3).ToList();
        managers.ForEach(id => Staff.GrantLevels(id, 1));
        Staff.AssignManager(managers[0], BuildingIds.Barn);
        Staff.AssignManager(managers[1], BuildingIds.Barn);
        Show(19);
        player.ReadOn();
        Assert.Equal((20, false), (GuideStep, Staff.GetManagerData(managers[2]).AssignedBuildingId > 0));

        // Now managers[1] and managers[2] are both free, and the earlier one is expected to get
        // the place.
        Staff.RevokeManager(managers[1], BuildingIds.Barn);
        Show(19);
        player.ReadOn();
        Assert.Equal(BuildingIds.Barn, Staff.GetManagerData(managers[1]).AssignedBuildingId);
    }

    [Theory]
    [InlineData(ManagerQuality.Elite)]
    [InlineData(ManagerQuality.Epic)]
    [InlineData(ManagerQuality.Legend)]
    public void The_frame_of_the_barns_new_manager_holds_the_place_and_not_the_rays_that_the_portrait_clips(int quality)
    {
        Start(() => { });
        new TutorialPlayer(Sim).ReadTheStory();
        int manager = Tables.ManagersCSVAutoModelDic.First(row => row.Value.quality == quality).Key;
        Staff.GrantLevels(manager, 1);
        Staff.AssignManager(manager, BuildingIds.Barn);
        // The staff tab has to be open before step 20 is rendered, because the frame is measured
        // against a manager slot on that tab.
        Ui.ShowBuildingAndSwitchTab(BuildingIds.Barn, BuildingView.StaffTab);
        Show(20);

        var frame = Opened<GuideView>()._GuideSteps[20].Current!.Value.Area;
        // A negative inset widens the slot by 30 on each side, which is the tolerance for the
        // frame. Checking two opposite corners is enough for upright rectangles.
        var slot = Opened<BuildingView>()._ManagerSlots[0].Node.ScreenRect.Inset(-30);
        Assert.True(slot.Contains(frame.Min) && slot.Contains(frame.Max), $"{frame} runs out of {slot}");
    }

    [Fact]
    public void A_step_drops_taps_while_it_settles_moves_on_before_it_buys_and_the_clicker_raises_at_its_second_and_third_tap()
    {
        Start(() => { });
        new TutorialPlayer(Sim).ReadTheStory();
        var text = Opened<GuideView>()._DialogContent;

        // Renders the step by hand instead of through Show, whose one second wait would let the
        // step settle before the first tap.
        GuideStep = 0;
        Ui.ShowGuideView().RenderGuideStep(0);
        Sim.Run(0.2);
        TapAnywhere();
        // Read after the tap that should be dropped. The step has two lines, so had that tap
        // counted, the next one would already have moved on to step 1 and failed the check below.
        string first = text.Text;
        TapAnywhere();
        Assert.Equal(0, GuideStep);
        Assert.NotEqual(first, text.Text);
        TapAnywhere();
        Assert.Equal(1, GuideStep);
        List<int> unlockedAt = [];
        // Notes the step at the moment the unlock is announced. Hearing 2 while step 1 was being
        // tapped shows that the progress moves first, so a quit in between cannot buy twice.
        Bus.Subscribe<Messages.GuideUnlockBuilding>(unlockedAt, (_, _) => unlockedAt.Add(GuideStep));
        TapAnywhere();
        Assert.Equal([2], unlockedAt);

        var raises = Listen<Messages.BuildingMainLvUpgrade>();
        Show(14);
        // Holds the running total of raises after each tap: none after the first, one after the
        // second, two after the third. A fourth tap then leaves the step.
        List<int> heard = [];
        for (int tap = 0; tap < 3; tap++)
        {
            TapAnywhere();
            heard.Add(raises.Count);
        }
        Assert.Equal([0, 1, 2], heard);
        Assert.All(raises, raise => Assert.Equal((BuildingIds.Farmland, 2), (raise.BuildingId, raise.DeltaLv)));
        Assert.True(IsGuideShown);
        TapAnywhere();
        Assert.Equal((15, false), (GuideStep, IsGuideShown));
    }

    [Fact]
    public void Leaving_the_first_farm_ends_the_tutorial_and_an_old_save_that_left_it_has_the_games_open()
    {
        Start(() => { });
        new TutorialPlayer(Sim).ReadTheStory();
        Show(24);
        Assert.True(IsGuideShown);
        PlayerDataManager.Instance.EnterNextChapter();
        Sim.Run(1);
        Assert.Equal((2, Steps, false), (GameChapter, GuideStep, IsGuideShown));

        // Puts a mid-tutorial step into a game that is already in chapter 2; loading it must set
        // the step to the end.
        GuideStep = 9;
        Relaunch();
        Assert.Equal((Steps, false), (GuideStep, IsGuideShown));
    }

    [Fact]
    public void Every_line_rests_clear_of_what_it_shows_frames_it_whole_and_is_answered_by_the_tap_that_it_asks_for()
    {
        Sim.Load();
        var player = new TutorialPlayer(Sim);
        player.ReadTheStory();
        var raises = Listen<Messages.BuildingMainLvUpgrade>();
        List<string> faults = [];
        // Walks the steps in order within one game, so each step is laid out in the state that the
        // earlier ones left behind.
        for (int step = 0; step < Steps; step++)
        {
            player.PlayUntil(() => GuideStep == step && IsGuideShown);
            var guide = Opened<GuideView>();
            var mask = guide._GuideSteps[step];
            // A step can have several lines; the loop ends when a tap moves the step on or hides
            // the guide to wait for a goal.
            for (int line = 0; GuideStep == step && IsGuideShown; line++)
            {
                string at = $"Step {step}, line {line}:";
                Sim.Run(1.2);
                // Sampled over 60 frames after the panel has had 1.2 seconds to settle. A panel at
                // rest gives one rectangle, and one that still moves gives more.
                HashSet<Rect> places = [];
                for (int frames = 0; frames < 60; frames++)
                {
                    Sim.Step();
                    places.Add(guide._Dialog.Node.ScreenRect);
                }
                if (places.Count > 1)
                    faults.Add($"{at} the panel never rests, it stood in {places.Count} places in a second.");

                var covered = guide
                    ._Dialog.Object.FindAll<Graphic>()
                    .Where(graphic => graphic.Node.IsActiveInScene)
                    .Select(graphic => graphic.Node.ScreenRect)
                    .ToList();
                // Any overlap with a shown graphic of the panel counts, even where the panel's own
                // rectangle would leave the part free.
                foreach (var hidden in mask.InSight.Where(part => covered.Any(area => !area.Intersect(part).IsEmpty)))
                    faults.Add($"{at} the panel covers {hidden}.");

                bool isPointed = mask._Finger.IsActiveInScene;
                if (isPointed && WindowHands().Any(hand => hand.IsActiveInScene))
                    faults.Add($"{at} a window points with a hand of its own too.");
                // A straight frame is judged against windows and a round one against the island. A
                // step with no current area matches neither pattern and gets neither check.
                if (mask.Current is { IsRound: false, Area: var frame })
                    faults.AddRange(FramingFaults(at, frame, isPointed ? Hand(mask) : null));
                else if (mask.Current is { Area: var ring })
                    faults.AddRange(RingFaults(at, ring, isPointed ? Hand(mask) : null));

                // Taken before the tap, since a raised building level is one of the results that
                // make a pointed tap worthwhile.
                int raised = raises.Count;
                Sim.Tap(isPointed ? mask.Current!.Value.Area.Center : Screen.Area.Center);
                Sim.Run(0.6);
                // A tap under the hand must change the step, hide the guide or raise a building.
                // If none of these happens, the hand pointed at something that merely turned to
                // the next line.
                if (isPointed && GuideStep == step && IsGuideShown && raises.Count == raised)
                    faults.Add($"{at} the hand asks for a tap that only reads on.");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_new_driver_is_followed_in_sight_and_clear_of_the_home_window_also_after_a_relaunch(
        bool isRelaunched
    )
    {
        const int DriverStep = 12;
        PlayNewGameTo(DriverStep);
        if (isRelaunched)
        {
            Relaunch();
            // After a relaunch the guide comes back with a delay, and its mask must be showing
            // before the ring is sampled.
            Sim.RunUntil(() => IsGuideShown, limitSeconds: 5);
        }
        var mask = Opened<GuideView>()._GuideSteps[DriverStep];
        List<string> faults = [];
        // Samples the ring every tenth of a second for about 8 seconds, because the driver moves
        // and a single look could catch it at a good moment.
        for (double seconds = 0; seconds < 8; seconds += 0.1)
        {
            Sim.Run(0.1);
            if (mask.Current is not { Area: var ring })
                faults.Add($"At {seconds:F1} s the driver is out of sight.");
            else
                faults.AddRange(RingFaults($"At {seconds:F1} s", ring, hand: null));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10)));
    }

    [Fact]
    public void The_ring_of_the_new_office_goes_round_the_office()
    {
        const int OfficeStep = 24;
        Start(() => { });
        new TutorialPlayer(Sim).ReadTheStory();
        Show(OfficeStep);
        Sim.Run(2);

        var ring = Opened<GuideView>()._GuideSteps[OfficeStep].Current!.Value.Area;
        var office = Camera.WorldToScreen(Island.GetBuildingFBXCenter(BuildingIds.Office)).AsVector2();
        // The office centre may lie up to a quarter of the ring's width from the ring's centre: a
        // ring 200 wide allows 50.
        Assert.InRange(Vector2.Distance(office, ring.Center), 0, ring.Width / 4);
    }

    [Fact]
    public void The_highlight_of_a_task_card_takes_in_its_title_tag_above_it()
    {
        const int TasksStep = 6;
        PlayNewGameTo(TasksStep);
        Sim.Run(1.2);

        var hole = Opened<GuideView>()
            .Object.FindAll<GuideMask>()
            .Single(mask => mask.Node.IsActiveInScene)
            ._CutoutMask;
        // The label sits inside the tag, so its parent gives the tag's full rectangle rather than
        // just that of the text.
        var tag = ((UiNode)Opened<HomeView>()._SingleTask1._TxtTaskName.Object.Parent!).ScreenRect;
        var around = hole.Node.ScreenRect;
        Assert.True(hole.Node.IsActiveInScene);
        Assert.True(around.Contains(tag.Min) && around.Contains(tag.Max), $"{tag} lies out of {around}");
    }

    // A frame lies on the screen and frames a button only when the hand asks for it; the hand covers none of the text
    // of what it points at.
    private static IEnumerable<string> FramingFaults(string at, Rect frame, Rect? hand)
    {
        // The frame must keep at least 4 units from each screen edge, so its border stays visible.
        if (!Screen.Area.Inset(4).Contains(frame.Min) || !Screen.Area.Inset(4).Contains(frame.Max))
            yield return $"{at} the frame {frame} runs off the screen.";
        // Only the front window is read: what lies under it is hidden.
        var windows = Ui
            .OpenedWindowIds.Where(id => id != WindowID.GuideView)
            .OrderBy(id => Enumerable.Range(0, UILayer.UI_TOP).First(layer => Ui.IsOpenAtLayer(id, layer)))
            .ThenBy(id => Ui.GetOpenedWindow(id).Parent!.Children.ToList().IndexOf(Ui.GetOpenedWindow(id)))
            .Select(id => Ui.GetOpenedWindow(id))
            .TakeLast(1)
            .ToList();
        // The list holds at most one window: the last by layer, then by position among its
        // siblings. A label matters if it is shown, has text, lies wholly in the frame and is
        // touched by the hand.
        foreach (var label in windows.SelectMany(window => window.FindAll<Label>()))
            if (
                hand is { } covering
                && label is { Node: { IsActiveInScene: true, ScreenRect: var text } }
                && label.Text.Trim().Length > 0
                && frame.Contains(text.Min)
                && frame.Contains(text.Max)
                && !covering.Intersect(text).IsEmpty
            )
                yield return $"{at} the hand covers \"{label.Text}\".";
        // With a hand the step asks for a press, so a framed button is right and the check below
        // does not apply.
        if (hand is not null)
            yield break;
        var pressed = windows.SelectMany(window => window.FindAll<UiComponent>().OfType<IPressListener>());
        // Several listeners can share a node, hence Distinct. A button counts as framed when it
        // fills over 40 percent of the frame: in one of 300 by 100 it needs more than 12000 of the
        // 30000, so small buttons in a framed panel pass.
        foreach (var button in pressed.Cast<UiComponent>().Select(button => button.Node).Distinct())
            if (
                button is { IsActiveInScene: true, ScreenRect: var area }
                && frame.Contains(area.Min)
                && frame.Contains(area.Max)
                && area.Width * area.Height > 0.4f * frame.Width * frame.Height
            )
                yield return $"{at} the frame is on a button, but a tap only reads on.";
    }

    // A ring on the island lies on the screen, clear of the home window's buttons and task cards, and the hand covers
    // no price in it.
    private IEnumerable<string> RingFaults(string at, Rect ring, Rect? hand)
    {
        if (!Screen.Area.Contains(ring.Min) || !Screen.Area.Contains(ring.Max))
            yield return $"{at} the ring {ring} runs off the screen.";
        foreach (var cover in HomeCovers().Where(cover => !cover.Area.Intersect(ring).IsEmpty))
            yield return $"{at} {cover.Name} covers the ring {ring}.";
        // A price belongs to the ring when the centre of its text lies inside. With no hand given,
        // prices are not checked.
        foreach (var price in Running<Island.LockBadge>().Select(badge => badge.Price))
            if (
                hand is { } covering
                && price.Node is { IsActiveInScene: true, ScreenRect: var text }
                && ring.Contains(text.Center)
                && !covering.Intersect(text).IsEmpty
            )
                yield return $"{at} the hand covers the price \"{price.Text}\".";
    }

    /// <summary>The home window's buttons that are shown, and its task cards.</summary>
    private static IEnumerable<(string Name, Rect Area)> HomeCovers()
    {
        // Needs the home window to be open. Buttons are reported by their object names and both
        // task cards under one shared name.
        var home = Opened<HomeView>();
        return home
            .Object.FindAll<Button>()
            .Where(button => button.Object.IsActiveInScene)
            .Select(button => (button.Object.Name, button.Node.ScreenRect))
            .Concat(
                new[] { home._SingleTask1, home._SingleTask2 }
                    .Where(card => card.Object.IsActiveInScene)
                    .Select(card => ("a task card", ((UiNode)card.Object).ScreenRect))
            );
    }

    /// <summary>
    /// Windows that are closed give null here, which OfType drops, so only hands of open windows
    /// are left.
    /// </summary>
    private static IEnumerable<UiNode> WindowHands() =>
        new UiNode?[]
        {
            Ui.GetOpenedWindowComponent<HomeView>(WindowID.HomeView)?._Finger,
            Ui.GetOpenedWindowComponent<TaskInfoView>(WindowID.TaskInfoView)?._Finger,
            Ui.GetOpenedWindowComponent<BuildingView>(WindowID.BuildingView)?._Finger,
        }.OfType<UiNode>();

    /// <summary>
    /// Takes the first child of the finger as the picture of the hand. It throws if there is none,
    /// so callers ask for it only while the finger is active.
    /// </summary>
    private static Rect Hand(GuideMask mask) =>
        mask._Finger.Children.OfType<UiNode>().Select(hand => hand.ScreenRect).First();

    // What the tutorial pays for or gives, which a relaunch must neither lose nor repeat.
    private static (int, int, int, int, int, int) Holdings() =>
        (
            Keys,
            Gems,
            Slots(BuildingIds.Farmland),
            Slots(BuildingIds.Barn),
            Buildings.GetBuildingData(BuildingIds.Barn).StaffNum,
            ManagerDataCollection.Instance.Count
        );

    private static StaffDataManager Staff => StaffDataManager.Instance;
    private static AutoCsvReaderManager Tables => AutoCsvReaderManager.Instance;

    /// <summary>Starts a new game, reads the story and plays the tutorial until it shows the step.</summary>
    private void PlayNewGameTo(int step)
    {
        Sim.Load();
        var player = new TutorialPlayer(Sim);
        player.ReadTheStory();
        player.PlayUntil(() => GuideStep == step && IsGuideShown);
    }

    /// <summary>
    /// The wait lets the next line or step settle, so that a following tap counts; one made 0.2
    /// seconds after rendering is expected to be dropped.
    /// </summary>
    private void TapAnywhere()
    {
        Sim.Tap(Screen.Area.Center);
        Sim.Run(0.4);
    }

    /// <summary>
    /// Keeps the absence to five seconds, far below the three hours that bring up the offline
    /// window and hold back the guide.
    /// </summary>
    private void Relaunch()
    {
        Kill(secondsAway: 5);
        Sim.Load();
    }

    /// <summary>
    /// Sets the progress as well as the picture, because taps go on from GuideStep. After the
    /// second's wait the step accepts taps.
    /// </summary>
    private void Show(int step)
    {
        GuideStep = step;
        Ui.ShowGuideView().RenderGuideStep(step);
        Sim.Run(1);
    }

    /// <summary>
    /// Sets exactly 10 keys whatever was left before, then enters the first training room from the
    /// island. Ending with 0 keys and the weeding window open shows that the entry was paid for and
    /// let through. The map must be open beforehand, as its close button is tapped.
    /// </summary>
    private void AssertTheGamesAreOpen()
    {
        Ui.CloseWindow(WindowID.WeedingView);
        Keys = 10;
        Tap(Opened<MapView>()._BtnClose);
        TapAt(Island.GetTrainingRoomCenter(1));
        Sim.Run(3);
        Assert.Equal((0, true), (Keys, Ui.IsOpen(WindowID.WeedingView)));
    }
}
