/*
 * Plays the cheat panel as a developer would, with taps and typed text, and checks the saved data,
 * the messages sent and the home screen. A test first calls Start with a farm, then OpenPanel, and
 * from then on works through Tap and Type. Listen collects the messages of one type from the
 * moment it is called, so it has to come before the action under test. The second class starts the
 * game without development mode and checks that neither console nor cheats are there.
 */
using Data.DBCollection;
using Messages;
using Modules.MessageBus;
using Modules.Patterns;
using Modules.ResourcePool;
using Quenbury.Engine.Ui;
using Quenbury.Game.Debug;
using Quenbury.Game.Island;
using Quenbury.Game.Shell;
using Quenbury.Staging;

namespace Quenbury.Game.Tests;

public sealed class CheatPanelTests : DebugTest
{
    private GMView Panel => Ui.GetOpenedWindowComponent<GMView>(WindowID.GMView)!;

    /// <summary>
    /// A null expectation means refusal. Spaces around the amount are allowed, but it needs a
    /// number and at most one known suffix; 999zz passes while 1000zz is over the limit.
    /// </summary>
    [Theory]
    [InlineData("2.5M", "2.5M")]
    [InlineData("0", "0")]
    [InlineData(" 12.75aa ", "12.75aa")]
    [InlineData("999zz", "999zz")]
    [InlineData("", null)]
    [InlineData("lots", null)]
    [InlineData("2.5X", null)]
    [InlineData("1.5KK", null)]
    [InlineData("1000zz", null)]
    [InlineData("1e5", null)]
    public void Coins_are_set_outright_from_an_amount_and_anything_else_changes_nothing(string typed, string? expected)
    {
        Start(Farms.Middle);
        var before = CommonDataCollection.Coins;
        var heard = Listen<CurrencyChange>();
        OpenPanel();
        Type(Panel._InputCoins, typed);
        Tap(Panel._BtnSetCoins);

        if (expected is null)
        {
            Assert.Equal(before, CommonDataCollection.Coins);
            Assert.Empty(heard);
            return;
        }
        // Compared by value, so the test does not depend on how an amount is written.
        Assert.Equal(0, BigNumber.Parse(expected).CompareTo(CommonDataCollection.Coins));
        Assert.Single(heard);
        // Changing the data is not enough: the coin counter on the home screen must show the new
        // amount as well.
        Assert.Contains(
            CommonDataCollection.Coins.ToString(),
            Home._CashNum.Object.FindAll<Label>().Select(label => label.Text)
        );
    }

    [Fact]
    public void Too_many_digits_for_the_table_of_amounts_are_refused()
    {
        // A number without a suffix has a limit too. 201 digits are refused with a false result
        // instead of an exception, while 171 digits still fit under the suffix zz.
        Assert.False(GMView.TryReadCoins("1" + new string('0', 200), out _));
        Assert.True(GMView.TryReadCoins("1" + new string('0', 170), out var most));
        Assert.Equal("zz", most.ToString()[^2..]);
    }

    [Theory]
    [InlineData("1250", 1250)]
    [InlineData("-3", -3)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("2147483648", null)]
    [InlineData("1.5", null)]
    [InlineData("", null)]
    [InlineData("ten", null)]
    public void Gems_are_set_from_a_whole_number_and_anything_else_changes_nothing(string typed, int? expected)
    {
        Start(Farms.Middle);
        // Set before listening begins, so that a message from this assignment is not counted. 40
        // is then the value a refused text must leave in place.
        CommonDataCollection.Gems = 40;
        var heard = Listen<CurrencyChange>();
        OpenPanel();
        Type(Panel._InputGems, typed);
        Tap(Panel._BtnSetGems);
        Assert.Equal(expected ?? 40, CommonDataCollection.Gems);
        Assert.Equal(expected is null ? 0 : 1, heard.Count);
    }

    [Fact]
    public void Each_opening_empties_the_fields_and_closing_keeps_the_window()
    {
        Start(Farms.New);
        OpenPanel();
        Type(Panel._InputCoins, "5K");
        Type(Panel._InputGems, "7");
        Tap(Panel._BtnSetCoins);
        Tap(Panel._BtnClose);
        Assert.False(Ui.IsOpen(WindowID.GMView));
        // Closing only hides the window. The same fields come back at the next opening, which is
        // why they must be emptied then.
        Assert.True(Ui.IsWindowLoaded(WindowID.GMView));
        OpenPanel();
        Assert.Equal(("", ""), (Panel._InputCoins.Text, Panel._InputGems.Text));
    }

    [Fact]
    public void The_next_farm_refreshes_the_task_lines_and_does_nothing_on_the_last_farm()
    {
        Start(Farms.New);
        OpenPanel();
        Tap(Panel._BtnSetChapter);
        Assert.Equal(2, CommonDataCollection.GameChapter);
        Assert.Equal(0, BigNumber.Parse("2K").CompareTo(CommonDataCollection.Coins));
        // The task is looked up by the id now stored for the first task line, so the label is
        // compared with the new farm's task.
        var task = global::Data.AutoCSV.AutoCsvReaderManager.Instance.TasksLeftCSVAutoModelDic[
            CommonDataCollection.TaskLine1
        ];
        Assert.Equal(task.name, Home._SingleTask1._TxtTaskName.Text);

        // Farms are numbered from 1, so the number of rows in the chapter table is also the last
        // farm's number.
        int last = global::Data.AutoCSV.AutoCsvReaderManager.Instance.ChapterCSVAutoModelList.Count;
        CommonDataCollection.GameChapter = last;
        // The farm was changed behind the panel's back, so the panel is opened afresh before its
        // button is checked.
        Tap(Panel._BtnClose);
        OpenPanel();
        Assert.True(Panel._BtnSetChapter.Object.Get<GreyableItem>().IsGrey);
        var heard = Listen<TaskChange>();
        // The grey button is still tapped on purpose: it must neither raise the farm number beyond
        // the table nor announce a task change.
        Tap(Panel._BtnSetChapter);
        Assert.Equal(last, CommonDataCollection.GameChapter);
        Assert.Empty(heard);
    }

    [Fact]
    public void All_mini_games_open_even_on_a_farm_that_has_no_training_room_yet()
    {
        Start(Farms.New);
        var room = Sim.World.Root.Subtree().First(it => it.Name == "TrainingRoom");
        // Makes sure the room starts out hidden; otherwise the check after the tap would prove
        // nothing.
        Assert.False(room.IsActiveInScene);
        OpenPanel();
        Tap(Panel._BtnUnlockAllMiniGames);
        Assert.True(room.IsActiveInScene);
        // An entry can be tapped only through its collider, so the enabled colliders are counted
        // rather than the entries.
        Assert.Equal(
            4,
            room.FindAll<MiniGameEntry>().Count(entry => entry.Object.Get<Engine.Contacts.Collider>().Enabled)
        );
    }

    [Fact]
    public void Each_group_button_switches_its_part_of_the_home_screen_and_twice_puts_it_back()
    {
        Start(Farms.Middle);
        OpenPanel();
        (Button Button, SceneObject[] Group)[] groups =
        [
            (Panel._BtnCloseHomeViewTopUI, Home._UITop),
            (Panel._BtnCloseHomeViewBottomUI, Home._UIBottom),
            (Panel._BtnCloseHomeViewLeft, Home._UILeft),
            (Panel._BtnCloseHomeViewRight, Home._UIRight),
        ];
        foreach (var (button, group) in groups)
        {
            // Copied into an array at once. A lazy query would read the parts again after the tap
            // and compare the new state with itself.
            bool[] before = [.. group.Select(part => part.Active)];
            Tap(button);
            // Each part is flipped on its own, so one that was hidden before appears while its
            // neighbours vanish.
            Assert.Equal(before.Select(shown => !shown), group.Select(part => part.Active));
            Tap(button);
            Assert.Equal(before, group.Select(part => part.Active));
        }
    }

    private void OpenPanel()
    {
        Tap(Home._BtnGM);
        Assert.True(Ui.IsOpenAtLayer(WindowID.GMView, UILayer.OVERLAY_UPPER));
    }

    private void Tap(ISceneMember control)
    {
        // Stops at a hidden control with its name, instead of letting the tap land on whatever
        // else is at that place.
        Assert.True(control.Object.IsActiveInScene, $"{control.Object} is not shown.");
        Sim.Tap(control);
        Sim.Run(0.7);
    }

    private void Type(InputField field, string text)
    {
        // Sim.Type is given no field, so the tap must first put the focus on the right one.
        Tap(field);
        Sim.Type(text);
    }

    private static List<T> Listen<T>()
    {
        List<T> heard = [];
        // The list is both the subscriber and the store: it goes on growing after it is returned,
        // so tests can read it after later taps.
        MessageBus.Instance.Subscribe<T>(heard, (message, _) => heard.Add(message));
        return heard;
    }
}

public sealed class PlayersGameTests() : DebugTest(isDev: false)
{
    [Fact]
    public void A_players_game_has_no_console_and_no_cheats()
    {
        Start(Farms.Middle);
        Assert.Null(VQ.DEBUG.DebugController.Instance);
        Assert.False(Home._BtnGM.Object.IsActiveInScene);
        // The window's template must be missing from the content too, so that hiding the button is
        // not all that keeps players out.
        Assert.Null(Sim.World.Content.Load<Template>(ResourcePool.WINDOW_PREFAB_DIR + WindowID.GMView));
        Assert.Empty(Sim.World.Root.FindAll<ImmediateGui>());
    }
}
