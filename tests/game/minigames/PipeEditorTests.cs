using Quenbury.Data.Pipe;
using Quenbury.Game.Shell;

namespace Quenbury.Game.Tests;

public sealed class PipeEditorTests()
    : PipeTest(new WorldOptions { Dev = true, DataFolder = Directory.CreateTempSubdirectory("pipe-editor").FullName }),
        IDisposable
{
    private string Folder => Sim.World.Options.DataFolder!;

    private string Saved(string number) =>
        Path.Combine(Folder, "Resources", "Json", "FixPipe", $"Pipe_Level{number}.json");

    void IDisposable.Dispose()
    {
        string folder = Folder;
        Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_level_made_by_route_and_scramble_is_saved_by_its_number_and_played_in_place_of_the_shipped_one()
    {
        Enter();
        Assert.True(View._Editor.Object.IsActiveInScene);
        Tap(View._InputLevel);
        Sim.Type("7");

        Tap(View._BtnRoute);
        Tap(View._BtnScramble);
        var edited = View.EditedLevel;
        Assert.Equal((0, false), (View.CurStep, ResultIsOpen));
        Assert.Equal(PipeBoard.Cells, edited.AnswerRotateInfo.Count);
        Assert.Equal(PipePaths.TapsToSolve(edited), edited.MinStep);
        Assert.NotNull(PipePaths.AnswerRoute(edited));
        Tap(View._BtnSave);
        Assert.True(File.Exists(Saved("7")));

        Tap(View._BtnClose);
        Enter(level: 7);
        Assert.Equal(edited.OrginRotateInfo, View.Masks());
        Assert.Equal($"Remaining: {edited.MinStep + 5}/{edited.MinStep + 5}", Remaining);
        Solve();
        Assert.True(ResultIsOpen);
    }

    [Fact]
    public void Two_routes_keep_one_mask_a_cell_and_a_full_board_stops_drawing()
    {
        Enter();
        Tap(View._BtnNewMap);

        int laid = View.Controller.PreCreateRandomMap(2, 4, 8);
        Assert.Equal((2, PipeBoard.Cells), (laid, View.EditedLevel.AnswerRotateInfo.Count));
        Assert.Equal(0, View.CurStep);

        Assert.InRange(View.Controller.PreCreateRandomMap(20, 10, 12), 0, 4);
        Sim.TakeErrors();
    }

    [Theory]
    [InlineData("")]
    [InlineData("../../x")]
    [InlineData("0")]
    public void A_save_needs_a_typed_level_number(string typed)
    {
        Enter();
        Tap(View._BtnRoute);
        Tap(View._BtnScramble);
        Tap(View._InputLevel);
        Sim.Type(typed);
        Tap(View._BtnSave);

        Assert.False(Directory.Exists(Path.Combine(Folder, "Resources")));
        Assert.StartsWith("Type a level", ToastText);
    }
}
