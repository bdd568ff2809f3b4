/*
 * Drives one game with random input from a seeded generator and reports what goes wrong through a
 * callback. Start launches and stages the save, then each Act performs one action and runs Check,
 * which looks for logged errors, negative balances and windows that stay open. The store and the
 * clock outlive each Simulation, so a relaunch builds a new world over the records and the time
 * the old one left. Start must come before Act and Dispose, because sim is null until Launch has
 * set it.
 */
using Data.DBCollection;
using Modules.Database;
using Quenbury.Engine.Input;
using Quenbury.Staging;
using Quenbury.StandIns;

namespace Quenbury.Playtest;

/// <summary>
/// Random fingers on one save: taps, drags, typing, the clock moved both ways, trips to the background and relaunches,
/// with the game checked after every one of them.
/// </summary>
internal sealed class Monkey(MonkeyStage stage, int seed, Action<string> fault) : IDisposable
{
    /// <summary>How many actions a window may stay open on top of the home window before it counts as a trap.</summary>
    public const int TrapActions = 1500;

    // Coarse frames: a tap still takes two, and whole days pass in a few thousand.
    private const float FrameSeconds = 1 / 15f;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Texts =
    [
        "a",
        "Jo",
        "  ",
        "ÄÖü",
        "漢字",
        "🐄",
        "1234567890",
        new('x', 80),
        "'; --",
    ];

    /// <summary>
    /// The choice of actions and their values all draw from this one generator, so adding, removing
    /// or reordering a draw changes every later action of a given seed.
    /// </summary>
    private readonly Random random = new(seed);
    private readonly MemoryStore store = new();
    private readonly ManualClock clock = new();
    /// <summary>
    /// Maps a window id to the action at which Check first found it open in its present stretch.
    /// </summary>
    private readonly Dictionary<string, int> openSince = [];
    private readonly Queue<string> lastActions = [];
    private Simulation sim = null!;

    /// <summary>Every window that was open at some check.</summary>
    public HashSet<string> WindowsSeen { get; } = [];

    /// <summary>The most actions in a row that one window stayed open on top of the home window.</summary>
    public int LongestOpen { get; private set; }
    /// <summary>
    /// Raised at the start of Act, so it is 0 throughout Start and faults found there carry action
    /// 0.
    /// </summary>
    private int action;

    public void Dispose() => Drop();

    public void Start()
    {
        Launch(() => stage.Stage());
        stage.Play?.Invoke(sim);
        // Commits the staged and played state, so that a later relaunch without a commit has this
        // point to load from.
        PersistenceManager.Instance.Commit();
    }

    public void Act()
    {
        action++;
        string done;
        try
        {
            done = ActOnce();
        }
        catch (Exception exception)
        {
            // The action that threw is not in the list of last actions, as Remember has not run
            // for it; the exception text goes in as detail. The world is then replaced without a
            // commit, and Launch does the check that is skipped here.
            Fault($"threw {exception.GetType().Name}: {exception.Message}", exception.ToString());
            Relaunch(commit: false);
            return;
        }
        // Remembered before the check, so that a fault found by Check lists the action that led to
        // it.
        Remember(done);
        Check();
    }

    private string ActOnce()
    {
        // The bounds are cumulative, so each case's share is its bound less the one before: a roll
        // of 0.58 fails the first case and lands in the second, which takes 0.6 - 0.45 = 15% of
        // actions. Changing one bound also changes the share of the next case.
        double roll = random.NextDouble();
        switch (roll)
        {
            case < 0.45:
                return TapSomething();
            case < 0.6:
                var at = AnyPoint();
                sim.Tap(at);
                return $"tap {at}";
            case < 0.7:
                var (from, to) = (AnyPoint(), AnyPoint());
                sim.Drag(from, to, random.NextDouble() * 0.6, random.NextDouble() < 0.5 ? 0 : 0.3);
                return $"drag {from} {to}";
            case < 0.72:
                var held = AnyPoint();
                sim.Hold(held, 0.5 + random.NextDouble() * 2);
                return $"hold {held}";
            case < 0.76:
                float notches = (float)(random.NextDouble() * 6 - 3);
                sim.TurnWheel(AnyPoint(), notches);
                return $"wheel {notches:0.0}";
            case < 0.8:
                string text = Texts[random.Next(Texts.Length)];
                var key = Keys[random.Next(Keys.Length)];
                sim.Type(text, key);
                return $"type '{text}' {key}";
            case < 0.9:
                double seconds = random.NextDouble() * 30;
                sim.Run(seconds);
                return $"wait {seconds:0.0} s";
            case < 0.95:
                // Cubing favours short jumps while still allowing almost four days: a draw of 0.5
                // gives 0.125 * 5760 = 720 minutes, and 0.9 gives about 4199.
                var jump = TimeSpan.FromMinutes(Math.Pow(random.NextDouble(), 3) * 4 * 24 * 60);
                bool back = random.NextDouble() < 0.3;
                Away(back ? -jump : jump);
                return $"clock {(back ? "back" : "on")} {jump}";
            case < 0.99:
                var away = TimeSpan.FromSeconds(random.NextDouble() * 3600);
                // One frame runs in the background with the clock already moved on, and a second
                // after the return, so the game steps in both states.
                sim.World.SetInBackground(true);
                Away(away);
                sim.World.SetInBackground(false);
                sim.Step();
                return $"background {away}";
            default:
                bool commit = random.NextDouble() < 0.5;
                Relaunch(commit);
                return commit ? "quit and start again" : "kill and start again";
        }
    }

    /// <summary>Taps the middle of one of the controls that are showing, or near it.</summary>
    private string TapSomething()
    {
        // Only the centre has to lie on the screen, so a control partly off it can be picked.
        // Rectangles without width or height are left out.
        var controls = sim
            .World.Root.FindAll<Control>()
            .Where(control => control.IsRunning && control is IPressListener)
            .Select(control => ((UiNode)control.Object).ScreenRect)
            .Where(rect => rect.Width > 0 && rect.Height > 0 && Screen.Area.Contains(rect.Center))
            .ToList();
        if (controls.Count == 0)
            return "no control to tap";
        var target = controls[random.Next(controls.Count)].Center;
        sim.Tap(target);
        return $"tap control at {target}";
    }

    private Vector2 AnyPoint() =>
        new((float)random.NextDouble() * Screen.Area.Width, (float)random.NextDouble() * Screen.Area.Height);

    private void Away(TimeSpan span)
    {
        // Moves the clock at once, then steps a frame so that the game meets the whole jump in a
        // single update. A negative span turns the clock back.
        clock.Now += span;
        sim.Step();
    }

    private void Relaunch(bool commit)
    {
        if (commit)
        {
            sim.World.Quit();
            PersistenceManager.Instance.Commit();
        }
        Drop();
        // The counts belong to windows of the dropped world; kept, they would run on for a window
        // that opens again after the launch.
        openSince.Clear();
        Launch(() => { });
    }

    private void Launch(Action stageFarm)
    {
        // The store and services are bound before the records are staged, and staging comes before
        // Load, which starts the game from those records. Each launch passes the same seed to the
        // world.
        sim = new Simulation(new WorldOptions { Clock = clock, Seed = seed }) { FrameSeconds = FrameSeconds };
        sim.World.Services.Bind<IKeyValueStore>(store);
        LocalServices.Bind(sim.World);
        stageFarm();
        sim.Load();
        Check();
    }

    private void Drop()
    {
        // Errors logged since the last Check are taken here without being reported.
        sim.TakeErrors();
        sim.Dispose();
    }

    private void Check()
    {
        foreach (string error in sim.TakeErrors())
            Fault($"logged {error}");
        foreach (var (name, negative) in Balances())
            if (negative)
                Fault($"{name} below zero");

        var open = UIManager.Instance.OpenedWindowIds.Where(id => id != WindowID.HomeView).ToHashSet();
        // A window that has closed loses its entry, so its count starts again from 0 when it
        // reopens. One that closes and reopens between two checks counts as open throughout.
        foreach (string gone in openSince.Keys.Where(id => !open.Contains(id)).ToList())
            openSince.Remove(gone);
        WindowsSeen.UnionWith(open);
        foreach (string id in open)
        {
            if (!openSince.TryGetValue(id, out int since))
                openSince[id] = since = action;
            LongestOpen = Math.Max(LongestOpen, action - since);
            // Equality reports a stretch once: a window first seen at action 200 is reported at
            // 1700 and not at 1701, while LongestOpen goes on growing.
            if (action - since == TrapActions)
                Fault($"{id} stayed open for {TrapActions} actions");
        }
    }

    private static IEnumerable<(string, bool)> Balances() =>
        [
            ("coins", CommonDataCollection.Coins.IsNegative),
            ("gems", CommonDataCollection.Gems < 0),
            ("piggy gems", CommonDataCollection.PiggyGems < 0),
            ("keys", CommonDataCollection.Keys < 0),
        ];

    private void Remember(string done)
    {
        lastActions.Enqueue($"{action}: {done}");
        if (lastActions.Count > 8)
            lastActions.Dequeue();
    }

    /// <summary>
    /// MonkeyCommand groups faults by the first line after its first ": ", so "last seed 7 action
    /// 120: gems below zero" is of the kind "gems below zero". Keep ": " out of the part before it,
    /// and put varying detail on later lines. The last actions follow, newest first.
    /// </summary>
    private void Fault(string what, string detail = "") =>
        fault(
            $"{stage.Name} seed {seed} action {action}: {what}\n  after {string.Join("\n  after ", lastActions.Reverse())}\n{detail}"
        );
}
