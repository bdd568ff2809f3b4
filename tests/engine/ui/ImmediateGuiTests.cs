/*
 * Checks the immediate-mode GUI through a small window whose OnGui draws a button and a scrolling
 * list. Shown puts the window on the canvas and plays a frame; the tests then tap, drag or turn
 * the wheel at points converted by ToScreen, and step again. Results are read from the shared
 * click list, the scroll offset and the items drawn.
 */
using Quenbury.Engine.Ui;

namespace Quenbury.Engine.Tests;

public sealed class ImmediateGuiTests : UiTest
{
    private readonly List<string> clicks = [];

    [Fact]
    public void A_tap_on_its_window_works_its_controls_and_never_reaches_what_lies_below()
    {
        // Shown before the window, so it lies underneath and fills the screen.
        var below = new UiNode().At(Place.Fill()).Add(new Button());
        below.Clicked += () => clicks.Add("below");
        Shown(below.Object);
        var gui = Shown(new UiNode().Add(new Panel(clicks)));
        Sim.World.Input.FingerTap += _ => clicks.Add("screen");

        Tap(gui.FindOnScreen("Go")!.Value);
        Tap(gui.ToScreen(new Vector2(150, 150)));
        // The second tap hits an empty part of the window and must leave no trace. The third falls
        // outside its 300 by 200 and reaches both the screen and the button below.
        Tap(gui.ToScreen(new Vector2(400, 400)));
        Assert.Equal(["Go", "screen", "below"], clicks);
        Assert.Equal(Gray, gui.Items.Single(item => item.Text == "Go").Color);
    }

    [Fact]
    public void A_scroll_view_follows_drags_and_the_wheel_within_its_content_and_clips_what_lies_outside()
    {
        var gui = Shown(new UiNode().Add(new Panel(clicks)));
        Assert.Contains("Row 0", Texts(gui));
        Assert.DoesNotContain("Row 9", Texts(gui));

        Sim.TurnWheel(gui.ToScreen(new Vector2(50, 80)), -2);
        Sim.Step();
        // Two notches move the list by 80, which is 40 or two rows a notch.
        Assert.Equal(80, gui.Scroll.Y);
        Sim.Drag(gui.ToScreen(new Vector2(50, 150)), gui.ToScreen(new Vector2(50, -500)));
        Sim.Step();
        // The drag of 650 is far more than the list can move, so it stops at content less box: 400
        // - 150 = 250.
        Assert.Equal(20 * 20 - 150, gui.Scroll.Y);
        Assert.Contains("Row 19", Texts(gui));
        Assert.DoesNotContain("Row 0", Texts(gui));
    }

    private static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    private static List<string?> Texts(Panel gui) => [.. gui.Items.Select(item => item.Text)];

    private void Tap(Vector2 at)
    {
        Sim.Tap(at);
        Sim.Step();
    }

    // A window of 300 by 200 at the top left: a button, and a list of twenty rows in a box 150 high.
    private sealed class Panel(List<string> clicks) : ImmediateGui
    {
        public Vector2 Scroll { get; private set; }

        protected override void OnGui() =>
            Window(
                new GuiRect(0, 0, 300, 200),
                "Panel",
                _ =>
                {
                    if (Button(new GuiRect(10, 20, 80, 20), "Go", Gray))
                        clicks.Add("Go");
                    // The panel keeps the offset between frames: it hands in the old one and
                    // stores what comes back.
                    Scroll = ScrollView(
                        new GuiRect(10, 45, 280, 150),
                        Scroll,
                        20 * 20,
                        width =>
                        {
                            for (int row = 0; row < 20; row++)
                                Label(new GuiRect(0, row * 20, width, 20), $"Row {row}", Color.White);
                        }
                    );
                }
            );
    }
}
