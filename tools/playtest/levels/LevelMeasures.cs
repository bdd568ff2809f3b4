using System.Globalization;
using Quenbury.Data.Stock;
using Quenbury.Data.Tiles;
using Quenbury.Data.Weeding;

namespace Quenbury.Playtest;

/// <summary>How hard each level is, by figures that a player feels, so that a plan's curve can be seen and checked.</summary>
internal static class LevelMeasures
{
    /// <summary>
    /// Cells of the shortest way through, crops on it, steps to spare, and the ways through within the limit: the fewer
    /// they are, the less a wrong turn is forgiven.
    /// </summary>
    public static (int Least, int Crops, int Spare, long Ways) Weeding(LevelConfig level)
    {
        var codes = level.Codes();
        var (limit, enter, leave) = level.Gates(codes);
        int least = int.Parse(level.LeastStep!, CultureInfo.InvariantCulture);
        long crops = 0;
        foreach (var (cell, code) in codes.Index())
            if (code == LevelConfig.Crop)
                crops |= 1L << cell;
        long ways = 0;
        Walk(enter, 1L << enter, 1);
        return (least, System.Numerics.BitOperations.PopCount((ulong)crops), limit + 1 - least, ways);

        void Walk(int here, long path, int cells)
        {
            if (here == leave)
            {
                if ((path & crops) == crops)
                    ways++;
                return;
            }
            if (cells > limit)
                return;
            for (int next = 0; next < LevelConfig.Cells; next++)
                if (
                    LevelConfig.AreNeighbours(here, next)
                    && codes[next] != LevelConfig.Rock
                    && (path & (1L << next)) == 0
                )
                    Walk(next, path | (1L << next), cells + 1);
        }
    }

    /// <summary>
    /// Tiles, layers, crops and the slots open at the start, and how often a player loses who takes a free tile of the
    /// crop with the most in the bar, one whose free tiles would make up a three first, and otherwise any free tile.
    /// The player first taps every cover, since a locked slot opens for nothing.
    /// </summary>
    /// <param name="games">Games played: <see cref="Games"/> for a figure that can be trusted, fewer for a glance.</param>
    public static (int Tiles, int Layers, int Crops, int Slots, float Lost) Tiles(
        TileLevelData level,
        int games = Games
    )
    {
        var board = new TileBoard(TileBoard.Template);
        board.Load(Copy(level));
        var stack = new Stack(board);
        var random = new Random(level.Level);
        int lost = 0;
        for (int game = 0; game < games; game++)
            lost += stack.PlaysToTheEnd(TileBoard.BarSlots, random) ? 0 : 1;
        return (stack.Crop.Length, stack.Layers, stack.Crop.Distinct().Count(), level.OpenedSlots, lost / (float)games);
    }

    /// <summary>Games played for a tile level's losses: enough that levels a step apart on the curve come out in
    /// order however the games fall, since the figure then strays by about half a point.</summary>
    public const int Games = 10_000;

    /// <summary>The tiles of a board by number: each one's crop, how many tiles lie over it, and those it lies over.</summary>
    private sealed class Stack
    {
        public readonly int[] Crop;
        public readonly int Layers;
        private readonly int[] over;
        private readonly int[][] under;

        public Stack(TileBoard board)
        {
            var tiles = board.All.Where(tile => tile.IsPresent).ToList();
            var number = tiles.Index().ToDictionary(pair => pair.Item, pair => pair.Index);
            TileData At(TileMask place) => board.GetDataAt(place.X, place.Y, place.Layer);
            Crop = [.. tiles.Select(tile => (int)tile.TileType)];
            Layers = tiles.Max(tile => tile.Layer) + 1;
            over =
            [
                .. tiles.Select(tile =>
                    board.FindMaskTiles(tile.X, tile.Y, tile.Layer).Masks.Count(place => At(place).IsPresent)
                ),
            ];
            under =
            [
                .. tiles.Select(tile =>
                    board
                        .FindCoveredTiles(tile.X, tile.Y, tile.Layer)
                        .Select(At)
                        .Where(below => below.IsPresent)
                        .Select(below => number[below])
                        .ToArray()
                ),
            ];
        }

        public bool PlaysToTheEnd(int slots, Random random)
        {
            int count = Crop.Length;
            var left = (int[])over.Clone();
            var taken = new bool[count];
            var inBar = new int[Enum.GetValues<TileType>().Length];
            var free = new int[inBar.Length];
            int barTiles = 0;
            for (int tile = 0; tile < count; tile++)
                if (left[tile] == 0)
                    free[Crop[tile]]++;
            int Worth(int tile) => inBar[Crop[tile]] * 2 + (inBar[Crop[tile]] + free[Crop[tile]] >= 3 ? 1 : 0);

            for (int turn = 0; turn < count; turn++)
            {
                if (barTiles >= slots)
                    return false;
                int most = -1,
                    ties = 0;
                for (int tile = 0; tile < count; tile++)
                    if (!taken[tile] && left[tile] == 0)
                        (most, ties) =
                            Worth(tile) > most ? (Worth(tile), 1) : (most, ties + (Worth(tile) == most ? 1 : 0));
                int pick = -1;
                for (int tile = 0, skip = random.Next(ties); pick < 0; tile++)
                    if (!taken[tile] && left[tile] == 0 && Worth(tile) == most && skip-- == 0)
                        pick = tile;

                taken[pick] = true;
                free[Crop[pick]]--;
                foreach (int below in under[pick])
                    if (--left[below] == 0)
                        free[Crop[below]]++;
                barTiles++;
                if (++inBar[Crop[pick]] == 3)
                    (inBar[Crop[pick]], barTiles) = (0, barTiles - 3);
            }
            return true;
        }
    }

    private static TileLevelData Copy(TileLevelData level) =>
        System.Text.Json.JsonSerializer.Deserialize<TileLevelData>(System.Text.Json.JsonSerializer.Serialize(level))!;

    /// <summary>The share of all the price's rises that the target asks for, the rises, and seconds for each rise.</summary>
    public static (float Needed, int Rises, float SecondsARise) Trading(StockGameConfig level)
    {
        float target = level.TargetProfitProportion * 0.2f;
        float gain = level.MaxPriceProportion * 0.5f * level.PossibleGain;
        int rises = level.CornerPoints.Zip(level.CornerPoints.Skip(1)).Count(pair => pair.Second.Y > pair.First.Y);
        return (target / gain, rises, level.TotalTime / rises);
    }
}
