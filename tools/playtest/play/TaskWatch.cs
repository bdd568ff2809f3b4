using Data.DBCollection;
using Data.Manager;

namespace Quenbury.Playtest;

/// <summary>
/// The tasks of the chapter that are still to be claimed, and when one of them last moved. Orders complete and coins
/// come in by themselves, so only the tasks tell whether a game is going anywhere.
/// </summary>
internal sealed class TaskWatch
{
    private string seen = "";

    /// <summary>The game time, in seconds, at which a task last came nearer its target or was claimed.</summary>
    public double LastMove { get; private set; }

    public void Look(double seconds)
    {
        // Progress past the target is no move: the task waits to be claimed.
        string now = string.Join(' ', Open().Select(task => $"{task.Id}:{Math.Min(task.Progress, task.Target)}"));
        if (now != seen)
            (seen, LastMove) = (now, seconds);
    }

    /// <summary>Each open task with its progress and target, such as <c>left task 10017 "Rafters Full" 33/999</c>.</summary>
    public static string Describe() =>
        string.Join(
            ", ",
            Open().Select(task => $"{task.Line} task {task.Id} \"{task.Name}\" {task.Progress}/{task.Target}")
        );

    private static IEnumerable<OpenTask> Open()
    {
        var tasks = TaskDataManager.Instance;
        foreach (var (id, side) in new[] { (CommonDataCollection.TaskLine1, 0), (CommonDataCollection.TaskLine2, 1) })
        {
            // A line whose next task belongs to a later chapter is done for this one.
            if (!tasks.ContainsTask(id, side))
                continue;
            var task = tasks.GetTaskConfig(id, side);
            if (task.chapter <= CommonDataCollection.GameChapter)
                yield return new(
                    side == 0 ? "left" : "right",
                    id,
                    task.name,
                    tasks.GetTaskProgress(id, side),
                    task.target_num
                );
        }
    }

    private readonly record struct OpenTask(string Line, int Id, string Name, int Progress, int Target);
}
