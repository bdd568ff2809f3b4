/*
 * Holds the two lines of shipped tasks, left and right, to what a player can do: ids and chapters
 * in order, targets within reach, rewards that pay, and a first chapter that fits the tutorial.
 * All joins both lines for the checks that treat them alike. MostThatCanBeReached works out from
 * the building, manager and badge tables how high a target may be in the chapter of its task.
 */
namespace Quenbury.Data.Tests;

public sealed class ShippedTaskTests : FarmTest
{
    /// <summary>
    /// An id in the right line. Left ids start at 10001 and so are lower, which means that a task
    /// required to come after this one has to stand in the right line.
    /// </summary>
    private const int TaskThatOpensMiniGames = 20007;

    private static TasksCSVAutoModel[] Left => [.. Tables.TasksLeftCSVAutoModelDic.Values];
    private static TasksCSVAutoModel[] Right => [.. Tables.TasksRightCSVAutoModelDic.Values];
    private static IEnumerable<TasksCSVAutoModel> All => Left.Concat(Right);

    [Fact]
    public void Each_line_has_consecutive_ids_and_at_least_eight_tasks_in_each_chapter_in_turn()
    {
        foreach (var (line, firstId) in new[] { (Left, 10001), (Right, 20001) })
        {
            Assert.Equal(Enumerable.Range(firstId, line.Length), line.Select(task => task.task_id));
            // The sort keeps tasks of one chapter in their places, so this fails just where a
            // chapter is lower than the one before it.
            Assert.Equal(line.OrderBy(task => task.chapter), line);
            // A chapter with fewer than eight tasks drops out and leaves a gap in 1 to 8; a ninth
            // chapter with eight tasks would fail as well.
            Assert.Equal(
                Enumerable.Range(1, 8),
                line.CountBy(task => task.chapter).Where(it => it.Value >= 8).Select(it => it.Key)
            );
        }
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 8, 9, 10], All.Select(task => task.category).Distinct().Order());
    }

    [Fact]
    public void Every_task_counts_once_can_be_done_in_its_chapter_says_its_target_and_pays() =>
        Assert.All(
            All,
            task =>
            {
                Assert.Equal(1, task.progress);
                Assert.InRange(task.target_num, 1, MostThatCanBeReached(task));
                // A target above 1 must stand in the description as a word of its own: "Sell 25
                // eggs." holds 25, but "Sell 125 eggs." does not.
                Assert.True(task.target_num == 1 || task.desc.Split(' ', '.').Contains(task.target_num.ToKey()));
                // Reward 0 pays coins; otherwise the reward must be 1 and pay gems.
                Assert.True(task.reward == 0 ? task.reward_coins.IsPositive : task is { reward: 1, reward_gems: > 0 });
            }
        );

    [Fact]
    public void The_first_chapter_follows_the_tutorial()
    {
        Assert.True(Left[0] is { category: TaskCategory.Workplaces, target_id: Farmland, target_num: 1 });
        Assert.True(Left[1] is { category: TaskCategory.Workplaces, target_id: Barn, target_num: 1 });
        Assert.Equal(1, Tables.TasksLeftCSVAutoModelDic[10004].chapter);
        Assert.Equal(1, Tables.TasksRightCSVAutoModelDic[TaskThatOpensMiniGames].chapter);

        TasksCSVAutoModel[] late =
        [
            .. All.Where(task => task.chapter == 1)
                .Where(task =>
                    task.target_id == Office || task.category is TaskCategory.MiniGameWins or TaskCategory.Orders
                ),
        ];
        Assert.Contains(late, task => task.target_id == Office);
        Assert.Contains(late, task => task.category == TaskCategory.MiniGameWins);
        // Follows from the id ranges: none of these tasks may be in the left line during chapter
        // 1.
        Assert.All(late, task => Assert.True(task.task_id > TaskThatOpensMiniGames));
    }

    private static int MostThatCanBeReached(TasksCSVAutoModel task)
    {
        // Null when the target is no building. The first case below then does not apply, while the
        // cases that use the building would throw and fail the test.
        var building = Tables.BuildingCSVAutoModelDic.GetValueOrDefault(task.target_id);
        // The first case goes before the categories: a building without a slot in this chapter
        // gives 0, which no target from 1 upwards can meet. Expansions allow two for each chapter,
        // so chapter 3 with eight costs allows 6. Hires skip the first building row.
        return task.category switch
        {
            _ when building?.MaxSlot(task.chapter) == 0 => 0,
            TaskCategory.MainLevel => building!.max_lv,
            TaskCategory.Workplaces => building!.MaxSlot(task.chapter),
            TaskCategory.SpeedLevel => building!.max_speed_lv,
            TaskCategory.Expansions => Math.Min(building!.aux_cost.Count, 2 * task.chapter),
            TaskCategory.Managers => Tables.ManagersCSVAutoModelDic.Count,
            TaskCategory.Hires => Tables.BuildingCSVAutoModelList.Skip(1).Sum(row => row.MaxSlot(task.chapter)),
            TaskCategory.BadgeLevels => 10 * Tables.BadgeCSVAutoModelList.Count,
            _ => int.MaxValue,
        };
    }
}
