namespace Data.AutoCSV;

/// <summary>A picture and a box quality that the check-in calendars refer to.</summary>
public sealed class RewardCSVAutoModel
{
    public int reward_id;
    public int category;
    public string name = "";
    public List<string> sprite = [];
    public int quality;
}

public sealed class RewardCSVAutoReader : TableReader<RewardCSVAutoModel>
{
    public List<RewardCSVAutoModel> RewardList => Rows;
    public Dictionary<int, RewardCSVAutoModel> RewardDic => RowsById;

    public RewardCSVAutoReader()
        : base("CSV/reward", row => row.reward_id) { }
}
