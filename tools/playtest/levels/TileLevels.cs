using Quenbury.Data.Tiles;

namespace Quenbury.Playtest;

/// <summary>
/// Makes the tile game's levels backwards from a solution: a shape whose every upper tile rests on four below, an
/// order in which the tiles can be taken off from the top, and crops dealt along that order so that each few picks
/// clear together. The first three teach, the next seven grow, and the rest vary in shape and crops.
/// </summary>
internal static class TileLevels
{
    public const int Count = 29;
    private const int Slots = 7;

    private enum Shape
    {
        Small,
        Block,
        Full,
        Square,
        Diamond,
        Frame,
        Cross,
        Towers,
        Heart,
        Stripes,
        Blob,
    }

    // Layers, crops, tiles dealt together (in threes) and the share of tiles kept on the layers above the first.
    private static readonly (Shape Shape, int Layers, int Crops, int Together, float Kept)[] Plan =
    [
        (Shape.Small, 1, 3, 1, 1),
        (Shape.Block, 2, 4, 1, 1),
        (Shape.Diamond, 2, 5, 1, 1),
        (Shape.Diamond, 4, 6, 2, 1),
        (Shape.Square, 5, 7, 2, 1),
        (Shape.Frame, 2, 8, 2, 1),
        (Shape.Cross, 3, 9, 2, 1),
        (Shape.Towers, 3, 10, 2, 1),
        (Shape.Blob, 4, 11, 2, 0.9f),
        (Shape.Full, 4, 12, 2, 0.8f),
    ];

    public static IEnumerable<TileLevelData> All()
    {
        var random = new Random(8126);
        for (int level = 1; level <= Count; level++)
        {
            var plan = level <= Plan.Length ? Plan[level - 1] : Varied(random, level);
            yield return Make(level, plan, random);
        }
    }

    private static (Shape, int, int, int, float) Varied(Random random, int level) =>
        (
            (Shape)(Shape.Full + level % (Enum.GetValues<Shape>().Length - (int)Shape.Full)),
            random.Next(3, 6),
            random.Next(8, 17),
            random.Next(1, 3),
            random.Next(70, 101) / 100f
        );

    private static TileLevelData Make(
        int level,
        (Shape Shape, int Layers, int Crops, int Together, float Kept) plan,
        Random random
    )
    {
        var board = new TileBoard(TileBoard.Template);
        var sizes = TileBoard.Template;
        for (int l = 0; l < sizes.Count; l++)
        for (int y = 0; y < sizes[l].TilesY; y++)
        for (int x = 0; x < sizes[l].TilesX; x++)
        {
            bool present =
                l < plan.Layers
                && (
                    l == 0
                        ? IsInShape(plan.Shape, x, y)
                        : RestsOnFour(board, x, y, l) && random.NextSingle() < plan.Kept
                );
            board.SetDataAt(
                x,
                y,
                l,
                new TileData
                {
                    Layer = l,
                    X = x,
                    Y = y,
                    TileType = present ? TileType.TomatoS : TileType.Empty,
                }
            );
        }
        TrimToThrees(board);
        var order = TakeOffOrder(board, random);
        var crops = Enum.GetValues<TileType>()
            .Where(type => type != TileType.Empty)
            .OrderBy(_ => random.Next())
            .Take(plan.Crops)
            .ToList();
        int dealt = 0;
        for (int start = 0; start < order.Count; start += 3 * plan.Together)
        {
            var hand = order.Skip(start).Take(3 * plan.Together).ToList();
            var types = Enumerable
                .Range(0, hand.Count / 3)
                .SelectMany(_ => Enumerable.Repeat(crops[dealt++ % crops.Count], 3))
                .OrderBy(_ => random.Next())
                .ToList();
            for (int i = 0; i < hand.Count; i++)
                hand[i].TileType = types[i];
        }
        return new TileLevelData
        {
            Level = level,
            OpenedSlots = Slots,
            TotalTiles = board.TotalTiles,
            LayerTiles = [.. board.Layers],
            LayerMeta =
            [
                .. sizes.Select(
                    (size, l) =>
                        new TileLayerMeta
                        {
                            LayerNum = l,
                            TilesX = size.TilesX,
                            TilesY = size.TilesY,
                        }
                ),
            ],
        };
    }

    private static bool IsInShape(Shape shape, int x, int y)
    {
        var (dx, dy) = (Math.Abs(x - 3), Math.Abs(y - 3));
        return shape switch
        {
            Shape.Small => dx <= 1 && dy <= 1,
            Shape.Block => x is >= 1 and <= 4 && y is >= 2 and <= 5,
            Shape.Full => true,
            Shape.Square => dx <= 2 && dy <= 2,
            Shape.Diamond => dx + dy <= 3,
            Shape.Frame => dx <= 3 && dy <= 3 && (dx >= 2 || dy >= 2),
            Shape.Cross => (dx <= 1 && dy <= 3) || (dy <= 1 && dx <= 3),
            Shape.Towers => x is <= 2 or >= 4 && y >= 1,
            Shape.Heart => y <= 1 ? dx is >= 1 and <= 3 : dx + (y - 2) <= 3 && y <= 5 || (y == 6 && dx == 0),
            Shape.Stripes => y % 2 == 0 || dx <= 1,
            _ => dx * dx + dy * dy <= 10,
        };
    }

    private static bool RestsOnFour(TileBoard board, int x, int y, int l) =>
        board.FindCoveredTiles(x, y, l) is { Count: 4 } below
        && below.All(place => board.GetDataAt(place.X, place.Y, place.Layer).IsPresent);

    /// <summary>Takes tiles off the top until the count divides by three, so that every crop comes in threes.</summary>
    private static void TrimToThrees(TileBoard board)
    {
        while (board.TotalTiles % 3 != 0)
            board
                .All.Where(board.IsFree)
                .OrderByDescending(tile => tile.Layer)
                .ThenBy(tile => tile.Y)
                .ThenBy(tile => tile.X)
                .First()
                .TileType = TileType.Empty;
    }

    /// <summary>A way to take every tile off the board, each free when its turn comes.</summary>
    private static List<TileData> TakeOffOrder(TileBoard board, Random random)
    {
        var order = new List<TileData>();
        while (board.All.Where(board.IsFree).ToList() is { Count: > 0 } free)
        {
            var tile = free[random.Next(free.Count)];
            tile.TileStatus = TileStatus.Hidden;
            order.Add(tile);
        }
        order.ForEach(tile => tile.TileStatus = TileStatus.Normal);
        return order;
    }
}
