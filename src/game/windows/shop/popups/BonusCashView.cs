/*
 * Offers coins worth a sixth of a minute's farm profit, times the multiplier at which a needle is
 * halted. Layout builds the scene and fills the fields that the other methods use, so it has to
 * run before them. Opening fixes the amount and starts the needle. The base classes then run the
 * button, halting the needle as the video starts, and SendReward pays on the tap after a watched
 * video.
 */
using Quenbury.Engine.Particles;
using Runtime;
using static Quenbury.Game.Shell.Kit;

namespace Quenbury.Game.Windows;

/// <summary>Coins for a video, for a player who could not pay for something.</summary>
public sealed class BonusCashView : NeedlePopup
{
    /// <summary>
    /// Stands in for a lower profit: at 60 a minute the gift is still 100 / 6, about 16.7 coins
    /// before the multiplier.
    /// </summary>
    private const double LeastProfitPerMin = 100;
    private const double ShareOfAMinute = 1.0 / 6;

    /// <summary>
    /// Both the gauge's labels and the payout index this one array, so the number under the needle
    /// is the number paid.
    /// </summary>
    private static readonly int[] CashMultipliers = [2, 3, 5, 3, 2];

    public Label _RewardNum = null!;
    public ParticleSystem _CashParticle = null!;

    private BigNumber coinsReward = BigNumber.Zero;

    protected override int[] Multipliers => CashMultipliers;
    protected override string NeedleFormat => "GET X{0}";
    protected override string VideoPlace => AdUnitID.Video_BonusCash;
    protected override string InterPlace => AdUnitID.Inter_BonusCash;
    protected override bool OffersNoAdsWhenOwned => true;

    public static SceneObject Layout()
    {
        var view = new BonusCashView();
        return Frame(
            view,
            Ribbon("Bonus Cash", tone: Palette.Green),
            height: 1420,
            hasNoAdsLink: true,
            ShiningTray(420)
                .At(Place.TopBand(0, 456))
                .Holding(
                    Icon(Sprites.Shop("cash_barrow"), 300).At(Place.Top(24, 300, 300)),
                    Plate(Sprites.Coin, out view._RewardNum).At(Place.Bottom(30, 480, 108)),
                    Emitter(CoinBurst()).At(Place.Center(0, 0)).Into(out view._CashParticle)
                ),
            Body("Short of cash? Take some to spend right away.", fit: TextFit.Wrap).At(Place.TopBand(468, 96, 12, 12)),
            Gauge(view, CashMultipliers, Place.Bottom(232, Needle.Width, Needle.Height))
        );
    }

    public override void OnWindowOpen()
    {
        var profit = Buildings.TotalProfitPerMin;
        var least = new BigNumber(LeastProfitPerMin);
        coinsReward = (profit < least ? least : profit) * ShareOfAMinute;
        // The reset writes "Free" on the button, so it comes before the needle starts and its
        // listener replaces that text.
        base.OnWindowOpen();
        UpdateView();
    }

    public void UpdateView()
    {
        _RewardNum.Text = coinsReward.ToString();
        StartNeedle();
    }

    protected override void SendReward()
    {
        allowOpen = false;
        _CashParticle.Restart();
        Play(Effects.COIN);
        // The sign showed the amount before the multiplier: 600 on it with the needle halted at X5
        // pays 3000.
        Wallet.CoinsChange(coinsReward * currMulti, isDeduction: false, sendMsg: true);
        CloseWindow();
    }

    private static ParticleEffect CoinBurst() =>
        new()
        {
            Sprites = [Sprites.Coin!],
            Burst = 24,
            Spread = 360,
            Speed = (400, 900),
            Gravity = new Vector3(0, -1400, 0),
            Life = (0.6f, 1.1f),
            Size = (48, 72),
            Spin = 360,
        };
}
