namespace Data.DBCollection;

/// <summary>The saved state of one building at one moment; ask again after a change.</summary>
public sealed record BuildingData
{
    public int BuildingId { get; init; }
    public int MainLv { get; init; } = 1;

    /// <summary>Workplaces, or the farmland's fields. A building without one is still locked.</summary>
    public int Slots { get; init; }
    public int SpeedLv { get; init; } = 1;
    public int StaffNum { get; init; }

    /// <summary>The ids of the assigned managers, in the order of assigning.</summary>
    public IReadOnlyList<int> Managers { get; init; } = [];
    public long CargoNum { get; init; }

    /// <summary>The farmland's crop on each field. May be shorter than <see cref="Slots"/>.</summary>
    public IReadOnlyList<int> Crops { get; init; } = [];
}

public sealed class BuildingDataCollection()
    : PerBuildingRecord<BuildingDataCollection, BuildingData>(id => new BuildingData { BuildingId = id });
