/*
 * Checks how presses, drags, the wheel and typing find their way to buttons, lists, pagers and
 * text fields. The nodes are shown in the middle of the screen, and Simulation plays the finger,
 * wheel or keys there or in an empty corner. Clicks and events are noted in calls, so a test can
 * check both their order and that nothing else happened.
 */
using Quenbury.Engine.Input;
using Quenbury.Engine.Ui;

namespace Quenbury.Engine.Tests;

public sealed class PointerTests : UiTest
{
    private static readonly Vector2 Middle = Screen.Area.Center;

    private readonly List<string> calls = [];

    [Fact]
    public void A_press_and_release_within_one_frame_is_a_tap_and_then_a_click()
    {
        Shown(NewButton("button"));
        Sim.World.Input.FingerTap += finger => calls.Add($"tap {finger.StartedOverUi}");
        // The corner lies outside the button, which reaches only 150 from the middle, so the
        // second tap is one beside the UI.
        foreach (var position in new[] { Middle, Vector2.One })
        {
            Sim.World.Input.Press(position);
            Sim.World.Input.Release(position);
        }
        Sim.Step();
        Assert.Equal(["tap True", "button", "tap False"], calls);
    }

    [Theory]
    [InlineData(true, true, "upper")]
    [InlineData(false, true, null)]
    [InlineData(true, false, "lower")]
    public void A_canvas_group_decides_whether_a_tap_works_stops_or_passes(
        bool interactable,
        bool blocks,
        string? clicked
    )
    {
        // Shown first and thus below the other. With blocking off the tap falls through to it;
        // with only interaction off the tap is swallowed and nobody is clicked.
        Shown(NewButton("lower"));
        Shown(
            new UiNode()
                .With(new CanvasGroup { Interactable = interactable, BlocksRaycasts = blocks })
                .Holding(NewButton("upper"))
        );
        Sim.Tap(Middle);
        Assert.Equal(clicked, calls.SingleOrDefault());
    }

    [Fact]
    public void Sliding_off_a_button_or_tapping_where_it_is_clipped_does_not_click()
    {
        Shown(Node(100, 100).With(new Clip()).Holding(NewButton("button")));
        Sim.Drag(Middle, Middle + new Vector2(400, 0));
        // 80 from the middle is still on the button but outside the clip, which ends at 50.
        Sim.Tap(Middle + new Vector2(80, 0));
        Assert.Empty(calls);
    }

    [Fact]
    public void A_list_follows_a_drag_without_clicking_coasts_after_a_fling_and_returns_from_beyond_its_end()
    {
        var list = Shown(NewList());
        Sim.Drag(Middle, Middle + new Vector2(0, 200));
        Sim.Run(2);
        // The content is 2400 high in a view of 400, so 2000 is the full way. A drag of 200 takes
        // off 0.1 from the top position 1, and the rest before release prevents a fling.
        Assert.Equal(0.9f, list.NormalizedPosition, 0.001);

        Sim.Drag(Middle, Middle + new Vector2(0, 200), seconds: 0.15, restSeconds: 0);
        Sim.Run(3);
        // The drag alone would lead to 0.8, so anything lower is the coasting after a release
        // without rest.
        Assert.InRange(list.NormalizedPosition, 0.4f, 0.7f);

        list.NormalizedPosition = 1;
        Sim.Drag(Middle, Middle - new Vector2(0, 300));
        // At the top the list gives way to a pull beyond its end, and then returns to exactly 1.
        Assert.True(list.NormalizedPosition > 1);
        Sim.Run(1);
        Assert.Equal(1, list.NormalizedPosition);
        Assert.Empty(calls);
    }

    [Fact]
    public void The_wheel_scrolls_a_list_and_is_a_pinch_only_over_the_scene()
    {
        var list = Shown(NewList());
        float pinch = 1;
        Sim.World.Input.Gesture += fingers => pinch *= Finger.PinchScale(fingers);

        Sim.TurnWheel(Middle, -100);
        Sim.Run(1);
        Assert.Equal((0, 1), (list.NormalizedPosition, pinch));
        Sim.TurnWheel(Vector2.One, 2);
        Sim.Run(1);
        Assert.InRange(pinch, 1.2f, 1.3f);
    }

    [Theory]
    [InlineData(-60, 0.5, 0)]
    [InlineData(-300, 0.5, 1)]
    [InlineData(-120, 0, 1)]
    [InlineData(200, 0, 0)]
    public void A_sideways_swipe_over_a_list_turns_the_pager_when_it_is_long_or_quick(
        float distance,
        double rest,
        int panel
    )
    {
        var content = new UiNode().Holding(NewList(), new UiNode(), new UiNode());
        var pager = Shown(Node(400, 400).Holding(content).Add(new SnapPager { Content = content }));
        Sim.Drag(Middle, Middle + new Vector2(distance, 5), seconds: 0.1, restSeconds: rest);
        Sim.Run(1);
        Assert.Equal(panel, pager.CurrentPanel);
        Assert.Equal(Middle, Simulation.CentreOf(content.Children[panel]));
    }

    [Fact]
    public void A_field_takes_typing_only_while_it_has_the_focus()
    {
        var label = Node(300, 80).Add(new Label());
        var field = Shown(Node(300, 80).Holding(label).Add(new InputField { Label = label, MaxLetters = 5 }));
        field.EditEnded += calls.Add;

        Sim.Type("lost");
        Sim.Tap(field);
        // Five letters go in, the tomato counting as one. Backspace takes the fifth, Left and
        // Backspace the tomato, and Home and Delete the Z, which leaves "oe" for the J.
        Sim.Type("Zo\U0001F345e\nyyy", Key.Backspace, Key.Left, Key.Backspace, Key.Home, Key.Delete);
        Sim.Type("J");
        Sim.Tap(Vector2.One);
        Sim.Type("lost");
        Assert.Equal(["Joe"], calls);
        Assert.Equal("Joe", field.Text);
    }

    private Button NewButton(string name)
    {
        var button = Node(300, 300).Add(new Button());
        button.Clicked += () => calls.Add(name);
        return button;
    }

    private ScrollView NewList()
    {
        // The button fills the whole content, so every drag on the list starts on something that
        // could be clicked.
        var content = new UiNode().At(Place.TopBand(0, 2400)).Holding(NewButton("row").At(Place.Fill()));
        return Node(400, 400).With(new Clip()).Holding(content).Add(new ScrollView { Content = content });
    }
}
