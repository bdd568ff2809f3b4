/*
 * Checks single widgets by showing each alone, setting a value or sending a touch, and reading
 * back sizes, fills, lit tabs or the events noted in Calls. Layout results can be read at once
 * after a value is set, while tabs and presses depend on time, so those tests move the simulated
 * clock and look on both sides of a delay.
 */
using Data.DBCollection;
using Quenbury.Engine.Ui;
using Quenbury.Game.Shell;

namespace Quenbury.Game.Tests;

public sealed class WidgetTests : ShellTest
{
    /// <summary>
    /// Values are clamped to 0 to 1 before they set the width and the text: 1.3 gives the full 422,
    /// 0.5 gives 211, and -1 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 422, "100%")]
    [InlineData(0.5f, 211, "50%")]
    [InlineData(-1, 0, "0%")]
    public void A_bar_fills_its_share_inside_its_rim(float value, float width, string text)
    {
        var bar = Shown(Kit.Bar(Palette.Green, showsPercent: true));
        bar.FillAmount = value;
        Assert.Equal((new Vector2(width, 42), text), (bar._Filler!.Node.Size, bar.Label!.Text));
        Assert.Equal(bar.Node.ScreenRect.Min.X + 5, bar._Filler.Node.ScreenRect.Min.X);
    }

    /// <summary>
    /// A progress of 1.5 fills the first cell, half of the second and none of the third; 7 exceeds
    /// the three cells and leaves them full.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f, 0.5f, 0f)]
    [InlineData(7f, 1f, 1f, 1f)]
    public void Each_cell_of_a_grid_holds_one_unit(float progress, params float[] fills)
    {
        var cells = Kit.Cells(3);
        cells.Progress = progress;
        Assert.Equal(fills, cells._Grids.Select(cell => cell.FillAmount));
    }

    [Theory]
    [InlineData(TabMenuControlMode.TWO_WAY_CONTROL, 1)]
    [InlineData(TabMenuControlMode.MENU_CONTROL_PAGE, 0)]
    public void Tabs_turn_their_pager_and_a_change_by_code_lands_after_half_a_second(
        TabMenuControlMode mode,
        int litAfterTap
    )
    {
        FolderTab[] tabs = [Kit.Tab(null, "A"), Kit.Tab(null, "B"), Kit.Tab(null, "C")];
        // The menu gets its pager and mode before the strip is shown and tapped.
        var strip = Kit.Tabs(out var menu, tabs).At(Place.TopBand(0, 120));
        (menu._Container, menu._ControlMode) = (Shown(Kit.Pager(Kit.Group(), Kit.Group(), Kit.Group())), mode);
        Shown(strip);

        Sim.Tap(tabs[1]);
        menu.ChangeTab(2);
        Sim.Run(0.45);
        // At 0.45 seconds the tap has turned the pager to page 1, but the change by code is still
        // pending. The tap lights its tab in two-way mode, while the other mode leaves the first
        // tab lit until the change lands.
        Assert.Equal((1, litAfterTap), Shows());
        Sim.Run(0.1);
        Assert.Equal((2, 2), Shows());

        (int, int) Shows() => (menu._Container.CurrentPanel, Array.IndexOf(tabs, tabs.Single(tab => tab.IsLit)));
    }

    /// <summary>
    /// A turning point belongs to the option that begins there: -10 gives 1 and 10 gives 2, while
    /// 9.9 is still 1. Angles beyond the outer options stay with the nearest one.
    /// </summary>
    [Theory]
    [InlineData(-31, 0)]
    [InlineData(-10, 1)]
    [InlineData(9.9f, 1)]
    [InlineData(10, 2)]
    [InlineData(30.5f, 2)]
    public void The_spinner_gives_the_option_under_its_needle_even_at_the_turning_points(float rotation, int option)
    {
        var spinner = Shown(
            Kit.Group().Add(new SpinnerBtn { _Arrow = new UiNode(), _Options = [new(), new(), new()] })
        );
        spinner.Rotation = rotation;
        Assert.Equal(option, spinner.Halt());
    }

    [Theory]
    [InlineData(0.8, true, "buzz click")]
    [InlineData(0.8, false, "click")]
    [InlineData(2.2, true, "long long long")]
    public void A_short_press_clicks_and_may_vibrate_and_a_long_one_only_repeats(
        double seconds,
        bool vibrates,
        string expected
    )
    {
        CommonDataCollection.VibrationOn = vibrates;
        Sim.World.Services.Bind<IVibrator>(new NotingVibrator(Calls));
        var button = Shown(Kit.ButtonFace(Palette.Green).Object.Add(new LongPressButton()));
        Ui.BindBtnEvent(button, () => Calls.Add("click"), () => Calls.Add("long"));

        Sim.Hold(Screen.Area.Center, seconds);
        // Two more seconds after the release would reveal a late click or a repeat that did not
        // stop.
        Sim.Run(2);
        Assert.Equal(expected, string.Join(' ', Calls));
    }

    private sealed class NotingVibrator(List<string> calls) : IVibrator
    {
        public void Vibrate(long milliseconds) => calls.Add("buzz");

        /// <summary>
        /// Leaves no note, so the expected text counts single vibrations only.
        /// </summary>
        public void Vibrate(IReadOnlyList<long> pattern, int repeat) { }

        public void Cancel() { }
    }
}
