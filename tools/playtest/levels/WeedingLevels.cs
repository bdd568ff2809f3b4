using System.Globalization;
using Quenbury.Data.Weeding;

namespace Quenbury.Playtest;

/// <summary>
/// Makes the weeding levels backwards from a way through: a walk from the entrance to the exit, crops on it, rocks
/// beside it, and a step limit from the shortest solution. Level 1 is a straight row for the pointing hand; the others
/// grow longer, fuller and tighter as <see cref="LevelCurve"/> rises.
/// </summary>
internal static class WeedingLevels
{
    private const int Attempts = 4000;
    private const int Choices = 12;

    public static IEnumerable<LevelConfig> All()
    {
        HashSet<string> made = [];
        for (int level = 1; level <= 29; level++)
        {
            var config = level == 1 ? First() : Make(level);
            if (!made.Add(config.Map + config.EnterIndex + config.LeaveIndex))
                throw new InvalidOperationException($"Level {level} repeats another.");
            yield return config;
        }
    }

    // Down the middle column, two crops on the way and a few rocks to one side: one drag does it.
    private static LevelConfig First()
    {
        var codes = new int[LevelConfig.Cells];
        (codes[14], codes[20]) = (LevelConfig.Crop, LevelConfig.Crop);
        foreach (int rock in (int[])[9, 23, 28])
            codes[rock] = LevelConfig.Rock;
        return Finish(1, codes, enter: 2, leave: 32, slack: 4);
    }

    private static LevelConfig Make(int level)
    {
        var random = new Random(level * 7919);
        float hardness = LevelCurve.Hardness(level);
        int crops = 2 + LevelCurve.Round(hardness * 6);
        int rocks = 3 + LevelCurve.Round(hardness * 8);
        int shortest = 7 + LevelCurve.Round(hardness * 17);
        int slack = LevelCurve.Round((1 - hardness) * 4);
        // Of a few that fit, the one whose ways through within the limit are nearest a hundred at 0 and one at 1. Only
        // the last level, the hardest, leaves a single way, so that the levels just below it forgive one wrong turn.
        double waysPower = 2 * (1 - hardness);
        int fewestWays = level == LevelCurve.Files ? 1 : 2;
        List<LevelConfig> fitting = [];

        for (int attempt = 0; attempt < Attempts && fitting.Count < Choices; attempt++)
        {
            int[] border = [.. Enumerable.Range(0, LevelConfig.Cells).Where(LevelConfig.IsBorder)];
            int enter = border[random.Next(border.Length)];
            int leave = border[random.Next(border.Length)];
            if (Distance(enter, leave) < 4)
                continue;
            var walk = Walk(random, enter, leave, shortest, shortest + 8);
            if (walk is null)
                continue;

            var codes = new int[LevelConfig.Cells];
            var inner = walk.Skip(1).SkipLast(1).OrderBy(_ => random.Next()).Take(crops).ToList();
            inner.ForEach(cell => codes[cell] = LevelConfig.Crop);
            var beside = Enumerable
                .Range(0, LevelConfig.Cells)
                .Where(cell => !walk.Contains(cell) && walk.Any(step => LevelConfig.AreNeighbours(step, cell)))
                .OrderBy(_ => random.Next())
                .Take(rocks);
            foreach (int cell in beside)
                codes[cell] = LevelConfig.Rock;

            var config = Finish(level, codes, enter, leave, slack);
            if (int.Parse(config.LeastStep!, CultureInfo.InvariantCulture) == shortest)
                fitting.Add(config);
        }
        return fitting
                .Where(config => LevelMeasures.Weeding(config).Ways >= fewestWays)
                .MinBy(config => Math.Abs(Math.Log10(LevelMeasures.Weeding(config).Ways) - waysPower))
            ?? throw new InvalidOperationException($"No level {level} was found.");
    }

    private static LevelConfig Finish(int level, int[] codes, int enter, int leave, int slack)
    {
        var config = new LevelConfig
        {
            Level = level.ToString(CultureInfo.InvariantCulture),
            Map = string.Join(' ', codes),
            EnterIndex = enter.ToString(CultureInfo.InvariantCulture),
            LeaveIndex = leave.ToString(CultureInfo.InvariantCulture),
        }.Solved();
        int least = int.Parse(config.LeastStep!, CultureInfo.InvariantCulture);
        return config with { Step = (least - 1 + slack).ToString(CultureInfo.InvariantCulture) };
    }

    /// <summary>A random walk without crossings from one cell to another, of a length in a range, in cells.</summary>
    private static List<int>? Walk(Random random, int from, int to, int least, int most)
    {
        List<int> walk = [from];
        int budget = 20000;
        return Extend() ? walk : null;

        bool Extend()
        {
            if (--budget < 0)
                return false;
            int here = walk[^1];
            if (here == to)
                return walk.Count >= least;
            if (walk.Count >= most)
                return false;
            foreach (int next in Neighbours(here).OrderBy(_ => random.Next()))
            {
                if (walk.Contains(next))
                    continue;
                walk.Add(next);
                if (Extend())
                    return true;
                walk.RemoveAt(walk.Count - 1);
            }
            return false;
        }
    }

    private static IEnumerable<int> Neighbours(int cell) =>
        Enumerable.Range(0, LevelConfig.Cells).Where(other => LevelConfig.AreNeighbours(cell, other));

    private static int Distance(int a, int b) =>
        Math.Abs(LevelConfig.GetV2I(a).x - LevelConfig.GetV2I(b).x)
        + Math.Abs(LevelConfig.GetV2I(a).y - LevelConfig.GetV2I(b).y);
}
