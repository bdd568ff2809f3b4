using System.Text.Json;
using Quenbury.Data.Pipe;

namespace Quenbury.Data.Tests;

public sealed class PipeLevelTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "Json", "FixPipe");

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, MiniGameLevels.Files)];

    private static PipeGameConfig Shipped(int level) =>
        JsonSerializer.Deserialize<PipeGameConfig>(File.ReadAllText(Path.Combine(Folder, $"Pipe_Level{level}.json")))!;

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_shipped_level_shows_one_route_and_takes_exactly_its_steps(int number)
    {
        var level = Shipped(number);

        Assert.True(level.IsWellFormed);
        Assert.Equal(number, level.Level);
        var route = PipePaths.AnswerRoute(level);
        Assert.NotNull(route);
        // No decoys: a piece shows on the board exactly where the route runs.
        Assert.All(
            Enumerable.Range(0, PipeBoard.Cells),
            cell => Assert.Equal(level.AnswerRotateInfo[cell] != 0, level.OrginRotateInfo[cell] != 0)
        );
        Assert.Equal(level.MinStep, PipePaths.TapsToSolve(level));
        Assert.False(PipeBoard.IsSolved(level.OrginRotateInfo, level.AnswerRotateInfo));
    }

    [Fact]
    public void The_first_levels_teach_and_all_differ()
    {
        var levels = Enumerable.Range(1, MiniGameLevels.Files).Select(Shipped).ToList();

        Assert.Equal(levels.Count, levels.Select(level => string.Join(',', level.OrginRotateInfo)).Distinct().Count());
        Assert.True(levels[0].MinStep <= 3 && levels[0].AnswerRotateInfo.All(mask => mask is 0 or 5 or 10));
        var rising = levels.Take(10).Select(level => level.MinStep).ToList();
        Assert.Equal(rising.Order(), rising);
        Assert.True(levels.Take(3).All(level => level.MinStep < levels[9].MinStep));
        Assert.InRange(levels.Skip(9).Max(level => level.MinStep), levels[9].MinStep, PipeBoard.Cells * 3);
    }

    [Theory]
    [InlineData(5, 1, 2)]
    [InlineData(6, 1, 4)]
    [InlineData(7, 1, 4)]
    [InlineData(15, 0, 1)]
    public void A_tap_turns_a_quarter_left_and_a_full_cycle_restores_the_pipe(int mask, int changes, int cycle)
    {
        var seen = new List<int> { mask };
        for (int tap = 0; tap < 4; tap++)
            seen.Add(PipeBoard.TurnedLeft(seen[^1]));

        Assert.Equal(mask, seen[cycle]);
        Assert.Equal(changes, seen[1] == mask ? 0 : 1);
        Assert.Equal(mask, PipeBoard.TurnedRight(PipeBoard.TurnedLeft(mask)));
        Assert.Equal(PipeBoard.Bit(0), PipeBoard.TurnedLeft(PipeBoard.Bit(1)));
    }

    [Fact]
    public void Only_openings_that_face_each_other_join_a_piece_to_the_start()
    {
        // A column of cells 0 to 4 from the top: the start at 0 opens down, 1 runs up and down, 2 faces only
        // upward, 3 opens down off the edge of what is joined, and 4 opens down off the board.
        var masks = new int[PipeBoard.Cells];
        (masks[0], masks[1], masks[2], masks[3], masks[4]) = (4, 5, 1, 4, 4);

        var linked = PipeBoard.LinkedTo(0, masks);

        Assert.Equal([true, true, true, false, false], linked.Take(5));
        Assert.Null(PipeBoard.Neighbour(4, 2));
        Assert.Equal(0, PipeBoard.Neighbour(5, 1));
    }

    [Fact]
    public void Routes_avoid_the_cells_given_keep_their_length_and_give_up_when_none_fits()
    {
        var random = new Random(3);
        var avoid = new HashSet<(int X, int Y)> { (1, 0), (1, 1), (1, 2) };

        for (int draw = 0; draw < 50; draw++)
        {
            var path = PipePaths.RandomPath((0, 0), (4, 4), 9, 13, random.Next, avoid)!;
            Assert.InRange(path.Count, 9, 13);
            Assert.DoesNotContain(path, avoid.Contains);
            Assert.Equal(path.Count, path.Distinct().Count());
            Assert.Equal(PipePaths.StrToPath(PipePaths.PathToStr(path)), path);
        }
        Assert.Null(PipePaths.RandomPath((0, 0), (4, 4), 30, 40, random.Next));
        Assert.Null(
            PipePaths.RandomPath((0, 0), (0, 4), 5, 25, random.Next, new HashSet<(int X, int Y)> { (1, 0), (0, 1) })
        );
    }
}
