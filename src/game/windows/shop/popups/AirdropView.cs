/*
 * Adds the airdrop's look and rewards to NeedlePopup, which gets its multipliers, label and ad
 * places from the overrides here. Opening fills in the coin amount and starts the needle.
 * SendReward then draws the chest with currMulti, applies the drone badge's bonus to some of the
 * rewards, reveals them and closes the window.
 */
using Data.Manager;
using Quenbury.Data;
using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>The chest that the supply drone brings, opened by a video and made larger by the needle.</summary>
public sealed class AirdropView : NeedlePopup
{
    // The prize that shows the chest's coins.
    private const int CoinPrize = 1;

    /// <summary>
    /// Used both for the gauge that is drawn and for the Multipliers override, so the zones the
    /// player sees match the values behind them.
    /// </summary>
    private static readonly int[] AirdropMultipliers = [1, 2, 3, 2, 1];

    public UiNode _Prizes = null!;

    protected override int[] Multipliers => AirdropMultipliers;
    protected override string NeedleFormat => "CHEST X{0}";
    protected override string VideoPlace => AdUnitID.Video_Airdrop;
    protected override string InterPlace => AdUnitID.Inter_Airdrop;

    public static SceneObject Layout()
    {
        var view = new AirdropView();
        return Frame(
            view,
            Ribbon("Airdrop", tone: Palette.Blue),
            height: 1600,
            hasNoAdsLink: true,
            ShiningTray(400)
                .At(Place.TopBand(0, 420))
                .Holding(
                    Icon(Sprites.Reward("box_silver"), 320).At(Place.Bottom(24, 320, 320)),
                    Icon(Sprites.Menu("icon_truck"), 120).At(Place.TopLeft(30, 24, 120, 120))
                ),
            Body("A drone dropped a chest! Watch a video to open it.", fit: TextFit.Wrap)
                .At(Place.TopBand(432, 96, 12, 12)),
            OfferKit
                .Prizes(
                    (Sprites.Menu("icon_managers"), "+1 Lv"),
                    (Sprites.Coin, ""),
                    (Sprites.Gem, "x2"),
                    (Sprites.Battery, "x3")
                )
                .At(Place.TopBand(540, 228))
                .Into(out view._Prizes),
            Gauge(view, AirdropMultipliers, Place.Bottom(232, Needle.Width, Needle.Height))
        );
    }

    public override void OnWindowOpen()
    {
        UpdateView();
        base.OnWindowOpen();
    }

    public void UpdateView()
    {
        // Finds the coin amount by position: each prize card holds one amount label, so label 1
        // belongs to the second card. Reordering the cards, or giving one a further label, would
        // put the coins in the wrong place. The figure is the one for a multiplier of 1.
        _Prizes.FindAll<Label>().ElementAt(CoinPrize).Text = $"x{Player.AirdropCoins(1)}";
        StartNeedle();
    }

    protected override void SendReward()
    {
        allowOpen = false;
        float badge = BadgeDataManager.Instance.GetBadgeMulti(BadgeDataManager.BADGE_DRONE_EARNINGS);
        // The needle's multiplier goes into the draw itself, and the badge's factor is applied to
        // each drawn reward afterwards.
        Rewards.Reveal(Player.RandomGetAirdropBox(currMulti).Select(reward => Scaled(reward, badge)));
        CloseWindow();
    }

    /// <summary>
    /// Coins are held as a BigNumber and are scaled there, with a missing amount counting as zero:
    /// 200 coins at a factor of 1.5 become 300. The other three kinds scale their count, and the
    /// rest, batteries among them, pass through unchanged. The with expression makes a copy and
    /// leaves the drawn reward as it was.
    /// </summary>
    private static TreasureBoxData Scaled(TreasureBoxData reward, float by) =>
        reward.RewardType switch
        {
            RewardTypes.ManagerLevels or RewardTypes.Gems or RewardTypes.Keys => reward.WithCountTimes(by),
            RewardTypes.Coins => reward with { RewardNumBN = (reward.RewardNumBN ?? BigNumber.Zero) * by },
            _ => reward,
        };
}
