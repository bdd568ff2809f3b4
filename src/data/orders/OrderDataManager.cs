namespace Data.Manager;

/// <summary>Sells the warehouse's stock through orders: offered, accepted, and paid as soon as the stock covers them.</summary>
public sealed partial class OrderDataManager : Singleton<OrderDataManager>
{
    private const int DeliverySlots = 3;

    /// <summary>A new array at every read, with null for an empty slot.</summary>
    public OrderData?[] InDeliveryOrders
    {
        get => [.. Enumerable.Range(0, DeliverySlots).Select(Record.ReadDelivery)];
        set
        {
            for (int slot = 0; slot < DeliverySlots; slot++)
                Record.WriteDelivery(slot, value[slot]);
        }
    }

    private static OrderDataCollection Record => OrderDataCollection.Instance;

    public bool GetInDeliveryOrderCrops(out List<int> crops)
    {
        crops = [.. InDeliveryOrders.OfType<OrderData>().Select(order => order.CropId)];
        return crops.Count > 0;
    }

    public bool IsOrderAcceptable() => InDeliveryOrders.Contains(null);

    /// <summary>Moves an offer into delivery. Ask <see cref="IsOrderAcceptable"/> first, or the offer is lost.</summary>
    public void AcceptOrder(OrderData datum)
    {
        orderOffers.Remove(datum);
        var orders = InDeliveryOrders;
        if (Array.IndexOf(orders, null) is >= 0 and var free)
            orders[free] = datum;
        InDeliveryOrders = orders;
        Bus.Publish<OrderOffersChange>();
    }

    /// <summary>The economy's tick: completes what the stock covers, and makes an offer when one is due.</summary>
    public void UpdateOrders(float deltaTime)
    {
        int inDelivery = 0;
        for (int slot = 0; slot < DeliverySlots; slot++)
        {
            if (Record.ReadDelivery(slot) is not { } order)
                continue;
            inDelivery++;
            if (GetStoredUnitsByCropId(order.CropId) >= order.Units)
                Complete(slot, order);
        }
        UpdateOffers(deltaTime, inDelivery);
    }

    /// <summary>Drops the stock and the orders in delivery. The offers stay.</summary>
    public void ClearAll() => Record.Remove();

    private void Complete(int slot, OrderData order)
    {
        ConsumeStoredUnitByCropId(order.CropId, order.Units);
        Record.WriteDelivery(slot, null);
        float badge = BadgeDataManager.Instance.GetBadgeMulti(BadgeDataManager.BADGE_ORDER_REVENUE);
        CurrencyDataManager.Instance.CoinsChange(order.Quote * badge, isDeduction: false, sendMsg: true);
        TaskDataManager.Instance.CheckCountByCategory(TaskCategory.Orders, 1);
        Bus.Publish<OrderOffersChange>();
    }
}
