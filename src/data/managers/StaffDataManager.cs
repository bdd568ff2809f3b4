/*
 * Records each posting twice, as a manager id in the building's list and as a building id in the
 * manager's record. AssignManager and RevokeManager change the building first, and FinishMove then
 * stores the manager's side and announces the move. Levels go through ObtainOrUpdateManager, which
 * caps them and has the manager tasks checked. The table rows are grouped by quality on first use.
 */
using System.Diagnostics.CodeAnalysis;

namespace Data.Manager;

/// <summary>Keeps the owned managers, and keeps their records in step with those of the buildings they work in.</summary>
public sealed class StaffDataManager : Singleton<StaffDataManager>
{
    private ILookup<int, ManagersCSVAutoModel>? pools;

    public List<ManagersCSVAutoModel> EliteManagers => ManagersOfQuality(ManagerQuality.Elite);
    public List<ManagersCSVAutoModel> EpicManagers => ManagersOfQuality(ManagerQuality.Epic);
    public List<ManagersCSVAutoModel> LegendManagers => ManagersOfQuality(ManagerQuality.Legend);

    private static ManagerDataCollection Owned => ManagerDataCollection.Instance;

    /// <summary>
    /// Builds the lookup once, and later calls leave it as it is. The attribute tells the compiler
    /// that pools is set afterwards.
    /// </summary>
    [MemberNotNull(nameof(pools))]
    public void InitManagers() => pools ??= Tables.ManagersCSVAutoModelDic.Values.ToLookup(row => row.quality);

    /// <summary>The stored record, or one at level 0 that is not stored.</summary>
    public ManagerData GetManagerData(int managerId) =>
        Owned.GetIfContains(managerId.ToKey()) ?? new ManagerData { ManagerId = managerId };

    /// <summary>Stores a record under its own id, at the top level at most.</summary>
    public void ObtainOrUpdateManager(int managerId, ManagerData md)
    {
        Store(md with { Level = Math.Min(md.Level, ManagerData.MaxLevel) });
        TaskDataManager.Instance.CheckCountByCategory(TaskCategory.Managers);
    }

    /// <summary>The first levels make a manager owned.</summary>
    public void GrantLevels(int managerId, int levels)
    {
        // A manager who is not owned starts from 0, so 2 levels give level 2. At 28, a grant of 5
        // makes 33, which is stored as 30.
        var manager = GetManagerData(managerId);
        ObtainOrUpdateManager(managerId, manager with { Level = manager.Level + levels });
    }

    /// <summary>Takes an owned manager who works nowhere, and a building with room.</summary>
    public void AssignManager(int managerId, int buildingId)
    {
        var buildings = BuildingDataManager.Instance;
        // A repeated assignment ends here, with no write and no event.
        if (buildings.GetBuildingData(buildingId).Managers.Contains(managerId))
            return;
        buildings.Change(buildingId, it => it with { Managers = [.. it.Managers, managerId] });
        FinishMove(managerId, buildingId, isRevoke: false);
    }

    public void RevokeManager(int managerId, int buildingId)
    {
        BuildingDataManager.Instance.Change(
            buildingId,
            it => it with { Managers = [.. it.Managers.Where(id => id != managerId)] }
        );
        FinishMove(managerId, buildingId, isRevoke: true);
    }

    public void RevokeAllManagers()
    {
        foreach (var manager in Owned.GetAll())
            RevokeIfAssigned(manager);
    }

    /// <summary>
    /// Returns a new list on each call, empty when no row has that quality.
    /// </summary>
    internal List<ManagersCSVAutoModel> ManagersOfQuality(int quality)
    {
        InitManagers();
        return [.. pools[quality]];
    }

    internal void Dismiss(int managerId)
    {
        // Must come before the removal: once the record is gone, GetManagerData gives an
        // unassigned one, and the building would keep the id.
        RevokeIfAssigned(GetManagerData(managerId));
        Owned.Remove(managerId.ToKey());
    }

    private void RevokeIfAssigned(ManagerData manager)
    {
        // Unassigned is -1, so a manager without a post is passed over.
        if (manager.AssignedBuildingId > 0)
            RevokeManager(manager.ManagerId, manager.AssignedBuildingId);
    }

    private void FinishMove(int managerId, int buildingId, bool isRevoke)
    {
        // Reads the record again and replaces only the building, so the level is kept. It is
        // stored before the event, so that listeners find both sides in step.
        Store(GetManagerData(managerId) with { AssignedBuildingId = isRevoke ? ManagerData.Unassigned : buildingId });
        Bus.Publish(
            new ManagerAssignment
            {
                ManagerId = managerId,
                BuildingId = buildingId,
                IsRevoke = isRevoke,
            }
        );
        Island?.ManagersChanged(buildingId);
    }

    private static void Store(ManagerData manager) => Owned.Set(manager.ManagerId.ToKey(), manager);
}
