/*
 * Checks the shipped tile levels, the rule by which one tile covers another, and how hard the
 * levels are. The shape tests load a level's JSON into a TileBoard and look at its layers and
 * crops, and Solve then searches for an order of picks that clears it. The difficulty test takes
 * its figures from LevelMeasures instead and compares the share of lost games from level to level.
 * Tiles are shared objects: changing a tile's status or type changes what the board answers, and
 * both Solve and the cover test rely on that.
 */
using System.Globalization;
using System.Text.Json;
using Quenbury.Data.Tiles;
using Quenbury.Playtest;

namespace Quenbury.Data.Tests;

public sealed class TileLevelTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "Json", "Tiles");

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, MiniGameLevels.Files)];

    private static TileLevelData Shipped(int level) =>
        JsonSerializer.Deserialize<TileLevelData>(File.ReadAllText(Path.Combine(Folder, $"Tiles_Level{level}.json")))!;

    /// <summary>
    /// Load answers whether it took the level, and asserting it here makes a refused level fail at
    /// once and not later as an odd board.
    /// </summary>
    private static TileBoard Loaded(TileLevelData level)
    {
        var board = new TileBoard(TileBoard.Template);
        Assert.True(board.Load(level));
        return board;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_shipped_level_stands_on_its_layers_and_can_be_cleared_with_its_own_slots(int number)
    {
        var level = Shipped(number);
        var board = Loaded(level);

        Assert.Equal((number, board.TotalTiles), (level.Level, level.TotalTiles));
        // A tile above the ground layer must have a present tile at each place it covers, so none
        // hangs over a gap.
        Assert.All(
            board.All.Where(tile => tile.IsPresent && tile.Layer > 0),
            tile =>
                Assert.All(
                    board.FindCoveredTiles(tile.X, tile.Y, tile.Layer),
                    below => Assert.True(board.GetDataAt(below.X, below.Y, below.Layer).IsPresent)
                )
        );
        // Three of a crop leave the bar together, so a count such as 7 would strand one tile and
        // the level could not be cleared.
        Assert.All(
            board.All.Where(tile => tile.IsPresent).GroupBy(tile => tile.TileType),
            crop => Assert.Equal(0, crop.Count() % 3)
        );
        // This check comes last because a successful search leaves the tiles hidden on the board.
        Assert.NotNull(Solve(board, level.OpenedSlots));
    }

    [Fact]
    public void The_first_levels_teach_with_few_tiles_and_crops_and_every_level_differs()
    {
        var levels = Enumerable.Range(1, MiniGameLevels.Files).Select(Shipped).ToList();
        int Crops(TileLevelData level) =>
            level
                .LayerTiles.SelectMany(layer => layer)
                .Where(tile => tile.IsPresent)
                .Select(tile => tile.TileType)
                .Distinct()
                .Count();

        // Nine tiles in three crops, with crop counts that divide by three, means three tiles of
        // each crop.
        Assert.Equal((9, 3), (levels[0].TotalTiles, Crops(levels[0])));
        var rising = levels.Take(10).Select(level => (level.TotalTiles, Crops(level))).ToList();
        // Pairs sort by tiles first and by crops only on a tie, so equal neighbours pass and a
        // level with more tiles may have fewer crops.
        Assert.Equal(rising.Order(), rising);
        Assert.True(
            levels.Take(3).All(level => level.TotalTiles < levels[9].TotalTiles && Crops(level) < Crops(levels[9]))
        );
        Assert.Equal(
            levels.Count,
            levels.Select(level => JsonSerializer.Serialize(level.LayerTiles)).Distinct().Count()
        );
    }

    /// <summary>
    /// A slot's cover opens at a tap for nothing, so a level is as hard as it is with the whole bar. By the losses of
    /// the level tool's sensible player with every slot open, the first ten rise, and the round of 11 to 29 opens
    /// below 10, climbs but for its rests at 15, 20 and 25, and ends at 29, which is still won at least one time in four.
    /// </summary>
    [Fact]
    public void With_every_slot_open_the_levels_climb_to_the_last_which_is_still_won_often()
    {
        // The leading zero fills index 0, so that lost[n] is the figure of level n.
        float[] lost =
        [
            0,
            .. Enumerable.Range(1, MiniGameLevels.Files).Select(number => LevelMeasures.Tiles(Shipped(number)).Lost),
        ];
        string curve = string.Join(
            ' ',
            lost.Skip(1).Select(figure => figure.ToString("0.###", CultureInfo.InvariantCulture))
        );
        int[] rests = [15, 20, 25];
        // Nineteen numbers from 11 give 11 to 29. With the rests taken out, the climb compares 14
        // directly with 16, 19 with 21 and 24 with 26.
        var climb = Enumerable.Range(11, 19).Except(rests).Select(number => lost[number]).ToList();

        // Zip stops at the shorter range, so the pairs run from levels 1 and 2 to levels 9 and 10.
        // The curve text is shown on failure and lists the figures from level 1 on.
        Assert.True(lost[1..11].Zip(lost[2..11]).All(pair => pair.First < pair.Second), curve);
        Assert.True(lost[11] < lost[10], curve);
        Assert.True(climb.Zip(climb.Skip(1)).All(pair => pair.First < pair.Second), curve);
        Assert.All(rests, rest => Assert.True(lost[rest] < lost[rest - 1] && lost[rest] < lost[rest + 1], curve));
        Assert.Equal(lost[10..].Max(), lost[29]);
        Assert.True(lost[29] <= 0.75f, curve);
    }

    [Fact]
    public void A_tile_is_covered_only_by_a_present_unpicked_tile_of_the_layer_above_that_overlaps_it()
    {
        // The lower layer is two by two and the upper a single tile, which overlaps all four below
        // it.
        var board = new TileBoard([(2, 2), (1, 1)]);
        for (int l = 0; l < 2; l++)
            foreach (var (x, y) in l == 0 ? new[] { (0, 0), (1, 0), (0, 1), (1, 1) } : [(0, 0)])
                board.SetDataAt(
                    x,
                    y,
                    l,
                    new TileData
                    {
                        Layer = l,
                        X = x,
                        Y = y,
                        TileType = TileType.CornL,
                    }
                );
        // This is the object the board itself holds, so the changes below take effect without
        // another SetDataAt.
        var top = board.GetDataAt(0, 0, 1);

        Assert.All(board.Layers[0], tile => Assert.False(board.IsFree(tile)));
        Assert.True(board.IsFree(top));
        Assert.Equal(4, board.FindCoveredTiles(0, 0, 1).Count);
        top.TileStatus = TileStatus.Hidden;
        Assert.All(board.Layers[0], tile => Assert.True(board.IsFree(tile)));
        // The status goes back to normal, which leaves the empty type as the one reason why the
        // tile no longer covers those below.
        top.TileType = TileType.Empty;
        top.TileStatus = TileStatus.Normal;
        Assert.All(board.Layers[0], tile => Assert.True(board.IsFree(tile)));
    }

    /// <summary>
    /// Picks free tiles, those that complete a three first, and backs out of a full bar. The bar holds, of each crop,
    /// the picks that have not yet made a three, so the picked set alone is the state.
    /// </summary>
    private static List<TileData>? Solve(TileBoard board, int slots)
    {
        // The list keeps its order through the whole search, so a tile has the same place in each
        // key built from it.
        var tiles = board.All.Where(tile => tile.IsPresent).ToList();
        var seen = new HashSet<string>();
        var picks = new List<TileData>();
        // The budget is shared by all the calls of one search. Null therefore means that no way
        // was found within it, which is not proof that none exists.
        int budget = 200_000;
        return Search() ? picks : null;

        bool Search()
        {
            if (picks.Count == tiles.Count)
                return true;
            // The key has a 1 for each picked tile. A set of picks reached before by another order
            // has already failed or is still being searched, so it is not entered again.
            if (
                --budget < 0
                || !seen.Add(string.Concat(tiles.Select(tile => tile.TileStatus == TileStatus.Hidden ? '1' : '0')))
            )
                return false;
            // Four picks of one crop leave one in the bar, since the first three are gone. The
            // test for a cleared board stands before this one, so the last pick counts even if the
            // bar is small.
            var inBar = picks.GroupBy(tile => tile.TileType).ToDictionary(crop => crop.Key, crop => crop.Count() % 3);
            if (inBar.Values.Sum() >= slots)
                return false;
            // Sorting reads all the free tiles before the first pick, so the changes made inside
            // the loop do not disturb it. Crops with two in the bar come first, then those with
            // one.
            foreach (
                var tile in tiles.Where(board.IsFree).OrderByDescending(tile => inBar.GetValueOrDefault(tile.TileType))
            )
            {
                tile.TileStatus = TileStatus.Hidden;
                picks.Add(tile);
                if (Search())
                    return true;
                // Both the list and the status are put back, so the next tile is tried from the
                // same board as this one.
                picks.RemoveAt(picks.Count - 1);
                tile.TileStatus = TileStatus.Normal;
            }
            return false;
        }
    }
}
