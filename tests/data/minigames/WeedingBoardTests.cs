/*
 * Checks the rules for drawing a path over a six by six board whose cells are numbered row by row.
 * The constructor loads a small level and gathers the outcomes the board announces; a test then
 * presses the entrance and drags from cell to cell with Draw. A path ends in a win or a loss at
 * the exit, at the step limit or in a dead end. Loading another level on the same board starts a
 * new path while the gathered outcomes stay.
 */
using Quenbury.Data.Weeding;

namespace Quenbury.Data.Tests;

public sealed class WeedingBoardTests
{
    // Row 0: entrance at 0, a crop at 2, exit at 5; a rock at 7 below cell 1.
    private static readonly LevelConfig Level = new()
    {
        Step = "6",
        Map = string.Join(
            ' ',
            Enumerable
                .Range(0, 36)
                .Select(i =>
                    i switch
                    {
                        2 => 2,
                        7 => 1,
                        _ => 0,
                    }
                )
        ),
        EnterIndex = "0",
        LeaveIndex = "5",
    };

    private readonly WeedingBoard board = new();
    private readonly List<WeedingOutcome> judged = [];

    public WeedingBoardTests()
    {
        board.Load(Level);
        board.Judged += judged.Add;
    }

    [Fact]
    public void A_path_from_the_entrance_past_the_crop_to_the_exit_wins_without_counting_the_exit()
    {
        // A drag before the press does nothing, and a press away from the entrance starts no path.
        Assert.False(board.Drag(1));
        Assert.False(board.Press(1));
        Assert.True(board.Press(0));

        // Four cells after the entrance count as four steps of six. The exit ends the path but
        // adds no step, so the count is still 4 after the win.
        Draw(1, 2, 3, 4);
        Assert.Equal("Remaining: 2/6", board.StepsText);
        Draw(5);

        Assert.Equal([WeedingOutcome.Won], judged);
        Assert.Equal(4, board.CurStep);
    }

    [Fact]
    public void Only_free_neighbours_join_and_a_cell_on_the_path_cuts_it_back()
    {
        board.Press(0);
        Assert.False(board.Drag(12)); // not a neighbour
        Assert.False(board.Drag(2)); // two cells away
        Draw(1);
        Assert.False(board.Drag(7)); // a rock
        // Cell 9 lies right below 3, so these three bring the count to four.
        Draw(2, 3, 9);
        Assert.Equal(4, board.CurStep);

        // Going back to 1 drops 2, 3 and 9. Going back to 0 leaves the entrance, which is on the
        // path but is not a step.
        Draw(1);
        Assert.Equal([0, 1], board.Path);
        Assert.Equal(1, board.CurStep);
        Draw(0);
        Assert.Equal((1, 0), (board.Path.Count, board.CurStep));
    }

    /// <summary>
    /// Both paths take six steps and so use up the limit. The second passes the crop at 2 and stops
    /// at 11, right below the exit, and is lost all the same.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 12, 13, 14, 15, 16 }, "the limit")]
    [InlineData(new[] { 1, 2, 3, 4, 10, 11 }, "the crop is missed on the way round")]
    public void The_step_that_reaches_the_limit_is_judged_and_then_nothing_moves(int[] cells, string why)
    {
        board.Press(0);
        Draw(cells);

        Assert.True(judged is [WeedingOutcome.Lost], why);
        // Dragging back to the cell before the last would normally shorten the path; once the game
        // is judged it is refused, and extra steps do not raise the limit either.
        Assert.False(board.Drag(board.Path[^2]));
        board.AddSteps();
        Assert.Equal(6, board.StepLimit);
    }

    [Fact]
    public void Reaching_the_exit_with_a_crop_left_loses_and_so_does_a_dead_end()
    {
        var open = Level with { Step = "20" };
        board.Load(open);
        board.Press(0);
        // The way round takes eight steps of twenty, so the loss comes from the crop left at 2 and
        // not from the limit.
        Draw(6, 12, 13, 14, 15, 16, 17, 11, 5);
        Assert.Equal([WeedingOutcome.Lost], judged);

        // With rocks at 2, 8 and 12 and no crops, the path 0, 1, 7, 6 ends where the neighbours
        // are two path cells and a rock.
        board.Load(
            open with
            {
                Map = string.Join(' ', Enumerable.Range(0, 36).Select(i => i is 2 or 8 or 12 ? 1 : 0)),
            }
        );
        board.Press(0);
        Draw(1, 7, 6);
        Assert.Equal([WeedingOutcome.Lost, WeedingOutcome.Lost], judged);
    }

    [Fact]
    public void An_erased_crop_is_no_longer_needed_and_extra_steps_raise_the_limit()
    {
        Assert.False(board.Erase(3));
        Assert.True(board.Erase(2));
        // The limit rises by three, from 6 to 9. The way round needs eight steps before the exit,
        // so it would be lost without them.
        board.AddSteps();
        Assert.Equal("Remaining: 9/9", board.StepsText);

        board.Press(0);
        Draw(6, 12, 13, 14, 15, 16, 17, 11, 5);
        Assert.Equal([WeedingOutcome.Won], judged);
    }

    /// <summary>
    /// The cases are a map of two cells, an exit on the entrance, an exit inside the grid, an
    /// entrance on the rock and an entrance that is no number.
    /// </summary>
    [Theory]
    [InlineData("0 0", "0", "5")]
    [InlineData(null, "0", "0")]
    [InlineData(null, "0", "14")]
    [InlineData(null, "7", "5")]
    [InlineData(null, "x", "5")]
    public void A_level_that_cannot_be_played_is_refused(string? map, string enter, string leave)
    {
        var bad = Level with { Map = map ?? Level.Map, EnterIndex = enter, LeaveIndex = leave };
        Assert.ThrowsAny<FormatException>(() => board.Load(bad));
    }

    /// <summary>
    /// Refused drags go unnoticed here, so a test that uses this has to check the path, the count
    /// or the outcome afterwards.
    /// </summary>
    private void Draw(params int[] cells)
    {
        foreach (int cell in cells)
            board.Drag(cell);
    }
}
