namespace Data.AutoCSV;

/// <summary>One collectible manager.</summary>
public sealed class ManagersCSVAutoModel
{
    public int manager_id;
    public string name = "";

    /// <summary>The figure on the island: 0 a man, anything else a woman.</summary>
    public int model;
    public List<string> avatar = [];

    /// <summary>See <see cref="ManagerQuality"/>.</summary>
    public int quality;

    /// <summary>0 mechanic, 1 logistic, 2 marketing, 3 management.</summary>
    public int strength;

    /// <summary>The building that suits the manager best.</summary>
    public int strength_building;

    /// <summary>The level above which the second <see cref="strength_multi"/> applies.</summary>
    public List<int> strength_stepper = [];
    public List<float> strength_multi = [];

    /// <summary>Like the next two: the base and the gain per level.</summary>
    public List<float> logistic = [];
    public List<float> mechanic = [];
    public List<float> marketing = [];

    /// <summary>The base and the gain per ten levels.</summary>
    public List<float> management = [];
}

public sealed class ManagersCSVAutoReader : TableReader<ManagersCSVAutoModel>
{
    public List<ManagersCSVAutoModel> ManagersList => Rows;
    public Dictionary<int, ManagersCSVAutoModel> ManagersDic => RowsById;

    public ManagersCSVAutoReader()
        : base("CSV/managers", row => row.manager_id) { }
}
