/*
 * Works out what a game has reached by comparing the records at each Look with those of the Look
 * before. Levels that rose count as upgrades, and task lines that moved on count as claimed tasks,
 * while the sets and highest stages only ever grow. Look therefore has to run often, and Lacks,
 * which sets the findings against the game's tables, belongs after the last one.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;
using Quenbury.Game.Island;

namespace Quenbury.Playtest;

/// <summary>
/// Notes, from the records alone and after each look, what a game has reached: buildings, their model stages, their
/// expansions, the crops sown, the task categories claimed and the kinds of upgrade bought.
/// </summary>
internal sealed class Census
{
    /// <summary>
    /// The order must match the array of levels built in Look, as the two are paired by index.
    /// </summary>
    private static readonly string[] UpgradeKinds = ["main level", "speed", "workplace", "hire", "expansion"];

    private readonly HashSet<int> buildings = [];
    private readonly Dictionary<int, int> topStage = [];
    private readonly Dictionary<int, int> topExpansion = [];
    private readonly HashSet<int> crops = [];
    private readonly HashSet<int> categories = [];
    /// <summary>
    /// Each kind starts at 0, so that Look can add to it and Lacks can find the kinds never bought.
    /// </summary>
    private readonly Dictionary<string, int> upgrades = UpgradeKinds.ToDictionary(kind => kind, _ => 0);
    private readonly Dictionary<int, int[]> last = [];
    /// <summary>
    /// Chapter is 0 before the first Look, so in a game that starts in chapter 1 that Look only
    /// records a baseline.
    /// </summary>
    private (int Left, int Right, int Chapter) lines;

    private static BuildingDataManager Buildings => BuildingDataManager.Instance;
    private static AutoCsvReaderManager Tables => AutoCsvReaderManager.Instance;

    public void Look()
    {
        int chapter = CommonDataCollection.GameChapter;
        foreach (var row in Tables.BuildingCSVAutoModelList)
        {
            int id = row.building_id;
            var record = Buildings.GetBuildingData(id);
            var aux = Buildings.GetAuxBuildingData(id);
            // Compared index by index with the last look: from [3, 1, 1, 1, 0] to [5, 1, 2, 1, 0]
            // adds 2 to "main level" and 1 to "workplace". A value that fell adds nothing.
            int[] now = [record.MainLv, record.SpeedLv, record.Slots, record.StaffNum, aux.Level];
            // A new farm starts every building again: nothing was bought there.
            if (last.TryGetValue(id, out var before) && lines.Chapter == chapter)
                for (int kind = 0; kind < now.Length; kind++)
                    upgrades[UpgradeKinds[kind]] += Math.Max(now[kind] - before[kind], 0);
            // Stored before unbought buildings are skipped, so that their first workplace has a
            // baseline to be counted against.
            last[id] = now;
            if (record.Slots < 1)
                continue;
            buildings.Add(id);
            // Whole division gives a stage counted from 0, capped at the last one: with 10 steps
            // to a stage, index 25 is stage 2.
            int stage = Math.Min(
                Buildings.GetCurrSteppingIndex(id) / IslandFBXManager.StepsPerStage,
                BuildingPlan.Stages - 1
            );
            // The maximum keeps the best stage when a new chapter's farm starts the building
            // again.
            topStage[id] = Math.Max(topStage.GetValueOrDefault(id), stage);
            topExpansion[id] = Math.Max(topExpansion.GetValueOrDefault(id), aux.Level);
            if (id == BuildingIds.Farmland)
                crops.UnionWith(record.Crops.Where(crop => crop > 0));
        }

        // A line that moved on had its task claimed.
        var tasks = TaskDataManager.Instance;
        if (lines.Chapter == chapter)
        {
            // The ids passed since the last look are the claimed ones: a line that went from 12 to
            // 14 adds the categories of tasks 12 and 13.
            for (int id = lines.Left; id < CommonDataCollection.TaskLine1; id++)
                categories.Add(tasks.GetTaskConfig(id, 0).category);
            for (int id = lines.Right; id < CommonDataCollection.TaskLine2; id++)
                categories.Add(tasks.GetTaskConfig(id, 1).category);
        }
        // Set last, because both the upgrade and the task comparisons above need the previous
        // chapter.
        lines = (CommonDataCollection.TaskLine1, CommonDataCollection.TaskLine2, chapter);
    }

    /// <summary>
    /// Runs lazily, so it reads the findings as they stand when the result is enumerated.
    /// </summary>
    public IEnumerable<string> Lacks()
    {
        foreach (var row in Tables.BuildingCSVAutoModelList)
        {
            int id = row.building_id;
            if (!buildings.Contains(id))
                yield return $"building {id} never bought";
            else if (topStage[id] < BuildingPlan.Stages - 1)
                yield return $"building {id} reached model stage {topStage[id] + 1} of {BuildingPlan.Stages}";
            // Asked only of bought buildings, so one never bought gives a single line.
            if (buildings.Contains(id) && topExpansion[id] < row.aux_cost.Count)
                yield return $"building {id} reached {topExpansion[id]} of {row.aux_cost.Count} expansions";
        }
        foreach (var crop in Tables.CropCSVAutoModelList.Where(crop => !crops.Contains(crop.crop_id)))
            yield return $"crop {crop.crop_id} never sown";
        // Both task tables are joined, so a category found on either side must have been claimed
        // at least once.
        var allCategories = Tables
            .TasksLeftCSVAutoModelDic.Values.Select(task => task.category)
            .Concat(Tables.TasksRightCSVAutoModelDic.Values.Select(task => task.category))
            .Distinct();
        foreach (int category in allCategories.Where(category => !categories.Contains(category)).Order())
            yield return $"no task of category {category} claimed";
        foreach (var (kind, count) in upgrades.Where(pair => pair.Value == 0))
            yield return $"no {kind} bought";
    }

    public IReadOnlyDictionary<string, int> Upgrades => upgrades;
    public IEnumerable<int> Categories => categories.Order();
    public IEnumerable<int> Crops => crops.Order();
    public IReadOnlyDictionary<int, int> TopStages => topStage;
    public IReadOnlyDictionary<int, int> TopExpansions => topExpansion;
}
