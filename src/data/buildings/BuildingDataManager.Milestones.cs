namespace Data.Manager;

// At a milestone, or stepping level, a building's multipliers jump and its model may change.
public sealed partial class BuildingDataManager
{
    public int GetCurrSteppingIndex(int buildingId) =>
        SteppingIndex(Row(buildingId), GetBuildingData(buildingId).MainLv);

    /// <summary>The milestone at or below a level. From the last one on, every level counts as its own.</summary>
    public (int Level, float ProfitMulti, float CapacityMulti) GetCurrSteppingLv(int buildingId, int lv)
    {
        var row = Row(buildingId);
        int index = SteppingIndex(row, lv);
        return index == row.stepping_lv.Count - 1
            ? (lv, row.profit_multi[^1], row.capacity_multi[^1])
            : (row.stepping_lv[index], row.profit_multi[index], row.capacity_multi[index]);
    }

    /// <summary>The first milestone above a level; the level itself when there is none.</summary>
    public (int Level, float ProfitMulti) GetNxtSteppingLv(int buildingId, int lv)
    {
        var row = Row(buildingId);
        int index = row.stepping_lv.FindIndex(milestone => milestone > lv);
        return index < 0 ? (lv, row.profit_multi[^1]) : (row.stepping_lv[index], row.profit_multi[index]);
    }

    private static int SteppingIndex(BuildingCSVAutoModel row, int lv)
    {
        int index = 0;
        while (index + 1 < row.stepping_lv.Count && row.stepping_lv[index + 1] <= lv)
            index++;
        return index;
    }
}
