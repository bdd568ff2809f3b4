namespace Data.DBCollection;

/// <summary>The saved state of one building's expansions at one moment.</summary>
public sealed record AuxBuildingData
{
    public int BuildingId { get; init; }

    /// <summary>The expansions work until this time.</summary>
    public long LastTimestamp { get; init; }

    /// <summary>Activations since the box was last claimed.</summary>
    public int Combo { get; init; }
    public int ProfitLevel { get; init; }
    public int CapacityLevel { get; init; }

    public int Level => ProfitLevel + CapacityLevel;
}

public sealed class AuxBuildingDataCollection()
    : PerBuildingRecord<AuxBuildingDataCollection, AuxBuildingData>(id => new AuxBuildingData { BuildingId = id });
