using Quenbury.Data.Tiles;

namespace Quenbury.Game.MiniGames;

/// <summary>One layer of the tile game: its tile objects in row order, and the records that they show.</summary>
public sealed class TilesLayer : Component
{
    public int _LayerNum;
    public int _TilesX;
    public int _TilesY;
    public TileData?[] _TilesData = [];

    public int LayerNum => _LayerNum;
    public int TilesX => _TilesX;
    public int TilesY => _TilesY;

    public TileData?[] TilesData
    {
        get => _TilesData;
        set => _TilesData = value;
    }

    /// <summary>A record for every tile object, keeping the crops of the old records where there were any.</summary>
    public void UpdateTiles()
    {
        var tiles = Object.Children;
        var updated = new TileData?[tiles.Count];
        for (int i = 0; i < tiles.Count; i++)
        {
            var (x, y) = (i % _TilesX, i / _TilesX);
            if (y >= _TilesY)
            {
                Log.Error($"Tiles {x}|{y} exceeds limit {_TilesX}|{_TilesY}");
                continue;
            }
            var type = i < _TilesData.Length && _TilesData[i] is { } old ? old.TileType : TileType.Empty;
            updated[i] = new TileData
            {
                Layer = _LayerNum,
                X = x,
                Y = y,
                TileType = type,
            };
        }
        _TilesData = updated;
    }

    public void ClearTiles() => _TilesData = [];

    public void SetAllEmpty()
    {
        foreach (var tile in _TilesData)
            tile?.TileType = TileType.Empty;
    }
}
