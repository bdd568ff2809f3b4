using Modules.Utilities;
using Quenbury.Data;
using Quenbury.Data.Tiles;
using Quenbury.Game.Windows;
using Runtime;

namespace Quenbury.Game.MiniGames;

/// <summary>
/// The tile game: free crop tiles fly into a bar, three alike clear, and the board is won when every tile has cleared.
/// A full bar loses. Undo, hint and shuffle are props that a video pays for; locked slots open for a tap.
/// </summary>
public sealed partial class TilesView : GameView
{
    private const float FlightSeconds = 0.4f;
    private const float MeetSeconds = 0.15f;
    private const float PunchSeconds = 0.2f;
    private const float VanishSeconds = 0.2f;

    private readonly UniqueQueue<TileData> tilesQueue = new(fifo: false);
    private readonly Dictionary<TileType, UniqueQueue<(TileData Tile, SceneObject Object)>> matchDict = [];
    private readonly List<Tween> clearings = [];
    private UniqueQueue<TileData> solutionQueue = new(fifo: false);
    private TileBoard board = new(TileBoard.Template);
    private TileLevelData levelData = new();
    private int currentSlots;
    private int currentClear;
    private Tween? tileMoveAnim;

    /// <summary>The level being played, and the number that the editor saves under.</summary>
    public int _Level;

    /// <summary>The open slots that the editor saves into a level.</summary>
    public int _OpenedSlots = 7;

    public (int Min, int Max) _RandomTypeRange = (0, 15);

    public TileBoard Board => board;
    public int CurrentSlots => currentSlots;
    public int CurrentClear => currentClear;
    public IReadOnlyCollection<TileData> Bar => tilesQueue;
    public bool IsFlying => tileMoveAnim is { IsPlaying: true };
    public TileData? Hinted => solutionQueue.Count > 0 ? solutionQueue.Peek() : null;

    private static string PropsPlacement => AdUnitID.Video_MiniGameProps_ + MiniGameID.Tiles;

    private bool IsBarFull => tilesQueue.Count >= currentSlots || tilesQueue.Count >= _SlotsExtras.Children.Count;

    public override void OnWindowOpen()
    {
        SoundManager.Instance.PlayMusic(Musics.BGM_MINIGAME);
        MiniGameFlow.ReportStart(MiniGameID.Tiles);
        _Editor.Object.Active = World.Options.Dev;
        if (InitGame())
            BindEvents();
    }

    public override void OnWindowClose()
    {
        StopMotions();
        UnbindEvents();
        SoundManager.Instance.PlayMusic(Musics.BGM_GAME);
    }

    /// <summary>The level from its file: every tile back, the bar empty, the covers back over the slots.</summary>
    /// <returns>Whether the level could be read; when not, the game has closed and given the keys back.</returns>
    public bool InitGame() => Reset(MiniGameFlow.ConfigLevel(MiniGameID.Tiles));

    private bool Reset(int level)
    {
        _Level = level;
        StopMotions();
        tilesQueue.Clear();
        matchDict.Clear();
        solutionQueue.Clear();
        _SlotsContent.DestroyChildren();
        currentClear = 0;
        if (!LoadLevel())
            return false;
        LoadSlots();
        HideHint();
        _Title.Text = MiniGameFlow.Title(MiniGameID.Tiles);
        return true;
    }

    public void BindEvents()
    {
        foreach (var layer in _Layers)
        foreach (var tile in layer.TilesData.OfType<TileData>().Where(tile => tile.IsPresent))
            UI.BindBtnEvent(TileButton(tile), OnTileClick(tile.X, tile.Y, tile.Layer));
        foreach (var cover in _SlotsExtras.Children.Where(cover => cover.Active))
            UI.BindBtnEvent(cover.Get<Button>(), OnAddSlotClick);
    }

    public void UnbindEvents()
    {
        foreach (var tile in _Layers.SelectMany(layer => layer.Object.Children))
            tile.Get<Button>().RemoveAllListeners();
        foreach (var cover in _SlotsExtras.Children)
            cover.Get<Button>().RemoveAllListeners();
    }

    public void OnBackBtnClick()
    {
        // A flight or a clearing that is still running may make the last three: it ends now and pays, and its win
        // keeps the game open under the result.
        tileMoveAnim?.Complete();
        foreach (var clearing in clearings.ToList())
            clearing.Complete();
        if (!MiniGameRewardView.IsShowing)
            CloseWindow();
    }

    public Action OnTileClick(int x, int y, int l) => () => TapTile(x, y, l);

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnBack, OnBackBtnClick);
        UI.BindBtnEvent(_BtnRevoke, OnRevokeBtnClick);
        UI.BindBtnEvent(_BtnHint, OnHintBtnClick);
        UI.BindBtnEvent(_BtnShuffle, OnShuffleBtnClick);
        BindEditor();
    }

    private void TapTile(int x, int y, int l)
    {
        var tile = board.GetDataAt(x, y, l);
        if (!board.IsFree(tile))
            return;
        // One tile flies at a time; the tile in flight may clear three and make room, so it is waited for.
        if (IsFlying)
            return;
        if (IsBarFull)
        {
            MiniGameFlow.ShowLoss(MiniGameID.Tiles, Id, () => InitGame());
            return;
        }
        FollowHint(tile);
        var copy = TileLayout();
        copy.Object.Get<Button>().Interactable = false;
        ShowFace(copy.Object, tile.TileType, covered: false);
        PlaceOver((UiNode)copy.Object, GetTileAt(x, y, l));
        UpdateTile(x, y, l, TileStatus.Hidden, isRevoke: false);
        PickTile(tile, copy.Object);
        var slot = (UiNode)_SlotsExtras.Children[tilesQueue.Count - 1];
        tileMoveAnim = new Sequence(copy.Object)
            .Then(copy.Object.TweenLocalPosition(FlightsPointOf(slot), FlightSeconds))
            .Alongside(copy.Object.PunchScale(new Vector3(0.2f), PunchSeconds, swings: 2))
            .OnComplete(() => Land(copy));
    }

    private void Land(Image copy)
    {
        copy.Object.SetParent(_SlotsContent);
        ((UiNode)copy.Object).Sized(SlotWidth, SlotHeight);
        CheckTileMatch();
    }

    private void FollowHint(TileData tile)
    {
        if (solutionQueue.Count == 0)
            return;
        if (solutionQueue.Peek() != tile)
        {
            HideHint();
            return;
        }
        solutionQueue.Dequeue();
        if (solutionQueue.Count > 0)
            ShowHint();
        else
            HideHint();
    }

    /// <summary>Flights and clearings end with the game: their tiles go, and nothing of them is counted.</summary>
    private void StopMotions()
    {
        tileMoveAnim?.Kill();
        tileMoveAnim = null;
        clearings.ForEach(clearing => clearing.Kill());
        clearings.Clear();
        _Flights.DestroyChildren();
    }
}
