/*
 * Checks the pipe level editor, which is opened here with the development option on and a
 * temporary data folder. Levels are drawn and scrambled through the editor's buttons, saved as
 * JSON under that folder and then played through the ordinary entrance. Another test calls the map
 * generator directly and listens on the message bus to learn which routes it laid. The folder
 * lasts as long as the test object and is deleted when that is disposed.
 */
using Messages;
using Modules.MessageBus;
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

    // Listing IDisposable again on the class makes this the method that runs when the object is
    // disposed through the interface. The path is read first because it comes from Sim, and the
    // folder is deleted last, after the inherited Dispose has shut the game down.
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
        // Entering at level 7 reads the level by its number, so the openings and step limit below
        // must come from the saved file.
        Enter(level: 7);
        Assert.Equal(edited.OrginRotateInfo, View.Masks());
        Assert.Equal($"Remaining: {edited.MinStep + 5}/{edited.MinStep + 5}", Remaining);
        Solve();
        Assert.True(ResultIsOpen);
    }

    [Fact]
    public void Later_routes_may_cross_the_earlier_ones_but_never_begin_or_end_on_them()
    {
        Enter();
        var routes = new List<List<(int X, int Y)>>();
        // Keeps the routes in the order they were laid, which the check of later against earlier
        // ones relies on.
        MessageBus.Instance.Subscribe<CreateMapByPaths>(routes, (route, _) => routes.Add(route.path!));
        Tap(View._BtnNewMap);

        int laid = View.Controller.PreCreateRandomMap(6, 6, 10);

        Assert.Equal(laid, routes.Count);
        Assert.InRange(laid, 2, 6);
        Assert.Equal(PipeBoard.Cells, View.EditedLevel.AnswerRotateInfo.Count);
        Assert.Equal(0, View.CurStep);
        for (int later = 1; later < routes.Count; later++)
        {
            // Holds every cell of the routes before this one. A later route may pass through them,
            // but neither its first nor its last cell may be among them.
            var earlier = routes.Take(later).SelectMany(route => route).ToHashSet();
            Assert.DoesNotContain(routes[later][0], earlier);
            Assert.DoesNotContain(routes[later][^1], earlier);
        }
        // Where routes run over each other, a piece takes the openings of both.
        var crossed = routes
            .SelectMany(route => route.Skip(1).SkipLast(1))
            .GroupBy(cell => cell)
            .Where(visits => visits.Count() > 1);
        Assert.NotEmpty(crossed);
        // A straight piece or a bend has two openings. Two straight routes that cross give 5 | 10
        // = 15, which has four, so a count of three or more shows a merged piece.
        Assert.Contains(
            crossed,
            cell =>
                System.Numerics.BitOperations.PopCount((uint)View.Pieces[PipeBoard.Index(cell.Key)].GetBinary()) >= 3
        );

        // Once every cell of the border is held, no more routes are drawn, and the search still ends.
        Assert.InRange(View.Controller.PreCreateRandomMap(20, 10, 12), 0, 8);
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

        // A refused save must not even create the folder.
        Assert.False(Directory.Exists(Path.Combine(Folder, "Resources")));
        Assert.StartsWith("Type a level", ToastText);
    }
}
