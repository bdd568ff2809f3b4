/*
 * Receives economy events and passes each one to the IslandFBXManager calls that redraw what it
 * affects. It holds no state besides the manager. The manager's methods read the purchase records
 * again when called, so a record must be up to date before its event is raised.
 */
using Quenbury.Data;

namespace Quenbury.Game.Island;

/// <summary>Turns what happens in the economy into what the island shows.</summary>
internal sealed class EconomyIsland(IslandFBXManager island) : IEconomyIsland
{
    public void MilestoneReached(int buildingId) => island.FactoryLevelUp(buildingId, showEffect: true);

    public void WorkplaceAdded(int buildingId)
    {
        // Shows the new model and state. The expansions follow because the farmland's trimmings
        // depend on whether its field count is even, and the lock because it moves on once a
        // building has its first workplace.
        island.ChangeBuildingWhenLvUp(buildingId);
        island.ShowAuxBuilding(buildingId);
        island.ShowBuildingLock();
        island.SetMiniGame();
    }

    public void WorkerHired(int buildingId)
    {
        island.UpdateWorkerFBX(buildingId);
        island.SetMiniGame();
    }

    public void ExpansionBuilt(int buildingId) => island.ShowAuxBuilding(buildingId);

    public void ManagersChanged(int buildingId) => island.UpdateManagerFBX(buildingId);

    public void BoostHidden(int buffType)
    {
        switch (buffType)
        {
            case BuffTypes.TouristVisiting:
                // Nothing is switched off here: the tween is found by its id, so whatever starts
                // it must use the same one.
                island.World.Tweens.Kill(TweenIds.TouristSpawner);
                break;
            case BuffTypes.HarvestSeason:
                island.SetEffectCrop(false);
                break;
            case BuffTypes.HotSale:
                island.SetEffectHotSale(false);
                break;
            case BuffTypes.Focus:
                island.SetEffectWorkHard(false);
                break;
        }
    }

    public void PassGranted() => island.SetWindMillEffect(true);

    public void FarmLeft() => ProductionLineManager.Instance.ForcePauseAndClearAllCargo();

    public void FarmEntered() => island.OpenAllFBXsByLoadPlayerData();
}
