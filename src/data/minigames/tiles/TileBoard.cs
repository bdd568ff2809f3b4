namespace Quenbury.Data.Tiles;

/// <summary>
/// The layers of tiles and which of them cover which. Tile (x, y) of a layer lies over tiles x to x + 1 and y to y + 1
/// of the layer below, so layers are drawn half a tile apart.
/// </summary>
public sealed class TileBoard(IReadOnlyList<(int TilesX, int TilesY)> sizes)
{
    /// <summary>The layers that every level fills, bottom first: each a column and a row smaller than the one below.</summary>
    public static readonly IReadOnlyList<(int TilesX, int TilesY)> Template = [(7, 7), (6, 6), (5, 5), (4, 4), (3, 3)];

    /// <summary>The slots of the bar below the board. A level opens some of them, and a tap on a cover opens the next
    /// one for nothing, so a player can always have them all.</summary>
    public const int BarSlots = 8;

    private readonly TileData[][] layers = [.. sizes.Select(size => new TileData[size.TilesX * size.TilesY])];

    public IReadOnlyList<(int TilesX, int TilesY)> Sizes => sizes;
    public IReadOnlyList<TileData[]> Layers => layers;

    public TileData GetDataAt(int x, int y, int l) => layers[l][x + y * sizes[l].TilesX];

    public void SetDataAt(int x, int y, int l, TileData record) => layers[l][x + y * sizes[l].TilesX] = record;

    /// <summary>Takes a level's arrays as the layers' own.</summary>
    /// <returns>Whether the level fits: an array for every layer, a record for every place, each where it says it is.</returns>
    public bool Load(TileLevelData level)
    {
        if (level.LayerTiles.Count < layers.Length)
            return false;
        for (int l = 0; l < layers.Length; l++)
        {
            var tiles = level.LayerTiles[l];
            if (tiles is null || tiles.Length < layers[l].Length)
                return false;
            for (int i = 0; i < layers[l].Length; i++)
                if (
                    tiles[i] is not { } tile
                    || tile.Layer != l
                    || tile.X + tile.Y * sizes[l].TilesX != i
                    || !Enum.IsDefined(tile.TileType)
                )
                    return false;
        }
        for (int l = 0; l < layers.Length; l++)
            layers[l] = level.LayerTiles[l][..layers[l].Length];
        foreach (var tile in All.Where(tile => tile.IsPresent))
            tile.TileStatus = TileStatus.Normal;
        return true;
    }

    /// <summary>
    /// The places of the layer above that could lie over a tile, and whether one of them does: a tile there that is
    /// neither empty nor picked.
    /// </summary>
    public (List<TileMask> Masks, bool Covered) FindMaskTiles(int x, int y, int layer)
    {
        var masks = new List<TileMask>();
        if (layer < 0 || layer >= layers.Length - 1)
            return (masks, false);
        int above = layer + 1;
        bool covered = false;
        foreach (var (ux, uy) in new[] { (x, y - 1), (x, y), (x - 1, y - 1), (x - 1, y) })
        {
            if (!IsInside(ux, uy, above))
                continue;
            masks.Add(
                new TileMask
                {
                    Layer = above,
                    X = ux,
                    Y = uy,
                }
            );
            covered = covered || GetDataAt(ux, uy, above) is { IsPresent: true, TileStatus: not TileStatus.Hidden };
        }
        return (masks, covered);
    }

    /// <summary>The places of the layer below that a tile lies over.</summary>
    public List<TileMask> FindCoveredTiles(int x, int y, int layer)
    {
        if (layer <= 0 || layer >= layers.Length)
            return [];
        int below = layer - 1;
        return
        [
            .. new[] { (x, y), (x + 1, y), (x, y + 1), (x + 1, y + 1) }
                .Where(place => IsInside(place.Item1, place.Item2, below))
                .Select(place => new TileMask
                {
                    Layer = below,
                    X = place.Item1,
                    Y = place.Item2,
                }),
        ];
    }

    /// <summary>A tile that may be picked: present, on the board and covered by nothing.</summary>
    public bool IsFree(TileData tile) =>
        tile.IsPresent && tile.TileStatus == TileStatus.Normal && !FindMaskTiles(tile.X, tile.Y, tile.Layer).Covered;

    public IEnumerable<TileData> All => layers.SelectMany(layer => layer);

    public int TotalTiles => All.Count(tile => tile.IsPresent);

    private bool IsInside(int x, int y, int l) => x >= 0 && y >= 0 && x < sizes[l].TilesX && y < sizes[l].TilesY;
}
