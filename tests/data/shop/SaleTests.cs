/*
 * Checks what a completed purchase unlocks, what it reports to the surroundings and how long a
 * pass lasts. Each sale goes through IAPItemsChanged, and its effects are read from the ownership
 * flags, the Witness calls and the change event.
 */
namespace Quenbury.Data.Tests;

public sealed class SaleTests : FarmTest
{
    private const int Day = 86400;

    /// <summary>
    /// The owned text names the one flag that may be set, and an empty text means none of the
    /// three. Goods 402 only adds player value, without a report.
    /// </summary>
    [Theory]
    [InlineData("201", "no ads", "HideBanner() ReportSale(USD, 999, 201) ")]
    [InlineData("202", "pack", "HideBanner() ReportSale(USD, 399, 202) ")]
    [InlineData("203", "pass", "PassGranted() HideBanner() ReportSale(USD, 199, 203) ")]
    [InlineData("204", "pass", "PassGranted() HideBanner() ReportSale(USD, 499, 204) ")]
    [InlineData("205", "", "HideBanner() ReportSale(USD, 99, 205) ")]
    [InlineData("402", "", "")]
    public void A_sale_grants_its_own_item_and_is_reported(string goodsId, string owned, string reports)
    {
        var calls = Witness.BindAll();
        var changes = Listen<IAPItemChange>();

        IAPDataManager.Instance.IAPItemsChanged(goodsId);

        Assert.Equal(
            (owned == "no ads", owned == "pack", owned == "pass"),
            (NoAds, Player.IsBoosterPackActive(), Subscription)
        );
        // Each expected text ends with a space, so the last call can be appended directly, even
        // when the text is empty.
        Assert.Equal(reports + "AddPlayerValue(50)", string.Join(' ', calls));
        Assert.Equal(goodsId, Assert.Single(changes).GoodsId);
    }

    [Fact]
    public void A_pass_ends_seven_days_after_its_last_sale()
    {
        IAPDataManager.Instance.IAPItemsChanged(GoodsIds.SmallPass);
        Pass(2 * Day);
        IAPDataManager.Instance.IAPItemsChanged(GoodsIds.LargePass);

        // The seven days run from the second sale, not from the first, and aren't added to what
        // was left of it.
        Pass(7 * Day - 1);
        Assert.Equal((true, "204"), (Subscription, Player.GetSubscriptionId()));
        Pass(1);
        // The pass is over, but the player stays free of interstitials.
        Assert.Equal((false, true), (Subscription, NoInterAds));
    }
}
