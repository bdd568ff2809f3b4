/*
 * Checks the vehicles that carry goods between buildings: what they deliver, how they doze and
 * wake, where they drive and which model they show. The tests that run the simulation begin with
 * StartBarn, which sets up forklifts and stock and then loads the island. They advance time
 * through Sim and read the results from the stages, the coins and the badges. The road test needs
 * no running island, because it works out the routes from the site plans alone.
 */
using Data.Manager;
using Quenbury.Data;
using Quenbury.Game.Island;
using Quenbury.Staging;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

public sealed class VehicleTests : IslandTest
{
    /// <summary>
    /// Looked up again at each use, so it is valid only once the island is loaded with a forklift
    /// in the Barn's first place.
    /// </summary>
    private static Drive Forklift => Island.GetBuildingCarById(Barn, 0)!;

    [Fact]
    public void Two_forklifts_never_take_the_same_units()
    {
        StartBarn(workers: 2, units: 12);
        double before = Coins;
        Sim.Run(40);

        // A unit taken by both forklifts would be delivered and paid twice, so the total must be
        // exactly 12 and the coins must rise by 12 single profits.
        Assert.Equal(12, Value(Stages[CargoType.SKINNED_CROP].TotalUnits));
        Assert.Equal(12 * Value(Buildings.GetBuildingProfit(Barn, 1)), Coins - before, tolerance: 0.01);
    }

    [Fact]
    public void A_dozing_forklift_keeps_its_badge_and_sleeps_until_that_is_tapped()
    {
        StartBarn(workers: 1, units: 900);
        Sim.RunUntil(Forklift.IsSnoozing, limitSeconds: 200);
        Sim.LookAt(Forklift.Object.Position);
        var badge = Assert.Single(Running<DozeBadge>());
        // Checks 2400 frames one by one, so even a single frame awake or without the badge fails.
        for (int frame = 0; frame < 60 * 40; frame++, Sim.Step())
            Assert.True(badge.Dozing.IsActiveInScene && Forklift.IsSnoozing());
        Assert.Equal((Barn, 0), Island.GetRandomSnoozingWorker());

        Sim.Tap(badge.Button);
        Sim.Run(0.2);

        Assert.False(badge.IsRunning || Forklift.IsSnoozing() || Island.HasSnoozingWorker());
        Assert.Equal(0, Stages[CargoType.PILED_CROP].LazeNumber);
    }

    [Fact]
    public void The_focus_boost_marks_a_vehicle_and_keeps_it_awake_until_it_ends()
    {
        StartBarn(workers: 1, units: 900);
        Player.ActivateBuff(BuffTypes.Focus);
        Sim.Run(0.2);
        var badge = Assert.Single(Running<DozeBadge>());

        // RunUntil gives the seconds that passed until the mark went out. The tolerance also takes
        // in the 0.2 seconds run before the measurement.
        Assert.Equal(
            PlayerDataManager.FOCUS_DURATION,
            Sim.RunUntil(() => !badge.Focus.IsActiveInScene, limitSeconds: 70),
            tolerance: 1.5
        );
    }

    [Fact]
    public void Vehicles_keep_to_the_roads_and_out_of_the_buildings()
    {
        Assert.All(
            Enumerable.Range(0, BuildingPlan.MaxWorkplaces),
            index =>
            {
                var ownField = FarmlandPlan.Site.ToWorld(FarmlandPlan.Field(index));
                // Points inside the harvester's own field are dropped first, since it leaves the
                // road there to work.
                var places = PlacesOn(FarmlandPlan.Site, FarmlandPlan.Harvester(index))
                    .Where(place => !ownField.Contains(place))
                    .Concat(PlacesOn(BarnPlan.Site, BarnPlan.Forklift(index)))
                    .Concat(PlacesOn(WarehousePlan.Site, WarehousePlan.Truck(index)));
                Assert.DoesNotContain(
                    places,
                    place =>
                        Sites.DistanceToRoad(place) > 0.15f
                        || Sites.Buildings.Skip(1).Any(site => site.ToWorld(site.Footprint).Inset(-1).Contains(place))
                );
            }
        );

        // Joins the four legs in driving order into one route and samples it at 400 even steps,
        // from 0 to 399 / 400 = 0.9975.
        static IEnumerable<Vector2> PlacesOn(SitePlan site, VehicleLegs legs)
        {
            var route = new Route([
                .. legs
                    .Start.Concat(legs.Working)
                    .Concat(legs.Send)
                    .Concat(legs.Back)
                    .Select(point => site.ToWorld(point)),
            ]);
            return Enumerable.Range(0, 400).Select(step => route.At(step / 400f).OnGround());
        }
    }

    [Fact]
    public void The_last_milestone_keeps_the_best_model()
    {
        Farms.Empty(chapter: 1);
        Farms.Raise(Barn, slots: 1, workers: 1, level: 90);
        Sim.Load();

        Assert.Equal([false, false, false, true], Forklift._Rig.Models.Select(model => model.Active));
    }

    /// <summary>
    /// Gives the Barn as many slots as workers, so each worker has a place. The state is written
    /// before Sim.Load, which builds the island from it.
    /// </summary>
    private void StartBarn(int workers, int units)
    {
        Farms.Empty(chapter: 1);
        Farms.Raise(Barn, workers, workers);
        Stock(CargoType.PILED_CROP, units);
        Sim.Load();
    }
}
