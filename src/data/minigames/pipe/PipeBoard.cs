namespace Quenbury.Data.Pipe;

/// <summary>
/// The pipe puzzle's board: 5 x 5 cells, index 5x + y, and a mask of openings for each, one bit per direction in the
/// order up, right, down, left. An opening toward d of the cell p leads to p - d, so up leads to the index before.
/// </summary>
public static class PipeBoard
{
    public const int Side = 5;
    public const int Cells = Side * Side;
    public const int AllOpen = 15;

    public static readonly (int X, int Y)[] Directions = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    public static bool IsOnBoard(int index) => index is >= 0 and < Cells;

    public static bool IsOnBoard((int X, int Y) cell) => cell.X is >= 0 and < Side && cell.Y is >= 0 and < Side;

    public static int Index((int X, int Y) cell) => Side * cell.X + cell.Y;

    public static (int X, int Y) Cell(int index) => (index / Side, index % Side);

    public static int Bit(int direction) => 1 << direction;

    public static bool IsOpen(int mask, int direction) => (mask & Bit(direction)) != 0;

    /// <summary>The direction that faces the other way.</summary>
    public static int Opposite(int direction) => (direction + 2) % 4;

    /// <summary>The cell that an opening toward the direction leads to; none off the board.</summary>
    public static int? Neighbour(int index, int direction)
    {
        var (x, y) = Cell(index);
        var (dx, dy) = Directions[direction];
        (int X, int Y) next = (x - dx, y - dy);
        return IsOnBoard(next) ? Index(next) : null;
    }

    /// <summary>The direction from one cell to the next one beside it: the opening of the first that leads there.</summary>
    public static int DirectionTo((int X, int Y) from, (int X, int Y) to) =>
        Array.IndexOf(Directions, (from.X - to.X, from.Y - to.Y));

    /// <summary>A quarter turn counter-clockwise, which is what a tap does: the right opening comes up.</summary>
    public static int TurnedLeft(int mask) => (mask >> 1) | ((mask & 1) << 3);

    public static int TurnedRight(int mask) => ((mask << 1) & AllOpen) | (mask >> 3);

    /// <summary>The fewest taps that turn one mask into the other; none when no number of turns does.</summary>
    public static int? TapsBetween(int from, int to)
    {
        for (int taps = 0; taps < 4; taps++, from = TurnedLeft(from))
            if (from == to)
                return taps;
        return null;
    }

    public static bool IsSolved(IReadOnlyList<int> masks, IReadOnlyList<int> answer) =>
        masks.Count == answer.Count && masks.SequenceEqual(answer);

    /// <summary>
    /// Which cells a chain of openings that face each other joins to the start. Each pair of cells is joined when
    /// both open toward each other.
    /// </summary>
    public static bool[] LinkedTo(int start, IReadOnlyList<int> masks)
    {
        var father = Enumerable.Range(0, Cells).ToArray();
        for (int i = 0; i < Cells; i++)
            foreach (var (direction, next) in Links(i, masks[i]))
                if (IsOpen(masks[next], Opposite(direction)))
                    father[Find(i)] = Find(next);
        return [.. Enumerable.Range(0, Cells).Select(i => Find(i) == Find(start))];

        int Find(int x) => father[x] == x ? x : father[x] = Find(father[x]);
    }

    /// <summary>The sides of a cell that the pieces beside it open toward: the start's and the end's openings.</summary>
    public static int Mouth(int index, IReadOnlyList<int> masks) =>
        Links(index, AllOpen)
            .Where(link => IsOpen(masks[link.Neighbour], Opposite(link.Direction)))
            .Sum(link => Bit(link.Direction));

    /// <summary>
    /// Where the start's water runs out: each opening of a piece that the water reaches which meets no opening facing
    /// back, whether it leads off the board, to an empty cell or to a closed side. The end holds no openings of its
    /// own, so the water never runs through it; it takes in only what comes from the sides that
    /// <paramref name="endMouth"/> opens toward.
    /// </summary>
    public static List<(int Cell, int Direction)> OpenEnds(int start, IReadOnlyList<int> masks, int end, int endMouth)
    {
        var watered = LinkedTo(start, masks);
        var open = new List<(int Cell, int Direction)>();
        for (int cell = 0; cell < Cells; cell++)
        for (int direction = 0; watered[cell] && direction < Directions.Length; direction++)
            if (IsOpen(masks[cell], direction) && !IsMet(cell, direction))
                open.Add((cell, direction));
        return open;

        bool IsMet(int cell, int direction) =>
            Neighbour(cell, direction) is int next && IsOpen(next == end ? endMouth : masks[next], Opposite(direction));
    }

    // Right, left, up, down: the order in which a piece's links are looked at.
    private static readonly int[] LinkOrder = [1, 3, 0, 2];

    /// <summary>The links of a piece, in the order right, left, up, down: each open direction that leads on to the board.</summary>
    public static IEnumerable<(int Direction, int Neighbour)> Links(int index, int mask) =>
        LinkOrder
            .Where(direction => IsOpen(mask, direction))
            .Select(direction => (Direction: direction, Next: Neighbour(index, direction)))
            .Where(link => link.Next is not null)
            .Select(link => (link.Direction, link.Next!.Value));
}
