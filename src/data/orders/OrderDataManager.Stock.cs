/*
 * Keeps the count of finished units per crop in the saved order record. The properties and the
 * lookup by id reach the same entries, so a write through one shows through the other.
 * UpdateOrders compares the stock with each order in delivery, and Complete then takes the units
 * out.
 */
namespace Data.Manager;

// The finished units of each crop that wait for an order. An id that is no crop has no stock.
public sealed partial class OrderDataManager
{
    public BigNumber CropTomatoUnits
    {
        get => Record.ReadStock(CropIds.Tomato);
        set => Record.WriteStock(CropIds.Tomato, value);
    }

    public BigNumber CropPumpkinUnits
    {
        get => Record.ReadStock(CropIds.Pumpkin);
        set => Record.WriteStock(CropIds.Pumpkin, value);
    }

    public BigNumber CropPotatoUnits
    {
        get => Record.ReadStock(CropIds.Potato);
        set => Record.WriteStock(CropIds.Potato, value);
    }

    public BigNumber CropCornUnits
    {
        get => Record.ReadStock(CropIds.Corn);
        set => Record.WriteStock(CropIds.Corn, value);
    }

    public BigNumber CropOnionUnits
    {
        get => Record.ReadStock(CropIds.Onion);
        set => Record.WriteStock(CropIds.Onion, value);
    }

    public BigNumber CropMelonUnits
    {
        get => Record.ReadStock(CropIds.Melon);
        set => Record.WriteStock(CropIds.Melon, value);
    }

    public BigNumber CropAppleUnits
    {
        get => Record.ReadStock(CropIds.Apple);
        set => Record.WriteStock(CropIds.Apple, value);
    }

    public BigNumber CropMushroomUnits
    {
        get => Record.ReadStock(CropIds.Mushroom);
        set => Record.WriteStock(CropIds.Mushroom, value);
    }

    public BigNumber GetStoredUnitsByCropId(int cropId) => Record.ReadStock(cropId);

    /// <summary>
    /// Adds the negated amount, so an id that is no crop is ignored here too. No floor at zero is
    /// applied: UpdateOrders calls this only once the stock covers the order.
    /// </summary>
    public void ConsumeStoredUnitByCropId(int cropId, BigNumber delta) => AddStock(cropId, BigNumber.Zero - delta);

    internal void AddStock(int cropId, BigNumber units)
    {
        // Keeps an id that is no crop from reaching WriteStock.
        if (CropIds.IsCrop(cropId))
            Record.WriteStock(cropId, Record.ReadStock(cropId) + units);
    }
}
