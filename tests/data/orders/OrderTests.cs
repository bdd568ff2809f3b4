/*
 * Follows orders from offer to payment on a farm set up through the FarmTest helpers. UpdateOrders
 * moves time on: it brings new offers and pays accepted orders that the stock covers. Special
 * guests come from RandomGetVIPOrder, which hands out an order without listing it until AddOrder
 * is called. The tests check sizes and prices against the farm's output per minute, the wait
 * between offers, the limit on open offers and the payment.
 */
namespace Quenbury.Data.Tests;

public sealed class OrderTests : FarmTest
{
    [Fact]
    public void Offers_need_an_office_and_ask_only_for_what_is_planted()
    {
        Build(Farmland);
        Buildings.SetCrop(Farmland, 2, CropIds.Potato);
        Orders.UpdateOrders(1000);
        Assert.Empty(Orders.OrderOffers);
        Assert.Null(Orders.RandomGetVIPOrder());

        Build(Office);
        // With the office built an offer comes even though no time passes.
        Orders.UpdateOrders(0);
        var offer = Assert.Single(Orders.OrderOffers);
        OrderData[] guests = [.. Enumerable.Range(0, 50).Select(_ => Orders.RandomGetVIPOrder()!)];

        // An ordinary offer asks for 3 to 4.5 seconds of the whole farm's production, while a
        // guest asks for one and a half to two minutes of it. The ranges hold for random draws, so
        // the guest is drawn fifty times.
        Assert.InRange(Value(offer.Units / Buildings.TotalProductionPerMin), 0.05, 0.075);
        Assert.InRange(Value(offer.Quote / Buildings.TotalProfitPerMin), 0.11, 0.165);
        Assert.All(guests, order => Assert.InRange(Value(order.Units / Buildings.TotalProductionPerMin), 1.5, 2));
        Assert.All(guests, order => Assert.InRange(Value(order.Quote / Buildings.TotalProfitPerMin), 2.2, 3.3));
        Assert.Equal([CropIds.Tomato, CropIds.Potato], guests.Select(order => order.CropId).Distinct().Order());
    }

    [Theory]
    [InlineData(null, false, 160)]
    [InlineData(1, false, 12)]
    [InlineData(3, true, 3.33)]
    public void The_wait_doubles_with_each_pending_order_unless_a_campaign_runs(
        int? campaign,
        bool tourists,
        float wait
    )
    {
        Build(Farmland);
        Build(Office);
        // One order is accepted and two are offered. The accepted one is not among the offers,
        // which is why the count below starts at two.
        Orders.AcceptOrder(Tomatoes("60"));
        Times(2, () => Orders.AddOrder(Tomatoes("60")));
        if (campaign is { } id)
            Player.ActivateMarketingBuff(id, 600);
        if (tourists)
            Player.ActivateBuff(BuffTypes.TouristVisiting);

        // The two calls straddle the wait: for 3.33 they stop at 3.32, without a new offer, and at
        // 3.34, with one.
        Orders.UpdateOrders(wait - 0.01f);
        Assert.Equal(2, Orders.OrderOffers.Count);
        Orders.UpdateOrders(0.02f);
        Assert.Equal(3, Orders.OrderOffers.Count);
    }

    [Fact]
    public void A_declined_guest_costs_no_offer_and_an_accepted_one_replaces_the_oldest_of_seven()
    {
        Build(Farmland);
        Build(Office);
        Times(7, () => Orders.AddOrder(Tomatoes("1")));
        OrderData[] before = [.. Orders.OrderOffers];

        // Drawing the guest leaves the seven offers as they were. Adding it drops the first and
        // puts the guest last, so there are still seven.
        var guest = Orders.RandomGetVIPOrder()!;
        Assert.Equal(before, Orders.OrderOffers);
        Orders.AddOrder(guest);
        Assert.Equal([.. before[1..], guest], Orders.OrderOffers);
    }

    [Fact]
    public void The_first_covered_order_is_paid_with_its_badge_counted_and_announced()
    {
        UseBadges("10");
        Times(3, () => Orders.AcceptOrder(Tomatoes("60")));
        Assert.False(Orders.IsOrderAcceptable());
        Orders.CropTomatoUnits = Amount("100");
        // Listening starts after the orders are accepted, so the single message belongs to the
        // payment.
        var changes = Listen<OrderOffersChange>();

        // A stock of 100 covers the first order of 60 and leaves 40, too little for the second, so
        // the second call pays nothing. The quote of 1000 is paid with a tenth on top, and the
        // paid order leaves an empty place without moving the others up.
        Times(2, () => Orders.UpdateOrders(1));

        AssertNear(1100, Coins);
        AssertNear(40, Orders.CropTomatoUnits);
        Assert.Equal([false, true, true], Orders.InDeliveryOrders.Select(order => order is not null));
        Assert.Equal(1, TasksDataCollection.Instance.Get("cat_6"));
        Assert.Single(changes);
    }

    private static OrderData Tomatoes(string units) =>
        new()
        {
            CropId = CropIds.Tomato,
            Quote = Amount("1K"),
            Units = Amount(units),
        };
}
