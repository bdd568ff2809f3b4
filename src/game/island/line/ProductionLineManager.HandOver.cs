using Data.Manager;
using Quenbury.Data;

namespace Quenbury.Game.Island;

// Passing loads on, paying for them, and the crates that show the barn's stock.
public sealed partial class ProductionLineManager
{
    /// <summary>By stage, where the coins of a hand-over into it pop.</summary>
    public Dictionary<int, Vector3> _TransMoneyEffectParent = [];

    private IReadOnlyList<BarnCropBoxController> allBarnCropBox = [];

    public void AddTo(CargoFactory factory, BaseCargoData cargo)
    {
        if (factory.FactoryNumber == CargoType.EXTRACTED_CROP)
            factory = CargoDataManager.Instance.PackedCropFactory;
        if (factory.FactoryNumber == CargoType.PILED_CROP)
            AddOnceToBarn();

        var profit = GetProfit(factory, cargo);
        if (factory.FactoryNumber != CargoType.RAW_CROP)
            Farm.ShowEarnings(profit, _TransMoneyEffectParent[factory.FactoryNumber]);
        factory.AddInvisibleCargo(cargo.CropId, cargo.Unit);
    }

    /// <summary>Pays for a load that enters a stage, at the rate of the building before it.</summary>
    public BigNumber GetProfit(CargoFactory factory, BaseCargoData cargo) =>
        factory.FactoryNumber == CargoType.RAW_CROP
            ? BigNumber.Zero
            : Farm.Earn(cargo.Unit * Farm.Profit(Farm.BuildingOf(factory.FactoryNumber) - 1));

    /// <summary>Pays for a delivery: a full truck earns the warehouse's profit once.</summary>
    public BigNumber GetProfit(BaseCargoData cargo) =>
        Farm.Earn(cargo.Unit / cargo.Production * Farm.Profit(BuildingIds.Warehouse));

    public void AddOnceToBarn()
    {
        foreach (var stack in allBarnCropBox)
            stack.AddOnce();
    }

    public void MinusOnceAtBarn(int slot) => allBarnCropBox[slot].MinusOnce();

    /// <summary>The barn needs no step of its own: its stacks follow the hand-overs.</summary>
    public void UpdateBarn() { }

    public void UpdateAllBarnCropBox()
    {
        allBarnCropBox = Island.AllBarnCropBoxController;
        foreach (var stack in allBarnCropBox)
            stack.Init();
    }
}
