/*
 * Picks what a vehicle carries and passes it down the line. Working builds the cargo and books it
 * in the stage's queue, Unload takes it out of that queue, and FinishRound pays for it if the
 * vehicle is a truck. The cargo field links these steps, so it has to stay the same from one
 * Working to the end of the round.
 */
using Data.Manager;
using Modules.Utilities;
using Quenbury.Data;

namespace Quenbury.Game.Island;

// Taking a load, and handing it on.
public sealed partial class Drive
{
    private BaseCargoData cargo = new();

    private SingleFarmland Field => Line.AllFarm[_Queue];
    private bool HasWork =>
        IsHarvester ? Field.CanHarvest : factory.SlotCount > 0 && factory.InvisibleUnits > BigNumber.Zero;

    /// <summary>Takes a load. It leaves the stock at once, so that no other vehicle takes the same units.</summary>
    public void Working()
    {
        // With no crop to take, the state stays Waiting and the next tick tries again.
        if ((IsHarvester ? Field.CropID : ChooseCrop()) is not { } crop)
            return;
        var capacity = Farm.Capacity(BuildingId);
        var units = IsHarvester ? capacity : factory.GetCargoUnitByCropId(crop);
        // A harvester's units equal the capacity, so they are not multiplied. For the others, with
        // a capacity of 100 and a _SingleUnit of 1, a stock of 250 gives 100 and a stock of 40
        // gives 40.
        cargo = new BaseCargoData
        {
            CargoType = CargoType.PILED_CROP,
            CropId = crop,
            Production = capacity,
            Unit = units > capacity ? capacity * _SingleUnit : units,
        };
        factory.AddCargoToQueue(cargo, _Queue);
        SetRollers(true);
        ChangeState(CarState.Working);
    }

    // What an order waits for comes first.
    private int? ChooseCrop()
    {
        OrderDataManager.Instance.GetInDeliveryOrderCrops(out var ordered);
        // Find gives 0 when no ordered crop is in stock, so 0 cannot serve as a crop's id here.
        if (ordered.Find(IsInStock) is not 0 and var wanted)
            return wanted;
        int[] stocked = [.. Enumerable.Range(CropIds.Tomato, CropIds.Mushroom - CropIds.Tomato + 1).Where(IsInStock)];
        return stocked.Length > 0 ? stocked[RandomUtils.Range(0, stocked.Length)] : Farm.DrawPlantedCrop();
    }

    private bool IsInStock(int crop) => factory.GetCargoUnitByCropId(crop) > BigNumber.Zero;

    private void FinishWorking()
    {
        ChangeState(CarState.ToSendPlace);
        if (!IsHarvester)
            return;
        SetRollers(false);
        Line.ClearField(_Queue);
    }

    private void Unload()
    {
        ShowLoad(false);
        ChangeState(CarState.SendPlaceToWorkPlace);
        factory.RemoveCargoFromQueue(_Queue);
        if (!IsTruck)
            Line.AddTo(Farm.Stage(_Factory + 1), cargo);
    }

    private void FinishRound()
    {
        if (IsTruck)
        {
            var profit = Line.GetProfit(cargo);
            CargoDataManager.Instance.DeliverCargo(cargo);
            Farm.ShowEarnings(profit, _UIAnchor.Object.Position);
        }
        RestOrDoze();
    }
}
