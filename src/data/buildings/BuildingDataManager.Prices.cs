namespace Data.Manager;

// Each price is that of the next step from what is owned.
public sealed partial class BuildingDataManager
{
    public BigNumber GetBuildingMainLvUpgradeCost(int buildingId, int lv)
    {
        var row = Row(buildingId);
        float milestone = GetCurrSteppingLv(buildingId, lv).ProfitMulti;
        return row.upgrade_cost_main * Grown(row.upgrade_multi_main, lv) * (2 * milestone * milestone);
    }

    public BigNumber GetBuildingSpeedLvUpgradeCost(int buildingId, int lv)
    {
        var row = Row(buildingId);
        return row.upgrade_cost_speed * Grown(row.upgrade_multi_speed, lv);
    }

    /// <summary><see cref="BigNumber.MinusOne"/> when there is no further workplace.</summary>
    public BigNumber GetBuildingSlotsLvUpgradeCost(int buildingId, int lv) =>
        Row(buildingId).upgrade_cost_workplace.ElementAtOrDefault(lv) ?? BigNumber.MinusOne;

    /// <summary>Whether this chapter allows the building another workplace, and the table has a price for it.</summary>
    public bool IsWorkplaceForSale(int buildingId)
    {
        var row = Row(buildingId);
        int most = Math.Min(row.MaxSlot(CommonDataCollection.GameChapter), row.upgrade_cost_workplace.Count);
        return GetBuildingData(buildingId).Slots < most;
    }

    /// <summary><see cref="BigNumber.MinusOne"/> when there is no further worker.</summary>
    public BigNumber GetBuildingHireCost(int buildingId, int num) =>
        Row(buildingId).upgrade_cost_hire.ElementAtOrDefault(num) ?? BigNumber.MinusOne;
}
