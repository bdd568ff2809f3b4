/*
 * Pays the coins earned while the player was away, plainly or with a multiplier. OnWindowOpen
 * fetches the coins and the duration, and InitView then fills the labels and starts the needle. A
 * plain claim sets the multiplier to 1 and calls SendReward, which adds the pass bonus, restarts
 * the count of time away and closes the window, after a pass holder's daily box if one is due. The
 * needle's state, with currMulti, allowTouch and allowOpen, is inherited from NeedlePopup.
 */
using Data.DBCollection;
using Data.Manager;
using Modules.Utilities;
using Quenbury.Data;
using Quenbury.Engine.Particles;
using Runtime;
using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>Pays for the time away, once: plainly, or multiplied by a video. A pass holder gets more.</summary>
public sealed class OfflineView : NeedlePopup
{
    private static readonly int[] OfflineMultipliers = [2, 3, 5, 3, 2];

    public Button _BtnClaim = null!;
    public Button _BtnActivate = null!;
    public Label _RewardNum = null!;
    public Label _RewardHint = null!;
    public Label _MaxDurationHint = null!;
    public ParticleSystem _ParticleCash = null!;

    /// <summary>
    /// Taken once on opening, so the payment starts from the same number that the label shows,
    /// however long the window stays open.
    /// </summary>
    private BigNumber rewardNum = BigNumber.Zero;
    private long rewardDuration;

    protected override int[] Multipliers => OfflineMultipliers;
    protected override string NeedleFormat => "GET X{0}";
    protected override string VideoPlace => AdUnitID.Video_Offline;
    protected override string InterPlace => "";

    public static SceneObject Layout()
    {
        var view = new OfflineView();
        return Popup(
            view,
            Dialog(
                    Ribbon("Welcome Back!", width: 640, tone: Palette.Green),
                    out view._BtnClose,
                    ShiningTray(420)
                        .At(Place.TopBand(0, 456))
                        .Holding(
                            Icon(Sprites.Shop("cash_barn"), 300).At(Place.Top(18, 300, 300)),
                            Plate(Sprites.Coin, out view._RewardNum).At(Place.Bottom(30, 480, 108)),
                            Kit.StarBurst().At(Place.Center(0, 0)).Into(out view._ParticleCash)
                        ),
                    Body("").At(Place.TopBand(468, 52, 12, 12)).Into(out view._RewardHint),
                    Caption("").At(Place.TopBand(522, 44, 12, 12)).Into(out view._MaxDurationHint),
                    Gauge(view, OfflineMultipliers, Place.Bottom(312, Needle.Width, Needle.Height)),
                    Button(Palette.Green, "Claim").At(Place.BottomLeft(12, 162, 312, 132)).Into(out view._BtnClaim),
                    Button(
                            Palette.Gold,
                            IconText(
                                Icon(Sprites.Video, 72).Into(out view._BtnVideoIcon),
                                Title("", TextSize.Large, Palette.Gold, fit: TextFit.OwnWidth)
                                    .Into(out view._BtnVideoText)
                            )
                        )
                        .At(Place.BottomRight(12, 162, 480, 132))
                        .Into(out view._BtnVideo),
                    Link(Sprites.Menu("icon_pass"), "Earn more with the pass")
                        .At(Place.BottomLeft(0, 30, 420, 84))
                        .Into(out view._BtnActivate),
                    Link(Sprites.Menu("icon_no_ads"), "No more ads")
                        .At(Place.BottomRight(0, 30, 360, 84))
                        .Into(out view._BtnNoAds)
                )
                .At(Place.Center(960, 1480).Moved(down: 36))
        );

        // Shared by the two links at the foot of the dialog, so that they keep one look.
        static Button Link(Sprite? icon, string text) =>
            IconText(Icon(icon, 60), Body(text, TextSize.Small, Palette.Purple.Dark, fit: TextFit.OwnWidth)).AsButton();
    }

    public override void OnWindowOpen()
    {
        rewardNum = Player.GetOfflineCoins();
        rewardDuration = Player.GetOfflineDuration();
        // Clears a multiplier left from an earlier claim, should the same view be opened again.
        currMulti = 1;
        base.OnWindowOpen();
        InitView();
    }

    public void InitView()
    {
        _MaxDurationHint.Text = $"MAX: {TimeUtils.FormatDurationHM(Player.GetMaxOfflineDuration())}";
        StartNeedle();
        _BtnVideoIcon.Object.Active = !CommonDataCollection.NoAds && !allowOpen;
        _RewardNum.Text = $"x{rewardNum}";
        _RewardHint.Text = $"You were away for {TimeUtils.FormatDurationHMS(rewardDuration, withUnit: true)}";
    }

    public void OnClaimBtnClick()
    {
        if (!allowTouch)
            return;
        // Shut before the payment, so that a second tap stops at the check above and the absence
        // is not paid twice. The multiplier of 1 drops anything that the needle may have chosen.
        allowTouch = false;
        currMulti = 1;
        SendReward();
    }

    public override void OnCloseBtnClick() => UI.CloseWindow(Id, forceClear: true);

    public override void OnNoAdsBtnClick()
    {
        if (!CommonDataCollection.NoAds)
            UI.OpenWindow(WindowID.NoAdsPromotionView, UILayer.OVERLAY_UPPER);
    }

    protected override void SendReward()
    {
        var (box, bonus) = PassBonus();
        _ParticleCash.Restart();
        Play(Effects.COIN);
        // The label shows only the first factor. With 1000 coins, a multiplier of 5 and the small
        // pass, the payment is 1000 * 5 * 1.1 = 5500; without a pass the last factor is 1.
        Wallet.CoinsChange(rewardNum * currMulti * bonus, isDeduction: false, sendMsg: true);
        // The absence is paid: a game that is killed now must not offer it again at the next start.
        CommonDataCollection.OfflineTimestamp = TimeUtils.GetCurrentUTCSeconds();
        // The coin bonus counts for each payment, but the box is given once a day. Its claim time
        // is saved before the reveal, so leaving during the reveal does not make it due again.
        if (box is not null && TimeUtils.IsBeforeToday(Player.GetSubscriptionTS()))
        {
            Player.SetSubscriptionLastClaimedTS(TimeUtils.GetCurrentUTCSeconds());
            // The window waits for the end of the reveal and is closed by the callback, hence the
            // return before the plain close below.
            Rewards.Reveal(box, onComplete: () => UI.CloseWindow(Id, forceClear: true));
            return;
        }
        UI.CloseWindow(Id, forceClear: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Only the buttons declared in this class are bound here; the base call comes first for
        // the inherited part.
        UI.BindBtnEvent(_BtnClaim, OnClaimBtnClick);
        UI.BindBtnEvent(_BtnActivate, OnActivateBtnClick);
    }

    /// <summary>
    /// A null box means that no pass is active, and SendReward then skips the reveal. The bonus is
    /// a factor, so 1 leaves the payment as it is and 1.2 adds a fifth.
    /// </summary>
    private static (List<TreasureBoxData>? Box, double Bonus) PassBonus()
    {
        if (!CommonDataCollection.Subscription || Player.GetSubscriptionId() is not { Length: > 0 } pass)
            return (null, 1);
        return pass switch
        {
            GoodsIds.SmallPass => (Player.RandomGetSubscriptionBox(1, 1, 3, 100), 1.1),
            GoodsIds.LargePass => (Player.RandomGetSubscriptionBox(2, 2, 10, 120), 1.2),
            _ => ([], 1),
        };
    }

    /// <summary>
    /// Does nothing for a player whose pass is already active.
    /// </summary>
    private static void OnActivateBtnClick()
    {
        if (!CommonDataCollection.Subscription)
            UI.OpenWindow(WindowID.FarmPassPromotionView, UILayer.OVERLAY_UPPER);
    }
}
