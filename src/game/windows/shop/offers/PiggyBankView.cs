/*
 * Shows the saved gems as a figure, a bar and a line of advice, and sells them through a purchase
 * that ends in an animation. The order is: buy, claim the gems, play the burst, and only at the
 * pig's breaking event refresh the figures. isAnimPlaying covers the stretch between claim and
 * break and blocks further purchases. Opening the window resets the pig, the particles and that
 * flag, so a burst that was interrupted leaves nothing behind.
 */
using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;
using Quenbury.Engine.Particles;
using Runtime;
using static Quenbury.Game.Shell.Kit;
using static Quenbury.Game.Windows.OfferKit;

namespace Quenbury.Game.Windows;

/// <summary>Shows the gems that the piggy bank has saved, and sells them.</summary>
public sealed class PiggyBankView : GameView
{
    public Button _BtnClose = null!;
    public Button _BtnPurchase = null!;
    public StoreButton _Price = null!;
    public GreyableItem _Unavailable = null!;
    public AnimatorExt _PiggyAC = null!;
    public ProgressBar _PBGems = null!;
    public Label _GemsNumMax = null!;
    public Label _GemsNumCurrent = null!;
    public Label _Advice = null!;
    public ParticleSystem _StarParticle = null!;
    public ParticleSystem _GemsParticle = null!;

    /// <summary>
    /// True from a completed purchase until the pig breaks, not until the clip ends.
    /// </summary>
    private bool isAnimPlaying;

    public static SceneObject Layout()
    {
        var view = new PiggyBankView();
        var window = Popup(
            view,
            OfferDialog(
                "Piggy Bank",
                height: 1260,
                out view._BtnClose,
                Picture("piggy_meadow", 600)
                    .Holding(
                        Twinkles(720, 480).Into(out view._StarParticle),
                        Piggy.Layout().At(Place.Bottom(48, Piggy.Width, Piggy.Height)).Into(out view._PiggyAC)
                    ),
                IconText(
                        Icon(Sprites.Gem, 84),
                        Body("", TextSize.Title, Palette.Purple.Dark, fit: TextFit.OwnWidth)
                            .Into(out view._GemsNumCurrent)
                    )
                    .At(Place.TopBand(618, 90)),
                Bar(Palette.Purple).At(Place.TopBand(720, 60, 24, 132)).Into(out view._PBGems),
                Body("").At(Place.TopRight(18, 720, 108, 60)).Into(out view._GemsNumMax),
                Body("", color: Palette.Wood.Dark, fit: TextFit.Wrap)
                    .At(Place.TopBand(804, 132, 36, 36))
                    .Into(out view._Advice),
                StoreButton.Layout(out view._BtnPurchase).Into(out view._Price),
                Piggy.Spill().At(Place.Top(360, 0, 0)).Into(out view._GemsParticle)
            )
        );
        // Has to wait until the tree is built, since _BtnPurchase is null before that.
        view._Unavailable = GreyableItem.Over(view._BtnPurchase);
        return window;
    }

    public override void OnWindowOpen()
    {
        // Closing the window mid-burst can leave this true if the event never came, and then no
        // tap would start a purchase.
        isAnimPlaying = false;
        _PiggyAC.Animator.Play(Piggy.Idle);
        // Removes gems still in flight from an earlier burst.
        _GemsParticle.Clear();
        _StarParticle.Play();
        UpdateUI();
    }

    public override void OnWindowClose() => _StarParticle.Stop();

    public void UpdateUI()
    {
        // A constant, because the pattern "< Most" below accepts nothing else.
        const int Most = CurrencyDataManager.MostPiggyGems;
        int saved = CommonDataCollection.PiggyGems;
        (_GemsNumMax.Text, _GemsNumCurrent.Text) = ($"{Most}", $"{saved}");
        // The cast comes before the division: with whole numbers a half-full bank would give 0
        // instead of 0.5.
        _PBGems.FillAmount = (float)saved / Most;
        // Zero is caught first, and the last arm takes a count at or above Most, so an overfull
        // bank also reads as full.
        _Advice.Text = saved switch
        {
            0 => "The bank is empty. It fills up with extra gems whenever you earn some.",
            < Most => "Every gem you earn puts five more in the bank. Break it to take them!",
            _ => "The bank is full! Break it to take the gems and start saving again.",
        };
        _Price.Show(GoodsIds.PiggyBank, "Break it  {0}");
        // Only greys the button; OnPurchaseBtnClick checks the count for itself.
        _Unavailable.IsGrey = saved == 0;
    }

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnClose, CloseWindow);
        UI.BindBtnEvent(_BtnPurchase, OnPurchaseBtnClick);
        // The event's arguments are ignored, which works while the burst clip raises a single
        // event. Another one would run OnBurst twice.
        _PiggyAC.OnAnimEventTriggered += (_, _) => OnBurst();
    }

    private void OnPurchaseBtnClick()
    {
        if (!isAnimPlaying && CommonDataCollection.PiggyGems > 0)
            Purchases.Buy(GoodsIds.PiggyBank, OnBought);
    }

    // The gems are the player's from here; the window only shows the old figure until the pig has burst.
    private void OnBought()
    {
        Wallet.ClaimPiggyGems();
        // Set before the burst starts, so OnBurst finds it raised and lowers it about 0.9 seconds
        // later.
        isAnimPlaying = true;
        Play(Effects.PIGGY_CLAIM);
        _PiggyAC.Animator.Play(Piggy.Burst);
    }

    private void OnBurst()
    {
        isAnimPlaying = false;
        Play(Effects.COIN);
        _GemsParticle.Restart();
        // The first refresh since the claim: the figure, bar and advice change as the gems fly
        // out.
        UpdateUI();
    }
}
