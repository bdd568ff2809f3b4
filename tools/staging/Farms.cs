using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;

namespace Quenbury.Staging;

/// <summary>Believable farms, bought by the economy's own rules into the current world's records.</summary>
public static class Farms
{
    public const int TutorialOver = 28;

    private static BuildingDataManager Buildings => BuildingDataManager.Instance;
    private static AutoCsvReaderManager Tables => AutoCsvReaderManager.Instance;
    private static StaffDataManager Staff => StaffDataManager.Instance;

    /// <summary>A player who is past the story and the tutorial, at the start of a chapter.</summary>
    public static void Empty(int chapter)
    {
        CommonDataCollection.SetUpNewPlayer();
        (CommonDataCollection.GameChapter, CommonDataCollection.GuideStep) = (chapter, TutorialOver);
        TaskDataManager.Instance.ResetTaskLine();
    }

    /// <summary>One bare field, a few coins and no manager.</summary>
    public static void New()
    {
        Empty(chapter: 1);
        CommonDataCollection.Coins = BigNumber.Parse("180");
        Buildings.UpgradeSlotsLv(BuildingIds.Farmland);
    }

    /// <summary>The third chapter, built up to the office.</summary>
    public static void Middle()
    {
        Empty(chapter: 3);
        CommonDataCollection.Coins = BigNumber.Parse("4.862M");
        for (int id = BuildingIds.Farmland; id <= BuildingIds.Office; id++)
            Raise(id, slots: 4, workers: 3, level: 13, speed: 12, expansions: 2);
        SowAndStock(fields: 3);
        foreach (var (id, level) in new[] { (1015, 8), (1001, 16), (1012, 12), (1017, 1), (1007, 7) })
            Staff.GrantLevels(id, level);
        Staff.AssignManager(1015, BuildingIds.Barn);
        Repeat(2, () => Buildings.ActivateAuxBuilding(BuildingIds.Barn));
    }

    /// <summary>The last chapter, with everything bought and every manager at work.</summary>
    /// <param name="unbought">How many main levels and expansions each building still has to buy.</param>
    public static void Full(int unbought = 0)
    {
        Empty(chapter: Tables.ChapterCSVAutoModelList.Count);
        CommonDataCollection.Coins = BigNumber.Parse("888.88mm");
        BuildEverything(unbought);
    }

    /// <summary>Buys everything on the current farm, and puts every manager to work on it.</summary>
    public static void BuildEverything(int unbought = 0)
    {
        foreach (var row in Tables.BuildingCSVAutoModelList)
            Raise(
                row.building_id,
                row.max_slots[^1],
                row.max_slots[^1],
                row.max_lv - unbought,
                row.max_speed_lv,
                row.aux_cost.Count - unbought
            );
        SowAndStock(Tables.CropCSVAutoModelList.Count);
        foreach (var (index, id) in Tables.ManagersCSVAutoModelDic.Keys.Index())
        {
            Staff.GrantLevels(id, ManagerData.MaxLevel - Staff.GetManagerData(id).Level);
            if (BuildingIds.Recycle - index / 2 is > BuildingIds.Farmland and var building)
                Staff.AssignManager(id, building);
        }
        Repeat(6, () => Buildings.ActivateAuxBuilding(BuildingIds.Recycle));
    }

    /// <summary>Every building at one of the four stages, from 0, with the workplaces and expansions that go with it.</summary>
    public static void AtStage(int stage)
    {
        int owned = 2 * (stage + 1);
        Empty(chapter: 4);
        foreach (var row in Tables.BuildingCSVAutoModelList)
            Raise(row.building_id, owned, owned, row.stepping_lv[2 * stage], speed: 1, expansions: owned);
        SowAndStock(owned);
        foreach (
            var (index, id) in Tables
                .ManagersCSVAutoModelDic.Keys.Take(BuildingIds.Recycle - BuildingIds.Farmland)
                .Index()
        )
        {
            Staff.GrantLevels(id, 1);
            Staff.AssignManager(id, BuildingIds.Barn + index);
        }
    }

    /// <summary>Takes an unbought building up to the given figures.</summary>
    public static void Raise(int id, int slots, int workers, int level = 1, int speed = 1, int expansions = 0)
    {
        Repeat(slots, () => Buildings.UpgradeSlotsLv(id));
        Repeat(id == BuildingIds.Farmland ? 0 : workers, () => Buildings.UpgradeStaffNum(id));
        Repeat(level - 1, () => Buildings.UpgradeMainLv(id));
        Repeat(speed - 1, () => Buildings.UpgradeSpeedLv(id));
        Repeat(expansions, () => Buildings.UpgradeAuxBuilding(id));
    }

    /// <summary>Puts the task lines past so many of the chapter's tasks, or past all of them.</summary>
    public static void FinishTasks(int? count = null)
    {
        var (tasks, chapter) = (TaskDataManager.Instance, CommonDataCollection.GameChapter);
        int done = count ?? tasks.GetTaskCountPerChapter(chapter);
        int left = Math.Min(done, Tables.TasksLeftCSVAutoModelDic.Values.Count(task => task.chapter == chapter));
        tasks.ResetTaskLine();
        CommonDataCollection.TaskLine1 += left;
        CommonDataCollection.TaskLine2 += done - left;
    }

    /// <summary>Gives each of the first fields another crop.</summary>
    public static void Sow(int fields)
    {
        for (int field = 0; field < fields; field++)
            Buildings.SetCrop(BuildingIds.Farmland, field, CropIds.Tomato + field);
    }

    /// <summary>Sows, and leaves some loads of each crop waiting at every stage, as on a farm that has run for a while.</summary>
    private static void SowAndStock(int fields)
    {
        const int Loads = 24;
        Sow(fields);
        var cargo = CargoDataManager.Instance;
        foreach (var (stage, building) in cargo.FactoryNumberBuildingIdDic.Where(it => it.Key != CargoType.RAW_CROP))
            for (int field = 0; field < fields; field++)
                cargo
                    .AllFactoryList[stage]
                    .AddInvisibleCargo(CropIds.Tomato + field, Buildings.GetBuildingCapacity(building) * Loads);
    }

    private static void Repeat(int times, Action action)
    {
        for (int i = 0; i < times; i++)
            action();
    }
}
