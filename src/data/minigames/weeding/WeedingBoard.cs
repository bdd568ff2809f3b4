using System.Globalization;

namespace Quenbury.Data.Weeding;

public enum WeedingOutcome
{
    Playing,
    Won,
    Lost,
}

/// <summary>
/// The rules of the weeding maze: a path drawn cell by cell from the entrance to the exit, past every crop, around the
/// rocks, within the step limit. Neither the entrance nor the step onto the exit counts. Once judged, it takes no input.
/// </summary>
public sealed class WeedingBoard
{
    public const int ExtraSteps = 3;

    private readonly List<int> path = [];
    private readonly HashSet<int> crops = [];
    private int[] codes = new int[LevelConfig.Cells];

    /// <summary>After every step taken or given back, and when the limit changes.</summary>
    public event Action? StepsChanged;

    /// <summary>When the path is judged, with the outcome.</summary>
    public event Action<WeedingOutcome>? Judged;

    public int StepLimit { get; private set; }
    public int CurStep { get; private set; }
    public int EnterIndex { get; private set; }
    public int LeaveIndex { get; private set; }
    public WeedingOutcome Outcome { get; private set; }

    /// <summary>The path in drawing order, the entrance first; empty until it is started.</summary>
    public IReadOnlyList<int> Path => path;

    /// <summary>The crop cells that the path must still pass.</summary>
    public IReadOnlySet<int> Crops => crops;

    public bool IsStarted => path.Count > 0;
    public bool IsOver => Outcome != WeedingOutcome.Playing;

    public bool IsRock(int index) => codes[index] == LevelConfig.Rock;

    /// <summary>Lays out a level afresh.</summary>
    /// <exception cref="FormatException">The level cannot be played.</exception>
    public void Load(LevelConfig level)
    {
        var newCodes = level.Codes();
        (StepLimit, EnterIndex, LeaveIndex) = level.Gates(newCodes);
        codes = newCodes;
        crops.Clear();
        crops.UnionWith(Enumerable.Range(0, LevelConfig.Cells).Where(i => codes[i] == LevelConfig.Crop));
        path.Clear();
        CurStep = 0;
        Outcome = WeedingOutcome.Playing;
        StepsChanged?.Invoke();
    }

    /// <summary>A press on a cell: on the entrance, it starts the path.</summary>
    public bool Press(int index)
    {
        if (IsOver || IsStarted || index != EnterIndex)
            return false;
        path.Add(index);
        return true;
    }

    /// <summary>The finger over a cell while held: a cell on the path cuts it back, a free neighbour of its end joins it.</summary>
    /// <returns>Whether the path changed.</returns>
    public bool Drag(int index)
    {
        if (IsOver || !IsStarted || index is < 0 or >= LevelConfig.Cells || index == path[^1])
            return false;
        int at = path.IndexOf(index);
        if (at >= 0)
        {
            CutBack(at);
            return true;
        }
        if (!LevelConfig.AreNeighbours(index, path[^1]) || IsRock(index))
            return false;
        path.Add(index);
        if (index == LeaveIndex)
        {
            Judge();
            return true;
        }
        CurStep++;
        StepsChanged?.Invoke();
        if (CurStep >= StepLimit || !HasNext())
            Judge();
        return true;
    }

    /// <summary>Takes a crop out of the level, so that the path need not pass it.</summary>
    public bool Erase(int index)
    {
        if (IsOver || !crops.Remove(index))
            return false;
        codes[index] = LevelConfig.Empty;
        return true;
    }

    /// <summary>The extra-step prop.</summary>
    public void AddSteps(int steps = ExtraSteps)
    {
        if (IsOver)
            return;
        StepLimit += steps;
        StepsChanged?.Invoke();
    }

    /// <summary>Whether the end of the path has a neighbour that is free: on the board, no rock, not on the path.</summary>
    public bool HasNext()
    {
        var (x, y) = LevelConfig.GetV2I(path[^1]);
        (int X, int Y)[] around = [(x, y - 1), (x, y + 1), (x - 1, y), (x + 1, y)];
        return around.Any(cell =>
            cell.X is >= 0 and < LevelConfig.Edge
            && cell.Y is >= 0 and < LevelConfig.Edge
            && LevelConfig.GetIndex(new(cell.X, cell.Y)) is var next
            && !IsRock(next)
            && !path.Contains(next)
        );
    }

    public string StepsText =>
        string.Create(CultureInfo.InvariantCulture, $"Remaining: {StepLimit - CurStep}/{StepLimit}");

    private void CutBack(int at)
    {
        while (path.Count > at + 1)
        {
            path.RemoveAt(path.Count - 1);
            CurStep--;
            StepsChanged?.Invoke();
        }
    }

    private void Judge()
    {
        bool won = path[^1] == LeaveIndex && crops.All(path.Contains);
        Outcome = won ? WeedingOutcome.Won : WeedingOutcome.Lost;
        Judged?.Invoke(Outcome);
    }
}
