using Messages;
using Quenbury.Data;
using Quenbury.Data.Pipe;

namespace Quenbury.Game.MiniGames;

// The level editor: a route between two cells of the border, its pieces turned at random, saved by level number.
public sealed partial class FixPipeView
{
    private const int ShortestRoute = 6;
    private const int LongestRoute = 14;
    private const int MostScrambles = 10;

    private PipeGameConfig gameConfig = NewConfig(0);

    /// <summary>The level being built.</summary>
    public PipeGameConfig EditedLevel => gameConfig;

    public void OnCreateRandomMapClick()
    {
        gameConfig = NewConfig(0);
        InitShow();
    }

    /// <summary>A fresh board with one new route on it.</summary>
    public void OnRouteClick()
    {
        OnCreateRandomMapClick();
        if (gameController.PreCreateRandomMap(1, ShortestRoute, LongestRoute) == 0)
            UI.ShowToast("No route fits the board.");
    }

    /// <summary>Turns the route's pieces at random, until at least one is wrong. The turns are not taps.</summary>
    public void OnRandomRotateClick()
    {
        if (gameConfig.AnswerRotateInfo.Count != PipeBoard.Cells)
            return;
        for (int scramble = 0; scramble < MostScrambles && IsSolved(); scramble++)
            pipeList.ForEach(piece => piece.RandomRotate());
        gameConfig.OrginRotateInfo = Masks();
        gameConfig.MinStep = PipePaths.TapsToSolve(gameConfig) ?? 0;
        ChangeColor();

        bool IsSolved() => PipeBoard.IsSolved(Masks(), gameConfig.AnswerRotateInfo);
    }

    public void OnSaveClick()
    {
        if (PuzzleKit.TypedLevel(_InputLevel) is not int level)
            return;
        if (!gameConfig.IsWellFormed || gameConfig.MinStep == 0)
        {
            UI.ShowToast("Make a route and scramble it first.");
            return;
        }
        gameConfig.Level = level;
        MiniGameLevels.Save(MiniGameID.Pipe, level, gameConfig);
        UI.ShowToast($"Saved as Pipe_Level{level}.");
    }

    private static PipeGameConfig NewConfig(int level) =>
        new()
        {
            Level = level,
            StartIndex = -1,
            EndIndex = -1,
        };

    private void BindEditor()
    {
        UI.BindBtnEvent(_BtnNewMap, OnCreateRandomMapClick);
        UI.BindBtnEvent(_BtnRoute, OnRouteClick);
        UI.BindBtnEvent(_BtnScramble, OnRandomRotateClick);
        UI.BindBtnEvent(_BtnSave, OnSaveClick);
    }

    private void LayOut(CreateMapByPaths route)
    {
        var path = route.path ?? [];
        gameConfig.StartIndex = PipeBoard.Index(route.startPoint);
        gameConfig.EndIndex = PipeBoard.Index(route.endPoint);
        var start = pipeList[gameConfig.StartIndex];
        var end = pipeList[gameConfig.EndIndex];
        start.SetStart();
        end.SetEnd();
        for (int k = 0; k + 1 < path.Count; k++)
        {
            var (a, b) = (path[k], path[k + 1]);
            pipeList[PipeBoard.Index(a)].SetOpen(PipeBoard.Directions[PipeBoard.DirectionTo(a, b)]);
            pipeList[PipeBoard.Index(b)].SetOpen(PipeBoard.Directions[PipeBoard.DirectionTo(b, a)]);
        }
        // The start and end art turn to face their neighbour on the route, as in play.
        start.SetRotation(StartTurns[PipeBoard.Opposite(PipeBoard.DirectionTo(path[0], path[1]))]);
        end.SetRotation(EndTurns[PipeBoard.Opposite(PipeBoard.DirectionTo(path[^1], path[^2]))]);
        (startIndex, endIndex) = (gameConfig.StartIndex, gameConfig.EndIndex);
        gameConfig.AnswerRotateInfo = Masks();
        endMouth = PipeBoard.Mouth(endIndex, gameConfig.AnswerRotateInfo);
        ChangeColor();
    }
}
