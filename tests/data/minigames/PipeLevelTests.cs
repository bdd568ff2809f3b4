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
    public void Every_shipped_level_has_one_answer_that_its_pieces_can_be_turned_to_and_takes_exactly_its_steps(
        int number
    )
    {
        var level = Shipped(number);

        Assert.True(level.IsWellFormed);
        Assert.Equal(number, level.Level);
        // Every piece is drawn, and a piece shows on the board exactly where the answer has one: no decoys.
        Assert.All(
            Enumerable.Range(0, PipeBoard.Cells),
            cell =>
            {
                int mask = level.AnswerRotateInfo[cell];
                Assert.Equal(mask != 0, level.OrginRotateInfo[cell] != 0);
                Assert.True(mask == 0 || System.Numerics.BitOperations.PopCount((uint)mask) >= 2);
            }
        );
        // The one leak-free turning from the first turns is the answer, so that it can be worked out piece by piece.
        Assert.Equal([.. level.AnswerRotateInfo], Assert.Single(PipeSolver.Turnings(level)));
        // Nor does any other turning leave every end closed as the board draws it, so a board with no leak is won.
        Assert.Equal([.. level.AnswerRotateInfo], Assert.Single(PipeSolver.Turnings(level, asDrawn: true)));
        Assert.Equal(level.MinStep, PipePaths.TapsToSolve(level));
        Assert.False(PipeBoard.IsSolved(level.OrginRotateInfo, level.AnswerRotateInfo));
    }

    [Fact]
    public void The_first_levels_teach_the_later_ones_branch_and_every_lap_climbs_to_its_last()
    {
        var levels = Enumerable.Range(1, MiniGameLevels.Files).Select(Shipped).ToList();
        var difficulty = levels.Select(PipePaths.Difficulty).ToList();
        int Branches(PipeGameConfig level) =>
            level.AnswerRotateInfo.Count(mask => System.Numerics.BitOperations.PopCount((uint)mask) >= 3);

        Assert.Equal(levels.Count, levels.Select(level => string.Join(',', level.OrginRotateInfo)).Distinct().Count());
        Assert.True(levels[0].MinStep <= 3 && levels[0].AnswerRotateInfo.All(mask => mask is 0 or 5 or 10));
        Assert.All(levels.Take(5), level => Assert.Equal(0, Branches(level)));
        Assert.All(levels.Skip(5), level => Assert.True(Branches(level) > 0));
        Assert.Contains(levels, level => level.AnswerRotateInfo.Contains(PipeBoard.AllOpen));
        // Rising through the first ten; then a lap of 11 to 29 and 10 again, which opens below 10 and ends at its
        // hardest, with no level above the one five later.
        var first = difficulty.Take(10).ToList();
        Assert.Equal(first.Order().Distinct(), first);
        var lap = difficulty.Skip(10).Append(difficulty[9]).ToList();
        Assert.True(lap[0] < difficulty[9]);
        Assert.Equal(lap.Take(19).Max(), lap[18]);
        Assert.All(Enumerable.Range(0, lap.Count - 6), k => Assert.True(lap[k] < lap[k + 5]));
    }

    [Fact]
    public void Turnings_that_differ_only_where_the_start_and_end_take_any_opening_are_two_and_the_count_stops_there()
    {
        // Two rows between the start at cell 0 and the end at cell 15. The two corners of the top row can open to
        // the start and the end or to each other, since the start and the end take any opening toward them.
        int[] ladder = [0, 9, 0, 0, 0, 12, 11, 0, 0, 0, 6, 11, 0, 0, 0, 0, 3, 0, 0, 0, 0, 0, 0, 0, 0];
        var level = new PipeGameConfig
        {
            StartIndex = 0,
            EndIndex = 15,
            OrginRotateInfo = [.. ladder],
            AnswerRotateInfo = [.. ladder],
        };
        var both = PipeSolver.Turnings(level);

        Assert.Equal([(6, 12), (12, 6)], both.Select(turning => (turning[5], turning[10])).Order());
        Assert.All(both, turning => Assert.Equal(ladder.Where(Kept), turning.Where(Kept)));
        Assert.Single(PipeSolver.Turnings(level, most: 1));

        // A three-way piece at the end of a row, beside empty cells, finds no third opening that is met.
        level.OrginRotateInfo[16] = 7;
        Assert.Empty(PipeSolver.Turnings(level));

        static bool Kept(int mask, int cell) => cell is not (5 or 10);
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
