namespace Data.DBCollection;

/// <summary>The warehouse's stock and the orders in delivery.</summary>
public sealed class OrderDataCollection : TopicRecord<OrderDataCollection>
{
    internal BigNumber ReadStock(int cropId) => GetValue(StockKey(cropId), BigNumber.Zero);

    internal void WriteStock(int cropId, BigNumber units) => SetValue(StockKey(cropId), units.ToSaveText());

    internal OrderData? ReadDelivery(int slot) =>
        GetValue(CropKey(slot), CropIds.None) is var cropId and not CropIds.None
        && GetValue(QuoteKey(slot), "") != ""
        && GetValue(UnitsKey(slot), "") != ""
            ? new OrderData
            {
                CropId = cropId,
                Quote = GetValue(QuoteKey(slot), BigNumber.Zero),
                Units = GetValue(UnitsKey(slot), BigNumber.Zero),
            }
            : null;

    internal void WriteDelivery(int slot, OrderData? order)
    {
        SetValue(QuoteKey(slot), order?.Quote.ToSaveText() ?? "");
        SetValue(UnitsKey(slot), order?.Units.ToSaveText() ?? "");
        SetValue(CropKey(slot), order?.CropId ?? CropIds.None);
    }

    private static string StockKey(int cropId) => $"Crop_{cropId}";

    private static string QuoteKey(int slot) => $"OrderQuote_{slot}";

    private static string UnitsKey(int slot) => $"OrderUnits_{slot}";

    private static string CropKey(int slot) => $"OrderCrop_{slot}";
}
