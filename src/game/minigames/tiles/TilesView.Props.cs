using Modules.Utilities;
using Quenbury.Data;
using Quenbury.Data.Tiles;

namespace Quenbury.Game.MiniGames;

// Undo, hint and shuffle, each paid by a video.
public sealed partial class TilesView
{
    public void OnRevokeBtnClick()
    {
        if (tilesQueue.Count == 0 || IsFlying)
            return;
        Ads.PlayVideo(PropsPlacement, Revoke);
    }

    public void OnHintBtnClick() => Ads.PlayVideo(PropsPlacement, Hint);

    public void OnShuffleBtnClick() => Ads.PlayVideo(PropsPlacement, Shuffle);

    /// <summary>Finds the first crop with three free tiles on the board, in the order they first appear.</summary>
    public bool CalculateSolution()
    {
        var free = new Dictionary<TileType, UniqueQueue<TileData>>();
        foreach (var tile in board.All.Where(board.IsFree))
        {
            if (!free.TryGetValue(tile.TileType, out var alike))
                free[tile.TileType] = alike = new(fifo: false);
            alike.Add(tile);
        }
        solutionQueue = new(fifo: false);
        if (free.Values.FirstOrDefault(alike => alike.Count >= 3) is not { } found)
            return false;
        solutionQueue = found;
        return true;
    }

    public void ShowHint()
    {
        var tile = solutionQueue.Peek();
        var rect = ((UiNode)GetTileAt(tile.X, tile.Y, tile.Layer)).ScreenRect;
        var parent = (UiNode)_Finger.Parent!;
        _Finger.LocalPosition = new Vector3((parent.FromScreen(rect.Min) + parent.FromScreen(rect.Max)) / 2, 0);
        _Finger.Active = true;
    }

    public void HideHint()
    {
        solutionQueue.Clear();
        _Finger.Active = false;
    }

    /// <summary>Deals the crops of the tiles left on the board anew; places, covers and the bar stay.</summary>
    public void Shuffle()
    {
        HideHint();
        var left = levelData
            .LayerTiles.SelectMany(layer => layer)
            .Where(tile => tile.IsPresent && tile.TileStatus != TileStatus.Hidden)
            .ToList();
        var types = RandomUtils.PickUnique(left.Select(tile => tile.TileType).ToList(), left.Count);
        for (int i = 0; i < left.Count; i++)
        {
            left[i].TileType = types[i];
            Refresh(left[i].X, left[i].Y, left[i].Layer);
        }
    }

    /// <summary>The hint without a video, once a level is loaded.</summary>
    public void ShowGuide()
    {
        if (levelData.Level <= 0)
        {
            CallLater(1, ShowGuide);
            return;
        }
        Hint();
    }

    private void Hint()
    {
        if (CalculateSolution())
            ShowHint();
        else
            Shuffle();
    }

    /// <summary>Puts the latest pick back on the board; nothing while a tile flies or when the bar has emptied.</summary>
    private void Revoke()
    {
        if (tilesQueue.Count == 0 || IsFlying)
            return;
        HideHint();
        var tile = tilesQueue.Dequeue();
        var alike = matchDict[tile.TileType];
        var pair = alike.First(pair => pair.Tile.Layer == tile.Layer && pair.Tile.X == tile.X && pair.Tile.Y == tile.Y);
        alike.Remove(pair);
        pair.Object.SetParent(_Flights);
        UpdateTile(tile.X, tile.Y, tile.Layer, TileStatus.Normal, isRevoke: true);
        pair.Object.Destroy();
    }
}
