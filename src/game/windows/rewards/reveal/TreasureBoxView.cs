using System.Diagnostics.CodeAnalysis;
using Data.Manager;
using Quenbury.Engine.Input;

namespace Quenbury.Game.Windows;

/// <summary>
/// Reveals rewards one by one, the newest first, and closes when none is left. It grants nothing itself: each reward
/// goes to the callback of the batch that it came with. Most windows need only <see cref="Rewards.Reveal"/>.
/// </summary>
public sealed partial class TreasureBoxView : GameView
{
    private readonly Stack<Prize> rewardsData = new();
    private readonly List<Batch> playing = [];
    private Batch newest = new();

    /// <summary>The reward in the open box, until it has been granted.</summary>
    private Prize? nxtReward;
    private bool rewardEntered;

    /// <summary>The card has risen, and a tap sends it away.</summary>
    public bool IsCardUp => rewardEntered;

    /// <summary>Starts a batch without callbacks. A batch that is being revealed keeps its own.</summary>
    public TreasureBoxView Clear()
    {
        newest = new Batch();
        return this;
    }

    public TreasureBoxView WithReward(TreasureBoxData reward)
    {
        rewardsData.Push(new Prize(reward, newest));
        return this;
    }

    public TreasureBoxView WithRewards(IEnumerable<TreasureBoxData> rewards)
    {
        foreach (var reward in rewards)
            WithReward(reward);
        return this;
    }

    /// <param name="onInterval">Runs once for each reward of the batch, when its card is up, with the reward shown.</param>
    public TreasureBoxView OnInterval(Action<TreasureBoxData>? onInterval)
    {
        newest.OnInterval = onInterval is null ? null : (_, shown) => onInterval(shown);
        return this;
    }

    /// <param name="onInterval">
    /// Runs once for each reward of the batch, when its card is up, with the reward as it was handed over and as its
    /// card shows it: levels that no longer fit their manager are shown, and are to be granted, as gems.
    /// </param>
    public TreasureBoxView OnInterval(Action<TreasureBoxData, TreasureBoxData> onInterval)
    {
        newest.OnInterval = onInterval;
        return this;
    }

    /// <param name="onComplete">Runs after the window has closed.</param>
    public TreasureBoxView OnComplete(Action? onComplete)
    {
        newest.OnComplete = onComplete;
        return this;
    }

    public void Play()
    {
        playing.Add(newest);
        ShowWaitingCount();
        if (playing.Count == 1)
            RenderNextReward();
    }

    public override void OnWindowOpen()
    {
        World.Input.FingerTap += OnTap;
        _BGParticle.Object.Active = true;
    }

    public override void OnWindowClose()
    {
        World.Input.FingerTap -= OnTap;
        _BGParticle.Object.Active = false;
        StopCard();
        HideTreasure();
    }

    /// <summary>Grants the rest without showing it.</summary>
    internal void SkipToEnd()
    {
        do Grant();
        while (TryTakeNext(out nxtReward));
        Finish();
    }

    protected override void OnCreate() => World.Quitting += Rewards.GrantAllWaiting;

    private void RenderNextReward()
    {
        if (TryTakeNext(out nxtReward))
            Present(nxtReward.Shown);
        else
            Finish();
    }

    private bool TryTakeNext([NotNullWhen(true)] out Prize? prize)
    {
        if (!rewardsData.TryPop(out prize))
            return false;
        prize = prize with { Shown = PlayerDataManager.Instance.FitToTopLevel(prize.Reward) };
        return true;
    }

    private void Grant()
    {
        (var prize, nxtReward) = (nxtReward, null);
        prize?.Batch.OnInterval?.Invoke(prize.Reward, prize.Shown);
    }

    private void OnTap(Finger finger)
    {
        if (rewardEntered)
            RewardExit();
    }

    private void Finish()
    {
        Batch[] finished = [.. playing];
        playing.Clear();
        CloseWindow();
        foreach (var batch in finished)
            batch.OnComplete?.Invoke();
    }

    /// <param name="Reward">As it was handed over.</param>
    private sealed record Prize(TreasureBoxData Reward, Batch Batch)
    {
        /// <summary>As its card shows it, and as it is granted.</summary>
        public TreasureBoxData Shown { get; init; } = Reward;
    }

    private sealed class Batch
    {
        public Action<TreasureBoxData, TreasureBoxData>? OnInterval { get; set; }
        public Action? OnComplete { get; set; }
    }
}
