/*
 * Plants empty fields and grows planted ones with each tick. allFarm keeps the state of each
 * field, with CropID 0 for an empty one: Plant fills it from the crops chosen for the farmland,
 * Grow advances its timer until CanHarvest, and ClearField resets it so that the cycle can begin
 * again. Ticks leave fields beyond the farmland's slots alone.
 */
using Quenbury.Data;

namespace Quenbury.Game.Island;

// Planting and growing. The harvesters do the rest.
public sealed partial class ProductionLineManager
{
    private const float GrowingShare = 0.4f;

    private static float GrowingSeconds => Farm.Speed(BuildingIds.Farmland) * GrowingShare;

    /// <summary>Makes the fields look right before the first tick.</summary>
    public void InitFarmland()
    {
        for (int field = 0; field < Farm.Record(BuildingIds.Farmland).Slots; field++)
            Plant(field);
    }

    public void UpdateFarmland(Timer timer)
    {
        for (int field = 0, fields = Farm.Record(BuildingIds.Farmland).Slots; field < fields; field++)
            if (allFarm[field].CropID == 0)
                Plant(field);
            else
                Grow(field, timer.DeltaTime);
    }

    /// <summary>Empties a field, which the next tick plants again.</summary>
    public void ClearField(int field)
    {
        Island.SetCropBySlot(0, SingleCrop.Cleared, field);
        Island.ChangeCropPB(field, 0);
        (allFarm[field].CropID, allFarm[field].CropTimer, allFarm[field].CanHarvest) = (0, 0, false);
    }

    private void Plant(int field)
    {
        var choices = Farm.Record(BuildingIds.Farmland).Crops;
        // A field past the end of the choices has nothing to plant, so it is cleared and its
        // button is asked for. CropIds.None leaves the field as it is, to be tried again at the
        // next tick.
        if (field >= choices.Count)
        {
            ClearField(field);
            Island.SetSlotNoCropUI(field, open: true);
        }
        else if (choices[field] != CropIds.None)
        {
            allFarm[field].CropID = choices[field];
            Island.SetCropBySlot(Farm.CropIndex(choices[field]), SingleCrop.Seedling, field);
            Island.ChangeCropPB(field, GrowingSeconds);
            Island.SetSlotNoCropUI(field, open: false);
        }
    }

    private void Grow(int field, float seconds)
    {
        var record = allFarm[field];
        record.CropTimer += seconds;
        float grown = record.CropTimer / GrowingSeconds;
        int crop = Farm.CropIndex(record.CropID);
        // Each third of the growing time brings the next stage: 0.5 gives 1 + (int)1.5 = 2, while
        // 1 would give 4 and is capped at 3.
        Island.SetCropBySlot(
            crop,
            Math.Min(SingleCrop.Seedling + (int)(grown * SingleCrop.Grown), SingleCrop.Grown),
            field
        );
        if (grown < 1)
            return;
        // Sent after the stage above, since Ripe itself shows no model and makes the plants ignore
        // later stages.
        Island.SetCropBySlot(crop, SingleCrop.Ripe, field);
        record.CanHarvest = true;
    }
}
