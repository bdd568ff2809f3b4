/*
 * Ties the records in board to the tile objects of the layers, and takes picked tiles through the
 * bar to the win. LoadLevel puts in a checked board and draws it; from then on UpdateTile shows or
 * hides a tile, and Refresh and ShowFace set its look. PickTile files a tapped tile in both
 * tilesQueue and matchDict, which must agree, and CheckTileMatch runs when its copy lands. Three
 * alike leave both queues at once, but reach currentClear, and so CheckLevelPass, only when their
 * animation completes.
 */
using Modules.Utilities;
using Quenbury.Data;
using Quenbury.Data.Tiles;
using Runtime;

namespace Quenbury.Game.MiniGames;

// The board and the bar: how tiles look, which cover which, and the clearing of three alike.
public sealed partial class TilesView
{
    // A covered tile is grey and a little darker, so that it sinks below the free ones.
    private static readonly Color Shaded = Color.Rgb(0xC8C8C8);

    public TileData GetDataAt(int x, int y, int l) => board.GetDataAt(x, y, l);

    public void SetDataAt(int x, int y, int l, TileData record) => board.SetDataAt(x, y, l, record);

    /// <summary>
    /// Children lie row by row, as LayerLayout makes them: in a layer six tiles wide, x 2 and y 3
    /// give child 2 + 3 * 6 = 20.
    /// </summary>
    public SceneObject GetTileAt(int x, int y, int l) => _Layers[l].Object.Children[x + y * _Layers[l].TilesX];

    public (List<TileMask> Masks, bool Covered) FindMaskTiles(int x, int y, int layer) =>
        board.FindMaskTiles(x, y, layer);

    public List<TileMask> FindCoveredTiles(int x, int y, int layer) => board.FindCoveredTiles(x, y, layer);

    public void UpdateTile(int x, int y, int l, TileStatus status, bool isRevoke)
    {
        GetDataAt(x, y, l).TileStatus = status;
        var tile = GetTileAt(x, y, l);
        tile.Active = status == TileStatus.Normal;
        if (status == TileStatus.Normal)
            Refresh(x, y, l);
        // A tile that goes or comes back changes which tiles under it are free, so their shade is
        // worked out again once the new status is set. UpdateSprites does without this, as it
        // refreshes each present tile itself.
        if (status == TileStatus.Hidden || isRevoke)
            foreach (var below in FindCoveredTiles(x, y, l))
                Refresh(below.X, below.Y, below.Layer);
    }

    public void UpdateSprites()
    {
        foreach (var tile in board.All)
            if (tile.IsPresent)
                UpdateTile(tile.X, tile.Y, tile.Layer, TileStatus.Normal, isRevoke: false);
            else
                GetTileAt(tile.X, tile.Y, tile.Layer).Active = false;
    }

    /// <returns>Whether the level's file was read and fits the board; when not, the game has closed.</returns>
    public bool LoadLevel()
    {
        if (MiniGameFlow.LoadLevel<TileLevelData>(MiniGameID.Tiles, _Level, Id) is not { } level)
            return false;
        // The file is read into a fresh board, so one that does not fit leaves board and levelData
        // as they were. A total that is no multiple of three is refused, since tiles clear only in
        // threes.
        var loaded = new TileBoard(TileBoard.Template);
        if (!loaded.Load(level) || level.TotalTiles != loaded.TotalTiles || level.TotalTiles % 3 != 0)
        {
            MiniGameFlow.GiveUp(Id, new InvalidDataException($"Level {_Level} does not fit the board's layers."));
            return false;
        }
        (levelData, board) = (level, loaded);
        for (int l = 0; l < _Layers.Count; l++)
            _Layers[l].TilesData = board.Layers[l];
        currentSlots = level.OpenedSlots;
        UpdateSprites();
        // Covers stand at _OpenedSlots here, not at the level's own count; Reset and Load call
        // LoadSlots next to show currentSlots.
        ResetSlots();
        return true;
    }

    public void LoadSlots() => ShowCovers(currentSlots);

    public void ResetSlots() => ShowCovers(_OpenedSlots);

    public void OnAddSlotClick()
    {
        if (currentSlots >= _SlotsExtras.Children.Count)
            return;
        // Whichever cover is tapped, the first closed slot opens: going from 5 to 6 open slots
        // hides the cover at index 5.
        currentSlots++;
        LoadSlots();
    }

    /// <summary>
    /// The key is the crop at the time of the pick, so a record's TileType must not change while it
    /// is in the bar; Shuffle leaves hidden tiles alone, which keeps this true.
    /// </summary>
    public void PickTile(TileData record, SceneObject barObject)
    {
        tilesQueue.Enqueue(record);
        if (!matchDict.TryGetValue(record.TileType, out var alike))
            matchDict[record.TileType] = alike = new(fifo: true);
        alike.Add((record, barObject));
    }

    public void CheckTileMatch()
    {
        // A crop with three in the bar has at least one past the first two, so skipping two loses
        // no match; with fewer than three picks the result is Empty.
        var type = tilesQueue
            .Skip(2)
            .Select(tile => tile.TileType)
            .FirstOrDefault(type => matchDict[type].Count >= 3, TileType.Empty);
        if (type == TileType.Empty)
            return;
        var three = Enumerable.Range(0, 3).Select(_ => matchDict[type].Dequeue()).ToList();
        three.ForEach(pair => tilesQueue.Remove(pair.Tile));
        var (tile1, tile2, tile3) = (three[0].Object, three[1].Object, three[2].Object);
        // All three move under _Flights before any position is read, because the tweens below aim
        // at tile2's local position and need one shared parent.
        foreach (var tile in new[] { tile1, tile2, tile3 })
            PlaceOver((UiNode)tile, tile);
        Play(Effects.BINGO);
        var meeting = tile2.LocalPosition;
        Tween? clearing = null;
        clearing = new Sequence(tile2)
            .Then(tile1.TweenLocalPosition(meeting, MeetSeconds))
            .Alongside(tile3.TweenLocalPosition(meeting, MeetSeconds))
            .Call(() => BurstAt(tile2))
            .Then(tile2.PunchScale(new Vector3(0.3f), PunchSeconds, swings: 10))
            .Then(tile1.TweenScale(0, VanishSeconds).Eased(Ease.InBack))
            .Alongside(tile2.TweenScale(0, VanishSeconds).Eased(Ease.InBack))
            .Alongside(tile3.TweenScale(0, VanishSeconds).Eased(Ease.InBack))
            .OnComplete(() =>
            {
                clearings.Remove(clearing!);
                tile1.Destroy();
                tile2.Destroy();
                tile3.Destroy();
                currentClear += 3;
                CheckLevelPass();
            });
        clearings.Add(clearing);
    }

    public void CheckLevelPass()
    {
        if (currentClear < levelData.TotalTiles)
            return;
        MiniGameFlow.CountWin(MiniGameID.Tiles);
        MiniGameFlow.ShowWin(MiniGameID.Tiles, this, _WinParticle);
    }

    private void ShowCovers(int open)
    {
        for (int i = 0; i < _SlotsExtras.Children.Count; i++)
            _SlotsExtras.Children[i].Active = i >= open;
    }

    private void BurstAt(SceneObject tile)
    {
        _MatchParticle.Object.Position = tile.Position;
        _MatchParticle.Restart();
    }

    /// <summary>Grey over a tile that something lies on, full colour when it is free; the crop of its record.</summary>
    private void Refresh(int x, int y, int l)
    {
        var record = GetDataAt(x, y, l);
        ShowFace(GetTileAt(x, y, l), record.TileType, FindMaskTiles(x, y, l).Covered);
    }

    private void ShowFace(SceneObject tile, TileType type, bool covered)
    {
        var material = covered ? UiMaterial.Greyscale : UiMaterial.Default;
        var (face, crop) = (tile.Get<Image>(), tile.Children[0].Get<Image>());
        (face.Material, crop.Material) = (material, material);
        face.Color = covered ? Shaded : Color.White;
        crop.Sprite = type == TileType.Empty ? null : _TileSprites[(int)type];
        crop.Object.Active = type != TileType.Empty;
    }

    /// <summary>Moves a node into the layer of flights, where it keeps its place and size on the screen.</summary>
    private void PlaceOver(UiNode moving, SceneObject over)
    {
        // Read before the change of parent, since CheckTileMatch passes the same node as both
        // moving and over.
        var rect = ((UiNode)over).ScreenRect;
        moving.SetParent(_Flights);
        var (low, high) = (_Flights.FromScreen(rect.Min), _Flights.FromScreen(rect.Max));
        moving.At(Place.Center(MathF.Abs(high.X - low.X), MathF.Abs(high.Y - low.Y)));
        moving.LocalPosition = new Vector3((low + high) / 2, 0);
    }

    private Vector3 FlightsPointOf(UiNode slot)
    {
        var rect = slot.ScreenRect;
        return new Vector3((_Flights.FromScreen(rect.Min) + _Flights.FromScreen(rect.Max)) / 2, 0);
    }

    private Button TileButton(TileData tile) => GetTileAt(tile.X, tile.Y, tile.Layer).Get<Button>();
}
