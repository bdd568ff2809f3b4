/*
 * Follows a purchase from Purchases.Buy through the local store's confirmation sheet to the
 * callback that grants the goods. The outcome is read from the callback's notes, the logged
 * events, the toast and CommonDataCollection. A last test compares the goods on sale with the
 * products that the store knows.
 */
using Data.AutoCSV;
using Data.DBCollection;
using Quenbury.Data;
using Quenbury.Game.Shell;
using Quenbury.StandIns;

namespace Quenbury.Game.Tests;

public sealed class PurchaseTests : ServicesTest
{
    [Fact]
    public void A_confirmed_purchase_is_applied_and_then_granted_once_however_often_the_button_is_tapped()
    {
        Purchases.Buy(GoodsIds.NoAds, () => Calls.Add($"granted, no ads: {CommonDataCollection.NoAds}"));
        var confirm = Local.Store.Sheet!.ConfirmButton;
        Sim.Run(0.3);
        Sim.Tap(confirm);
        Sim.Tap(confirm);

        // The callback reads NoAds as it runs, so "True" proves that the purchase was applied
        // first; the single entry proves that the second tap had no effect.
        Assert.Equal(["granted, no ads: True"], Calls);
        Assert.Equal(["design Purchase:201:Success", "sale 201 999 USD"], Events);
        Assert.Equal(("Thanks for purchasing the app!", 50), (ToastText, CommonDataCollection.UserValue));
    }

    /// <summary>
    /// In turn: cancelled on the sheet, refused by the store, and unknown to it. Only the first
    /// gets as far as a sheet.
    /// </summary>
    [Theory]
    [InlineData(GoodsIds.NoAds, false, true)]
    [InlineData(GoodsIds.NoAds, true, false)]
    [InlineData("101", false, false)]
    public void A_cancelled_refused_or_unknown_purchase_grants_nothing(string id, bool storeFails, bool showsSheet)
    {
        Local.Store.FailsPurchases = storeFails;
        Purchases.Buy(id, () => Calls.Add("granted"));
        Assert.Equal(showsSheet, Local.Store.Sheet is not null);
        if (showsSheet)
            TapOnSheet(Local.Store.Sheet!.CancelButton);
        Sim.Step(2);

        Assert.Empty(Calls);
        Assert.Equal([$"design Purchase:{id}:Fail"], Events);
        Assert.Equal(("Purchase Failed.", false), (ToastText, CommonDataCollection.NoAds));
    }

    [Fact]
    public void The_store_knows_everything_that_the_game_sells()
    {
        var rows = AutoCsvReaderManager.Instance.ShopCSVAutoModelList.Where(row => row.price_iap > 0);
        // Range(201, 5) adds the ids 201 to 205 to those in the shop table.
        Assert.All(
            rows.Select(row => row.shop_id).Concat(Enumerable.Range(201, 5)),
            id => Assert.True(Product.Find($"{id}") is { Icon: not null, Dollars: > 0 })
        );
    }
}
