/*
 * Runs a weeding game from level file to result. StartGame loads the level into the board and
 * InitLevelMap shows it; Update then turns finger movement into cell indexes, which OnPointer
 * passes to the editor, the eraser or the board, depending on the mode flags. Once the board is
 * over, JudgeGameResult either reports the loss or sends the car along the path. OnCreate must
 * have filled the cell list and the lookups before any of this, since the display methods work
 * through them.
 */
using Algorithm;
using Data.Manager;
using Messages;
using Modules.MessageBus;
using Quenbury.Data;
using Quenbury.Data.Weeding;
using Quenbury.Engine.Contacts;
using Quenbury.Game.Windows;

namespace Quenbury.Game.MiniGames;

/// <summary>
/// The weeding field seen by the mini-game camera. A finger draws the path from the entrance over the cells, the rules
/// of <see cref="WeedingBoard"/> judge it, and a won path is driven by the car, which clears the crops on its way.
/// </summary>
public sealed partial class WeedingMiniGameController : Component, IUpdatable
{
    public const string LineTag = "Line";
    public const string CarMoveTween = "WeedingCarMove";
    public const string CameraMoveTween = "WeedingCameraMove";

    /// <summary>Where the mini-game camera stands when a game starts; the field lies 90 below it.</summary>
    public static readonly Vector3 CameraHome = new(150, 100, 150);

    private const float RayLength = 1000;
    private const float DriveSeconds = 5;
    private const float LookAhead = 0.01f;

    // Between two frames a finger can pass a cell; the path is sampled this often along the way, in screen units.
    private const float PointerSampling = 8;

    private readonly WeedingBoard board = new();
    private readonly List<WeedingGameSingle> cropList = [];
    /// <summary>
    /// From a path tile to its cell index, for CellAt. The two dictionaries below go from a border
    /// cell to its fence segment and its arrow slot, and hold no inner cells.
    /// </summary>
    private readonly Dictionary<SceneObject, int> objIndexDic = [];
    private readonly Dictionary<int, int> fenceDic = [];
    private readonly Dictionary<int, int> arrowDic = [];
    private readonly List<int> editorMapList = [];
    /// <summary>
    /// The car point outside the exit, set by SetArrowOpen and used by MoveCar as the last
    /// waypoint.
    /// </summary>
    private Vector3 endPos;
    /// <summary>
    /// True once the board has accepted a press as the start of the path. It stays true when the
    /// finger lifts, so a later press can carry the path on.
    /// </summary>
    private bool enter;
    /// <summary>
    /// True while the level takes moves, the eraser and extra steps. It falls as soon as the path
    /// is judged, before the car drives.
    /// </summary>
    private bool startGame;
    private bool editorMode;
    private bool eraseMode;
    private int editorMapClick = -1;
    private int curLevel;
    /// <summary>
    /// Where the pointer was last frame, or null when no stroke is being followed.
    /// </summary>
    private Vector2? lastPointer;

    /// <summary>The rules of the level being played.</summary>
    public WeedingBoard Board => board;
    public int StepLimit => board.StepLimit;
    public int CurStep => board.CurStep;
    public int CurLevel => curLevel;
    public bool IsPlaying => startGame;
    public bool IsEraseMode => eraseMode;
    public bool IsEditorMode => editorMode;

    /// <summary>Won and not yet claimed: the car drives, and the window ignores its close button and props.</summary>
    public bool IsWon => board.Outcome == WeedingOutcome.Won;

    private static Camera MiniGameCamera => UIManager.Instance.GetCamera(UILayer.OVERLAY_MODEL);
    private static MessageBus Bus => MessageBus.Instance;

    /// <summary>
    /// Clears the modes and the display but not the board, so Path and Outcome keep their values
    /// until the next Load.
    /// </summary>
    public void ResetGame()
    {
        HideGuide();
        (enter, startGame, editorMode, eraseMode) = (false, false, false, false);
        lastPointer = null;
        // Tweens stop before the camera is put back, so that none still running can move it or the
        // car afterwards.
        World.Tweens.Kill(CarMoveTween);
        World.Tweens.Kill(CameraMoveTween);
        MiniGameCamera.Object.Position = CameraHome;
        MiniGameCamera.Object.LocalRotation = CameraTilt;
        foreach (var (index, cell) in cropList.Index())
        {
            cell.SetGO(0);
            cell.HightLight(false);
            SetTileLit(index, false);
        }
        ShowAllFences();
        foreach (var arrow in _ArrowParent.Children)
            arrow.Active = false;
    }

    /// <summary>Loads a level file and takes input; a file that cannot be played closes the game and gives the keys back.</summary>
    public bool StartGame(int levelID)
    {
        // Stored before loading, because RestartGame repeats whatever level is held here.
        curLevel = levelID;
        var level = MiniGameFlow.LoadLevel<LevelConfig>(MiniGameID.Weeding, levelID, WindowID.WeedingView);
        if (level is null)
            return false;
        try
        {
            eraseMode = false;
            InitLevelMap(level);
        }
        catch (FormatException bad)
        {
            MiniGameFlow.GiveUp(WindowID.WeedingView, bad);
            return false;
        }
        // Started before the steps are shown, so that the props are offered at once, after a revive too.
        startGame = true;
        Bus.Publish<AddOneStep>();
        return true;
    }

    public void RestartGame()
    {
        // Has to come first: it clears enter, which StartGame leaves as it was, and run afterwards
        // it would switch startGame off again.
        ResetGame();
        StartGame(curLevel);
    }

    /// <exception cref="FormatException">The level cannot be played.</exception>
    public void InitLevelMap(LevelConfig level)
    {
        // Loading and reading the codes come before any drawing, so a FormatException from either
        // leaves the cells on show untouched.
        board.Load(level);
        var codes = level.Codes();
        foreach (var (index, cell) in cropList.Index())
        {
            cell.SetGO(codes[index]);
            SetTileLit(index, false);
        }
        // All fences up and all arrows hidden, then the two gates opened: the previous level's
        // gates may have been elsewhere.
        ShowAllFences();
        foreach (var arrow in _ArrowParent.Children)
            arrow.Active = false;
        SetTileLit(board.EnterIndex, true);
        SetFenceOpen(board.EnterIndex, false);
        SetArrowOpen(board.EnterIndex, true, enter: true);
        SetFenceOpen(board.LeaveIndex, false);
        SetArrowOpen(board.LeaveIndex, true, enter: false);
    }

    /// <summary>Arms the eraser: the next press on a crop takes it out of the level.</summary>
    public bool SetEraseMode()
    {
        if (!startGame || board.Crops.Count == 0)
            return false;
        eraseMode = true;
        // Marks the cells that can be erased. The eraser stays armed until one of them is taken.
        HighLightCrop(true);
        return true;
    }

    public void HighLightCrop(bool show)
    {
        foreach (int index in board.Crops)
            cropList[index].HightLight(show);
    }

    /// <summary>The extra-step prop, once the car is not yet driving.</summary>
    public bool AddSteps()
    {
        if (!startGame)
            return false;
        board.AddSteps();
        Bus.Publish<AddOneStep>();
        return true;
    }

    public void ShowGuide()
    {
        // Reads the entrance from the board, so a level must be loaded first.
        _ObjGuide.Position = cropList[board.EnterIndex].Object.Position + Vector3.UnitY * 1.2f;
        _ObjGuide.Active = true;
    }

    public void HideGuide() => _ObjGuide.Active = false;

    public void Update(float seconds)
    {
        var input = World.Input;
        if (!input.IsPressed)
        {
            lastPointer = null;
            return;
        }
        bool isNewPress = input.WasPressedThisFrame;
        // A press on the interface leaves lastPointer null, and the check below then ignores the
        // rest of that hold, even if the finger slides onto the field.
        if (isNewPress && (MiniGameRewardView.IsShowing || World.Ui.HitTest(input.PointerPosition) is not null))
            return;
        if (isNewPress)
            lastPointer = null;
        // A new press starts from its own position, so the distance is zero and exactly one sample
        // is taken.
        var from = lastPointer ?? input.PointerPosition;
        if (!isNewPress && lastPointer is null)
            return;
        lastPointer = input.PointerPosition;

        // A move of 50 units gives 50 / 8 = 6 samples, about 8.3 apart. The starting point is left
        // out because the frame before has already handled it.
        int samples = Math.Max(1, (int)(Vector2.Distance(from, input.PointerPosition) / PointerSampling));
        for (int i = 1; i <= samples; i++)
            if (CellAt(Vector2.Lerp(from, input.PointerPosition, (float)i / samples)) is int index)
                OnPointer(index, isNewPress && i == samples);
    }

    private void OnPointer(int index, bool isPress)
    {
        // The order of these checks is the priority of the modes. The editor comes first because
        // entering it switches startGame off, and the next check would drop its presses.
        if (editorMode)
        {
            if (isPress)
                PaintCell(index);
            return;
        }
        // Also stops the remaining samples of a frame in which an earlier one ended the game.
        if (!startGame)
            return;
        if (eraseMode)
        {
            if (isPress)
                Erase(index);
            return;
        }
        if (!enter)
        {
            if (isPress && board.Press(index))
            {
                enter = true;
                HideGuide();
            }
            return;
        }
        // Compared after the drag, so that the step message goes out only when the path's length
        // has changed.
        int before = board.Path.Count;
        if (!board.Drag(index))
            return;
        // All tiles are set from the path, so a cell that is no longer on it goes dark too.
        for (int i = 0; i < LevelConfig.Cells; i++)
            SetTileLit(i, board.Path.Contains(i));
        if (board.Path.Count != before)
            Bus.Publish<AddOneStep>();
        if (board.IsOver)
            JudgeGameResult();
    }

    private void Erase(int index)
    {
        // A press on a cell the board will not erase keeps the eraser armed for another try.
        if (!board.Erase(index))
            return;
        // Reset on its own, because HighLightCrop visits only cells still listed in board.Crops.
        cropList[index].HightLight(false);
        cropList[index].SetGO(0);
        HighLightCrop(false);
        eraseMode = false;
        Bus.Publish<LeaveEraseMode>();
    }

    /// <summary>The board has judged the path.</summary>
    public void JudgeGameResult()
    {
        // Input and props stop here, before the loss window or the drive begins.
        startGame = false;
        if (!IsWon)
        {
            OnFail();
            return;
        }
        MiniGameFlow.CountWin(MiniGameID.Weeding);
        MoveCar();
    }

    public void OnFail() => MiniGameFlow.ShowLoss(MiniGameID.Weeding, WindowID.WeedingView, RestartGame);

    /// <summary>
    /// Drives the car over the path's tiles and out through the exit. The crops vanish by contact
    /// with the car on the way, not by anything done here.
    /// </summary>
    public void MoveCar()
    {
        float height = _ObjCar.Position.Y;
        // Tile positions are lifted to the car's height to keep the drive level. A path of 3 cells
        // gives 4 waypoints, the last being the point outside the exit.
        List<Vector3> waypoints =
        [
            .. board.Path.Select(index => _LineParent.Children[index].Position with { Y = height }),
            endPos with
            {
                Y = height,
            },
        ];
        for (int i = 0; i < LevelConfig.Cells; i++)
            SetTileLit(i, false);
        foreach (var wheel in car.Wheels.Concat(car.Rollers))
            wheel.Play();
        _ObjCar
            .TweenPath(waypoints, DriveSeconds, LookAhead)
            .WithId(CarMoveTween)
            .OnComplete(() =>
            {
                foreach (var wheel in car.Wheels.Concat(car.Rollers))
                    wheel.Pause();
                // The win is announced only when the drive ends, although it was counted before
                // the car set off.
                Bus.Publish<WinWeedingGame>();
            });
    }

    /// <summary>Whether the end of the path has a free neighbour.</summary>
    public bool FindIfHaveNext()
    {
        if (board.HasNext())
            return true;
        Log.Info("当前点已经没有任何可走的下一个点了");
        return false;
    }

    /// <summary>
    /// The flag is whether the segment stands: false opens the gap. Cells off the border have no
    /// segment and are passed over.
    /// </summary>
    public void SetFenceOpen(int cell, bool show)
    {
        if (fenceDic.TryGetValue(cell, out int fence))
            _FenceParent.Children[fence].Active = show;
    }

    /// <summary>
    /// Besides showing the arrow, this places the car at an entrance or records endPos for an exit,
    /// even when show is false. The enter parameter hides the field of the same name.
    /// </summary>
    public void SetArrowOpen(int cell, bool show, bool enter)
    {
        if (!arrowDic.TryGetValue(cell, out int slot))
            return;
        var arrow = _ArrowParent.Children[slot];
        arrow.Active = show;
        arrow.Children[0].LocalRotation = enter ? Quaternion.Identity : Maths.Euler(0, 180, 0);
        var point = _CarPathPointParent.Children[slot];
        if (enter)
        {
            _ObjCar.Position = point.Position;
            _ObjCar.Rotation = point.Rotation;
        }
        else
            endPos = point.Position;
    }

    public static int GetIndex(Cell cell) => LevelConfig.GetIndex(cell);

    public static Cell GetV2I(int index) => LevelConfig.GetV2I(index);

    /// <summary>
    /// Row by row: with 36 codes the side is 6 and index 8 lands at row 1, column 2. The count must
    /// be a perfect square; 10 codes give a side of 3, and index 9 falls outside the array.
    /// </summary>
    public static int[,] ArrayToMap(IReadOnlyList<int> codes)
    {
        int side = (int)Math.Sqrt(codes.Count);
        var map = new int[side, side];
        for (int i = 0; i < codes.Count; i++)
            map[i / side, i % side] = codes[i];
        return map;
    }

    /// <summary>
    /// The inverse of ArrayToMap, since a two-dimensional array is enumerated with its last index
    /// running fastest.
    /// </summary>
    public static int[] MapToArray(int[,] map) => [.. map.Cast<int>()];

    protected override void OnCreate()
    {
        // Children are taken in order, so list positions equal cell indexes. This and the lookups
        // come before ResetGame, which walks the cells.
        cropList.AddRange(_CropParent.Children.Select(cell => cell.Get<WeedingGameSingle>()));
        foreach (var (index, tile) in _LineParent.Children.Index())
            objIndexDic[tile] = index;
        foreach (var (cell, fence, arrow) in Gates)
            (fenceDic[cell], arrowDic[cell]) = (fence, arrow);
        ResetGame();
    }

    // Only the path tiles answer the pointer, whatever stands on the cells.
    private int? CellAt(Vector2 screenPoint)
    {
        var ray = MiniGameCamera.RayThrough(screenPoint);
        (int? nearest, float distance) = (null, RayLength);
        // Each hit shortens the ray for the tiles after it, so the nearest tile wins whatever the
        // dictionary's order. Null means that the ray met no tile.
        foreach (var (tile, index) in objIndexDic)
            if (tile.Get<Collider>().Raycast(ray, distance, out var hit))
                (nearest, distance) = (index, hit.Distance);
        return nearest;
    }

    /// <summary>
    /// Switches the renderer rather than the object, because an inactive tile could not be relied
    /// on to answer the pointer.
    /// </summary>
    private void SetTileLit(int index, bool lit) => _LineParent.Children[index].Get<MeshRenderer>().Enabled = lit;

    private void ShowAllFences()
    {
        foreach (var fence in _FenceParent.Children)
            fence.Active = true;
    }
}
