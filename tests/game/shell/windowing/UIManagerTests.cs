/*
 * Checks the window manager with small registered windows that note in Calls when they are opened,
 * closed or clicked, so most tests compare the order of those notes. A template has to be
 * registered before its window or rig is opened. The tests follow windows from opening to
 * clearing, the stacking that decides who gets a tap, the queues of transitions and toasts, and
 * painting ahead, where a window is built and drawn without being opened.
 */
using Modules.MessageBus;
using Modules.ResourcePool;
using Modules.UIExt;
using Quenbury.Engine.Rendering;
using Quenbury.Engine.Ui;
using Quenbury.Game.Shell;

namespace Quenbury.Game.Tests;

public sealed class UIManagerTests : ShellTest
{
    [Fact]
    public void A_window_opens_once_and_keeps_its_instance_and_layer_until_it_is_cleared()
    {
        RegisterWindow("A");
        Ui.OpenWindow("A", 2);
        var first = Ui.GetOpenedWindow("A");
        // The window is already open, so this call neither moves it to layer 4 nor notes a second
        // opening.
        Ui.OpenWindow("A", 4);
        Ui.CloseWindow("A");
        // Forcing the clear of a window that is already closed leaves its instance in place, which
        // is why the next opening returns the same object on layer 2.
        Ui.CloseWindow("A", forceClear: true);
        Ui.OpenWindow("A", 4);
        Assert.Equal(["A opened", "A closed", "A opened"], Calls);
        Assert.Same(first, Ui.GetOpenedWindow("A"));
        Assert.True(Ui.IsOpenAtLayer("A", 2) && Ui.IsOpenOnly("A"));

        Ui.CloseWindow("A", forceClear: true);
        Ui.OpenWindow("A", 4);
        // The old instance is checked after a step, which gives its destruction time to take
        // effect.
        Sim.Step();
        Assert.True(first.IsDestroyed && Ui.IsOpenAtLayer("A", 4));
    }

    [Fact]
    public void Every_window_that_the_game_opens_has_its_template()
    {
        // The cheat panel comes only with the developer's tools; two ids are never opened.
        string[] without = [WindowID.GMView, WindowID.LevelCompleteView, WindowID.ClaimRewardView];
        // Reads the ids by reflection, so a new constant in WindowID is checked without being
        // listed here. The fields must be string constants for this to work.
        string[] missing =
        [
            .. typeof(WindowID)
                .GetFields()
                .Select(field => (string)field.GetRawConstantValue()!)
                .Except(without)
                .Where(id => Sim.World.Content.Load<Template>(ResourcePool.WINDOW_PREFAB_DIR + id) is null),
        ];
        Assert.Empty(missing);
    }

    [Fact]
    public void The_latest_window_of_a_layer_takes_all_taps_and_the_home_window_stays_behind_and_lets_them_through()
    {
        // A point away from the middle button. Something is hit here while A or B is open, but
        // nothing once the home window is alone.
        var corner = new Vector2(20, 900);
        foreach (string id in new[] { "A", "B", WindowID.HomeView })
        {
            RegisterWindow(id);
            Ui.OpenWindow(id, UILayer.OVERLAY);
        }
        // The home window was opened last on the same layer, yet B gets the tap, so opening order
        // does not lift the home window.
        Assert.Equal("B clicked", TapMiddle());
        Assert.NotNull(Sim.World.Ui.HitTest(corner));

        // Closing and reopening puts A above B, although B was opened after it at first.
        Ui.CloseWindow("A");
        Ui.OpenWindow("A", UILayer.OVERLAY);
        Assert.Equal("A clicked", TapMiddle());

        Ui.CloseWindow("A");
        Ui.CloseWindow("B");
        Assert.Equal("HomeView clicked", TapMiddle());
        Assert.Null(Sim.World.Ui.HitTest(corner));
    }

    [Fact]
    public void A_window_closed_by_a_tap_keeps_a_quick_second_tap_from_what_lay_under_it()
    {
        foreach (string id in new[] { WindowID.HomeView, "A", "B" })
            RegisterWindow(id);
        Ui.OpenWindow(WindowID.HomeView, UILayer.OVERLAY);
        Ui.OpenWindow("B", UILayer.OVERLAY);
        Ui.BindBtnEvent(Ui.GetOpenedWindow("B").FindAll<Button>().Single(), () => Ui.CloseWindow("B"));

        Assert.Equal("B closed", TapMiddle());
        Sim.Run(0.1);
        // Taps directly, because TapMiddle would first wait 0.3 seconds and miss the short time in
        // which taps are held back.
        Sim.Tap(Screen.Area.Center);
        Assert.Equal("B closed", Calls[^1]);

        // A window that opens meanwhile takes its taps at once.
        Ui.OpenWindow("A", UILayer.OVERLAY);
        Sim.Tap(Screen.Area.Center);
        Assert.Equal("A clicked", Calls[^1]);

        Ui.CloseWindow("A");
        Sim.Run(TapShield.Seconds);
        Sim.Tap(Screen.Area.Center);
        Assert.Equal("HomeView clicked", Calls[^1]);
    }

    [Fact]
    public void Rigs_stand_in_a_row_that_closes_up_only_when_one_is_destroyed()
    {
        string[] ids = ["A", "B", "C"];
        foreach (string id in ids)
            Sim.World.Content.RegisterTemplate(ResourcePool.WINDOW_ITEMS_PREFAB_DIR + id, () => new SceneObject(id));
        var rigs = ids.Select(Ui.OpenRenderTexture).ToList();

        // A plain close keeps the rig and its place, so C stays at 100. After the forced close B
        // is gone and C moves up to 50.
        Ui.CloseRenderTexture("B");
        Assert.Equal([0, 50, 100], rigs.Select(rig => rig.LocalPosition.X));
        Ui.CloseRenderTexture("B", forceClear: true);
        Assert.Equal((50, Ui._RTLayer), (rigs[2].LocalPosition.X, rigs[2].Layer));
    }

    [Theory]
    [InlineData(WindowID.LeavesTransition)]
    [InlineData(WindowID.CloudTransition)]
    public void A_transition_blocks_taps_runs_its_actions_once_and_drops_a_second_request(string id)
    {
        Action<Action?, Action?> display =
            id == WindowID.LeavesTransition ? Ui.DisplayTransition2 : Ui.DisplayTransition;
        RegisterWindow("A");
        // The second round shows that requests are dropped just while a transition runs, and that
        // a finished one can be started again.
        for (int run = 0; run < 2; run++)
        {
            // The action passed second runs first, while the screen is covered; the first runs at
            // the end, when the transition object is already closed and so notes False.
            display(() => Calls.Add($"complete {Ui.IsSceneObjectOpen(id)}"), () => Ui.OpenWindow("A", UILayer.UI_TOP));
            display(() => Calls.Add("dropped"), () => Calls.Add("dropped"));
            Sim.RunUntil(() => Ui.IsOpen("A"));
            // A is open by now, but the transition still covers it, so no click may appear in
            // Calls.
            Sim.Tap(Screen.Area.Center);
            Sim.Run(3);
            Ui.CloseWindow("A");
            Assert.Equal(["A opened", "complete False", "A closed"], Calls);
            Calls.Clear();
        }
    }

    [Fact]
    public void Toasts_show_newest_first_for_three_seconds_each_and_a_waiting_text_is_not_queued_twice()
    {
        // The second "one" finds the first still waiting and is dropped without moving it up;
        // otherwise "one" would come before "two" below.
        foreach (string text in new[] { "one", "two", "one", "three" })
            Ui.ShowToast(text);
        var label = Ui.GetSceneObject(WindowID.Toast).Get<Toast>()._Content;
        // Moves to the middle of the first toast, so that steps of 3 seconds read each later one
        // in its middle too. The "three" added next is queued, because its twin is on show and no
        // longer waiting.
        Sim.Run(1.5);
        Ui.ShowToast("three");
        while (Ui.IsSceneObjectOpen(WindowID.Toast))
        {
            Calls.Add(label.Text);
            Sim.Run(3);
        }
        Assert.Equal(["three", "three", "two", "one"], Calls);
    }

    [Fact]
    public void A_window_painted_ahead_fills_itself_and_hands_the_pictures_of_its_first_opening_to_one_frame_and_leaves_nothing_behind()
    {
        List<string> heard = [];
        Sim.World.Content.RegisterTemplate(
            ResourcePool.WINDOW_PREFAB_DIR + "A",
            () =>
            {
                var window = new ListeningWindow(heard);
                var label = Kit.Title("", TextSize.Large, Palette.Green).Into(out window._Filled);
                return Kit.Popup(window, Kit.Button(Palette.Green, label));
            }
        );
        // No frame draws this world yet, so the call is expected to load nothing.
        Ui.PaintAhead("A");
        Assert.False(Ui.IsWindowLoaded("A"));

        // Only a world that a host draws builds windows to paint them ahead.
        var frame = new Frame(Sim.World);
        Ui.PaintAhead("A");
        Sim.Step();
        frame.Refill();
        var ahead = frame.QuadsAhead.Select(quad => (quad.Picture, quad.Detail)).ToHashSet();
        Assert.Contains(ahead, quad => quad.Picture is Sprite);
        // The label is built with empty text, so glyphs for it can come only from FillAhead.
        Assert.Contains(ahead, quad => quad.Picture is Glyph);
        Assert.DoesNotContain(frame.Quads, quad => ahead.Contains((quad.Picture, quad.Detail)));
        // A window built for painting subscribes when it is created. Hearing nothing here shows
        // that its subscription is gone along with it.
        MessageBus.Instance.Publish("after");
        Assert.Empty(heard);
        Assert.False(Ui.IsWindowLoaded("A"));
        // The pictures are handed over once, so the next refill must find none.
        frame.Refill();
        Assert.Empty(frame.QuadsAhead);

        Ui.OpenWindow("A", UILayer.OVERLAY);
        Sim.Step();
        frame.Refill();
        // What was painted ahead must be part of what the opened window draws, down to the same
        // detail, or the early painting would not serve it.
        Assert.Subset(frame.Quads.Select(quad => (quad.Picture, quad.Detail)).ToHashSet(), ahead);
        MessageBus.Instance.Publish("opened");
        Assert.Equal(["opened"], heard);
    }

    /// <summary>Hears the bus, and fills its label with text when it opens, as a list fills its rows.</summary>
    private sealed class ListeningWindow(List<string> heard) : LeanGUIWindow
    {
        /// <summary>
        /// Assigned by the template while it builds the title, so it is set before the window is
        /// filled.
        /// </summary>
        public Label _Filled = null!;

        /// <summary>
        /// Shares its filling with the painting ahead, so both routes need the same glyphs.
        /// </summary>
        public override void OnWindowOpen() => FillAhead();

        public override void FillAhead() => _Filled.Text = "Filled in";

        protected override void OnCreate() => MessageBus.Instance.Subscribe<string>(this, (text, _) => heard.Add(text));
    }

    /// <summary>
    /// The pause outlasts the time in which taps are held back after a window closes. The result is
    /// the latest note, so at least one must exist, and an ignored tap returns the note from before
    /// it.
    /// </summary>
    private string TapMiddle()
    {
        Sim.Run(0.3);
        Sim.Tap(Screen.Area.Center);
        return Calls[^1];
    }
}
