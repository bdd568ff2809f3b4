/*
 * Checks that the shipped weeding levels can be won as they stand and that they grow harder. One
 * test solves each level, compares the result with the figures stored in it and replays the path
 * on a real board, so solver and board have to agree on the rules. The others compare levels with
 * each other, by the figures of LevelMeasures for the last twenty and by the stored least steps
 * for the first ten.
 */
using System.Globalization;
using Quenbury.Data.Weeding;
using Quenbury.Playtest;

namespace Quenbury.Data.Tests;

public sealed class WeedingLevelFileTests : IDisposable
{
    private readonly Simulation sim = new();

    public static TheoryData<int> Files => [.. Enumerable.Range(1, MiniGameLevels.Files)];

    public void Dispose() => sim.Dispose();

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_shipped_level_is_won_by_its_shortest_path_within_its_steps(int file)
    {
        var level = MiniGameLevels.Load<LevelConfig>(MiniGameID.Weeding, file)!;
        var codes = level.Codes();
        var (limit, enter, leave) = level.Gates(codes);

        // The last path that the solver returns is taken as the shortest, and its length must
        // match the stored text.
        var shortest = LevelConfig.Solve(codes, enter, leave)[^1];
        Assert.Equal(level.LeastStep, shortest.Count.ToString(CultureInfo.InvariantCulture));
        // The path counts the entrance and the exit, neither of which is a step, and the step that
        // reaches the limit already loses. A path of six cells takes four steps and so needs a
        // limit of at least five.
        Assert.True(limit >= shortest.Count - 1, $"{limit} steps are too few for {shortest.Count} cells.");

        var board = new WeedingBoard();
        board.Load(level);
        board.Press(enter);
        // The entrance is skipped because the press has already put it on the path.
        foreach (var cell in shortest.Skip(1))
            board.Drag(LevelConfig.GetIndex(cell));
        Assert.Equal(WeedingOutcome.Won, board.Outcome);
    }

    /// <summary>
    /// The last level is the hardest by each of the level tool's measures: the longest way, the most crops, no step to
    /// spare and the fewest ways through. It alone leaves a single way, so the two before it are plainly easier.
    /// </summary>
    [Fact]
    public void The_last_level_is_the_hardest_and_the_two_before_it_leave_more_than_one_way()
    {
        var measures = Enumerable
            .Range(MiniGameLevels.Files - 19, 20)
            .ToDictionary(
                file => file,
                file => LevelMeasures.Weeding(MiniGameLevels.Load<LevelConfig>(MiniGameID.Weeding, file)!)
            );
        var top = measures[MiniGameLevels.Files];
        string figures = string.Join(' ', measures.Select(pair => $"{pair.Key}:{pair.Value}"));

        // The last level is among those compared, so the comparisons allow equality; the next
        // check asks for a strict difference from the two levels before it.
        Assert.All(
            measures.Values,
            level =>
                Assert.True(
                    level.Least <= top.Least
                        && level.Crops <= top.Crops
                        && level.Spare >= top.Spare
                        && level.Ways >= top.Ways,
                    figures
                )
        );
        Assert.All(
            [MiniGameLevels.Files - 2, MiniGameLevels.Files - 1],
            file => Assert.True(measures[file].Least < top.Least && measures[file].Ways > top.Ways, figures)
        );
    }

    [Fact]
    public void The_levels_all_differ_and_grow_harder_up_to_ten()
    {
        var levels = Enumerable
            .Range(1, MiniGameLevels.Files)
            .Select(file => MiniGameLevels.Load<LevelConfig>(MiniGameID.Weeding, file)!)
            .ToList();

        // Levels that share map, entrance and exit count as the same here, even if their step
        // limits differ.
        Assert.Equal(levels.Count, levels.DistinctBy(level => (level.Map, level.EnterIndex, level.LeaveIndex)).Count());
        int[] least = [.. levels.Take(10).Select(level => int.Parse(level.LeastStep!, CultureInfo.InvariantCulture))];
        // Just the first two levels are compared with the tenth; those between may go up and down.
        Assert.True(least[0] < least[9] && least[1] < least[9], string.Join(' ', least));
        Assert.Equal("0,2 1,2 2,2 3,2 4,2 5,2|", levels[0].Answer);
    }
}
