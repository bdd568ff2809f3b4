namespace Data.AutoCSV;

/// <summary>One badge, in display order.</summary>
public sealed class BadgeCSVAutoModel
{
    public int badge_id;
    public string name = "";

    /// <summary>A format; {0} is the coefficient of the current level.</summary>
    public string desc = "";
    public List<string> avatar = [];

    /// <summary>The bonus in percent for each level, from level 0.</summary>
    public List<float> coefficients = [];
}

public sealed class BadgeCSVAutoReader : TableReader<BadgeCSVAutoModel>
{
    public List<BadgeCSVAutoModel> BadgeList => Rows;
    public Dictionary<int, BadgeCSVAutoModel> BadgeDic => RowsById;

    public BadgeCSVAutoReader()
        : base("CSV/badge", row => row.badge_id) { }
}
