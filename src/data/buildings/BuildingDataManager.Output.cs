/*
 * Computes units and coins per minute from a building's levels, workforce, chapter and bonuses.
 * Units per cycle and coins per unit are worked out by ComputeCapacity and ComputeProfit and
 * remembered in the cache by building and level. The per-minute methods multiply these by cycles
 * per minute and by the workforce, and are worked out on each call. ComputeTotalProfit adds up the
 * unlocked buildings, and that sum is cached too.
 */
using static Data.Manager.OutputCache;

namespace Data.Manager;

// What the buildings handle and earn. A new input to these formulas must also be watched by OutputCache.
public sealed partial class BuildingDataManager
{
    private const float SecondsPerMinute = 60;

    private readonly OutputCache cache = new();

    /// <summary>Coins per minute of the whole island. Most rewards are sized from it.</summary>
    public BigNumber TotalProfitPerMin => cache.Get(Figure.TotalProfit, 0, 0, (_, _) => ComputeTotalProfit());

    /// <summary>Units per minute of the farmland.</summary>
    public BigNumber TotalProductionPerMin
    {
        get
        {
            var farmland = GetBuildingData(BuildingIds.Farmland);
            return GetBuildingCapacityPerMinWithStaff(BuildingIds.Farmland, farmland.MainLv, farmland.SpeedLv);
        }
    }

    // Per main level, by chapter; the last holds for all later chapters.
    private static ReadOnlySpan<float> ProfitGrowth => [1.15f, 1.18f, 1.21f, 1.26f, 1.3f];
    /// <summary>
    /// Differs from the profit growth only in the first chapter.
    /// </summary>
    private static ReadOnlySpan<float> CapacityGrowth => [1.1f, 1.18f, 1.21f, 1.26f, 1.3f];

    /// <summary>Seconds per cycle.</summary>
    public float GetBuildingSpeed(int buildingId, int speedLv)
    {
        var row = Row(buildingId);
        // Level 1 takes the full max_speed_time, and each further level takes off duration_delta
        // until min_duration stops it. With 10 seconds and a delta of 0.5, level 3 takes 9.
        return Math.Max(row.max_speed_time - row.duration_delta * (speedLv - 1), row.min_duration);
    }

    /// <summary>Units per cycle at the saved level.</summary>
    public BigNumber GetBuildingCapacity(int buildingId) =>
        GetBuildingCapacity(buildingId, GetBuildingData(buildingId).MainLv);

    public BigNumber GetBuildingCapacity(int buildingId, int lv) =>
        cache.Get(Figure.Capacity, buildingId, lv, ComputeCapacity);

    /// <summary>Units per minute of one workplace.</summary>
    public BigNumber GetBuildingCapacityPerMin(int buildingId, int mainLv, int speedLv) =>
        GetBuildingCapacity(buildingId, mainLv) * (SecondsPerMinute / GetBuildingSpeed(buildingId, speedLv));

    /// <summary>Each field comes with its harvester; everywhere else only hired workers count.</summary>
    public BigNumber GetBuildingCapacityPerMinWithStaff(int buildingId, int mainLv, int speedLv)
    {
        // The workforce is the saved one even when the levels passed in are not, so a preview of a
        // higher level shows the gain from the level alone.
        var building = GetBuildingData(buildingId);
        int workforce = buildingId == BuildingIds.Farmland ? building.Slots : building.StaffNum;
        return GetBuildingCapacityPerMin(buildingId, mainLv, speedLv) * workforce;
    }

    /// <summary>Coins per unit.</summary>
    public BigNumber GetBuildingProfit(int buildingId, int lv) =>
        cache.Get(Figure.Profit, buildingId, lv, ComputeProfit);

    /// <summary>
    /// Coins per unit times units per minute. Without hired workers this is zero everywhere but on
    /// the farmland.
    /// </summary>
    public BigNumber GetBuildingProfitPerMinWithStaff(int buildingId, int mainLv, int speedLv) =>
        GetBuildingProfit(buildingId, mainLv) * GetBuildingCapacityPerMinWithStaff(buildingId, mainLv, speedLv);

    private BigNumber ComputeTotalProfit()
    {
        var total = BigNumber.Zero;
        // A locked building is skipped, even if its record holds staff.
        foreach (var row in Tables.BuildingCSVAutoModelList)
            if (GetBuildingData(row.building_id) is { Slots: > 0 } building)
                total += GetBuildingProfitPerMinWithStaff(row.building_id, building.MainLv, building.SpeedLv);
        return total;
    }

    private BigNumber ComputeCapacity(int buildingId, int lv)
    {
        // The 1 is taken off each factor so that the bonuses add up instead of multiplying: 50, 20
        // and 10 percent give 1.8, not 1.98.
        float expansion = GetAuxBuildingCapacityMulti(buildingId) - 1;
        float boost = PlayerDataManager.Instance.ProductionMulti - 1;
        float badge = BadgeDataManager.Instance.GetBadgeMulti(BadgeDataManager.BADGE_LINE_CAPACITY) - 1;
        // Growth counts from level 1, where it is 1. In chapter 3, level 3 gives 1.21 squared,
        // about 1.46, before the milestone's jump.
        return Row(buildingId).capacity_base
            * Grown(OfThisChapter(CapacityGrowth), lv)
            * GetCurrSteppingLv(buildingId, lv).CapacityMulti
            * (expansion + (boost + 1 + badge));
    }

    private BigNumber ComputeProfit(int buildingId, int lv)
    {
        // Bonuses add up as they do for capacity, with the assigned managers as a fourth part.
        float expansion = GetAuxBuildingProfitMulti(buildingId) - 1;
        float boost = PlayerDataManager.Instance.ProcessingRevenueMulti - 1;
        float badge = BadgeDataManager.Instance.GetBadgeMulti(BadgeDataManager.BADGE_PROCESSING_REVENUE) - 1;
        return Row(buildingId).profit_base
            * Grown(OfThisChapter(ProfitGrowth), lv)
            * GetCurrSteppingLv(buildingId, lv).ProfitMulti
            * (boost + (badge + (ManagersBonus(buildingId) + 1 + expansion)));
    }

    /// <summary>
    /// The sum of fractions that the assigned managers add to profit, so 0.25 means a quarter more.
    /// Capacity does not use it.
    /// </summary>
    private float ManagersBonus(int buildingId)
    {
        float bonus = 0;
        foreach (int managerId in GetBuildingData(buildingId).Managers)
        {
            var manager = StaffDataManager.Instance.GetManagerData(managerId);
            // Which skill counts depends on the building. Those not listed, such as the farmland,
            // get nothing here, but a manager's strength can still count for them below.
            bonus += buildingId switch
            {
                BuildingIds.Barn or BuildingIds.Warehouse => manager.LogisticEffect,
                BuildingIds.Washer or BuildingIds.Crusher or BuildingIds.Packager => manager.MechanicEffect,
                BuildingIds.Office => manager.MarketingEffect,
                _ => 0,
            };
            if (manager.StrengthBuilding == buildingId)
                bonus += manager.StrengthEffect;
        }
        return bonus;
    }

    /// <summary>
    /// Chapters start at 1, so chapter 1 reads the first entry and chapter 7 the fifth. A chapter
    /// of 0 would index before the start and throw.
    /// </summary>
    private static float OfThisChapter(ReadOnlySpan<float> growth) =>
        growth[Math.Min(CommonDataCollection.GameChapter, growth.Length) - 1];
}
