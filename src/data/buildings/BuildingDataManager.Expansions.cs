/*
 * Keeps each building's expansions, which raise profit or capacity, and the clock that switches
 * them on. Upgrading adds a level of one kind, activating pushes the end time forward, and the two
 * multiplier methods give 1 once that time has passed. Each change writes a new record through
 * StoreAux, which moves the revision that OutputCache watches.
 */
namespace Data.Manager;

// Expansions are bought for the chapter, but work only while they are activated.
public sealed partial class BuildingDataManager
{
    /// <summary>The most seconds that activations may add up to.</summary>
    public const long AUX_MAX_DURATION = 10800;

    /// <summary>
    /// Six activations at one moment, starting from idle, reach the cap exactly.
    /// </summary>
    private const long ActivationSeconds = 1800;

    /// <summary>What some expansions of one kind add together while they are activated.</summary>
    public static float ExpansionPercent(List<float> percents, int owned) =>
        owned >= 1 ? percents[Math.Min(owned, percents.Count - 1)] : 0;

    public AuxBuildingData GetAuxBuildingData(int buildingId) => AuxBuildingDataCollection.Instance.Read(buildingId);

    public float GetAuxBuildingProfitMulti(int buildingId)
    {
        var aux = GetAuxBuildingData(buildingId);
        return ExpansionMulti(aux, aux.ProfitLevel, Row(buildingId).aux_profit_ratio);
    }

    public float GetAuxBuildingCapacityMulti(int buildingId)
    {
        var aux = GetAuxBuildingData(buildingId);
        return ExpansionMulti(aux, aux.CapacityLevel, Row(buildingId).aux_capacity_ratio);
    }

    /// <summary>Builds the next expansion, if there is one.</summary>
    public void UpgradeAuxBuilding(int buildingId)
    {
        var aux = GetAuxBuildingData(buildingId);
        var row = Row(buildingId);
        // The cost list has one entry per expansion, so its length is the limit.
        if (aux.Level >= row.aux_cost.Count)
            return;

        // The number already built is also the index of the next one, and the table row decides
        // its kind.
        if (row.IsProfitExpansion(aux.Level))
            StoreAux(buildingId, aux with { ProfitLevel = aux.ProfitLevel + 1 });
        else
            StoreAux(buildingId, aux with { CapacityLevel = aux.CapacityLevel + 1 });
        Island?.ExpansionBuilt(buildingId);
        Bus.Publish(new AuxBuildingUpgrade { BuildingId = buildingId });
    }

    public void ActivateAuxBuilding(int buildingId)
    {
        var aux = GetAuxBuildingData(buildingId);
        long now = Now;
        // Time left is kept: with 600 seconds remaining the new end is 2400 from now, and with
        // 10000 remaining it is cut from 11800 to 10800. Combo rises even when the cap swallows
        // the time.
        long end = Math.Min(Math.Max(now, aux.LastTimestamp) + ActivationSeconds, now + AUX_MAX_DURATION);
        StoreAux(buildingId, aux with { LastTimestamp = end, Combo = aux.Combo + 1 });
    }

    public void ClaimAuxBuildingBox(int buildingId) =>
        StoreAux(buildingId, GetAuxBuildingData(buildingId) with { Combo = 0 });

    private static void StoreAux(int buildingId, AuxBuildingData aux) =>
        AuxBuildingDataCollection.Instance.Write(buildingId, aux);

    /// <summary>
    /// The list holds totals by number owned, not steps to be summed. With none owned the factor is
    /// 1.
    /// </summary>
    private static float ExpansionMulti(AuxBuildingData aux, int level, List<float> percents) =>
        Now < aux.LastTimestamp ? 1 + ExpansionPercent(percents, level) / 100 : 1;
}
