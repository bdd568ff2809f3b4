namespace Algorithm;

/// <summary>A cell of a small square grid.</summary>
public readonly record struct Cell(int x, int y)
{
    public static Cell operator +(Cell a, Cell b) => new(a.x + b.x, a.y + b.y);

    public override string ToString() => $"{x},{y}";
}

/// <summary>Every simple path between two border cells of an empty grid.</summary>
public sealed class MapInfo(Cell start, Cell end, List<List<Cell>> allPath)
{
    public Cell start = start;
    public Cell end = end;
    public List<List<Cell>> allPath = allPath;
}

/// <summary>
/// Exhaustive depth-first searches of paths on a small grid, one search at a time. In a map, 1 is a rock that no path
/// enters and 2 a target that every accepted path of the shortest-path search crosses; anything else is free.
/// </summary>
public static class AlgorithmUtils
{
    public const int Blocked = 1;
    public const int Target = 2;

    private static readonly Cell[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    // The search keeps its state between calls, one set for each thread, so that searches on two threads (as tests
    // run) never mix. Every entry point sets all of it before it walks.
    [ThreadStatic]
    public static int Edge;

    [ThreadStatic]
    private static Cell target;

    [ThreadStatic]
    private static Stack<Cell> stack = null!;

    [ThreadStatic]
    private static int[,] Map = null!;

    [ThreadStatic]
    private static bool[,] Flag = null!;

    [ThreadStatic]
    private static int targetCount;

    [ThreadStatic]
    private static int MAX;

    [ThreadStatic]
    private static List<Cell> path = null!;

    [ThreadStatic]
    private static List<List<Cell>> totalPath = null!;

    /// <summary>
    /// The paths from start to end that cross every target, in the order found, each no longer than those before it,
    /// so the last is a shortest one; empty when there is none.
    /// </summary>
    /// <param name="flag">All clear but the start cell, which the caller marks; the search leaves it as it found it.</param>
    public static List<List<Cell>> GetShortestPathByDfS(int[,] map, bool[,] flag, Cell start, Cell end, int edge)
    {
        Fresh();
        (Edge, Map, Flag) = (edge, map, flag);
        stack.Push(start);
        target = end;
        for (int x = 0; x < edge; x++)
        for (int y = 0; y < edge; y++)
            if (map[x, y] == Target)
                targetCount++;
        DFSToFindAllPathAcrossTargetPointAndArriveAtEndPoint(start);
        return totalPath;
    }

    /// <summary>For each ordered pair of distinct border cells, every simple path between them on an empty grid.</summary>
    public static List<MapInfo> GetAllPathByDfs(int mapEdge)
    {
        Edge = mapEdge;
        List<Cell> border = [];
        for (int i = 0; i < mapEdge; i++)
            border.AddRange([new(0, i), new(mapEdge - 1, i)]);
        for (int i = 1; i < mapEdge - 1; i++)
            border.AddRange([new(i, 0), new(i, mapEdge - 1)]);

        List<MapInfo> all = [];
        foreach (var from in border)
        foreach (var to in border.Where(to => to != from))
        {
            Fresh();
            (Map, Flag, target) = (new int[mapEdge, mapEdge], new bool[mapEdge, mapEdge], to);
            Flag[from.x, from.y] = true;
            stack.Push(from);
            DFSToFindAllPathArriveAtEndPoint(from);
            all.Add(new MapInfo(from, to, totalPath));
        }
        return all;
    }

    public static void DFSToFindAllPathAcrossTargetPointAndArriveAtEndPoint(Cell p)
    {
        if (p == target)
        {
            if (!testPoint() || stack.Count > MAX)
                return;
            MAX = stack.Count;
            Record();
            return;
        }
        // No path through here can end within the best length so far, so none would be recorded.
        if (stack.Count + Math.Abs(target.x - p.x) + Math.Abs(target.y - p.y) > MAX)
            return;
        Walk(p, DFSToFindAllPathAcrossTargetPointAndArriveAtEndPoint);
    }

    public static void DFSToFindAllPathArriveAtEndPoint(Cell p)
    {
        if (p == target)
        {
            Record();
            return;
        }
        Walk(p, DFSToFindAllPathArriveAtEndPoint);
    }

    /// <summary>Whether the path being walked holds every target.</summary>
    public static bool testPoint() => stack.Count(cell => Map[cell.x, cell.y] == Target) == targetCount;

    private static void Walk(Cell p, Action<Cell> step)
    {
        foreach (var delta in Steps)
        {
            var q = p + delta;
            if (q.x < 0 || q.y < 0 || q.x >= Edge || q.y >= Edge || Map[q.x, q.y] == Blocked || Flag[q.x, q.y])
                continue;
            stack.Push(q);
            Flag[q.x, q.y] = true;
            step(q);
            Flag[q.x, q.y] = false;
            stack.Pop();
        }
    }

    private static void Record()
    {
        path = [.. stack.Reverse()];
        totalPath.Add(path);
    }

    private static void Fresh()
    {
        stack = new Stack<Cell>();
        targetCount = 0;
        MAX = int.MaxValue;
        path = [];
        totalPath = [];
    }
}
