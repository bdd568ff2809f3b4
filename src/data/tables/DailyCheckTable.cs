namespace Data.AutoCSV;

/// <summary>One day of the calendar; the lists hold one entry for each of its rewards.</summary>
public sealed class DailyCheckCSVAutoModel
{
    /// <summary>The day, from 0.</summary>
    public int check_id;

    /// <summary>See <see cref="RewardTypes"/>; a day gives no keys.</summary>
    public List<int> category = [];

    /// <summary>Rows of the reward table.</summary>
    public List<int> resource_id = [];

    /// <summary>Minutes of profit, or gems.</summary>
    public List<int> reward_num = [];
}

public sealed class DailyCheckCSVAutoReader : TableReader<DailyCheckCSVAutoModel>
{
    public List<DailyCheckCSVAutoModel> DailyCheckList => Rows;
    public Dictionary<int, DailyCheckCSVAutoModel> DailyCheckDic => RowsById;

    public DailyCheckCSVAutoReader()
        : base("CSV/daily_check", row => row.check_id) { }
}
