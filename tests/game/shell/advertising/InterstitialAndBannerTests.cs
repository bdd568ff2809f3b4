/*
 * Checks when interstitials and the banner appear, and how the banner changes the picture's place
 * on the screen. The install date is set in the constructor, before any test starts the services;
 * tests then ask for advertisements and read the outcome from the local advertising service and
 * the event journal.
 */
using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;
using Quenbury.Engine.Rendering;
using Quenbury.Game.Shell;
using Quenbury.StandIns;

namespace Quenbury.Game.Tests;

public sealed class InterstitialAndBannerTests : ServicesTest
{
    public InterstitialAndBannerTests() => InstalledDaysAgo(2);

    [Fact]
    public void A_window_closes_behind_an_interstitial_on_its_turn_and_the_card_can_be_closed_at_once()
    {
        StartServices();
        RegisterWindow("Popup");
        List<bool> shown = [];
        for (int i = 0; i < 3; i++)
        {
            Ui.OpenWindow("Popup", UILayer.OVERLAY_UPPER);
            Ads.CloseBehindInterstitial("Popup", AdUnitID.Inter_VIP);
            Assert.False(Ui.IsOpen("Popup"));
            shown.Add(Local.Advertising.Card is not null);
            // The card is closed before the next round, so a card found there belongs to that
            // round.
            if (Local.Advertising.Card is { } card)
                TapOnSheet(card.CloseButton);
        }

        // Every second request is skipped: the first and third rounds show a card, which also
        // gives the two journal entries counted below.
        Assert.Equal([true, false, true], shown);
        Assert.Equal((2, 2), (CommonDataCollection.UserValue, Events.Count(it => it.EndsWith("Inter:Inter_VIP"))));
    }

    [Fact]
    public void A_pass_ends_the_banner_and_the_interstitials()
    {
        StartServices();
        Assert.True(Local.Advertising.IsBannerShown);

        IAPDataManager.Instance.IAPItemsChanged(GoodsIds.SmallPass);
        MaxAdsManager.Instance.InterstitialAdsMax.ShowAds(AdUnitID.Inter_Marketing);
        MaxAdsManager.Instance.BannerAdsMax.ShowBanner();

        Assert.Equal((false, null), (Local.Advertising.IsBannerShown, Local.Advertising.Card));
        // An identity transform means that no room is kept for a banner any more.
        Assert.Equal(Matrix3x2.Identity, Sim.World.Ui.ScreenToPicture);
    }

    [Fact]
    public void The_whole_screen_is_drawn_clear_of_the_banner_and_the_pointer_follows()
    {
        var marker = Color.Rgb(0x123456);
        Shown(Kit.Fill(marker));
        StartServices();
        var frame = new Frame(Sim.World);
        frame.Refill();

        // The marker colour finds the fill that covers the picture; quads later in the list are
        // drawn over it.
        int index = frame.Quads.FindIndex(quad => quad.Color == marker);
        var screen = frame.Quads[index].Corners.Bounds;
        // Two units narrower on each side, so that quads merely touching the edge do not count as
        // overlapping.
        var inside = Rect.Around(screen.Center, screen.Size - new Vector2(4));
        Assert.NotEmpty(frame.Quads[(index + 1)..]);
        Assert.All(frame.Quads[(index + 1)..], quad => Assert.True(quad.Corners.Bounds.Intersect(inside).IsEmpty));
        Assert.Equal(0, Sim.World.Ui.PictureToScreen(screen.Min).Length(), 0.01);
    }

    [Fact]
    public void Every_tip_has_its_picture() => Assert.All(FarmTips.All, tip => Assert.NotNull(tip.Icon));
}
