/*
 * Keeps a stage's hidden stock as two saved figures, a total under the stage number and a count
 * for each crop under a text key. AddInvisibleCargo and RemoveInvisibleCargo change both figures,
 * and the methods ending in ByCropId change only the crop's count. AddCargoToQueue calls the
 * removal when a load comes into view.
 */
namespace Data.Manager;

// The units that have arrived and wait unseen. They are saved, in all and for each crop.
public abstract partial class CargoFactory
{
    private readonly Dictionary<int, string> cropKeys = [];

    public BigNumber InvisibleUnits
    {
        get => Record.ReadUnits(FactoryNumber.ToKey());
        private set => Record.WriteUnits(FactoryNumber.ToKey(), value);
    }

    private static CargoDataCollection Record => CargoDataCollection.Instance;

    public BigNumber GetCargoUnitByCropId(int cropId) => Record.ReadUnits(CropKey(cropId));

    public void AddInvisibleCargo(int cropId, BigNumber units)
    {
        InvisibleUnits += units;
        AddInvisibleCargoUnitCountByCropId(cropId, units);
    }

    public void RemoveInvisibleCargo(int cropId, BigNumber units)
    {
        var left = InvisibleUnits - units;
        // With 5 units hidden, taking 8 leaves -3, which is logged and stored as 0.
        if (left.IsNegative)
            Log.Warning($"{FactoryNumber}号工厂库存小于0了");
        InvisibleUnits = BigNumber.Max(BigNumber.Zero, left);
        RemoveInvisibleCargoUnitCountByCropId(cropId, units);
    }

    public void AddInvisibleCargoUnitCountByCropId(int cropId, BigNumber units) =>
        Record.WriteUnits(CropKey(cropId), GetCargoUnitByCropId(cropId) + units);

    public void RemoveInvisibleCargoUnitCountByCropId(int cropId, BigNumber units) =>
        Record.WriteUnits(CropKey(cropId), BigNumber.Max(BigNumber.Zero, GetCargoUnitByCropId(cropId) - units));

    private void ClearHiddenUnits()
    {
        InvisibleUnits = BigNumber.Zero;
        // Walks the ids from Tomato to Mushroom, so a crop numbered outside that range would keep
        // its count.
        for (int cropId = CropIds.Tomato; cropId <= CropIds.Mushroom; cropId++)
            Record.Remove(CropKey(cropId));
    }

    /// <summary>
    /// The text is built once for each crop and then reused. Saved counts are found by it, so its
    /// form must not change.
    /// </summary>
    private string CropKey(int cropId) =>
        cropKeys.GetValueOrDefault(cropId) ?? (cropKeys[cropId] = $"CargoCrop_{cropId}_{FactoryNumber}");
}
