/*
 * Drives the orders window by taps and checks both what it shows and what the order manager holds.
 * Offer puts offers straight into the manager, the window is opened or the simulation stepped so
 * that the rows follow, and the rows, delivery slots and texts are then read. View, Rows and
 * Deliveries look the window up again at each use, so a read after a tap sees the new state.
 */
using Data.Manager;
using Modules.Patterns;
using Quenbury.Data;
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Quenbury.Staging;

namespace Quenbury.Game.Tests;

public sealed class OrderWindowTests : WindowTest
{
    private static OrderDataManager Orders => OrderDataManager.Instance;
    private static OrderView View => Opened<OrderView>();
    /// <summary>
    /// Rows that are not running are left out, so an index counts just the offers on show.
    /// </summary>
    private static SingleOffer[] Rows => [.. View.Object.FindAll<SingleOffer>().Where(row => row.IsRunning)];
    private static SingleDelivery[] Deliveries => [.. View.Object.FindAll<SingleDelivery>()];

    [Fact]
    public void A_reused_row_acts_on_its_new_offer_only()
    {
        Offer(10, 20, 30);
        OpenPopup<OrderView>();

        Tap(Rows[0].BtnAccept);
        Offer(40);
        Sim.Step();
        Assert.Equal(["20", "30", "40"], Rows.Select(row => row._TxtUnits.Text));

        Tap(Rows[2].BtnAccept);
        // The button is looked up once, so both taps hit the same row: the first removes 20, the
        // row then takes over 30, and the second removes that.
        Tap(Rows[0].BtnCancel, times: 2);
        Assert.Equal(["10", "40", null], Orders.InDeliveryOrders.Select(order => order?.Units.ToString()));
        Assert.Equal([true, true, false], Deliveries.Select(slot => slot._Active.Active));
        Assert.Empty(Orders.OrderOffers);
        Assert.Contains("No offers yet", TextsOf(View));
    }

    [Fact]
    public void Bars_measure_the_whole_stock_and_a_fourth_order_must_wait()
    {
        // The economy would complete the orders that the stock covers.
        GameManager.Instance._Timer.Enabled = false;
        // A stock of 50 fills 50/200 = 0.25 of the first bar. The order for 25 is capped at 1, and
        // the order for 0 counts as full.
        Orders.CropTomatoUnits = new BigNumber(50);
        Offer(200, 25, 0, 70);
        OpenPopup<OrderView>();

        Tap(Rows[0].BtnAccept, times: 4);

        Assert.Equal([0.25f, 1, 1], Deliveries.Select(slot => slot._PB.FillAmount));
        Assert.StartsWith("We're making our best efforts", ToastText, StringComparison.Ordinal);
        Assert.Equal(["70", "wanted", "500", "(+0.00%)", "Accept"], TextsOf(Assert.Single(Rows)));
    }

    [Fact]
    public void The_stock_is_valued_by_the_farms_profit_and_at_nothing_without_production()
    {
        Orders.CropPumpkinUnits = new BigNumber(50);
        Assert.Equal("0", OpenPopup<OrderView>()._TxtTotal.Text);
        Tap(View._BtnClose);

        Farms.Middle();
        // Two crops hold one minute of production each. A row shows that as six minutes of profit,
        // so the total comes to twelve.
        Orders.CropPumpkinUnits = Orders.CropMushroomUnits = Buildings.TotalProductionPerMin;
        var rows = OpenPopup<OrderView>().Object.FindAll<SingleWareHouse>().ToList();

        Assert.Equal("0", rows[0]._TxtEstimatd.Text);
        Assert.Equal(6, InMinutesOfProfit(rows[1]._TxtEstimatd.Text), precision: 1);
        Assert.Equal(12, InMinutesOfProfit(View._TxtTotal.Text), precision: 1);

        static double InMinutesOfProfit(string coins) =>
            (double)(BigNumber.Parse(coins) / Buildings.TotalProfitPerMin).ToDecimal();
    }

    [Fact]
    public void Marketing_leads_to_the_offices_campaigns()
    {
        Unlock(BuildingIds.Office);

        Tap(OpenPopup<OrderView>()._BtnMarketing);
        Sim.Run(1);

        Assert.False(Ui.IsOpen(WindowID.OrderView));
        // The bar's centre must lie within the screen's width, so an office that opens without
        // bringing the campaigns into view fails.
        Assert.InRange(Simulation.CentreOf(Opened<OfficeView>()._PBMarketing).X, 0, Screen.Area.Max.X);
    }

    private static void Offer(params int[] units)
    {
        foreach (int wanted in units)
            Orders.AddOrder(
                new OrderData
                {
                    CropId = CropIds.Tomato,
                    Units = new(wanted),
                    Quote = new(500),
                }
            );
    }
}
