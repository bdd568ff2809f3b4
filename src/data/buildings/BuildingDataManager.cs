namespace Data.Manager;

/// <summary>
/// The rules of the ten buildings. It computes and does not charge: callers check the caps and take the coins
/// before they ask for an upgrade.
/// </summary>
public sealed partial class BuildingDataManager : Singleton<BuildingDataManager>
{
    private const int SpeedLevelsPerInterstitial = 10;

    public BuildingData GetBuildingData(int buildingId) => BuildingDataCollection.Instance.Read(buildingId);

    public string GetExpertiseName(int expertise) =>
        expertise switch
        {
            0 => "Logistic",
            1 => "Mechanic",
            2 => "Marketing",
            _ => "",
        };

    /// <summary>How many of the building's workers its managers keep from dozing.</summary>
    public int GetBuildingManagementStaff(int buildingId) =>
        GetBuildingData(buildingId).Managers.Sum(id => StaffDataManager.Instance.GetManagerData(id).ManagementEffect);

    /// <summary>True when the new level is a milestone.</summary>
    public bool UpgradeMainLv(int buildingId)
    {
        int level = Change(buildingId, it => it with { MainLv = it.MainLv + 1 }).MainLv;
        TaskDataManager.Instance.CheckCountByCategory(TaskCategory.MainLevel);
        if (GetCurrSteppingLv(buildingId, level).Level == GetCurrSteppingLv(buildingId, level - 1).Level)
            return false;

        Sounds?.CelebrateMilestone();
        Analytics?.ReportDesignEvent($"BuildingMainUp:{buildingId}:{level}");
        Island?.MilestoneReached(buildingId);
        return true;
    }

    public void UpgradeSpeedLv(int buildingId)
    {
        int level = Change(buildingId, it => it with { SpeedLv = it.SpeedLv + 1 }).SpeedLv;
        TaskDataManager.Instance.CheckCountByCategory(TaskCategory.SpeedLevel);
        if (level > SpeedLevelsPerInterstitial && level % SpeedLevelsPerInterstitial == 0)
            Advertising?.OfferInterstitial("Inter_BuildingSpeedUpgrade");
    }

    /// <summary>Adds a workplace; the first one unlocks the building.</summary>
    public void UpgradeSlotsLv(int buildingId)
    {
        int slots = Change(buildingId, it => it with { Slots = it.Slots + 1 }).Slots;
        Analytics?.ReportProgressionComplete("BuildingUnlock", buildingId.ToKey(), slots);
        Island?.WorkplaceAdded(buildingId);
        TaskDataManager.Instance.CheckCountByCategory(TaskCategory.Workplaces);
    }

    public void UpgradeStaffNum(int buildingId)
    {
        Change(buildingId, it => it with { StaffNum = it.StaffNum + 1 });
        CargoDataManager.Instance.UpdateSlot(buildingId);
        TaskDataManager.Instance.CheckCountByCategory(TaskCategory.Hires, 1);
        Island?.WorkerHired(buildingId);
    }

    public void SetCrop(int buildingId, int cropSlot, int cropId)
    {
        List<int> crops = [.. GetBuildingData(buildingId).Crops];
        while (crops.Count <= cropSlot)
            crops.Add(CropIds.None);
        crops[cropSlot] = cropId;
        Change(buildingId, it => it with { Crops = crops });
    }

    /// <summary>Returns every building and expansion to unbuilt.</summary>
    public void ClearAll()
    {
        BuildingDataCollection.Instance.Remove();
        AuxBuildingDataCollection.Instance.Remove();
    }

    public bool IsUnlocked(int buildingId) => GetBuildingData(buildingId).Slots > 0;

    internal BuildingData Change(int buildingId, Func<BuildingData, BuildingData> change)
    {
        var changed = change(GetBuildingData(buildingId));
        BuildingDataCollection.Instance.Write(buildingId, changed);
        return changed;
    }

    private static BuildingCSVAutoModel Row(int buildingId) => Tables.BuildingCSVAutoModelDic[buildingId];

    /// <summary>What a factor per level has come to at a level, in single precision.</summary>
    private static float Grown(float growth, int lv) => (float)Math.Pow(growth, lv - 1);
}
