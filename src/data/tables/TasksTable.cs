namespace Data.AutoCSV;

/// <summary>One task of the left or the right line. Ids are consecutive within a line.</summary>
public sealed class TasksCSVAutoModel
{
    public int task_id;
    public string name = "";
    public string desc = "";
    public List<string> sprite = [];

    /// <summary>What the task adds to its chapter's total.</summary>
    public int progress;
    public int chapter;
    public int slot;

    /// <summary>See <see cref="TaskCategory"/>.</summary>
    public int category;

    /// <summary>The building, for the categories that read one.</summary>
    public int target_id;
    public int target_num;

    /// <summary>0 pays <see cref="reward_coins"/>, 1 pays <see cref="reward_gems"/>.</summary>
    public int reward;
    public BigNumber reward_coins = BigNumber.Zero;
    public int reward_gems;
}

public sealed class TasksLeftCSVAutoReader : TableReader<TasksCSVAutoModel>
{
    public List<TasksCSVAutoModel> TasksLeftList => Rows;
    public Dictionary<int, TasksCSVAutoModel> TasksLeftDic => RowsById;

    public TasksLeftCSVAutoReader()
        : base("CSV/tasks_left", row => row.task_id) { }
}

public sealed class TasksRightCSVAutoReader : TableReader<TasksCSVAutoModel>
{
    public List<TasksCSVAutoModel> TasksRightList => Rows;
    public Dictionary<int, TasksCSVAutoModel> TasksRightDic => RowsById;

    public TasksRightCSVAutoReader()
        : base("CSV/tasks_right", row => row.task_id) { }
}
