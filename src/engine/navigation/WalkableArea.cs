/*
 * Samples a walkability test once per cell into a flat array, row after row, and plans ways over
 * that snapshot, so later changes in the world do not show. FindWay tries the straight line first.
 * Failing that, it searches from the open cell nearest the start towards the one nearest the goal,
 * and Straighten then drops the cell centres that can be skipped.
 */
namespace Quenbury.Engine.Navigation;

/// <summary>The ground that agents may walk on, as a grid over the world's x and z.</summary>
public sealed class WalkableArea
{
    private readonly Rect extent;
    private readonly float cellSize;
    private readonly int columns;
    private readonly bool[] open;

    public WalkableArea(Rect extent, float cellSize, Func<Vector2, bool> isWalkable)
    {
        this.extent = extent;
        this.cellSize = cellSize;
        // Rounding up keeps a partial cell at the far edge: a width of 10.2 with cells of 0.5
        // gives 21 columns. CenterOf reads these fields, so they must be set before the loop.
        columns = (int)MathF.Ceiling(extent.Width / cellSize);
        open = new bool[columns * (int)MathF.Ceiling(extent.Height / cellSize)];
        for (int cell = 0; cell < open.Length; cell++)
            open[cell] = isWalkable(CenterOf(cell));
    }

    public bool IsWalkable(Vector2 point) => IsOpen(CellOf(point));

    /// <summary>The corners of a short way, without its start. It ends as near to the goal as one can get.</summary>
    public List<Vector2> FindWay(Vector2 from, Vector2 to)
    {
        if (IsClear(from, to) || NearestOpen(from) is not { } start)
            return [to];

        // Not null here, since finding a start proves that some cell is open.
        int goal = NearestOpen(to)!.Value;
        var cells = Search(start, goal);
        List<Vector2> way = [.. cells.Select(CenterOf)];
        // If the goal's own cell is blocked or cut off, the way ends at a cell centre instead.
        if (cells[^1] == CellOf(to))
            way[^1] = to;
        return Straighten(from, way);
    }

    // A*, ending at the reached cell nearest to the goal.
    private List<int> Search(int start, int goal)
    {
        var visited = new Dictionary<int, (int From, float Cost)> { [start] = (start, 0) };
        var frontier = new PriorityQueue<int, float>([(start, 0)]);
        int best = start;
        while (best != goal && frontier.TryDequeue(out int cell, out _))
        {
            if (Distance(cell, goal) < Distance(best, goal))
                best = cell;
            foreach (int next in Neighbours(cell))
            {
                float cost = visited[cell].Cost + Distance(cell, next);
                // Refusing equal costs also drops the cell itself, which Neighbours yields at
                // distance 0.
                if (visited.TryGetValue(next, out var known) && known.Cost <= cost)
                    continue;
                visited[next] = (cell, cost);
                frontier.Enqueue(next, cost + Distance(next, goal));
            }
        }

        List<int> cells = [best];
        while (cells[^1] != start)
            cells.Add(visited[cells[^1]].From);
        cells.Reverse();
        return cells;
    }

    private IEnumerable<int> Neighbours(int cell)
    {
        var (row, column) = Math.DivRem(cell, columns);
        for (int x = column - 1; x <= column + 1; x++)
        for (int y = row - 1; y <= row + 1; y++)
            // A diagonal step needs both cells beside it, or it would cut a corner.
            if (IsOpen(CellAt(x, y)) && IsOpen(CellAt(x, row)) && IsOpen(CellAt(column, y)))
                yield return CellAt(x, y);
    }

    /// <summary>
    /// Keeps a point only when the one after it cannot be seen from the last kept corner. The final
    /// point always stays, so the result is never empty.
    /// </summary>
    private List<Vector2> Straighten(Vector2 from, List<Vector2> way)
    {
        List<Vector2> corners = [];
        for (int i = 0; i < way.Count; i++)
            if (i == way.Count - 1 || !IsClear(from, way[i + 1]))
                corners.Add(from = way[i]);
        return corners;
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        // Puts samples less than a quarter of a cell apart: 2 units over cells of 0.5 make 17
        // steps. The added 1 avoids dividing by zero when both points coincide.
        int samples = 1 + (int)(Vector2.Distance(from, to) / cellSize * 4);
        for (int i = 0; i <= samples; i++)
            if (!IsWalkable(Vector2.Lerp(from, to, (float)i / samples)))
                return false;
        return true;
    }

    /// <summary>
    /// The cast to a nullable makes MinBy return null, rather than throw, when no cell is open.
    /// </summary>
    private int? NearestOpen(Vector2 point) =>
        IsWalkable(point)
            ? CellOf(point)
            : Enumerable
                .Range(0, open.Length)
                .Where(IsOpen)
                .Cast<int?>()
                .MinBy(cell => Vector2.DistanceSquared(CenterOf(cell!.Value), point));

    private bool IsOpen(int cell) => (uint)cell < open.Length && open[cell];

    /// <summary>
    /// Without the column check, column 10 of 10 in row 2 would become cell 30, the first of row 3.
    /// A bad row falls outside the array, where IsOpen rejects it.
    /// </summary>
    private int CellAt(int column, int row) => (uint)column < columns ? row * columns + column : -1;

    private int CellOf(Vector2 point) =>
        CellAt(
            (int)MathF.Floor((point.X - extent.Min.X) / cellSize),
            (int)MathF.Floor((point.Y - extent.Min.Y) / cellSize)
        );

    private Vector2 CenterOf(int cell) =>
        extent.Min + new Vector2(cell % columns + 0.5f, cell / columns + 0.5f) * cellSize;

    private float Distance(int a, int b) => Vector2.Distance(CenterOf(a), CenterOf(b));
}
