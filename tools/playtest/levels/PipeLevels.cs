using Quenbury.Data.Pipe;

namespace Quenbury.Playtest;

/// <summary>
/// Makes the pipe puzzle's levels: a route from the start to the end, and from the sixth level on shorter routes
/// between two of its pieces that may cross it, so that three-way and four-way pieces stand where routes meet. A board
/// is kept only when one turning of its pieces carries the water without a leak, so every piece can be worked out,
/// and its pieces begin turned away from that turning. Each level aims at a difficulty on a curve: the first ten rise
/// gently, and each lap of the levels that repeat, 11 to 29 and then 10, opens with a breather and climbs to 29 with
/// an easier level every four or five.
/// </summary>
internal static class PipeLevels
{
    public const int Count = 29;

    // Boards drawn for a level before the nearest to its aim is taken.
    private const int Attempts = 20000;

    // The teaching routes: straight pieces down the middle, then a bend, then two bends and a piece already right.
    private static readonly string[] Lessons =
    [
        "(2,0)(2,1)(2,2)(2,3)(2,4)",
        "(3,0)(3,1)(3,2)(2,2)(1,2)(1,3)",
        "(1,0)(1,1)(2,1)(3,1)(3,2)(3,3)(2,3)(2,4)",
    ];

    // By level: the difficulty aimed at (PipePaths.Difficulty), the branching pieces allowed, and the least share of
    // the pieces that a turn changes which must begin turned away.
    private static readonly (int Aim, int FewestBranches, int MostBranches, float Turned)[] Plan =
    [
        (6, 0, 0, 1f),
        (11, 0, 0, 1f),
        (14, 0, 0, 0.8f),
        (17, 0, 0, 0.8f),
        (21, 0, 0, 0.8f),
        (25, 1, 2, 0.8f),
        (29, 1, 2, 0.85f),
        (33, 2, 3, 0.85f),
        (37, 2, 3, 0.85f),
        (41, 2, 4, 0.9f),
        // The lap: a breather, then rests at 15, 20 and 25 on the way to the hardest at 29.
        (33, 2, 3, 0.85f),
        (38, 2, 4, 0.85f),
        (42, 2, 4, 0.85f),
        (46, 3, 5, 0.9f),
        (40, 2, 4, 0.85f),
        (48, 3, 5, 0.9f),
        (51, 3, 5, 0.9f),
        (54, 3, 6, 0.9f),
        (57, 4, 6, 0.9f),
        (49, 3, 5, 0.9f),
        (58, 4, 6, 0.9f),
        (61, 4, 7, 0.9f),
        (64, 4, 7, 0.9f),
        (67, 5, 8, 0.9f),
        (58, 4, 6, 0.9f),
        (68, 5, 8, 0.9f),
        (71, 5, 8, 0.9f),
        (74, 5, 9, 0.9f),
        (78, 6, 10, 0.9f),
    ];

    public static IEnumerable<PipeGameConfig> All()
    {
        var random = new Random(8111);
        var made = new HashSet<string>();
        for (int level = 1; level <= Count; level++)
        {
            var plan = Plan[level - 1];
            string? lesson = level <= Lessons.Length ? Lessons[level - 1] : null;
            PipeGameConfig? best = null;
            for (int attempt = 0; attempt < Attempts && Miss(best) > 0; attempt++)
                if (
                    Make(level, plan, lesson, random) is { } drawn
                    && Miss(drawn) < Miss(best)
                    && !made.Contains(Key(drawn))
                )
                    best = drawn;
            if (best is null)
                throw new InvalidOperationException($"No board fits pipe level {level}.");
            made.Add(Key(best));
            yield return best;

            int Miss(PipeGameConfig? config) =>
                config is null ? int.MaxValue : Math.Abs(PipePaths.Difficulty(config) - plan.Aim);
        }
    }

    private static string Key(PipeGameConfig config) =>
        string.Join(",", config.OrginRotateInfo) + ":" + config.StartIndex;

    private static PipeGameConfig? Make(
        int level,
        (int Aim, int FewestBranches, int MostBranches, float Turned) plan,
        string? lesson,
        Random random
    )
    {
        var answer = lesson is null ? Network(plan.Aim, plan.MostBranches > 0, random) : Lesson(lesson);
        if (answer is null)
            return null;
        var (start, end, masks) = answer.Value;
        int branches = masks.Count(mask => System.Numerics.BitOperations.PopCount((uint)mask) >= 3);
        if (branches < plan.FewestBranches || branches > plan.MostBranches)
            return null;
        var config = new PipeGameConfig
        {
            Level = level,
            StartIndex = start,
            EndIndex = end,
            OrginRotateInfo = [.. masks],
            AnswerRotateInfo = [.. masks],
        };
        if (PipeSolver.Turnings(config).Count != 1)
            return null;
        var first = masks.Select(mask => Scrambled(mask, random)).ToArray();
        int turnable = masks.Count(mask => mask != 0 && mask != PipeBoard.AllOpen);
        int wrong = Enumerable.Range(0, PipeBoard.Cells).Count(cell => first[cell] != masks[cell]);
        if (wrong < Math.Ceiling(turnable * plan.Turned))
            return null;
        config.OrginRotateInfo = [.. first];
        config.MinStep = PipePaths.TapsToSolve(config)!.Value;
        // A board with no leak as the game draws it must be the answer, or a player would find it done and not won.
        return PipeSolver.Turnings(config, asDrawn: true).Count == 1 ? config : null;
    }

    private static (int Start, int End, int[] Masks) Lesson(string route)
    {
        var path = PipePaths.StrToPath(route);
        var masks = PipePaths.Masks(path);
        int start = PipeBoard.Index(path[0]),
            end = PipeBoard.Index(path[^1]);
        (masks[start], masks[end]) = (0, 0);
        return (start, end, masks);
    }

    /// <summary>
    /// A route between two cells anywhere on the board, and then, when branches are asked for, a few routes between
    /// two of its pieces that may run over it. A cell on two routes takes the openings of both.
    /// </summary>
    private static (int Start, int End, int[] Masks)? Network(int aim, bool branches, Random random)
    {
        (int X, int Y) start = (random.Next(PipeBoard.Side), random.Next(PipeBoard.Side));
        (int X, int Y) end = (random.Next(PipeBoard.Side), random.Next(PipeBoard.Side));
        // Roughly a piece and a half of taps for each piece and three points for each branch: a long route for a
        // high aim.
        int length = Math.Clamp(aim / (branches ? 4 : 2) + random.Next(-2, 3), 4, 20);
        var route = PipePaths.RandomPath(start, end, length, length + 2, random.Next);
        // The flower stands upright only when its pipe comes down to it, and the bucket is never drawn upside down.
        if (route is null || route[^2] != (end.X, end.Y - 1) || route[1] == (start.X, start.Y - 1))
            return null;
        var masks = PipePaths.Masks(route);
        if (branches)
        {
            var ends = new HashSet<(int X, int Y)> { start, end };
            var pieces = route.Skip(1).SkipLast(1).ToList();
            for (int more = random.Next(1, 2 + aim / 15); more > 0; more--)
            {
                var (from, to) = (pieces[random.Next(pieces.Count)], pieces[random.Next(pieces.Count)]);
                int shortest = Math.Abs(from.X - to.X) + Math.Abs(from.Y - to.Y) + 1;
                var branch = PipePaths.RandomPath(from, to, shortest, shortest + random.Next(0, 5), random.Next, ends);
                if (branch is null)
                    continue;
                var added = PipePaths.Masks(branch);
                for (int cell = 0; cell < PipeBoard.Cells; cell++)
                    masks[cell] |= added[cell];
                pieces.AddRange(branch.Where(cell => !pieces.Contains(cell)));
            }
        }
        (masks[PipeBoard.Index(start)], masks[PipeBoard.Index(end)]) = (0, 0);
        return (PipeBoard.Index(start), PipeBoard.Index(end), masks);
    }

    private static int Scrambled(int mask, Random random)
    {
        for (int turns = random.Next(4); turns > 0; turns--)
            mask = PipeBoard.TurnedLeft(mask);
        return mask;
    }
}
