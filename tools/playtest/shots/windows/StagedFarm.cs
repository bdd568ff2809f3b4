using Data.AutoCSV;
using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;
using Quenbury.Game.Island;

namespace Quenbury.Playtest;

/// <summary>Farms of three ages to photograph windows on. Each writes the records, and then shows the island.</summary>
internal static class StagedFarm
{
    private static BuildingDataManager Buildings => BuildingDataManager.Instance;
    private static AutoCsvReaderManager Tables => AutoCsvReaderManager.Instance;
    private static StaffDataManager Staff => StaffDataManager.Instance;

    /// <summary>One bare field, a few coins and no manager.</summary>
    public static void New(Simulation sim)
    {
        CommonDataCollection.Coins = BigNumber.Parse("180");
        Buildings.UpgradeSlotsLv(BuildingIds.Farmland);
        Show(sim, id => id == BuildingIds.Farmland ? 0 : -1);
    }

    /// <summary>The third chapter, built up to the office.</summary>
    public static void Growing(Simulation sim)
    {
        (CommonDataCollection.GameChapter, CommonDataCollection.Coins) = (3, BigNumber.Parse("4.862M"));
        for (int id = BuildingIds.Farmland; id <= BuildingIds.Office; id++)
            Raise(id, slots: 4, workers: 3, level: 13, speed: 12, expansions: 2);
        for (int field = 0; field < 3; field++)
            Buildings.SetCrop(BuildingIds.Farmland, field, CropIds.Tomato + field);
        foreach (var (id, level) in new[] { (1015, 8), (1001, 16), (1012, 12), (1017, 1), (1007, 7) })
            Staff.GrantLevels(id, level);
        Staff.AssignManager(1015, BuildingIds.Barn);
        Buildings.ActivateAuxBuilding(BuildingIds.Barn);
        Buildings.ActivateAuxBuilding(BuildingIds.Barn);
        Show(sim, id => id <= BuildingIds.Office ? 1 : -1);
    }

    /// <summary>The last chapter with everything bought but the last level, for the largest amounts.</summary>
    public static void Full(Simulation sim)
    {
        CommonDataCollection.GameChapter = Tables.ChapterCSVAutoModelList.Count;
        CommonDataCollection.Coins = BigNumber.Parse("888.88mm");
        foreach (var row in Tables.BuildingCSVAutoModelList)
        {
            int slots = row.max_slots[^1];
            Raise(row.building_id, slots, slots, row.max_lv - 1, row.max_speed_lv, row.aux_cost.Count - 1);
        }
        foreach (var (field, crop) in Tables.CropCSVAutoModelList.Index())
            Buildings.SetCrop(BuildingIds.Farmland, field, crop.crop_id);
        foreach (int id in Tables.ManagersCSVAutoModelDic.Keys)
            Staff.GrantLevels(id, ManagerData.MaxLevel);
        Staff.AssignManager(1001, BuildingIds.Recycle);
        Staff.AssignManager(1014, BuildingIds.Recycle);
        for (int i = 0; i < 6; i++)
            Buildings.ActivateAuxBuilding(BuildingIds.Recycle);
        Show(sim, _ => 3);
    }

    private static void Raise(int id, int slots, int workers, int level, int speed, int expansions)
    {
        Repeat(slots, Buildings.UpgradeSlotsLv);
        Repeat(id == BuildingIds.Farmland ? 0 : workers, Buildings.UpgradeStaffNum);
        Repeat(level - 1, it => Buildings.UpgradeMainLv(it));
        Repeat(speed - 1, Buildings.UpgradeSpeedLv);
        Repeat(expansions, Buildings.UpgradeAuxBuilding);

        void Repeat(int times, Action<int> upgrade)
        {
            for (int i = 0; i < times; i++)
                upgrade(id);
        }
    }

    private static void Show(Simulation sim, Func<int, int> stageOf)
    {
        sim.World.Services.Bind<IBuildingSites>(new PlannedSites());
        SiteShots.Show(sim, IslandPlan.FirstSight, stageOf);
    }

    private sealed class PlannedSites : IBuildingSites
    {
        public Vector3 GetBuildingFBXCenter(int buildingId) =>
            Sites.PlanOf(buildingId).ToWorld(Sites.PlanOf(buildingId).Centre);
    }
}
