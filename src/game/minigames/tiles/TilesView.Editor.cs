/*
 * Lets the level on show be replaced, dealt again or written out, through the same board,
 * levelData and _Level that play uses. The Load button goes through Reset, which also empties the
 * bar, while Load only reads the level of _Level again. Listeners come off before either load and
 * go back only when it succeeds.
 */
using Modules.Utilities;
using Quenbury.Data;
using Quenbury.Data.Tiles;

namespace Quenbury.Game.MiniGames;

// The level editor: load any level by its number, deal its crops anew, and save it under a number.
public sealed partial class TilesView
{
    /// <summary>Deals crops of the editor's range over the present tiles, each crop in threes.</summary>
    public void GeneratePrints()
    {
        var present = board.All.Where(tile => tile.IsPresent).ToList();
        int n = present.Count;
        if (n % 3 != 0)
        {
            Log.Error($"当前有效Tile{n}不是3的倍数!");
            return;
        }
        var (x, y) = _RandomTypeRange;
        Log.Info($"生成{y - x + 1}种Tile共{n}个");
        // A range whose end lies below its start still gives one crop, so the remainder below
        // never divides by zero: (5, 3) gives crop 5 alone.
        var types = Enumerable.Range(x, Math.Max(1, y - x + 1)).Select(type => (TileType)type).ToList();
        // Triples go round the crops in turn: 60 tiles make 20 triples, so of 16 crops the first
        // four get two triples and the rest one.
        var pool = Enumerable.Range(0, n / 3).SelectMany(k => Enumerable.Repeat(types[k % types.Count], 3));
        var dealt = RandomUtils.PickUnique(pool, n);
        for (int i = 0; i < n; i++)
            present[i].TileType = dealt[i];
        UpdateSprites();
    }

    public void RenameTiles()
    {
        int number = 0;
        foreach (var tile in _Layers.SelectMany(layer => layer.Object.Children))
            tile.Name = $"Tile_{number++}";
    }

    /// <returns>The file written.</returns>
    public string SaveLevel()
    {
        // The slots saved are _OpenedSlots, so those opened by taps in play stay out of the file.
        levelData = new TileLevelData
        {
            Level = _Level,
            OpenedSlots = _OpenedSlots,
            TotalTiles = board.TotalTiles,
            LayerTiles = [.. board.Layers],
            LayerMeta =
            [
                .. _Layers.Select(layer => new TileLayerMeta
                {
                    LayerNum = layer.LayerNum,
                    TilesX = layer.TilesX,
                    TilesY = layer.TilesY,
                }),
            ],
        };
        return MiniGameLevels.Save(MiniGameID.Tiles, _Level, levelData);
    }

    public void Load()
    {
        UnbindEvents();
        if (LoadLevel())
        {
            LoadSlots();
            // Comes last, because BindEvents binds only the covers that LoadSlots has left active.
            BindEvents();
        }
    }

    private void BindEditor()
    {
        UI.BindBtnEvent(_BtnLoad, OnLoadClick);
        UI.BindBtnEvent(_BtnDeal, OnDealClick);
        UI.BindBtnEvent(_BtnSave, OnSaveClick);
    }

    private void OnLoadClick()
    {
        if (PuzzleKit.TypedLevel(_InputLevel) is not int level)
            return;
        UnbindEvents();
        if (Reset(level))
            BindEvents();
    }

    private void OnDealClick()
    {
        // GeneratePrints shows all present tiles again, even picked ones, so it must not run over
        // a game under way.
        if (tilesQueue.Count > 0 || currentClear > 0)
        {
            UI.ShowToast("Load the level again before dealing.");
            return;
        }
        GeneratePrints();
    }

    private void OnSaveClick()
    {
        if (PuzzleKit.TypedLevel(_InputLevel) is not int level)
            return;
        _Level = level;
        SaveLevel();
        UI.ShowToast($"Saved as Tiles_Level{level}.");
    }
}
