namespace Data.AutoCSV;

/// <summary>The constants of one building.</summary>
public sealed class BuildingCSVAutoModel
{
    public int building_id;
    public string name = "";
    public List<string> snapshot = [];

    /// <summary>The skill that counts here: 0 logistic, 1 mechanic, 2 marketing.</summary>
    public int expertise;
    public int max_lv;
    public int max_speed_lv;

    /// <summary>Seconds of one cycle at speed level 1.</summary>
    public float max_speed_time;

    /// <summary>Seconds that each further speed level takes off the cycle.</summary>
    public float duration_delta;
    public float min_duration;

    /// <summary>Coins per unit at level 1.</summary>
    public BigNumber profit_base = BigNumber.Zero;

    /// <summary>Units per cycle at level 1.</summary>
    public BigNumber capacity_base = BigNumber.Zero;

    /// <summary>The milestones: main levels, ascending from 1, at which the two lists below move on.</summary>
    public List<int> stepping_lv = [];
    public List<float> profit_multi = [];
    public List<float> capacity_multi = [];

    /// <summary>The most workplaces in chapters 1, 2, 3 and from 4 on.</summary>
    public List<int> max_slots = [];
    public BigNumber upgrade_cost_main = BigNumber.Zero;
    public BigNumber upgrade_cost_speed = BigNumber.Zero;

    /// <summary>The factor by which the price grows with each level.</summary>
    public float upgrade_multi_main;
    public float upgrade_multi_speed;

    /// <summary>By the workplaces owned; the first is the price of the building.</summary>
    public List<BigNumber> upgrade_cost_workplace = [];

    /// <summary>By the workers hired.</summary>
    public List<BigNumber> upgrade_cost_hire = [];

    /// <summary>The expansions, in the order of buying.</summary>
    public List<string> aux_name = [];

    /// <summary>For each expansion: 0 raises the profit, anything else the capacity.</summary>
    public List<int> aux_buff_type = [];
    public List<BigNumber> aux_cost = [];

    /// <summary>Percent, by the number of such expansions owned: the first entry stands for none.</summary>
    public List<float> aux_profit_ratio = [];
    public List<float> aux_capacity_ratio = [];

    /// <summary>The picture of the profit expansions.</summary>
    public List<string> aux_sprite_1 = [];

    /// <summary>The picture of the capacity expansions.</summary>
    public List<string> aux_sprite_2 = [];

    private const int LastChapterWithNewSlots = 4;

    public int MaxSlot(int chapter) => max_slots[Math.Min(chapter, LastChapterWithNewSlots) - 1];

    public bool IsProfitExpansion(int index) => aux_buff_type[index] == 0;
}

public sealed class BuildingCSVAutoReader : TableReader<BuildingCSVAutoModel>
{
    public List<BuildingCSVAutoModel> BuildingList => Rows;
    public Dictionary<int, BuildingCSVAutoModel> BuildingDic => RowsById;

    public BuildingCSVAutoReader()
        : base("CSV/building", row => row.building_id) { }
}
