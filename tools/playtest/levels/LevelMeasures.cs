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
    /// Tiles, layers, crops and open slots, and how often a player loses who takes a free tile of a crop already in the
    /// bar when there is one, the crop with the most there first, and any free tile otherwise.
    /// </summary>
    public static (int Tiles, int Layers, int Crops, int Slots, float Lost) Tiles(TileLevelData level, int games = 400)
    {
        var random = new Random(level.Level);
        int lost = 0;
        for (int game = 0; game < games; game++)
        {
            var board = new TileBoard(TileBoard.Template);
            board.Load(Copy(level));
            lost += PlaysToTheEnd(board, level.OpenedSlots, random) ? 0 : 1;
        }
        var present = level.LayerTiles.SelectMany(layer => layer).Where(tile => tile.IsPresent).ToList();
        return (
            present.Count,
            present.Max(tile => tile.Layer) + 1,
            present.DistinctBy(tile => tile.TileType).Count(),
            level.OpenedSlots,
            lost / (float)games
        );
    }

    private static bool PlaysToTheEnd(TileBoard board, int slots, Random random)
    {
        var bar = new Dictionary<TileType, int>();
        int left = board.TotalTiles;
        while (left > 0)
        {
            if (bar.Values.Sum() >= slots)
                return false;
            var free = board.All.Where(board.IsFree).ToList();
            var counts = free.CountBy(tile => tile.TileType).ToDictionary();
            int Worth(TileData tile) =>
                bar.GetValueOrDefault(tile.TileType) * 2
                + (bar.GetValueOrDefault(tile.TileType) + counts[tile.TileType] >= 3 ? 1 : 0);
            int most = free.Max(Worth);
            var choice = free.Where(tile => Worth(tile) == most).ToList();
            var pick = choice[random.Next(choice.Count)];
            pick.TileStatus = TileStatus.Hidden;
            left--;
            bar[pick.TileType] = (bar.GetValueOrDefault(pick.TileType) + 1) % 3;
        }
        return true;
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
