using Data.Manager;
using Messages;
using Modules.MessageBus;
using Runtime;

namespace Quenbury.Game.Windows;

/// <summary>How windows hand out rewards. Each lands exactly once, even if the game quits before it has been seen.</summary>
public static class Rewards
{
    private static UIManager UI => UIManager.Instance;

    /// <summary>Opens a box for each reward, the last one first, and grants the reward when its card is up.</summary>
    /// <param name="onComplete">Runs once the reveal has closed, and may hand out more.</param>
    public static void Reveal(IEnumerable<TreasureBoxData> rewards, Action? onComplete = null) =>
        UI.ShowTreasureBox()
            .WithRewards(rewards)
            .OnInterval(PlayerDataManager.Instance.GrantReward)
            .OnComplete(onComplete)
            .Play();

    /// <summary>Sends a few icons from a granting window's button to the home window's counter, with a chime.</summary>
    public static void FlyHome(int currencyId, ISceneMember from)
    {
        const int FlyingItems = 5;
        SoundManager.Instance.PlayEffect(Effects.CLAIM);
        MessageBus.Instance.Publish(
            new CollectAtPosition
            {
                CurrencyId = currencyId,
                WorldPosition = from.Object.Position,
                CollectNum = FlyingItems,
            }
        );
    }

    /// <summary>Grants all that waits in the two reward windows, and all that their callbacks go on to hand out.</summary>
    internal static void GrantAllWaiting()
    {
        while (true)
        {
            if (UI.GetOpenedWindowComponent<TreasureBoxView>(WindowID.TreasureBoxView) is { } reveal)
                reveal.SkipToEnd();
            else if (UI.GetOpenedWindowComponent<SingleRewardView>(WindowID.SingleRewardView) is { } popup)
                popup.OnClaimBtnClick();
            else
                return;
        }
    }
}
