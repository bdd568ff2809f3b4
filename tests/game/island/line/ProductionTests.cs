/*
 * Measures the production line from the harvest to the payment. The tests raise a farm through the
 * staging helpers, run it for simulated minutes, and compare payments, stocks and the states of
 * vehicles with the figures of the building data. PayerOf links the two sides, because a payment
 * carries only a place on the screen. Most of them depend on KeepAwake or full stocks, so that
 * dozing workers or empty stages don't lower the result.
 */
using Data.AutoCSV;
using Data.Manager;
using Messages;
using Quenbury.Data;
using Quenbury.Engine.Rendering;
using Quenbury.Game.Island;
using Quenbury.Game.Shell;
using Quenbury.Staging;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

public sealed class ProductionTests(ITestOutputHelper output) : IslandTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void An_awake_farm_that_never_runs_dry_pays_what_its_rates_promise(int speed)
    {
        const int Minutes = 10;
        BuildUpTo(Recycle, workers: 2, speed: speed);
        // A vehicle carries one crop at a time, and would leave half empty with the odd load of another.
        Buildings.SetCrop(Farmland, 1, CropIds.Tomato);
        KeepAwake();
        // With 50,000 units in each of these stages, no building that draws on them waits for the
        // one before it.
        foreach (int stage in (int[])[1, 2, 3, 5, 6])
            Stock(stage, 50_000);
        Sim.Load();
        // These seconds bring the line into motion before the measuring starts.
        Sim.Run(15);

        var payments = Listen<CollectCash>();
        double before = Coins;
        Sim.Run(Minutes * 60);

        var paid = payments.ToLookup(PayerOf, payment => Value(payment.Number!));
        // The announced payments must add up to the coins gained, or the ratios for each building
        // below would be worth nothing.
        Assert.Equal(1, (Coins - before) / paid.Sum(building => building.Sum()), 0.01);
        Assert.All(
            Sites.Buildings,
            site =>
            {
                // A truck is paid the warehouse's profit for a load, and not for each unit of it.
                var perMinute = Buildings.GetBuildingProfitPerMinWithStaff(site.Id, 1, speed);
                double promised = Value(
                    site.Id == Warehouse ? perMinute / Buildings.GetBuildingCapacity(Warehouse) : perMinute
                );
                // A building that promises 60 a minute should have paid about 600 after ten
                // minutes. Income arrives in whole loads, and those cut off at either end of the
                // time are one reason for the margin.
                double ratio = paid[site.Id].Sum() / (promised * Minutes);
                output.WriteLine($"{site.Name} at speed level {speed}: {ratio:F3}");
                Assert.InRange(ratio, 0.92, 1.07);
            }
        );
    }

    [Fact]
    public void Both_clocks_never_stop_and_the_tick_is_short_beside_the_quickest_cycle()
    {
        Farms.Full();
        Sim.Load();
        Sim.Run(5);

        Assert.All(
            [Line.MyTimer, GameManager.Instance._Timer],
            timer => Assert.True(timer.IsRunning && timer._RepeatCount <= 0)
        );
        // The quickest cycle is sought over all buildings at their highest speed level. If it took
        // 2 seconds, a tick could last 0.5 at most.
        float quickest = AutoCsvReaderManager.Instance.BuildingCSVAutoModelList.Min(row =>
            Buildings.GetBuildingSpeed(row.building_id, row.max_speed_lv)
        );
        Assert.InRange(ProductionLineManager.TickSeconds, 0.01f, quickest / 4);
    }

    [Fact]
    public void Every_harvested_unit_reaches_the_stock_once()
    {
        BuildUpTo(Warehouse, workers: 2);
        KeepAwake();
        Sim.Load();
        var payments = Listen<CollectCash>();
        Sim.Run(120);
        // Without a crop the fields yield nothing more, and the next 120 seconds let the units
        // under way reach the stock. Counting earlier would miss those still on the line.
        for (int field = 0; field < 2; field++)
            Buildings.SetCrop(Farmland, field, CropIds.None);
        Sim.Run(120);

        // Each farmland payment stands for one full load, so the number of payments times the
        // capacity gives the units harvested.
        double harvested =
            payments.Count(payment => PayerOf(payment) == Farmland) * Value(Buildings.GetBuildingCapacity(Farmland));
        double stored = new[] { CropIds.Tomato, CropIds.Pumpkin }.Sum(crop =>
            Value(OrderDataManager.Instance.GetStoredUnitsByCropId(crop))
        );
        Assert.InRange(harvested, 200, 280);
        Assert.Equal(harvested, stored, tolerance: 0.5);
        Assert.All(Stages, stage => Assert.Equal(0, Value(stage.TotalUnits), tolerance: 0.1));
    }

    [Fact]
    public void A_belt_item_takes_one_cycle_and_is_bottled_and_then_boxed_on_its_way()
    {
        Farms.Empty(chapter: 1);
        Farms.Raise(Packager, slots: 1, workers: 1);
        KeepAwake();
        Sim.Load();
        Stock(CargoType.PACKED_CROP, 5, CropIds.Potato);
        Sim.RunUntil(() => Running<CargoCropObject>().Count > 0);
        var item = Assert.Single(Running<CargoCropObject>());

        List<int> forms = [];
        double seconds = Sim.RunUntil(() =>
        {
            // The condition is asked again and again while the item travels, so it also serves to
            // record each form. Distinct then leaves the forms in the order of their first
            // showing.
            forms.Add(item.CurIndex);
            return !item.IsRunning;
        });

        Assert.Equal([2, 19, 11], forms.Distinct());
        Assert.Equal(Buildings.GetBuildingSpeed(Packager, 1), seconds, tolerance: 0.05);
        Assert.Equal(5, Value(Stages[CargoType.SHIPPED_CROP].GetCargoUnitByCropId(CropIds.Potato)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void A_harvester_cuts_every_plant_of_its_own_field_and_of_no_other(int speed)
    {
        BuildUpTo(Farmland, workers: 8, speed: speed);
        Sim.Load();
        foreach (var (index, field) in Running<CropFbxController>().Index())
        {
            var harvester = Island.GetBuildingCarById(Farmland, index)!;
            // Waiting has to be seen first, so that the Working that follows is the start of a job
            // and not the middle of one.
            Sim.RunUntil(() => harvester.CurState == CarState.Waiting);
            Sim.RunUntil(() => harvester.CurState == CarState.Working);
            Assert.All(field.Plants, plant => Assert.Equal(CropModels.Plants[index][2], plant.Shown));
            Sim.RunUntil(() =>
                harvester.CurState != CarState.Working || field.Plants.All(plant => plant.Shown is null)
            );
            // The run above ends when the field is bare or when the harvester stops. Still working
            // here means that it was the field, so no plant was left over.
            Assert.Equal(CarState.Working, harvester.CurState);
        }
    }

    [Fact]
    public void A_field_without_a_choice_asks_for_one_and_is_planted_when_it_gets_it()
    {
        Farms.New();
        Sim.Load();
        Sim.LookAt(Island.GetBuildingFBXCenter(Farmland));
        var request = Assert.Single(Running<ButtonBadge>());

        Sim.Tap(request.Button);
        Assert.True(Ui.IsOpen(WindowID.FarmlandView));

        Buildings.SetCrop(Farmland, 0, CropIds.Corn);
        Sim.Run(0.2);
        Assert.False(request.IsRunning);
        Assert.True(Island.JudgeCropPB(0));
        // With the 0.2 seconds that have already run, the field is ripe about 4.1 seconds after
        // the choice.
        Assert.Equal(3.9, Sim.RunUntil(() => Line.AllFarm[0].CanHarvest), tolerance: 0.2);
    }

    // Payments name no building, but are announced over the place where they are earned.
    private static int PayerOf(CollectCash payment)
    {
        // Places are projected again at this moment, so the camera must not have moved since the
        // payment. An exact match names the building directly. Otherwise the screen point is
        // followed down to height 2 and looked up among the lots, where the last match wins and a
        // point outside every lot throws.
        foreach (var (stage, place) in Line._TransMoneyEffectParent)
            if (Camera.WorldToScreen(place) == payment.ScreenPos)
                return CargoDataManager.Instance.FactoryNumberBuildingIdDic[stage] - 1;
        var spot = Camera.RayThrough(payment.ScreenPos.AsVector2()).AtHeight(2).OnGround();
        return Sites.Buildings.Last(site => site.ToWorld(site.Lot).Contains(spot)).Id;
    }
}
