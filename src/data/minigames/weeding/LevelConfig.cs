using System.Globalization;
using Algorithm;

namespace Quenbury.Data.Weeding;

/// <summary>A weeding level as its file holds it: every field is text.</summary>
public sealed record LevelConfig
{
    public const int Edge = 6;
    public const int Cells = Edge * Edge;

    public const int Empty = 0;
    public const int Rock = 1;
    public const int Crop = 2;

    /// <summary>The level's number.</summary>
    public string Level { get; init; } = "-1";

    /// <summary>The step limit. The steps onto the exit and off the entrance do not count, so a path of n cells needs at
    /// least n - 1.</summary>
    public string Step { get; init; } = "36";

    /// <summary>36 codes by cell, separated by single spaces: 0 empty, 1 rock, 2 crop.</summary>
    public string Map { get; init; } = string.Join(' ', Enumerable.Repeat(Empty, Cells));

    /// <summary>The editor's solutions: cells as "X,Y" separated by spaces, each path closed by "|".</summary>
    public string Answer { get; init; } = "";

    public string EnterIndex { get; init; } = "0";
    public string LeaveIndex { get; init; } = (Cells - 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The cells of a shortest solution, entrance and exit included.</summary>
    public string? LeastStep { get; init; }

    public static int GetIndex(Cell cell) => cell.x * Edge + cell.y;

    public static Cell GetV2I(int index) => new(index / Edge, index % Edge);

    public static bool IsBorder(int index) => GetV2I(index) is var (x, y) && (x is 0 or Edge - 1 || y is 0 or Edge - 1);

    public static bool AreNeighbours(int a, int b) =>
        (GetV2I(a), GetV2I(b)) is var (p, q) && Math.Abs(p.x - q.x) + Math.Abs(p.y - q.y) == 1;

    /// <summary>The codes of the map, checked.</summary>
    /// <exception cref="FormatException">The level cannot be played.</exception>
    public int[] Codes()
    {
        var codes = Map.Split(' ').Select(code => int.Parse(code, CultureInfo.InvariantCulture)).ToArray();
        if (codes.Length != Cells || codes.Any(code => code is < Empty or > Crop))
            throw new FormatException($"A map has {Cells} codes from {Empty} to {Crop}.");
        return codes;
    }

    /// <summary>The step limit, entrance and exit, checked against the map.</summary>
    /// <exception cref="FormatException">The level cannot be played.</exception>
    public (int Limit, int Enter, int Leave) Gates(int[] codes)
    {
        int limit = int.Parse(Step, CultureInfo.InvariantCulture);
        int enter = int.Parse(EnterIndex, CultureInfo.InvariantCulture);
        int leave = int.Parse(LeaveIndex, CultureInfo.InvariantCulture);
        if (limit < 1)
            throw new FormatException("The step limit is at least 1.");
        if (enter == leave || !IsGate(enter, codes) || !IsGate(leave, codes))
            throw new FormatException("The entrance and the exit are two free border cells.");
        return (limit, enter, leave);
    }

    /// <summary>The shortest solutions, as the editor finds them; empty when the level cannot be solved.</summary>
    public static List<List<Cell>> Solve(int[] codes, int enter, int leave)
    {
        var grid = new int[Edge, Edge];
        foreach (var (index, code) in codes.Index())
            grid[GetV2I(index).x, GetV2I(index).y] = code;
        var flags = new bool[Edge, Edge];
        var from = GetV2I(enter);
        flags[from.x, from.y] = true;
        return AlgorithmUtils.GetShortestPathByDfS(grid, flags, from, GetV2I(leave), Edge);
    }

    /// <summary>This record with the solutions and the least number of cells worked out again.</summary>
    public LevelConfig Solved()
    {
        var codes = Codes();
        var paths = Solve(
            codes,
            int.Parse(EnterIndex, CultureInfo.InvariantCulture),
            int.Parse(LeaveIndex, CultureInfo.InvariantCulture)
        );
        return this with
        {
            Answer = string.Concat(paths.Select(path => string.Join(' ', path) + "|")),
            LeastStep = (paths.Count == 0 ? int.MaxValue : paths.Min(path => path.Count)).ToString(
                CultureInfo.InvariantCulture
            ),
        };
    }

    private static bool IsGate(int index, int[] codes) =>
        index is >= 0 and < Cells && IsBorder(index) && codes[index] != Rock;
}
