/*
 * Checks the promotion windows of the shop: no ads, the booster pack with its wheel, the piggy
 * bank and the farm passes. Buy carries a purchase through with a chosen StoreAnswer, while
 * UseSlowStore returns the list of requests, which lets a test see what was asked for and answer
 * it later. The tests check that a failed purchase can be repeated, that a sale pays once, and
 * that owned goods send no further request.
 */
using Data.DBCollection;
using Quenbury.Data;
using Quenbury.Engine.Ui;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;

namespace Quenbury.Game.Tests;

public sealed class OfferTests : StoreTest
{
    /// <summary>
    /// Long enough for a spin to end and the store to be asked. The request itself comes 1 to 1.4 s
    /// earlier, between 9.35 and 9.75 s after the tap.
    /// </summary>
    private const double SpinSeconds = 10.75;

    [Theory]
    [InlineData(StoreAnswer.Cancelled)]
    [InlineData(StoreAnswer.Refused)]
    public void No_ads_can_be_tried_again_after_a_failure_and_is_sold_only_once(StoreAnswer failure)
    {
        var offer = Show<NoAdsPromotionView>();
        Buy(offer._BtnPurchase, failure);
        Assert.False(CommonDataCollection.NoAds);
        Buy(offer._BtnPurchase, StoreAnswer.Sold);
        Assert.True(CommonDataCollection.NoAds && offer.IsOpen);
        Assert.Equal(["Owned"], TextsOf(offer._Price));

        var requests = UseSlowStore();
        Tap(offer._Price);
        // The purchase is also called directly, past the window, and must still send no request
        // for goods already owned.
        Purchases.Buy(GoodsIds.NoAds);
        Assert.Empty(requests);
    }

    [Fact]
    public void The_wheel_spins_once_lands_on_the_pack_and_asks_the_store_by_itself()
    {
        var requests = UseSlowStore();
        var offer = Show<BoosterPackView>();
        Tap(offer._BtnAction, times: 2);
        Assert.InRange(Sim.RunUntil(() => requests.Count > 0), SpinSeconds - 1.4, SpinSeconds - 1);
        // Another full spin is waited out, so a second request caused by the double tap would show
        // up.
        Sim.Run(SpinSeconds);

        Assert.Equal(GoodsIds.BoosterPack, Assert.Single(requests).Product);
        Assert.Equal(["$3.99"], TextsOf(offer._Price));
        // The greatest Y is the prize at the top of the wheel, where it must stop on the pack.
        var topmost = offer._Wheel.FindAll<Image>().MaxBy(prize => prize.Node.Position.Y);
        Assert.Same(Sprites.Offer("booster_pack"), topmost!.Sprite);
    }

    [Fact]
    public void A_spin_that_is_walked_away_from_sells_nothing_and_is_offered_again()
    {
        var offer = Show<BoosterPackView>();
        Tap(offer._BtnAction);
        Tap(offer._BtnClose);
        // The spin would have ended by now, so a store sheet here would mean that it went on after
        // the window closed.
        Sim.Run(SpinSeconds);
        Assert.Null(Local.Store.Sheet);

        Assert.Equal(["Free Spin"], TextsOf(Show<BoosterPackView>()._Price));
        Tap(offer._BtnAction);
        Sim.Run(SpinSeconds);
        Assert.NotNull(Local.Store.Sheet);
    }

    [Theory]
    [InlineData(StoreAnswer.Cancelled)]
    [InlineData(StoreAnswer.Refused)]
    public void The_pack_can_be_bought_after_a_failure_and_never_again(StoreAnswer failure)
    {
        // The pack is opened without the wheel, so the button leads straight to the purchase.
        Player.OpenBoosterPack();
        var offer = Show<BoosterPackView>();
        Buy(offer._BtnAction, failure);
        Assert.False(Player.IsBoosterPackActive());
        Buy(offer._BtnAction, StoreAnswer.Sold);
        Assert.Equal((false, true), (offer.IsOpen, Ui.IsOpen(WindowID.TreasureBoxView)));

        // The sale has only opened the reveal; quitting pays all its cards at once and must leave
        // none owed.
        Sim.World.Quit();
        Assert.Equal((1000, 0), (Gems, Player.GetOwedBoosterRewards().Count));
        Assert.Equal(["Owned"], TextsOf(Show<BoosterPackView>()._Price));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_piggy_banks_gems_come_once_with_the_sale_whether_or_not_its_burst_is_watched(bool closesEarly)
    {
        CommonDataCollection.PiggyGems = 215;
        var bank = Show<PiggyBankView>();
        Buy(bank._BtnPurchase, StoreAnswer.Cancelled);
        Buy(bank._BtnPurchase, StoreAnswer.Refused);
        Assert.Equal(0, Gems);
        Buy(bank._BtnPurchase, StoreAnswer.Sold);
        // The gems are paid with the sale, while the label still reads 215 until the burst has
        // counted it down.
        Assert.Equal((215, "215"), (Gems, bank._GemsNumCurrent.Text));

        if (closesEarly)
        {
            Tap(bank._BtnClose);
            Show<PiggyBankView>();
        }
        Sim.Run(4);
        Assert.Equal((215, "0", 0f), (Gems, bank._GemsNumCurrent.Text, bank._PBGems.FillAmount));

        // An emptied bank has nothing to sell, so the tap must not bring up the store.
        Tap(bank._BtnPurchase);
        Assert.Null(Local.Store.Sheet);
    }

    [Fact]
    public void The_lit_pass_is_the_one_that_is_asked_for_after_a_tap_and_after_a_swipe()
    {
        var requests = UseSlowStore();
        var offer = Show<FarmPassPromotionView>();
        Expect([0, 1], "Start  $4.99", GoodsIds.LargePass);
        Tap(offer._BtnOptionSwitch[0]);
        Expect([1, 0], "Start  $1.99", GoodsIds.SmallPass);
        var middle = Simulation.CentreOf(offer._Scroll);
        // A drag of 600 to the left moves from the small pass back to the large one.
        Sim.Drag(middle + new Vector2(300, 0), middle - new Vector2(300, 0));
        Expect([0, 1], "Start  $4.99", GoodsIds.LargePass);

        void Expect(int[] lit, string price, string product)
        {
            Tap(offer._BtnStart);
            // The request is refused before the checks, so that it is not left open when the next
            // call taps Start again.
            requests[^1].Answer(false);
            Assert.Equal(lit, offer._BtnOptionSwitch.Select(option => option.State));
            Assert.Equal((price, product), (offer._Price._Label.Text, requests[^1].Product));
        }
    }
}
