using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;
using Quenbury.Game.Island;
using Quenbury.Game.MiniGames;
using Quenbury.Game.Windows;
using Quenbury.Staging;
using Quenbury.StandIns;
using static Quenbury.Playtest.Sight;

namespace Quenbury.Playtest;

/// <summary>
/// An attentive player who pays no money. It looks at the screen twice a second and taps at most once: it claims what is
/// done, follows the tasks, wakes whoever dozes, takes orders and now and then watches a video for a reward.
/// </summary>
internal sealed partial class Player(Simulation sim, Random random)
{
    /// <summary>The shortest time between two taps.</summary>
    public const double LookSeconds = 0.5;

    // How long to leave a task alone after a visit found nothing to buy for it.
    private const double TaskPatienceSeconds = 8;
    private const double SnoozePatienceSeconds = 6;

    // How long a sheet's pages take to slide.
    private const double PageSeconds = 1;

    // How long the camera takes to glide to a place the game shows.
    private const double CameraSeconds = 1.5;
    private const double OrderPatienceSeconds = 20;

    // How often the player goes round the buildings to spend what the tasks leave.
    private const double TourPatienceSeconds = 15;

    // One video in this many, where a window offers one, and none sooner than this after the last.
    private const int VideoShare = 3;
    private const double VideoPatienceSeconds = 300;

    private readonly double[] nextVisit = [0, 0];
    private double nextSnoozeLook;
    private double nextOrderLook;
    private double nextLockLook;
    private double nextVideo;
    private double nextTour;

    // Which building the player looks in next, beyond what the tasks ask; the farmland first.
    private int tour = -1;

    // The buildings that this farm has no place for yet, and the farm on which they were seen so.
    private HashSet<int> closed = [];
    private int closedOn;
    private int nextSide;
    private int? intent;
    private bool triedTab;
    private bool triedExpansions;
    private bool touring;
    private double settled;
    private (Vector2 From, Vector2 To)? drag;
    private int[]? stroke;
    private int drawnLevel = -1;
    private double redrawAt;
    private bool hasTakenOrder;

    // The shelf of the shop the player means to buy from next.
    private int? shopFor;
    private const int BoxShelf = 0;
    private const int KeyShelf = 4;

    // Waking a whole farm one by one would leave no look for the rest, so the player takes breaks.
    private const int WakesInARow = 6;
    private const double WakeBreakSeconds = 10;
    private int wakes;
    private double nextWake;
    private double nextGame;
    private readonly DateTimeOffset began = sim.Clock.Now;

    // What the last look saw of the farm; none before the first.
    private Holdings? seen;

    private static UIManager Ui => UIManager.Instance;
    private static AutoCsvReaderManager Tables => AutoCsvReaderManager.Instance;
    private static HomeView? Home => Ui.GetOpenedWindowComponent<HomeView>(WindowID.HomeView);
    private World World => sim.World;

    /// <summary>The game time, in seconds.</summary>
    public double Seconds => (sim.Clock.Now - began).TotalSeconds;

    /// <summary>Whether each tap is printed, with what it lands on.</summary>
    public bool TracesTaps { get; set; }

    /// <summary>Happens at every look that saw something bought, claimed or delivered since the last one.</summary>
    public event Action? Gained;

    /// <summary>Happens at every tap meant to buy or claim that changed nothing: a refusal, a toast or no answer.</summary>
    public event Action? Missed;

    /// <summary>
    /// Looks once, taps at most once, lets the rest of the half second pass, and then sees what the tap or the farm itself
    /// changed.
    /// </summary>
    public void Act()
    {
        var (point, buys) = Choose();
        var start = sim.Clock.Now;
        bool tapped = false;
        if (stroke is { } cells)
        {
            stroke = null;
            sim.Draw(cells);
        }
        else if (drag is var (from, to))
        {
            drag = null;
            sim.Drag(from, to);
        }
        else if (point is { } at)
        {
            if (TracesTaps)
                Console.WriteLine(
                    $"{Seconds:0.0} tap {at} on {World.Ui.HitTest(at)?.Name ?? "island"} in {string.Join(",", Ui.OpenedWindowIds)} intent {intent}"
                );
            sim.Tap(at);
            tapped = true;
        }
        sim.Run(Math.Max(LookSeconds - (sim.Clock.Now - start).TotalSeconds, sim.FrameSeconds));

        var now = Holdings.Look();
        var changes = seen is null ? [] : now.ChangesSince(seen);
        seen = now;
        if (TracesTaps && (changes.Count > 0 || tapped && buys))
            Console.WriteLine(
                $"{Seconds:0.0} {(changes.Count > 0 ? "gained: " + string.Join(", ", changes) : "changed nothing")}"
            );
        if (changes.Count > 0)
            Gained?.Invoke();
        else if (tapped && buys)
            Missed?.Invoke();
    }

    /// <returns>Where to tap, if anywhere, and whether the tap is meant to buy or claim something.</returns>
    private (Vector2? Point, bool Buys) Choose()
    {
        if (Seconds < settled)
            return (null, false);
        if (LocalServices.Current.Advertising.Card is { } card)
            return TextOf(card).Contains("Reward in", StringComparison.Ordinal)
                ? (null, false)
                : Seen(card.CloseButton);
        if (Ui.GetOpenedWindowComponent<StoryView>(WindowID.StoryView) is { } story)
            return (Story(story), false);
        // The tutorial covers everything and takes every tap, and the open windows come in no set order: it goes first.
        if (Ui.IsOpen(WindowID.GuideView))
            return Window(WindowID.GuideView);
        foreach (string id in Ui.OpenedWindowIds.Reverse().ToList())
            if (id != WindowID.HomeView && Window(id) is { Point: not null } action)
                return action;
        return Ui.OpenedWindowIds.Count() == 1 && Home is { } home ? OnHome(home) : (null, false);
    }

    private (Vector2?, bool) Seen(ISceneMember? control, bool buys = false) =>
        Sees(World, control) ? (CentreOf(control!), buys) : (null, false);

    private Vector2? Story(StoryView story)
    {
        if (!story._RoleSelect.Interactable)
            return Screen.Area.Center;
        if (
            Seen(story._BtnRoleConfirm).Item1 is { } confirm
            && story._RoleTicks.Any(tick => tick.Object.IsActiveInScene)
        )
            return confirm;
        return Seen(story._Roles[random.Next(story._Roles.Length)]).Item1;
    }

    private (Vector2? Point, bool Buys) OnHome(HomeView home)
    {
        foreach (var line in new[] { home._SingleTask1, home._SingleTask2 })
            if (line._ObjComplete.IsActiveInScene && Seen(line, buys: true) is { Item1: not null } claim)
                return claim;
        if (home._ChapterProgressNum.Text == "NEXT FARM")
            return Seen(home._ChapterProgress);
        var sleepers = Running<DozeBadge>()
            .Where(badge => badge.Dozing.IsActiveInScene)
            .Select(badge => badge.Button)
            .Concat(Running<WorkBadge>().Select(badge => badge.Wake));
        if (
            Seconds >= nextWake
            && sleepers.FirstOrDefault(button => Sees(World, button) && OnIsland(CentreOf(button))) is { } sleeper
        )
        {
            if (++wakes >= WakesInARow)
                (wakes, nextWake) = (0, Seconds + WakeBreakSeconds);
            return Seen(sleeper);
        }
        if (shopFor is not null && Sees(World, home._BtnShop))
            return Seen(home._BtnShop);
        if (Seconds >= nextSnoozeLook && Sees(World, home._BtnSnooze))
        {
            nextSnoozeLook = Seconds + SnoozePatienceSeconds;
            return Seen(home._BtnSnooze);
        }
        if (
            Seconds >= nextOrderLook
            && home._BtnOrder.Object.Get<NoticeableItem>().IsActive
            && Sees(World, home._BtnOrder)
        )
        {
            nextOrderLook = Seconds + OrderPatienceSeconds;
            return Seen(home._BtnOrder);
        }
        if (Seconds >= nextGame && WantsGame() && CommonDataCollection.Keys < MiniGameFlow.KeysPerGame)
        {
            (nextGame, shopFor) = (Seconds + TaskPatienceSeconds, KeyShelf);
            return (null, false);
        }
        if (Seconds >= nextGame && WantsGame() && TapGame() is { } entrance)
        {
            nextGame = Seconds + TaskPatienceSeconds;
            return (entrance, false);
        }
        if (Seconds >= nextLockLook && TapLock() is { } padlock)
        {
            nextLockLook = Seconds + TaskPatienceSeconds;
            return (padlock, true);
        }
        if (Seconds >= nextTour && Sees(World, home._BtnBuilding))
        {
            (nextTour, touring) = (Seconds + TourPatienceSeconds, false);
            tour++;
            return Seen(home._BtnBuilding);
        }
        return FollowTask(home);
    }

    private (Vector2?, bool) FollowTask(HomeView home)
    {
        for (int turn = 0; turn < 2; turn++, nextSide = 1 - nextSide)
        {
            if (Seconds < nextVisit[nextSide])
                continue;
            var line = nextSide == 0 ? home._SingleTask1 : home._SingleTask2;
            if (!Sees(World, line))
                continue;
            intent = CurrentTask(nextSide)?.category;
            nextVisit[nextSide] = Seconds + TaskPatienceSeconds;
            nextSide = 1 - nextSide;
            return (Seen(line).Item1, false);
        }
        return (null, false);
    }

    /// <summary>The padlock of the next building to buy, where it shows on the open island.</summary>
    private Vector2? TapLock() =>
        Running<BuildingLock>()
            .Select(padlock => OnIsland(World, padlock.Object.Position))
            .FirstOrDefault(p => p is not null);

    /// <summary>The way into the weeding game, where it shows on the open island.</summary>
    private Vector2? TapGame() =>
        Running<MiniGameEntry>()
            .Where(entry => entry._GameId == 1)
            .Select(entry => OnIsland(World, entry.Object.Position))
            .FirstOrDefault(p => p is not null);

    private static bool WantsGame() =>
        CurrentTask(0)?.category == TaskCategory.MiniGameWins || CurrentTask(1)?.category == TaskCategory.MiniGameWins;

    private static TasksCSVAutoModel? CurrentTask(int side)
    {
        var tasks = TaskDataManager.Instance;
        int id = side == 0 ? CommonDataCollection.TaskLine1 : CommonDataCollection.TaskLine2;
        return tasks.ContainsTask(id, side) ? tasks.GetTaskConfig(id, side) : null;
    }

    private List<T> Running<T>()
        where T : Component => [.. World.Root.FindAll<T>().Where(component => component.IsRunning)];

    /// <summary>Whether this look should take the video that a window offers.</summary>
    private bool WantsVideo()
    {
        if (Seconds < nextVideo || random.Next(VideoShare) != 0)
            return false;
        nextVideo = Seconds + VideoPatienceSeconds;
        return true;
    }
}
