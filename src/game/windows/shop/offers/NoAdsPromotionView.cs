/*
 * Lays out and runs a window with one product and one button. StoreButton.Show does the work of
 * telling whether the product is owned, so the window calls it on opening and again after a
 * purchase and keeps no such state itself. The twinkles run only between opening and closing.
 */
using Quenbury.Data;
using Quenbury.Engine.Particles;
using static Quenbury.Game.Shell.Kit;
using static Quenbury.Game.Windows.OfferKit;

namespace Quenbury.Game.Windows;

/// <summary>Sells an end to all advertising.</summary>
public sealed class NoAdsPromotionView : GameView
{
    public Button _BtnClose = null!;
    public Button _BtnPurchase = null!;
    public StoreButton _Price = null!;
    public ParticleSystem _StarParticle = null!;

    public static SceneObject Layout()
    {
        var view = new NoAdsPromotionView();
        // The content is evaluated before Popup is called, so the out arguments have filled the
        // view's buttons, price and particles by then.
        return Popup(
            view,
            OfferDialog(
                "No Ads",
                height: 1260,
                out view._BtnClose,
                Picture("no_ads", 504).Holding(Twinkles(720, 420).Into(out view._StarParticle)),
                Column()
                    .At(Place.Top(528, PictureWidth, 330))
                    .Holding(
                        Perk(Sprites.Video, "Video rewards without the video"),
                        Perk(Sprites.Menu("icon_no_ads"), "No pop-up ads between windows"),
                        Perk(Sprites.Menu("icon_map"), "No banner under your island")
                    ),
                Caption("Pay once, keep it for good").At(Place.BottomBand(162, 48)),
                StoreButton.Layout(out view._BtnPurchase).Into(out view._Price)
            )
        );
    }

    public override void OnWindowOpen()
    {
        _StarParticle.Play();
        // Asked again at each opening, because ownership may have changed since the last one.
        UpdatePrice();
    }

    public override void OnWindowClose() => _StarParticle.Stop();

    protected override void OnCreate()
    {
        // Buying leaves the window open: UpdatePrice runs as the purchase callback and swaps the
        // button for the "Owned" plate.
        UI.BindBtnEvent(_BtnPurchase, () => Purchases.Buy(GoodsIds.NoAds, UpdatePrice));
        // Closing goes through Ads with this window's Id instead of a direct CloseWindow, as in
        // the farm pass offer.
        UI.BindBtnEvent(_BtnClose, () => Ads.CloseBehindInterstitial(Id, AdUnitID.Inter_NoAdsPromotion));
    }

    private void UpdatePrice() => _Price.Show(GoodsIds.NoAds);
}
