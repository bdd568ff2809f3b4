/*
 * Runs the pipe board on screen: it lays out a level, follows the taps and shows the steps left,
 * the water and the leaks. Opening the window clears the board and starts a level through the
 * controller, while LayOut answers the map messages on the bus. A tapped SinglePipe turns itself
 * first and then publishes its id; the view counts the step, has the controller judge the masks
 * and recolours the board. View and controller each hold a step count, so undo and the clock must
 * change both.
 */
using Messages;
using Quenbury.Data;
using Quenbury.Data.Pipe;
using Quenbury.Game.Windows;

namespace Quenbury.Game.MiniGames;

/// <summary>
/// The pipe puzzle: 25 pieces to turn until every one shows its answer, a step limit, and three props that a video
/// pays for. With the development tools it also carries a small level editor.
/// </summary>
public sealed partial class FixPipeView : GameView
{
    private const int ClockSteps = 3;

    // Quarter turns clockwise of the start's and end's art, by the direction in which the piece beside them opens.
    private static readonly int[] StartTurns = [0, 1, 2, 3];
    /// <summary>
    /// Each entry is half a turn away from the start's for the same direction: a piece opening in
    /// direction 1 gives the start one quarter turn and the end three.
    /// </summary>
    private static readonly int[] EndTurns = [2, 3, 0, 1];

    /// <summary>
    /// Ids of the turned pieces, the latest on top. A piece tapped twice stands here twice, so each
    /// undo takes back a single quarter turn.
    /// </summary>
    private readonly Stack<int> undoGOInstanceIDStack = new();
    private List<SinglePipe> pipeList = [];
    private FixPipeGameController gameController = null!;
    private int maxStepLimit;
    private int curStep;
    private int startIndex;
    private int endIndex;

    // The sides from which the flower takes the water: those of the pieces that bring it in the answer.
    private int endMouth;

    public FixPipeGameController Controller => gameController;
    public IReadOnlyList<SinglePipe> Pieces => pipeList;
    public int CurStep => curStep;
    public int MaxStepLimit => maxStepLimit;

    private static string PropsPlacement => AdUnitID.Video_MiniGameProps_ + MiniGameID.Pipe;

    public override void OnWindowOpen()
    {
        HideGuide();
        InitShow();
        MiniGameFlow.ReportStart(MiniGameID.Pipe);
        StartLevel(MiniGameFlow.ConfigLevel(MiniGameID.Pipe));
        _Editor.Object.Active = World.Options.Dev;
    }

    /// <summary>
    /// Has to run before a level is laid out again: SetStart and SetEnd only raise their marks, and
    /// CloseAll lowers them. A cell that kept an old mark would not redraw as a pipe and would
    /// count as 0 in Masks.
    /// </summary>
    public void InitShow()
    {
        pipeList.ForEach(piece => piece.CloseAll());
        _Leaks.Show([]);
    }

    public void SetPipeClickState(bool canClick) => pipeList.ForEach(piece => piece.CanClick = canClick);

    public void HideGuide() =>
        (_TransGuide.Active, _TransPipeParent.Active, _Leaks.Object.Active) = (false, true, true);

    public void ShowGuide() =>
        (_TransGuide.Active, _TransPipeParent.Active, _Leaks.Object.Active) = (true, false, false);

    public void OnCloseClick() => CloseWindow();

    public void OnUndoClick()
    {
        if (undoGOInstanceIDStack.Count == 0)
            return;
        Ads.PlayVideo(PropsPlacement, Undo);
    }

    public void OnBulbClick() => Ads.PlayVideo(PropsPlacement, FixOnePiece);

    public void OnClockClick()
    {
        if (curStep <= 0)
            return;
        Ads.PlayVideo(PropsPlacement, GiveBackSteps);
    }

    /// <summary>Every piece's openings in cell order, as the answer compares them.</summary>
    public List<int> Masks() => [.. pipeList.Select(piece => piece.GetBinary())];

    protected override void OnCreate()
    {
        gameController.Lost += OnLost;
        // The children must stand in cell order, because the layout, the answer and the bulb all
        // use a position in this list as the cell.
        pipeList = [.. _TransPipeParent.Children.Select(child => child.Get<SinglePipe>())];
        Bus.Subscribe<CreateMapByBinaryList>(this, (map, _) => LayOut(map));
        Bus.Subscribe<CreateMapByPaths>(this, (route, _) => LayOut(route));
        Bus.Subscribe<FixPipeClickOnce>(this, (_, sender) => OnPieceTurned(sender));
        Bus.Subscribe<WinFixPipeGame>(this, (_, _) => ShowWinEffect());
        UI.BindBtnEvent(_BtnClose, OnCloseClick);
        UI.BindBtnEvent(_BtnUndo, OnUndoClick);
        UI.BindBtnEvent(_BtnClock, OnClockClick);
        UI.BindBtnEvent(_BtnBulb, OnBulbClick);
        UI.BindBtnEvent(_BtnHideGuide, HideGuide);
        UI.BindBtnEvent(_BtnShowGuide, ShowGuide);
        BindEditor();
    }

    /// <summary>Lays the level out from its first openings, with fresh counts. The revive comes back here.</summary>
    private void StartLevel(int level)
    {
        gameController.ResetGame();
        // On false the counts, the title and the taps stay as they were. StepLimit is read only
        // after this call, so that it belongs to the level just started.
        if (!gameController.StartGame(level))
            return;
        SetPipeClickState(true);
        undoGOInstanceIDStack.Clear();
        maxStepLimit = gameController.StepLimit;
        curStep = 0;
        _TxtLevel.Text = MiniGameFlow.Title(MiniGameID.Pipe);
        ShowCount();
    }

    private void Restart()
    {
        InitShow();
        StartLevel(gameController.CurLevel);
    }

    private void ShowCount()
    {
        int left = maxStepLimit - curStep;
        // The cast keeps the fraction: 5 steps used of 20 leave 15 and fill the bar to 0.75, where
        // whole numbers would give 0. A limit of 0 shows a full bar instead of dividing by zero.
        _PBStepLimit.UpdateFill(maxStepLimit == 0 ? 1 : (float)left / maxStepLimit);
        _TxtProgress.Text = $"Remaining: {left}/{maxStepLimit}";
    }

    private void OnPieceTurned(string? sender)
    {
        curStep++;
        // RotatePipe changes the openings before it publishes, so Masks below already holds the
        // new position. The id was written with the invariant culture and is read back the same
        // way.
        undoGOInstanceIDStack.Push(int.Parse(sender!, System.Globalization.CultureInfo.InvariantCulture));
        ShowCount();
        gameController.JudgeCurMap(Masks());
        ChangeColor();
    }

    private void Undo()
    {
        // Checked again, because this runs as the video's callback, later than the check in
        // OnUndoClick.
        if (!undoGOInstanceIDStack.TryPop(out int id))
            return;
        pipeList.Find(piece => piece.Object.Id == id)?.RotateUndo();
        gameController.CurStep = Math.Max(0, gameController.CurStep - 1);
        curStep = Math.Max(0, curStep - 1);
        ShowCount();
        ChangeColor();
        gameController.JudgeCurMap(Masks(), countsStep: false);
    }

    private void FixOnePiece()
    {
        var answer = gameController.AnswerBinaryList;
        var masks = Masks();
        // Picks the first wrong cell in cell order, passing over those whose answer is 0. The
        // default is -1 because 0 is a valid cell. With answers 0, 6, 5 and masks 0, 6, 10, cell 2
        // is set to 5.
        int wrong = Enumerable
            .Range(0, PipeBoard.Cells)
            .FirstOrDefault(i => answer[i] != 0 && masks[i] != answer[i], -1);
        if (wrong < 0)
            return;
        pipeList[wrong].SetDirOpenDic(answer[wrong]);
        ChangeColor();
        gameController.JudgeCurMap(Masks(), countsStep: false);
    }

    private void GiveBackSteps()
    {
        // A count of 7 becomes 4, and a count of 2 stops at 0.
        curStep = Math.Clamp(curStep - ClockSteps, 0, maxStepLimit);
        gameController.CurStep = Math.Clamp(gameController.CurStep - ClockSteps, 0, maxStepLimit);
        ShowCount();
    }

    private void ShowWinEffect()
    {
        SetPipeClickState(false);
        // The flower drinks.
        pipeList[endIndex].Object.PunchScale(new Vector3(0.25f), 0.6f);
        MiniGameFlow.ShowWin(MiniGameID.Pipe, this, _WinEffect);
    }

    private void OnLost() => MiniGameFlow.ShowLoss(MiniGameID.Pipe, Id, Restart);

    private void LayOut(CreateMapByBinaryList map)
    {
        var masks = map.binaryList ?? [];
        for (int i = 0; i < PipeBoard.Cells; i++)
            pipeList[i].SetDirOpenDic(masks[i]);
        (startIndex, endIndex) = (map.startPoint, map.endPoint);
        // The marks must be set before SetOpen below: it redraws an unmarked piece from its
        // openings, and a single opening has no row in the sprite table, so the start would be
        // hidden.
        pipeList[map.startPoint].SetStart();
        pipeList[map.endPoint].SetEnd();
        var answer = gameController.AnswerBinaryList;
        endMouth = PipeBoard.Mouth(map.endPoint, answer);
        // Looks for pieces whose answer opens on the start or the end. The start gets the opening
        // that faces such a piece, which joins the two for the water. If several pieces open on
        // the end, the last in cell order sets its rotation.
        for (int i = 0; i < PipeBoard.Cells; i++)
            foreach (var (direction, next) in PipeBoard.Links(i, answer[i]))
            {
                if (next == map.startPoint)
                {
                    pipeList[next].SetOpen(PipeBoard.Directions[PipeBoard.Opposite(direction)]);
                    pipeList[next].SetRotation(StartTurns[direction]);
                }
                else if (next == map.endPoint)
                    pipeList[next].SetRotation(EndTurns[direction]);
            }
        ChangeColor();
    }

    /// <summary>
    /// Pieces joined to the start by openings that face each other carry its water, and it spills out of every open
    /// end that it reaches, until the board is won.
    /// </summary>
    private void ChangeColor()
    {
        // Uses Openings and not Masks, which gives 0 for the start and the end and so would cut
        // the water off at its source.
        List<int> openings = [.. pipeList.Select(piece => piece.Openings)];
        var linked = PipeBoard.LinkedTo(startIndex, openings);
        for (int i = 0; i < PipeBoard.Cells; i++)
            pipeList[i].SetColor(linked[i]);
        bool won = PipeBoard.IsSolved(Masks(), gameController.AnswerBinaryList);
        _Leaks.Show(won ? [] : PipeBoard.OpenEnds(startIndex, openings, endIndex, endMouth));
    }
}
