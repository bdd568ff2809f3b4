using Quenbury.Data.Pipe;

namespace Quenbury.Playtest;

/// <summary>
/// Makes the pipe puzzle's levels: one route from the start to the end, every piece of it turned away from its answer,
/// and nothing else on the board. The first three teach, the next seven grow harder, and the rest vary.
/// </summary>
internal static class PipeLevels
{
    public const int Count = 29;

    // The teaching routes: straight pieces down the middle, then a bend, then two bends and a piece already right.
    private static readonly string[] Lessons =
    [
        "(2,0)(2,1)(2,2)(2,3)(2,4)",
        "(3,0)(3,1)(3,2)(2,2)(1,2)(1,3)",
        "(1,0)(1,1)(2,1)(3,1)(3,2)(3,3)(2,3)(2,4)",
    ];

    // Cells of the route, the start and end included, and the least share of pieces that must be turned.
    private static readonly (int Min, int Max, float Turned)[] Plan =
    [
        (5, 5, 1f),
        (6, 6, 1f),
        (8, 8, 0.8f),
        (7, 8, 0.8f),
        (8, 9, 0.8f),
        (9, 11, 0.8f),
        (10, 12, 0.85f),
        (12, 14, 0.85f),
        (13, 16, 0.9f),
        (15, 18, 0.9f),
    ];

    public static IEnumerable<PipeGameConfig> All()
    {
        var random = new Random(8111);
        var made = new HashSet<string>();
        // Up to the last planned level, each takes at least the taps of the one before.
        int hardest = 0;
        for (int level = 1; level <= Count; level++)
        {
            var (min, max, turned) = level <= Plan.Length ? Plan[level - 1] : Varied(random);
            PipeGameConfig config;
            do config = Make(level, min, max, turned, random, level <= Lessons.Length ? Lessons[level - 1] : null);
            while (
                (level <= Plan.Length && config.MinStep < hardest)
                || !made.Add(string.Join(",", config.OrginRotateInfo) + ":" + config.StartIndex)
            );
            hardest = Math.Max(hardest, config.MinStep);
            yield return config;
        }
    }

    private static (int, int, float) Varied(Random random)
    {
        int length = random.Next(9, 20);
        return (length, length + 2, random.Next(70, 95) / 100f);
    }

    private static PipeGameConfig Make(int level, int min, int max, float turned, Random random, string? lesson)
    {
        while (true)
        {
            var start = (random.Next(PipeBoard.Side), random.Next(PipeBoard.Side));
            var end = (random.Next(PipeBoard.Side), random.Next(PipeBoard.Side));
            var path = lesson is null
                ? PipePaths.RandomPath(start, end, min, max, random.Next)
                : PipePaths.StrToPath(lesson);
            if (path is null)
                continue;
            (start, end) = (path[0], path[^1]);
            var answer = PipePaths.Masks(path);
            (answer[PipeBoard.Index(start)], answer[PipeBoard.Index(end)]) = (0, 0);
            var first = answer.Select(mask => Scrambled(mask, random)).ToArray();
            int pieces = answer.Count(mask => mask != 0);
            int wrong = Enumerable.Range(0, PipeBoard.Cells).Count(cell => first[cell] != answer[cell]);
            if (wrong < Math.Ceiling(pieces * turned))
                continue;
            var config = new PipeGameConfig
            {
                Level = level,
                StartIndex = PipeBoard.Index(start),
                EndIndex = PipeBoard.Index(end),
                OrginRotateInfo = [.. first],
                AnswerRotateInfo = [.. answer],
            };
            config.MinStep = PipePaths.TapsToSolve(config)!.Value;
            return config;
        }
    }

    private static int Scrambled(int mask, Random random)
    {
        for (int turns = random.Next(4); turns > 0; turns--)
            mask = PipeBoard.TurnedLeft(mask);
        return mask;
    }
}
