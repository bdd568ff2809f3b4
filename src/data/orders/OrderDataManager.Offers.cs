namespace Data.Manager;

// Offers and their timer are not saved.
public sealed partial class OrderDataManager
{
    /// <summary>Seconds between offers while nothing is pending.</summary>
    public const float ORDER_UPDATE_INT = 20;

    private const int MostOffers = 7;
    private const float WaitSavedPerCampaignRank = 0.2f;
    private const double QuoteMarkup = 1.1;

    private static readonly OrderSize Regular = new(Production: (0.05f, 0.075f), Profit: (0.1f, 0.15f));
    private static readonly OrderSize Vip = new(Production: (1.5f, 2), Profit: (2, 3));

    private readonly List<OrderData> orderOffers = [];
    private float orderOffersUpdateDeltaTime;

    /// <summary>The live list, oldest first.</summary>
    public IReadOnlyList<OrderData> OrderOffers => orderOffers;

    /// <summary>A guest's large order, not yet among the offers; none without an office or a planted field.</summary>
    public OrderData? RandomGetVIPOrder() => Draw(Vip);

    /// <summary>Adds an offer, in place of the oldest when the list is full, and restarts the wait for the next.</summary>
    public void AddOrder(OrderData order)
    {
        if (orderOffers.Count >= MostOffers)
            orderOffers.RemoveAt(0);
        orderOffers.Add(order);
        orderOffersUpdateDeltaTime = 0;
        Bus.Publish<OrderOffersChange>();
    }

    public void CancelOrder(OrderData datum)
    {
        orderOffers.Remove(datum);
        Bus.Publish<OrderOffersChange>();
    }

    private void UpdateOffers(float deltaTime, int inDelivery)
    {
        orderOffersUpdateDeltaTime += deltaTime;
        var player = PlayerDataManager.Instance;
        float slowness = player.IsMarketingActive()
            ? 1 - WaitSavedPerCampaignRank * (player.GetMarketingBuff() + 1)
            : 1 << (inDelivery + orderOffers.Count);
        float wait = slowness * ORDER_UPDATE_INT / player.OrderAcquisitionMulti;
        if (orderOffersUpdateDeltaTime > wait && Draw(Regular) is { } offer)
            AddOrder(offer);
    }

    private static OrderData? Draw(OrderSize size)
    {
        var buildings = BuildingDataManager.Instance;
        if (!buildings.IsUnlocked(BuildingIds.Office))
            return null;
        int[] planted = [.. buildings.GetBuildingData(BuildingIds.Farmland).Crops.Where(CropIds.IsCrop)];
        if (planted.Length == 0)
            return null;

        return new OrderData
        {
            CropId = World.Current.Random.Pick<int>(planted),
            Units = buildings.TotalProductionPerMin * RandomUtils.Range(size.Production.Least, size.Production.Most),
            Quote = buildings.TotalProfitPerMin * RandomUtils.Range(size.Profit.Least, size.Profit.Most) * QuoteMarkup,
        };
    }

    /// <summary>The minutes of the farm's production that an order asks for, and of its profit that it pays.</summary>
    private readonly record struct OrderSize((float Least, float Most) Production, (float Least, float Most) Profit);
}
