/*
 * Keeps stock by crop and deliveries by slot as separate keyed values, with amounts written as
 * save text. A delivery spans three keys, and a slot counts as empty when its crop is none or
 * either figure is empty text. Reads and writes share the same cached key builders.
 */
using System.Collections.Concurrent;

namespace Data.DBCollection;

/// <summary>The warehouse's stock and the orders in delivery.</summary>
public sealed class OrderDataCollection : TopicRecord<OrderDataCollection>
{
    internal BigNumber ReadStock(int cropId) => GetValue(StockKey(cropId), BigNumber.Zero);

    internal void WriteStock(int cropId, BigNumber units) => SetValue(StockKey(cropId), units.ToSaveText());

    /// <summary>
    /// Tests the figures as text first, since falling back to zero would hide a missing figure; one
    /// missing part gives null.
    /// </summary>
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

    /// <summary>
    /// A null order empties the slot. The crop goes last, so an empty slot being filled reads as
    /// null until both figures are in.
    /// </summary>
    internal void WriteDelivery(int slot, OrderData? order)
    {
        SetValue(QuoteKey(slot), order?.Quote.ToSaveText() ?? "");
        SetValue(UnitsKey(slot), order?.Units.ToSaveText() ?? "");
        SetValue(CropKey(slot), order?.CropId ?? CropIds.None);
    }

    // The economy reads these every tick, so each key is made once.
    private static readonly ConcurrentDictionary<int, string> StockKeys = new();
    private static readonly ConcurrentDictionary<int, (string Quote, string Units, string Crop)> SlotKeys = new();

    private static string StockKey(int cropId) => StockKeys.GetOrAdd(cropId, static id => $"Crop_{id}");

    private static string QuoteKey(int slot) => KeysOf(slot).Quote;

    private static string UnitsKey(int slot) => KeysOf(slot).Units;

    private static string CropKey(int slot) => KeysOf(slot).Crop;

    /// <summary>
    /// Slot 2 gives OrderQuote_2, OrderUnits_2 and OrderCrop_2; values stored under these names are
    /// lost to readers if the format changes.
    /// </summary>
    private static (string Quote, string Units, string Crop) KeysOf(int slot) =>
        SlotKeys.GetOrAdd(slot, static it => ($"OrderQuote_{it}", $"OrderUnits_{it}", $"OrderCrop_{it}"));
}
