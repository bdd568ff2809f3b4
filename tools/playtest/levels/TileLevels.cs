using Quenbury.Data.Tiles;

namespace Quenbury.Playtest;

/// <summary>
/// Makes the tile game's levels backwards from a solution: a shape whose every upper tile rests on four below, an
/// order in which the tiles can be taken off from the top, and crops dealt along that order so that each few picks
/// clear together. The first three teach and the next seven grow; past them each round climbs with
/// <see cref="LevelCurve"/> in ever larger shapes, each dealt as often as it takes for a sensible player to lose it as
/// often as the curve asks.
/// </summary>
internal static class TileLevels
{
    public const int Count = 29;
    private const int Shapes = 3;

    /// <summary>How far from the curve's count of tiles a shape may be and still be tried.</summary>
    private const float CountSpread = 0.1f;

    /// <summary>Seeds drawn for each level, shared out among its shapes.</summary>
    private const int Deals = 24;

    /// <summary>Deals of the crops made from each seed, so that a level can come near the curve.</summary>
    private const int Redeals = 4;

    /// <summary>Games a deal is first played, and the deals nearest the curve then that are played in full.</summary>
    private const int Glance = 2000;
    private const int Finalists = 8;

    /// <summary>How often a sensible player loses the hardest level, which is still won more than one time in four.</summary>
    private const float LostAtTheTop = 0.7f;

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
        Rounded,
        Notched,
    }

    /// <summary>A level's shape, its layers, its crops, the threes dealt together, and the share of tiles kept on the
    /// layers above the first.</summary>
    private readonly record struct Recipe(Shape Shape, int Layers, int Crops, int Together, float Kept);

    private static readonly Recipe[] Plan =
    [
        new(Shape.Small, 1, 3, 1, 1),
        new(Shape.Block, 2, 4, 1, 1),
        new(Shape.Diamond, 2, 5, 1, 1),
        new(Shape.Diamond, 4, 6, 2, 1),
        new(Shape.Square, 5, 7, 2, 1),
        new(Shape.Frame, 2, 8, 2, 1),
        new(Shape.Cross, 3, 9, 2, 1),
        new(Shape.Towers, 3, 10, 2, 1),
        new(Shape.Blob, 4, 11, 2, 0.9f),
        new(Shape.Full, 4, 12, 2, 0.8f),
    ];

    public static IEnumerable<TileLevelData> All()
    {
        var random = new Random(8126);
        Shape? last = null;
        for (int level = 1; level <= Count; level++)
        {
            float hardness = LevelCurve.Hardness(level);
            var shapes =
                level <= Plan.Length
                    ? [(Plan[level - 1], Shaped(Plan[level - 1], random))]
                    : Varied(random, hardness, last);
            var (made, shape) = Fitted(level, shapes, hardness, random);
            last = shape;
            yield return made;
        }
    }

    // Past the first ten, more layers, crops and threes dealt together as the curve rises, in the few shapes whose
    // counts of tiles come nearest the curve's, never the shape of the level before.
    private static List<(Recipe, TileBoard)> Varied(Random random, float hardness, Shape? last)
    {
        float start = LevelCurve.Hardness(LevelCurve.RoundStart);
        float climb = (hardness - start) / (1 - start);
        int layers = 2 + LevelCurve.Round(hardness * 3);
        int crops = 6 + LevelCurve.Round(hardness * 8);
        int together = hardness < 0.6f ? 2 : 3;
        int tiles = LevelCurve.Round(float.Lerp(45, 120, climb));
        return Enum.GetValues<Shape>()[(int)Shape.Full..]
            .Where(shape => shape != last)
            .SelectMany(shape =>
                Enumerable
                    .Range(layers - 1, 3)
                    .Where(count => count is >= 2 and <= 5)
                    .SelectMany(count => Kept.Select(kept => new Recipe(shape, count, crops, together, kept)))
            )
            .Select(plan => (Plan: plan, Board: Shaped(plan, random)))
            .OrderBy(made => Math.Abs(made.Board.TotalTiles - tiles))
            .DistinctBy(made => made.Plan.Shape)
            .Where((made, nearest) => nearest == 0 || Math.Abs(made.Board.TotalTiles - tiles) <= tiles * CountSpread)
            .Take(Shapes)
            .ToList();
    }

    private static readonly float[] Kept = [.. Enumerable.Range(10, 11).Select(step => step / 20f)];

    /// <summary>
    /// Of a few deals of the crops, with as many threes dealt together as planned or one fewer, the one that a sensible
    /// player loses as often as the curve asks. The level opens fewer slots as the curve rises, but always one more than
    /// its deal needs at the least, so that it can be won before a cover is tapped.
    /// </summary>
    private static (TileLevelData, Shape) Fitted(
        int level,
        IReadOnlyList<(Recipe Plan, TileBoard Board)> shapes,
        float hardness,
        Random random
    )
    {
        float lost = LostAtTheTop * hardness;
        int fewest = TileBoard.BarSlots - LevelCurve.Round(hardness * 3);
        var deals =
            from shape in shapes
            from first in Enumerable.Range(0, Deals / shapes.Count).Select(_ => random.Next()).ToList()
            from again in Enumerable.Range(0, Redeals)
            let seed = unchecked(first + again)
            from together in new[] { shape.Plan.Together - 1, shape.Plan.Together }
            where together >= 1
            select (shape, seed, together);
        var best = deals
            .ToList()
            .AsParallel()
            .AsOrdered()
            .Select(deal =>
            {
                var made = Dealt(
                    level,
                    deal.shape.Board,
                    deal.together,
                    deal.shape.Plan.Crops,
                    Math.Max(fewest, 2 * deal.together + 2),
                    new(deal.seed)
                );
                return (Level: made, deal.shape.Plan.Shape, Miss: Miss(made, Glance));
            })
            .ToList()
            .OrderBy(fit => fit.Miss)
            .Take(Finalists)
            .AsParallel()
            .AsOrdered()
            .Select(fit => fit with { Miss = Miss(fit.Level, LevelMeasures.Games) })
            .ToList()
            .MinBy(fit => fit.Miss);
        return (best.Level, best.Shape);

        float Miss(TileLevelData made, int games) => Math.Abs(LevelMeasures.Tiles(made, games).Lost - lost);
    }

    /// <summary>The places of a level's tiles: its shape on the bottom layer and, above, tiles that rest on four.</summary>
    private static TileBoard Shaped(Recipe plan, Random random)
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
            board.SetDataAt(x, y, l, Tile(l, x, y, present ? TileType.TomatoS : TileType.Empty));
        }
        TrimToThrees(board);
        return board;
    }

    /// <summary>Crops dealt along a way of taking the tiles off, so that each few picks clear together.</summary>
    private static TileLevelData Dealt(int level, TileBoard shape, int together, int kinds, int slots, Random random)
    {
        var board = new TileBoard(TileBoard.Template);
        foreach (var tile in shape.All)
            board.SetDataAt(tile.X, tile.Y, tile.Layer, Tile(tile.Layer, tile.X, tile.Y, tile.TileType));
        var order = TakeOffOrder(board, random);
        var crops = Enum.GetValues<TileType>()
            .Where(type => type != TileType.Empty)
            .OrderBy(_ => random.Next())
            .Take(kinds)
            .ToList();
        int dealt = 0;
        for (int start = 0; start < order.Count; start += 3 * together)
        {
            var hand = order.Skip(start).Take(3 * together).ToList();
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
            OpenedSlots = slots,
            TotalTiles = board.TotalTiles,
            LayerTiles = [.. board.Layers],
            LayerMeta =
            [
                .. TileBoard.Template.Select(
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

    private static TileData Tile(int layer, int x, int y, TileType type) =>
        new()
        {
            Layer = layer,
            X = x,
            Y = y,
            TileType = type,
        };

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
            Shape.Blob => dx * dx + dy * dy <= 10,
            Shape.Rounded => dx < 3 || dy < 3,
            _ => (dx, dy) is not ((3, 0) or (0, 3)),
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
