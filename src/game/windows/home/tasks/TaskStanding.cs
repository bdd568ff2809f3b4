using Data.AutoCSV;
using Data.Manager;
using Quenbury.Data;

namespace Quenbury.Game.Windows;

/// <summary>A task and how far it has come, as the task line and the task window show them.</summary>
internal readonly record struct TaskStanding(TasksCSVAutoModel Config, int Progress)
{
    public bool IsComplete => Progress >= Config.target_num;
    public string ProgressText => $"{Progress}/{Config.target_num}";
    public Sprite? RewardIcon => Sprites.Common(PaysCoins ? "icon_cash_x2" : "icon_gems_x2");
    public string RewardText => PaysCoins ? $"x{Config.reward_coins}" : $"x{Config.reward_gems}";

    /// <summary>The task window writes an amount of coins without the times sign.</summary>
    public string RewardAmountText => PaysCoins ? $"{Config.reward_coins}" : RewardText;

    private bool PaysCoins => Config.reward == CurrencyIds.Coins;

    public static TaskStanding Of(int taskId, int side) =>
        new(
            TaskDataManager.Instance.GetTaskConfig(taskId, side),
            TaskDataManager.Instance.GetTaskProgress(taskId, side)
        );
}
