/*
 * Tests the marketing tab of the office, which the constructor opens for each case. A test selects
 * a campaign by its button and launches it with the action button; 0 and 1 are paid for with an
 * advertisement, 2 with gems.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Messages;
using Modules.Patterns;
using Quenbury.Data;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

public sealed class OfficeTests : WindowTest
{
    private readonly OfficeView view;

    public OfficeTests() => view = Open<OfficeView>(Office, OfficeView.MarketingTab);

    [Fact]
    public void A_campaign_for_gems_needs_them_and_adds_ten_minutes_a_launch_up_to_an_hour()
    {
        // One gem short of the price of 50.
        CommonDataCollection.Gems = 49;
        Tap(view._CampaignBtnGroup[2]);
        Tap(view._BtnMarketingAction);
        Assert.Equal((ToastID.NO_GEMS, "Inactive"), (ToastText, view._MarketingTime.Text));
        Sim.Run(3);

        CommonDataCollection.Gems = 400;
        Tap(view._BtnMarketingAction, times: 7);
        Assert.Equal("Sorry, you have reached the maximum number of media campaigns.", ToastText);
        // Six launches cost 6 * 50 = 300 of the 400 gems and fill the hour; the seventh is refused
        // and costs nothing. The clock has run since, so it shows 59 minutes.
        Assert.Equal(100, CommonDataCollection.Gems);
        Assert.Superset(
            new HashSet<string> { "Order Speed: +60%", "Marketing at TV...", "0h 59m" },
            TextsOf(view).ToHashSet()
        );
    }

    [Theory]
    [InlineData(0, "design AdUnit_Inter:Inter_Marketing")]
    [InlineData(1, "design AdUnit_Video:Video_Marketing")]
    public void A_campaign_for_an_advertisement_starts_with_it_and_keeps_the_others_out(
        int campaign,
        string advertisement
    )
    {
        Tap(view._CampaignBtnGroup[campaign]);
        Tap(view._BtnMarketingAction);
        Assert.Contains(advertisement, Events);
        Assert.Equal((true, campaign), (Player.IsMarketingActive(), Player.GetMarketingBuff()));

        Sim.Run(4);
        // The interstitial waits for its close button, while the video needs no tap after these
        // seconds.
        if (campaign == 0)
            Tap(Local.Advertising.Card!.CloseButton);
        // 1 - campaign picks the other advertisement campaign: 1 for 0, and 0 for 1.
        Tap(view._CampaignBtnGroup[1 - campaign]);
        Tap(view._BtnMarketingAction);
        Assert.Equal("You are only allowed to launch the same campaign before it's over.", ToastText);
    }
}
