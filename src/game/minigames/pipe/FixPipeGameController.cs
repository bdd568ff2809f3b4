using Messages;
using Modules.MessageBus;
using Modules.Utilities;
using Quenbury.Data;
using Quenbury.Data.Pipe;

namespace Quenbury.Game.MiniGames;

/// <summary>Loads a pipe level, counts the judged steps against the limit and says when the board is won or lost.</summary>
public sealed class FixPipeGameController : Component
{
    public const string FIXPIPE_EDITORDATAPATH = "FixPipe/EditorData/";
    public const int EXTRA_STEP = 5;

    // Draws of start, end and route that the generator may make before it says it found none.
    private const int MostDraws = 200;

    private Dictionary<int, (int X, int Y)> indexV2IDic = [];
    private List<int> answerBinaryList = [];

    public List<int> AnswerBinaryList => answerBinaryList;
    public int CurStep { get; set; }
    public int StepLimit { get; set; }
    public int CurLevel { get; private set; }

    /// <summary>What a judged board came to.</summary>
    public enum Verdict
    {
        Playing,
        Won,
        Lost,
    }

    /// <summary>Runs when the last judged step was the limit's and left the board unsolved.</summary>
    public event Action? Lost;

    public void ResetGame()
    {
        indexV2IDic = [];
        answerBinaryList = [];
        InitV2IDic();
        CurStep = 0;
    }

    /// <returns>Whether the level's file was found, read and laid out.</returns>
    public bool StartGame(int levelID)
    {
        CurLevel = levelID;
        var level = MiniGameFlow.LoadLevel<PipeGameConfig>(MiniGameID.Pipe, levelID, WindowID.FixPipeView);
        if (level is null)
            return false;
        if (!level.IsWellFormed)
        {
            var why = new InvalidDataException($"Level {levelID} is not a 5 x 5 board with a start and an end.");
            MiniGameFlow.GiveUp(WindowID.FixPipeView, why);
            return false;
        }
        InitLevelMap(level);
        return true;
    }

    public void InitLevelMap(PipeGameConfig level)
    {
        StepLimit = level.MinStep + EXTRA_STEP;
        answerBinaryList = [.. level.AnswerRotateInfo];
        MessageBus.Instance.Publish(
            new CreateMapByBinaryList
            {
                binaryList = [.. level.OrginRotateInfo],
                startPoint = level.StartIndex,
                endPoint = level.EndIndex,
            }
        );
    }

    /// <summary>Judges the board after a move.</summary>
    /// <param name="countsStep">Whether the move was a tap, which spends a step; a prop's fix or an undo spends none.</param>
    public Verdict JudgeCurMap(IReadOnlyList<int> curBinaryList, bool countsStep = true)
    {
        if (countsStep)
            CurStep++;
        if (PipeBoard.IsSolved(curBinaryList, answerBinaryList))
        {
            MessageBus.Instance.Publish<WinFixPipeGame>();
            MiniGameFlow.CountWin(MiniGameID.Pipe);
            return Verdict.Won;
        }
        if (!countsStep || CurStep != StepLimit)
            return Verdict.Playing;
        Lost?.Invoke();
        return Verdict.Lost;
    }

    public int GetIndex((int X, int Y) V2I)
    {
        int index = PipeBoard.Index(V2I);
        indexV2IDic.TryAdd(index, V2I);
        return index;
    }

    public (int X, int Y) GetV2I(int index)
    {
        if (!indexV2IDic.TryGetValue(index, out var cell))
            InitV2IDic();
        return indexV2IDic.GetValueOrDefault(index, PipeBoard.Cell(index));
    }

    public void InitV2IDic()
    {
        for (int i = 0; i < PipeBoard.Cells; i++)
            indexV2IDic[i] = PipeBoard.Cell(i);
    }

    public static List<(int X, int Y)> StrToPath(string str) => PipePaths.StrToPath(str);

    /// <summary>A route between two cells of the border with a length in the bounds; none when there is no such route.</summary>
    public static List<(int X, int Y)>? CreateRandomMap((int X, int Y) start, (int X, int Y) end, int min, int max) =>
        PipePaths.RandomPath(start, end, min, max, (low, high) => RandomUtils.Range(low, high));

    /// <summary>
    /// Lays out routes for the editor, each between two cells of the border that no earlier route holds. A route may
    /// run over the earlier ones, and a cell on two routes takes the openings of both, which makes the three-way and
    /// four-way pieces.
    /// </summary>
    /// <returns>How many routes were laid; fewer than asked when the board had no room for more.</returns>
    public int PreCreateRandomMap(int colorNum, int min, int max)
    {
        var used = new HashSet<(int X, int Y)>();
        int laid = 0;
        for (int route = 0; route < colorNum; route++)
        {
            var path = DrawRoute(used, min, max);
            if (path is null)
            {
                Log.Warning(
                    $"No route of {min} to {max} cells is left between cells of the border that no route holds."
                );
                break;
            }
            used.UnionWith(path);
            laid++;
            MessageBus.Instance.Publish(
                new CreateMapByPaths
                {
                    startPoint = path[0],
                    endPoint = path[^1],
                    path = path,
                }
            );
        }
        return laid;
    }

    private static List<(int X, int Y)>? DrawRoute(HashSet<(int X, int Y)> used, int min, int max)
    {
        var border = PipePaths.BorderCells;
        for (int draw = 0; draw < MostDraws; draw++)
        {
            var (s, e) = (border[RandomUtils.Range(0, border.Count)], border[RandomUtils.Range(0, border.Count)]);
            if (s == e || used.Contains(s) || used.Contains(e))
                continue;
            if (CreateRandomMap(s, e, min, max) is { } path)
                return path;
        }
        return null;
    }
}
