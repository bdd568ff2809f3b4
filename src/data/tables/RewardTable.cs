using Modules.CSV;
using Quenbury.Data;

namespace Data.AutoCSV;

/// <summary>A picture and a box quality that the check-in calendars refer to.</summary>
public sealed class RewardCSVAutoModel
{
    public int reward_id;
    public int category;
    public string name = "";
    public List<string> sprite = [];

    /// <summary>Of the box that the reward opens; see <see cref="BoxQuality"/>.</summary>
    public int quality;
}

public sealed class RewardCSVAutoReader : TableReader<RewardCSVAutoModel>
{
    public List<RewardCSVAutoModel> RewardList => Rows;
    public Dictionary<int, RewardCSVAutoModel> RewardDic => RowsById;

    public RewardCSVAutoReader()
        : base("CSV/reward", row => row.reward_id, FaultOf) { }

    // A box of another quality would hold a reward of nothing for a manager who does not exist.
    private static RowFault? FaultOf(RewardCSVAutoModel row, int place) =>
        row.quality is >= BoxQuality.Wood and <= BoxQuality.Gold
            ? null
            : new RowFault(nameof(row.quality), $"a box is 0 (wooden), 1 (silver) or 2 (golden), not {row.quality}.");
}
