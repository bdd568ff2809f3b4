/*
 * Tests how goods wait in the processing stages and how delivered ones reach the order stock. A
 * stage holds hidden units for each crop and visible loads in queues; adding a load to a queue
 * moves its units from hidden to visible. Queues follow the workers hired, so they have to be
 * right again after a relaunch.
 */
namespace Quenbury.Data.Tests;

public sealed class CargoTests : FarmTest
{
    private static CargoFactory Stage => Cargo.SkinnedCropFactory;

    [Fact]
    public void Each_hire_adds_a_queue_to_its_own_stage_also_after_a_relaunch()
    {
        // Without a queue there is no index to give, hence -1.
        Assert.Equal(-1, Stage.LeastFilledQueue);
        Build(Washer, 2);
        Build(Packager);
        Build(Office);

        Assert.Equal([0, 0, 2, 0, 0, 1, 0], Cargo.AllFactoryList.Select(stage => stage.SlotCount));
        QuitAndRelaunch();
        Assert.Equal([0, 0, 2, 0, 0, 1, 0], Cargo.AllFactoryList.Select(stage => stage.SlotCount));
    }

    [Fact]
    public void Loads_leave_the_hidden_stock_once_and_come_out_newest_first()
    {
        Stage.SetSlot(3);
        Stage.AddInvisibleCargo(CropIds.Corn, Amount("20"));
        BaseCargoData[] loads = [.. new[] { 0, 0, 1, 2, 3 }.Select(LoadTwoInto)];

        // Queue 3 does not exist, so the fifth load is refused and takes no units. Queues 1 and 2
        // tie with one load each, and the lower index wins.
        Assert.Equal((4, 1, -1), (Stage.CargoCount, Stage.LeastFilledQueue, Stage.GetSlotCount(3)));
        AssertNear(20, Stage.TotalUnits);
        // Queue 0 holds loads 0 and 1, and the later one comes out.
        Assert.Same(loads[1], Stage.RemoveCargoFromQueue(0));
        Assert.Null(Stage.RemoveCargoFromQueue(3));

        // Dropping to one queue discards the loads of the others without returning their units: 2
        // stay visible, and 12 of the 20 stay hidden.
        Stage.SetSlot(1);
        Assert.Equal(1, Stage.CargoCount);
        AssertNear(2, Stage.VisibleUnits);
        AssertNear(12, Stage.InvisibleUnits);
        AssertNear(12, Stage.GetCargoUnitByCropId(CropIds.Corn));

        static BaseCargoData LoadTwoInto(int queue)
        {
            var load = new BaseCargoData { CropId = CropIds.Corn, Unit = Amount("2") };
            Stage.AddCargoToQueue(load, queue);
            return load;
        }
    }

    [Fact]
    public void Nothing_goes_below_zero_so_the_next_crop_is_not_swallowed()
    {
        Stage.AddInvisibleCargo(CropIds.Tomato, Amount("5"));
        // Taking 7 from 5 stops at 0; at -2, the next unit would vanish into the debt.
        Stage.RemoveInvisibleCargo(CropIds.Tomato, Amount("7"));
        Stage.AddInvisibleCargo(CropIds.Tomato, Amount("1"));
        Stage.LazeNumber--;

        AssertNear(1, Stage.InvisibleUnits);
        AssertNear(1, Stage.GetCargoUnitByCropId(CropIds.Tomato));
        Assert.Equal(0, Stage.LazeNumber);
        Assert.Single(Sim.Log, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void Delivery_adds_to_the_stock_of_the_crop_in_its_short_form()
    {
        Cargo.DeliverCargo(new BaseCargoData { CropId = CropIds.Corn, Unit = Amount("123456") });
        Cargo.DeliverCargo(new BaseCargoData { CropId = 0, Unit = Amount("4") });

        // The short form keeps 123.4K of 123456. Crop id 0 stores nothing.
        AssertNear(123400, Orders.CropCornUnits);
        AssertNear(0, Orders.GetStoredUnitsByCropId(0));
    }
}
