/*
 * Works out how far the player is along the two lines of tasks. The tables give each chapter's
 * total and the first task id of each line. TaskLine1 and TaskLine2 hold the current ids, so the
 * number of claimed tasks is the distance of both from those first ids, which works only while ids
 * run without gaps. A single task is measured from live game state or from the chapter's event
 * counters, and the announcement of a change carries no category, so listeners have to measure
 * again.
 */
using static Data.DBCollection.CommonDataCollection;

namespace Data.Manager;

/// <summary>Measures the two lines of tasks. Whoever claims a task pays it and moves its line to the next id.</summary>
public sealed class TaskDataManager : Singleton<TaskDataManager>
{
    public const int LeftSide = 0;
    public const int RightSide = 1;

    /// <summary>
    /// Sums progress over both lines together. A chapter that neither line mentions gets no entry,
    /// and asking for its total throws.
    /// </summary>
    private readonly Dictionary<int, int> chapterTaskCount = Line(LeftSide)
        .Values.Concat(Line(RightSide).Values)
        .GroupBy(task => task.chapter)
        .ToDictionary(chapter => chapter.Key, chapter => chapter.Sum(task => task.progress));
    private readonly Dictionary<int, int> chapterLeftStartedId = FirstIds(LeftSide);
    private readonly Dictionary<int, int> chapterRightStartedId = FirstIds(RightSide);

    /// <summary>Announces that what a category measures has changed.</summary>
    public void CheckCountByCategory(int category) => Bus.Publish<TaskChange>();

    /// <summary>Counts events of a category, and announces it.</summary>
    public void CheckCountByCategory(int category, int delta)
    {
        // A counter that was never set reads as 0, so the first event of a chapter simply stores
        // its delta.
        TasksDataCollection.Instance[category] += delta;
        CheckCountByCategory(category);
    }

    public int GetTaskCountPerChapter(int chapter) => chapterTaskCount[chapter];

    /// <summary>The tasks claimed in this chapter.</summary>
    public int GetCurrTaskCount() =>
        TaskLine1 - chapterLeftStartedId[GameChapter] + (TaskLine2 - chapterRightStartedId[GameChapter]);

    public bool IsChapterTasksComplete() => GetCurrTaskCount() >= GetTaskCountPerChapter(GameChapter);

    public bool ContainsTask(int taskId, int side) => Line(side).ContainsKey(taskId);

    public TasksCSVAutoModel GetTaskConfig(int taskId, int side) => Line(side)[taskId];

    public int GetTaskProgress(int taskId, int side)
    {
        var task = GetTaskConfig(taskId, side);
        var buildings = BuildingDataManager.Instance;
        // State categories are read afresh, so they carry over between chapters; the rest fall
        // through to counters, which ClearAll empties.
        return task.category switch
        {
            TaskCategory.MainLevel => buildings.GetBuildingData(task.target_id).MainLv,
            TaskCategory.Workplaces => buildings.GetBuildingData(task.target_id).Slots,
            TaskCategory.SpeedLevel => buildings.GetBuildingData(task.target_id).SpeedLv,
            TaskCategory.Managers => ManagerDataCollection.Instance.Count,
            TaskCategory.Expansions => buildings.GetAuxBuildingData(task.target_id).Level,
            TaskCategory.BadgeLevels => BadgeDataManager.Instance.TotalBadgeLevel(),
            _ => TasksDataCollection.Instance[task.category],
        };
    }

    public void ClearAll() => TasksDataCollection.Instance.ClearAll();

    /// <summary>Puts both lines at the first tasks of the current chapter.</summary>
    public void ResetTaskLine()
    {
        // Afterwards GetCurrTaskCount gives 0 until a line moves on. The event counters are left
        // alone; ClearAll handles those.
        TaskLine1 = chapterLeftStartedId[GameChapter];
        TaskLine2 = chapterRightStartedId[GameChapter];
    }

    private static IReadOnlyDictionary<int, TasksCSVAutoModel> Line(int side) =>
        side == LeftSide ? Tables.TasksLeftCSVAutoModelDic : Tables.TasksRightCSVAutoModelDic;

    /// <summary>
    /// DistinctBy keeps the first row it meets, so rows 4, 5 and 6 of chapter 2 give 2 → 4 if the
    /// table lists 4 first.
    /// </summary>
    private static Dictionary<int, int> FirstIds(int side) =>
        Line(side).Values.DistinctBy(task => task.chapter).ToDictionary(task => task.chapter, task => task.task_id);
}
