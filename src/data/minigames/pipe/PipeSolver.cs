namespace Quenbury.Data.Pipe;

/// <summary>
/// Finds the turnings of a level's pieces that carry the water from the start to the end without a leak: every
/// opening meets an opening of the piece beside it, the start or the end, and never the board's edge, an empty cell or
/// a closed side. The board is won by the openings that the pieces show, so turns that show the same openings (a
/// straight's half turn, any turn of the four-way piece) are one turning.
/// </summary>
public static class PipeSolver
{
    /// <summary>
    /// The turnings of the level's pieces, as the masks of all cells with the start and the end at 0, up to
    /// <paramref name="most"/> of them: two are enough to tell that the answer cannot be deduced.
    /// </summary>
    /// <param name="asDrawn">
    /// Whether to judge the board as the game draws it: the start and the end open only toward the pieces that bring
    /// them the water in the answer, and a turning counts when it leaves no opening unmet, whether or not the water
    /// reaches the end.
    /// </param>
    public static List<int[]> Turnings(PipeGameConfig level, int most = 2, bool asDrawn = false)
    {
        var search = new Search(level, most, asDrawn);
        var domains = new int[PipeBoard.Cells];
        for (int cell = 0; cell < PipeBoard.Cells; cell++)
            domains[cell] = search.IsEnd(cell)
                ? 1 << (asDrawn ? PipeBoard.Mouth(cell, level.AnswerRotateInfo) : 0)
                : Turns(level.OrginRotateInfo[cell]);
        if (search.Settle(domains, Enumerable.Range(0, PipeBoard.Cells)))
            search.Branch(domains);
        return search.Found;
    }

    /// <summary>The masks that a piece shows over its turns, as a set of bits by mask.</summary>
    private static int Turns(int mask)
    {
        int set = 0;
        for (int turn = 0; turn < 4; turn++, mask = PipeBoard.TurnedLeft(mask))
            set |= 1 << mask;
        return set;
    }

    private static IEnumerable<int> Masks(int set)
    {
        for (int mask = 0; mask <= PipeBoard.AllOpen; mask++)
            if ((set & (1 << mask)) != 0)
                yield return mask;
    }

    // Masks are kept as sets of bits, one bit per mask; the start and the end hold the set of mask 0 and accept any
    // opening toward them, unless the board is judged as drawn.
    private sealed class Search(PipeGameConfig level, int most, bool asDrawn)
    {
        public List<int[]> Found { get; } = [];

        public bool IsEnd(int cell) => cell == level.StartIndex || cell == level.EndIndex;

        /// <summary>Narrows every cell's masks to those that its neighbours can meet; false when a cell has none left.</summary>
        public bool Settle(int[] domains, IEnumerable<int> changed)
        {
            var queue = new Queue<int>(changed);
            while (queue.TryDequeue(out int cell))
            {
                if (IsEnd(cell))
                    continue;
                for (int direction = 0; direction < 4; direction++)
                {
                    int? next = PipeBoard.Neighbour(cell, direction);
                    if (next is int end && IsEnd(end) && !asDrawn)
                        continue;
                    // Which of open and closed the far side allows toward this cell.
                    var (open, closed) = next is int n
                        ? Sides(domains[n], PipeBoard.Opposite(direction))
                        : (false, true);
                    int kept = Keep(domains[cell], direction, open, closed);
                    if (kept == domains[cell])
                        continue;
                    if (kept == 0)
                        return false;
                    domains[cell] = kept;
                    foreach (var (_, neighbour) in Neighbours(cell))
                        queue.Enqueue(neighbour);
                }
            }
            return true;
        }

        public void Branch(int[] domains)
        {
            int cell = -1;
            for (int i = 0, fewest = int.MaxValue; i < PipeBoard.Cells; i++)
            {
                int count = System.Numerics.BitOperations.PopCount((uint)domains[i]);
                if (count > 1 && count < fewest)
                    (cell, fewest) = (i, count);
            }
            if (cell < 0)
            {
                var masks = domains.Select(set => System.Numerics.BitOperations.TrailingZeroCount(set)).ToArray();
                if (asDrawn || Flows(masks))
                    Found.Add([.. masks.Select((mask, i) => IsEnd(i) ? 0 : mask)]);
                return;
            }
            foreach (int mask in Masks(domains[cell]))
            {
                if (Found.Count >= most)
                    return;
                var tried = (int[])domains.Clone();
                tried[cell] = 1 << mask;
                if (Settle(tried, Neighbours(cell).Select(link => link.Neighbour)))
                    Branch(tried);
            }
        }

        /// <summary>Whether the water reaches the end: a chain of openings that face each other from the start to it.</summary>
        private bool Flows(int[] masks)
        {
            var reached = new bool[PipeBoard.Cells];
            var queue = new Queue<int>();
            foreach (var (direction, next) in Neighbours(level.StartIndex))
                if (PipeBoard.IsOpen(masks[next], PipeBoard.Opposite(direction)))
                    Visit(next);
            while (queue.TryDequeue(out int cell))
                foreach (var (_, next) in PipeBoard.Links(cell, masks[cell]))
                    if (next == level.EndIndex)
                        return true;
                    else if (next != level.StartIndex)
                        Visit(next);
            return false;

            void Visit(int cell)
            {
                if (reached[cell])
                    return;
                reached[cell] = true;
                queue.Enqueue(cell);
            }
        }

        private static IEnumerable<(int Direction, int Neighbour)> Neighbours(int cell) =>
            PipeBoard.Links(cell, PipeBoard.AllOpen);

        private static (bool Open, bool Closed) Sides(int set, int direction)
        {
            var masks = Masks(set).ToList();
            return (
                masks.Any(mask => PipeBoard.IsOpen(mask, direction)),
                masks.Any(mask => !PipeBoard.IsOpen(mask, direction))
            );
        }

        private static int Keep(int set, int direction, bool open, bool closed)
        {
            int kept = 0;
            foreach (int mask in Masks(set))
                if (PipeBoard.IsOpen(mask, direction) ? open : closed)
                    kept |= 1 << mask;
            return kept;
        }
    }
}
