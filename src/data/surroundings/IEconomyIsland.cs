namespace Quenbury.Data;

/// <summary>What the island must show of the economy. Each call comes after the records have changed.</summary>
public interface IEconomyIsland
{
    /// <summary>Calls for the building's next models and the level-up effect.</summary>
    void MilestoneReached(int buildingId);

    /// <summary>Calls for the workplace's model, and may reveal expansions and a mini-game's entrance.</summary>
    void WorkplaceAdded(int buildingId);

    /// <summary>Calls for the worker's figure, and may open a mini-game's entrance.</summary>
    void WorkerHired(int buildingId);

    void ExpansionBuilt(int buildingId);

    void ManagersChanged(int buildingId);

    /// <summary>The boost's tourists or particles must go. It may never have run.</summary>
    void BoostHidden(int buffType);

    /// <summary>Lights the windmill.</summary>
    void PassGranted();

    /// <summary>The chapter is over: everything that moves must stop, and the fields must empty.</summary>
    void FarmLeft();

    /// <summary>Follows <see cref="FarmLeft"/>: the island must be rebuilt from the new chapter's records.</summary>
    void FarmEntered();
}
