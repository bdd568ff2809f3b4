namespace Data.AutoCSV;

/// <summary>One step of the day's online check-in.</summary>
public sealed class EnergyCheckCSVAutoModel
{
    /// <summary>The step, from 0.</summary>
    public int check_id;

    /// <summary>See <see cref="RewardTypes"/>.</summary>
    public int category;

    /// <summary>A row of the reward table.</summary>
    public int resource_id;

    /// <summary>Minutes of profit, gems or keys.</summary>
    public int reward_num;

    /// <summary>Minutes after the day's first claim from which the step can be claimed.</summary>
    public int check_limit;
}

public sealed class EnergyCheckCSVAutoReader : TableReader<EnergyCheckCSVAutoModel>
{
    public List<EnergyCheckCSVAutoModel> EnergyCheckList => Rows;
    public Dictionary<int, EnergyCheckCSVAutoModel> EnergyCheckDic => RowsById;

    public EnergyCheckCSVAutoReader()
        : base("CSV/energy_check", row => row.check_id) { }
}
