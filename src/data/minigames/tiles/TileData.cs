namespace Quenbury.Data.Tiles;

/// <summary>The crop on a tile, which is also the index of its picture. S is one crop, L a basket of them.</summary>
public enum TileType
{
    Empty = -1,
    TomatoS,
    PumpkinS,
    CornS,
    PotatoS,
    OnionS,
    MelonS,
    AppleS,
    MushroomS,
    TomatoL,
    PumpkinL,
    CornL,
    PotatoL,
    OnionL,
    MelonL,
    AppleL,
    MushroomL,
}

public enum TileStatus
{
    /// <summary>On the board.</summary>
    Normal,

    /// <summary>Picked: in the bar, or cleared.</summary>
    Hidden,
}

/// <summary>A place on the board: layer 0 at the bottom, then column and row within the layer.</summary>
public class TileMask
{
    public int Layer { get; set; }
    public int X { get; set; }
    public int Y { get; set; }
}

/// <summary>One tile. The same record stands in the level, its layer, the bar and the hint, compared by identity.</summary>
public sealed class TileData : TileMask
{
    public TileType TileType { get; set; } = TileType.Empty;
    public TileStatus TileStatus { get; set; }

    [System.Text.Json.Serialization.JsonIgnore]
    public bool IsPresent => TileType != TileType.Empty;
}

public sealed class TileLayerMeta
{
    public int LayerNum { get; set; }
    public int TilesX { get; set; }
    public int TilesY { get; set; }
}

/// <summary>A level file of the tile game.</summary>
public sealed class TileLevelData
{
    public int Level { get; set; }

    /// <summary>Slots of the bar open when the level begins.</summary>
    public int OpenedSlots { get; set; }

    /// <summary>The tiles of all layers; the level is won when this many are cleared.</summary>
    public int TotalTiles { get; set; }

    /// <summary>Bottom layer first, each in row order: index x + y * columns.</summary>
    public List<TileData[]> LayerTiles { get; set; } = [];

    public List<TileLayerMeta> LayerMeta { get; set; } = [];
}
