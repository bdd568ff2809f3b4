/*
 * Keeps the two task cards and the chapter bar in step with the player's progress, and pays out
 * finished tasks. A click on a card goes through OnTaskClick to CheckOrClaimTask, which claims a
 * complete task; for an unfinished one TaskInfoView opens instead. A claim flies the reward,
 * changes the wallet, moves the line to its next task and redraws with UpdateTasks. The flag
 * isTaskClaimable makes both cards ignore clicks for a while after a reward.
 */
using Data.Manager;
using Messages;
using Quenbury.Data;
using Quenbury.Engine.Animation;
using Runtime;
using static Data.DBCollection.CommonDataCollection;
using static Data.Manager.TaskDataManager;

namespace Quenbury.Game.Windows;

// The two task lines, and the chapter bar that they fill.
public sealed partial class HomeView
{
    private const string ReadyState = "Action";
    private const int ChapterItems = 5;

    /// <summary>
    /// How many icons fly, and how long the cards then ignore clicks.
    /// </summary>
    private static readonly (int Items, float LockSeconds) CoinClaim = (10, 2.5f);
    private static readonly (int Items, float LockSeconds) GemClaim = (5, 1.75f);

    private bool isTaskClaimable = true;

    private static TaskDataManager Tasks => TaskDataManager.Instance;

    public void UpdateTasks()
    {
        _SingleTask1.UpdateItem(TaskLine1, LeftSide);
        _SingleTask2.UpdateItem(TaskLine2, RightSide);

        var (done, total) = (Tasks.GetCurrTaskCount(), Tasks.GetTaskCountPerChapter(GameChapter));
        // A full chapter is ready only if another follows. With 12 of 12 done the text becomes
        // NEXT FARM, but in the last chapter it stays 12/12 and nothing pulses.
        bool isReady = done >= total && Player.HasNextChapter;
        _ChapterNum.Text = $"{GameChapter}";
        _ChapterProgress.FillTo(done, total);
        _ChapterProgressNum.Text = isReady ? "NEXT FARM" : $"{done}/{total}";

        // The state starts at rest, so starting it also settles the bar when it stops.
        var animator = _ParticleChapter.Object.Get<Animator>();
        // Started only on a change, so that repeated updates do not throw a running pulse back to
        // its beginning.
        if (animator.Enabled != isReady)
            animator.Play(ReadyState);
        animator.Enabled = _ChapterTwinkles.Active = isReady;
    }

    /// <returns>Whether the task was complete, and so has been claimed.</returns>
    public bool CheckOrClaimTask(int taskId, int side)
    {
        var task = TaskStanding.Of(taskId, side);
        if (!task.IsComplete)
            return false;

        Analytics.Progression(ProgressionStatus.Complete, "Task", taskId);
        // Read before the line moves on, because UpdateTasks may hide the card.
        Vector3 origin = LineOf(side).Object.Position;
        if (task.Config.reward == CurrencyIds.Gems)
        {
            Collect(CurrencyIds.Gems, GemClaim, origin);
            Wallet.GemsChange(task.Config.reward_gems, isDeduction: false, sendMsg: true);
        }
        else if (task.Config.reward == CurrencyIds.Coins)
        {
            Collect(CurrencyIds.Coins, CoinClaim, origin);
            Wallet.CoinsChange(task.Config.reward_coins, isDeduction: false, sendMsg: true);
        }
        _ParticleChapter.CollectItemAtPosition(ChapterItems, origin);

        // Must come before UpdateTasks, which draws whatever task the line then points to.
        if (side == LeftSide)
            TaskLine1++;
        else
            TaskLine2++;
        Play(Effects.CLAIM);
        UpdateTasks();
        Guidance.ShowIfDue();
        return true;
    }

    private void BindTasks()
    {
        UI.BindBtnEvent(_SingleTask1.Object.Get<Button>(), OnTask1Click);
        UI.BindBtnEvent(_SingleTask2.Object.Get<Button>(), OnTask2Click);
    }

    private SingleTask LineOf(int side) => side == LeftSide ? _SingleTask1 : _SingleTask2;

    private void OnTask1Click() => OnTaskClick(TaskLine1, LeftSide);

    private void OnTask2Click() => OnTaskClick(TaskLine2, RightSide);

    private void OnTaskClick(int taskId, int side)
    {
        // While the lock holds, the first test ends the click, so it neither claims nor opens the
        // window. CheckOrClaimTask does not test the lock itself.
        if (isTaskClaimable && !CheckOrClaimTask(taskId, side))
            ShowTask(taskId, side);
    }

    private static void ShowTask(int taskId, int side) =>
        UI.Show<TaskInfoView>(WindowID.TaskInfoView, UILayer.OVERLAY).UpdateView(taskId, side);

    // The items carry no share, because the grant itself refreshes the counter.
    private void Collect(int currencyId, (int Items, float LockSeconds) claim, Vector3 origin)
    {
        FlyToCounter(
            new CollectAtPosition
            {
                CurrencyId = currencyId,
                CollectNum = claim.Items,
                WorldPosition = origin,
            }
        );
        isTaskClaimable = false;
        StartRoutine(LateExec(claim.LockSeconds, () => isTaskClaimable = true));
    }
}
