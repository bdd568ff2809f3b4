/*
 * Exercises the developer console by tapping the texts it draws and reading back its drawn items,
 * its log list and its window rectangle. Most tests start a farm, open a page through OpenPage and
 * step a frame, since drawn texts change only when a frame is drawn. Labels are fetched from the
 * console's own table by index, so the tests do not repeat its wording. Tests that log errors
 * collect them with TakeErrors.
 */
using Modules.Patterns;
using Quenbury.Engine.Rendering;
using Quenbury.Engine.Ui;
using Quenbury.Game.Shell;
using Quenbury.Staging;
using VQ.DEBUG;

namespace Quenbury.Game.Tests;

public sealed class ConsoleTests : DebugTest
{
    private static readonly Color White = Palette.White;
    private static readonly Color Yellow = Palette.Gold.Light;

    [Fact]
    public void The_frame_rate_button_turns_yellow_at_a_warning_red_at_an_error_and_white_at_a_clear()
    {
        Start(Farms.New);
        // Handed straight to the callback, to show that a plain message leaves the colour alone.
        Console.LogCallback(new LogEntry(LogLevel.Info, "plain", ""));
        Sim.Step();
        Assert.Equal(White, Console.FpsColor);
        Log.Warning("The first warning.");
        Sim.Step();
        Assert.Equal(Yellow, Console.FpsColor);
        Assert.Equal(Yellow, Drawn(Console.FpsText).Color);
        Log.Error("The first error.");
        // The colour stands for the worst entry since the last clear, so a warning that follows an
        // error must not turn it back to yellow.
        Log.Warning("A warning after it.");
        Sim.Step();
        var red = Console.FpsColor;
        Assert.NotEqual(Yellow, red);
        Assert.NotEqual(White, red);
        // Only the error is collected here; the two warnings are not.
        Assert.Single(Sim.TakeErrors());

        OpenPage(DebugType.Console);
        // Label 11 is the clear button. It empties the list, the counts and the colour together.
        TapText(Console.Labels.LanguageValue(11));
        Assert.Empty(Console.Logs);
        Assert.Equal((0, 0, 0, 0), Console.LogCounts);
        Assert.Equal(White, Console.FpsColor);
    }

    [Fact]
    public void The_console_page_lists_by_type_in_colour_hides_what_is_filtered_and_shows_the_chosen_message()
    {
        Start(Farms.New);
        OpenPage(DebugType.Console);
        // Clears what was logged during the start, so that indices 0 to 3 below are the four
        // messages of this test.
        TapText(Console.Labels.LanguageValue(11));
        Log.Info("Loaded the island.");
        Log.Warning("No video is ready.");
        Log.Error("An order names no crop.");
        Log.Info("资源加载完成");
        Sim.Step();
        Sim.TakeErrors();

        var names = Console.Logs.Select(log => log.showName).ToList();
        Assert.All(names, name => Assert.Contains(name, Shown));
        Assert.Matches(@"^\[Warning\] \[09:00:\d\d\] No video is ready\.$", names[1]);
        Assert.Equal(White, Drawn(names[0]).Color);
        Assert.Equal(Yellow, Drawn(names[1]).Color);
        Assert.Equal(Console.FpsColor, Drawn(names[2]).Color);
        Assert.Contains("Info [2]", Shown);

        // The type's button carries its count and works as a filter. Switching it off hides the
        // entries but goes on counting them, so the label changes from 2 to 3 and the next tap
        // must look for "Info [3]".
        TapText("Info [2]");
        Log.Info("Counted while hidden.");
        Sim.Step();
        Assert.DoesNotContain(names[0], Shown);
        Assert.DoesNotContain(Console.Logs[^1].showName, Shown);
        Assert.Contains(names[1], Shown);
        Assert.Contains("Info [3]", Shown);

        TapText(names[2]);
        var chosen = Console.SelectedLog!.Value;
        Assert.Equal("An order names no crop.", chosen.message);
        // The detail text is the message, an empty line and then the stack trace, which is
        // recognised by this class's name.
        Assert.Contains(
            Shown,
            text =>
                text.StartsWith(chosen.message + "\r\n\r\n", StringComparison.Ordinal) && text.Contains("ConsoleTests")
        );
        TapText("Info [3]");
        Assert.Contains(names[3], Shown);
    }

    [Fact]
    public void The_window_opens_at_its_place_drags_by_its_title_stays_on_the_screen_and_keeps_taps_from_the_game()
    {
        Start(Farms.Middle);
        Assert.Equal(new GuiRect(0, 0, 100, 60), Console.WindowRect);
        // Taken while the console is still small; later the enlarged window lies over this point.
        var counter = Simulation.CentreOf(Home._GemsNum);
        var title = Console.FindOnScreen(Console.Labels.LanguageValue(0))!.Value;
        // Screen points run upwards and are finer than window units: 15 to the right and 300 down
        // become 10 and 200, a factor of 1.5.
        Sim.Drag(title, title + new Vector2(15, -300));
        Assert.Equal(new GuiRect(10, 200, 100, 60), Whole(Console.WindowRect));

        TapText(Console.FpsText);
        Assert.Equal(new GuiRect(10, 200, 700, 360), Whole(Console.WindowRect));
        title = Console.FindOnScreen(Console.Labels.LanguageValue(0))!.Value;
        // Far beyond the upper left corner, so both coordinates are held at 0 and the title stays
        // within reach.
        Sim.Drag(title, new Vector2(-500, Screen.Height + 500));
        Assert.Equal(new GuiRect(0, 0, 700, 360), Console.WindowRect);
        Assert.True(Console.ToScreen(new Vector2(700, 360)).X <= Screen.Width);

        // The gem counter lies under the enlarged window. If the tap went through, the shop would
        // open.
        Sim.Tap(counter);
        Sim.Run(0.7);
        Assert.False(Ui.IsOpen(WindowID.ShopView));
        TapText(Console.FpsText);
        Assert.Equal(new GuiRect(0, 0, 100, 60), Console.WindowRect);
    }

    [Fact]
    public void The_label_table_has_both_languages_shows_english_and_falls_back_to_its_key()
    {
        Start(Farms.New);
        var table = Console.Labels;
        Assert.Equal(LanguageType.English, table.Language);
        Assert.Equal(86, table.LanguageKey.Count);
        // Range takes a start and a count, so these are 0 to 2, 4 to 16, 23 to 33 and 40 to 85.
        // Only these 73 entries must have text in both languages.
        int[] used = [0, 1, 2, .. Enumerable.Range(4, 13), .. Enumerable.Range(23, 11), .. Enumerable.Range(40, 46)];
        Assert.All(
            used,
            i =>
                Assert.False(
                    string.IsNullOrEmpty(table.LanguageEnglish[i]) || string.IsNullOrEmpty(table.LanguageChinese[i]),
                    $"{i}"
                )
        );
        Assert.Contains("Debug Console", Shown);

        Assert.Equal("<None>", table.LanguageValue(-1));
        // 86 is the first index past the end. Both ends give a fixed text instead of an exception.
        Assert.Equal("<None>", table.LanguageValue(86));
        // The English list is shorter than the keys and the Chinese one is not filled at all; in
        // either case the key takes the place of the missing text.
        var partial = new Localization
        {
            Language = LanguageType.English,
            LanguageKey = ["Title", "Fps"],
            LanguageEnglish = ["Console"],
        };
        Assert.Equal("Console", partial.LanguageValue(0));
        Assert.Equal("Fps", partial.LanguageValue(1));
        partial.Language = LanguageType.Chinese;
        Assert.Equal("Title", partial.LanguageValue(0));
    }

    [Fact]
    public void Without_its_label_table_the_console_is_never_drawn_but_still_captures()
    {
        // Must come before Start, because the table is read while the game loads.
        Sim.World.Content.Register(Localization.ResourceName, "{ not json");
        Start(Farms.New);
        Assert.False(Console.AllowDebugging);
        Assert.Empty(Console.Items);
        // The failure is itself an entry in the log, so capturing has to work without the table.
        Assert.Contains(Console.Logs, log => log is { type: "Error", message: "丢失本地化配置文件！" });
        Log.Warning("Still heard.");
        Sim.Step();
        Assert.Equal("Still heard.", Console.Logs[^1].message);
        Sim.TakeErrors();
    }

    [Fact]
    public void The_time_page_sets_the_speed_and_the_frame_rate_stays_in_real_time()
    {
        Start(Farms.New);
        OpenPage(DebugType.Time);
        TapText($"2 {Console.Labels.LanguageValue(72)}");
        Sim.Run(2.5);
        Assert.Equal(2, Sim.World.Time.Scale);
        Assert.Contains("Time scale: 2", Shown);
        Assert.Contains(Shown, text => text.StartsWith("Local time: 2030/06/03 09:00:0", StringComparison.Ordinal));
        // At double speed, a rate measured in game time would read about 30, so this range shows
        // that real time is used.
        Assert.InRange(Console.FramesPerSecond, 59, 60);
        TapText($"0.1 {Console.Labels.LanguageValue(72)}");
        Assert.Equal(0.1f, Sim.World.Time.Scale);
    }

    [Fact]
    public void The_quality_page_lowers_and_raises_the_engines_level_and_marks_its_ends()
    {
        Start(Farms.New);
        OpenPage(DebugType.Quality);
        var quality = Sim.World.Quality;
        // Set on the engine, not through the page, to show that the page reads the current level
        // at each frame.
        quality.Level = 2;
        Sim.Step();
        Assert.Contains("Quality level: High [最高]", Shown);
        TapText("Lower");
        TapText("Lower");
        Assert.Equal(0, quality.Level);
        Assert.Equal(ShadowQuality.None, quality.Shadows);
        Assert.Contains("Quality level: Low [最低]", Shown);
        // A further tap at the lowest level must leave it at 0 instead of going below.
        TapText("Lower");
        Assert.Equal(0, quality.Level);
        TapText("Raise");
        Assert.Contains("Quality level: Medium", Shown);

        // A single level is both lowest and highest; the mark for the lowest wins.
        Assert.Equal("Only [最低]", DebugController.QualityName(0, ["Only"]));
    }

    [Fact]
    public void The_memory_page_shows_whole_megabytes_and_collects_garbage()
    {
        Start(Farms.New);
        OpenPage(DebugType.Memory);
        Assert.Contains(Shown, text => System.Text.RegularExpressions.Regex.IsMatch(text, @"^Managed, in use: \d+MB$"));
        Assert.Contains(Shown, text => System.Text.RegularExpressions.Regex.IsMatch(text, @"^Total allocated: \d+MB$"));
        int collections = GC.CollectionCount(2);
        TapText("Collect garbage");
        // The count covers the whole process and only grows, so it is compared with the value
        // before the tap and not with a fixed number.
        Assert.True(GC.CollectionCount(2) > collections);
    }

    [Fact]
    public void Without_a_display_the_figures_of_the_window_and_the_pictures_are_unavailable()
    {
        // Figures that need a display must be named as unavailable, so that nobody takes a zero
        // for a measurement.
        Start(Farms.New);
        OpenPage(DebugType.DrawCall);
        Assert.Contains("Draw calls: unavailable", Shown);
        OpenPage(DebugType.Screen);
        Assert.Contains("Dots per inch: unavailable", Shown);
        Assert.Contains("Resolution: unavailable", Shown);
        OpenPage(DebugType.System);
        Assert.Contains("Graphics device: unavailable", Shown);
        OpenPage(DebugType.Environment);
        Assert.Contains($"Data folder: {DataFolder}", Shown);
        TapText("Quit");
        // Quitting only sets a request, so the test can go on to check it.
        Assert.True(Sim.World.QuitRequested);
    }

    /// <summary>
    /// Dragging converts between screen points and window units, which leaves small fractions;
    /// whole numbers make the rectangles comparable.
    /// </summary>
    private static GuiRect Whole(GuiRect rect) =>
        new(MathF.Round(rect.X), MathF.Round(rect.Y), MathF.Round(rect.Width), MathF.Round(rect.Height));
}
