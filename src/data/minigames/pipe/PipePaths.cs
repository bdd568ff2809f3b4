namespace Quenbury.Data.Pipe;

/// <summary>Routes of pipe over the board: how the editor and the level maker find them, write them and lay them.</summary>
public static class PipePaths
{
    /// <summary>How many cells a search may try before it gives up, so that an impossible request still ends.</summary>
    public const int SearchBudget = 20_000;

    /// <summary>The cells where a generated route may start or end, in the order they are drawn from.</summary>
    public static readonly IReadOnlyList<(int X, int Y)> BorderCells =
    [
        .. Enumerable.Range(0, PipeBoard.Side).SelectMany(k => new[] { (0, k), (PipeBoard.Side - 1, k) }),
        .. Enumerable.Range(1, PipeBoard.Side - 2).SelectMany(k => new[] { (k, 0), (k, PipeBoard.Side - 1) }),
    ];

    /// <summary>Reads cells written as "(x,y)" one after another.</summary>
    public static List<(int X, int Y)> StrToPath(string text) =>
        [
            .. text.Split([')', '('], StringSplitOptions.RemoveEmptyEntries)
                .Select(piece => piece.Split(','))
                .Where(pair => pair.Length == 2)
                .Select(pair => (Number(pair[0]), Number(pair[1]))),
        ];

    public static string PathToStr(IEnumerable<(int X, int Y)> path) =>
        string.Concat(path.Select(cell => $"({cell.X},{cell.Y})"));

    /// <summary>
    /// A route of adjacent cells from start to end that visits no cell twice, avoids the cells given and has from
    /// <paramref name="min"/> to <paramref name="max"/> cells; none when the search budget runs out first.
    /// </summary>
    /// <param name="range">Draws an integer from a lower bound to an upper bound that is excluded.</param>
    public static List<(int X, int Y)>? RandomPath(
        (int X, int Y) start,
        (int X, int Y) end,
        int min,
        int max,
        Func<int, int, int> range,
        IReadOnlySet<(int X, int Y)>? avoid = null
    )
    {
        var path = new List<(int X, int Y)> { start };
        var used = new HashSet<(int X, int Y)>(avoid ?? new HashSet<(int X, int Y)>()) { start };
        int budget = SearchBudget;
        return start != end && !(avoid?.Contains(end) ?? false) && Extend() ? path : null;

        bool Extend()
        {
            var here = path[^1];
            if (here == end)
                return path.Count >= min;
            if (--budget < 0 || path.Count + Distance(here, end) > max)
                return false;
            foreach (int direction in Shuffled(range))
            {
                var (dx, dy) = PipeBoard.Directions[direction];
                (int X, int Y) next = (here.X + dx, here.Y + dy);
                if (!PipeBoard.IsOnBoard(next) || !used.Add(next))
                    continue;
                path.Add(next);
                if (Extend())
                    return true;
                path.RemoveAt(path.Count - 1);
                used.Remove(next);
            }
            return false;
        }
    }

    /// <summary>The openings that a route gives its cells: each step links both cells toward each other.</summary>
    public static int[] Masks(IReadOnlyList<(int X, int Y)> path)
    {
        var masks = new int[PipeBoard.Cells];
        for (int k = 0; k + 1 < path.Count; k++)
        {
            var (a, b) = (path[k], path[k + 1]);
            masks[PipeBoard.Index(a)] |= PipeBoard.Bit(PipeBoard.DirectionTo(a, b));
            masks[PipeBoard.Index(b)] |= PipeBoard.Bit(PipeBoard.DirectionTo(b, a));
        }
        return masks;
    }

    /// <summary>
    /// The one route that a level's answer shows, from the start through every visible piece to the end: none when
    /// the answer breaks off, branches, or shows a piece that no route uses.
    /// </summary>
    public static List<int>? AnswerRoute(PipeGameConfig level)
    {
        var answer = level.AnswerRotateInfo;
        int? first = Enumerable
            .Range(0, PipeBoard.Cells)
            .Where(cell =>
                answer[cell] != 0 && PipeBoard.Links(cell, answer[cell]).Any(link => link.Neighbour == level.StartIndex)
            )
            .Cast<int?>()
            .SingleOrDefault(defaultValue: null);
        var route = new List<int> { level.StartIndex };
        for (int? here = first; here is int cell; )
        {
            route.Add(cell);
            if (cell == level.EndIndex)
                break;
            if (System.Numerics.BitOperations.PopCount((uint)answer[cell]) != 2)
                return null;
            var onward = PipeBoard.Links(cell, answer[cell]).Where(link => link.Neighbour != route[^2]).ToList();
            if (onward is not [var (direction, next)] || route.Contains(next))
                return null;
            bool facesBack = next == level.EndIndex || PipeBoard.IsOpen(answer[next], PipeBoard.Opposite(direction));
            here = facesBack ? next : null;
        }
        int pieces = answer.Count(mask => mask != 0);
        return route[^1] == level.EndIndex && route.Count == pieces + 2 ? route : null;
    }

    /// <summary>The taps that bring every piece from its first openings to its answer; none when some piece cannot get there.</summary>
    public static int? TapsToSolve(PipeGameConfig level)
    {
        int total = 0;
        for (int cell = 0; cell < PipeBoard.Cells; cell++)
        {
            if (PipeBoard.TapsBetween(level.OrginRotateInfo[cell], level.AnswerRotateInfo[cell]) is not int taps)
                return null;
            total += taps;
        }
        return total;
    }

    /// <summary>
    /// How hard a level is: its pieces, and again its branching pieces twice, since a piece with three or four openings
    /// meets more neighbours, and the taps that its answer takes from its first turns.
    /// </summary>
    public static int Difficulty(PipeGameConfig level) =>
        level.AnswerRotateInfo.Sum(mask =>
            System.Numerics.BitOperations.PopCount((uint)mask) switch
            {
                0 => 0,
                >= 3 => 3,
                _ => 1,
            }
        ) + (TapsToSolve(level) ?? 0);

    private static int Distance((int X, int Y) a, (int X, int Y) b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    private static int[] Shuffled(Func<int, int, int> range)
    {
        int[] order = [0, 1, 2, 3];
        for (int i = order.Length - 1; i > 0; i--)
        {
            int j = range(0, i + 1);
            (order[i], order[j]) = (order[j], order[i]);
        }
        return order;
    }

    private static int Number(string text) => int.Parse(text.Trim(), System.Globalization.CultureInfo.InvariantCulture);
}
