/*
 * Checks how workers doze and wake, and how the rest of the island follows them. The belt test
 * compares the workers' own state with the counts kept by the stage and the island, the clerk test
 * measures the cycle that follows a wake-up tap, and the manager test sets the doze status by
 * hand. Each prepares a farm before Sim.Load and then reads the live objects.
 */
using Data.Manager;
using Quenbury.Game.Island;
using Quenbury.Staging;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

public sealed class WorkerTests : IslandTest
{
    [Fact]
    public void Belt_workers_doze_and_wake_by_themselves_and_the_stage_counts_them()
    {
        Farms.Empty(chapter: 1);
        Farms.Raise(Washer, slots: 3, workers: 3);
        Sim.Load();
        var workers = Running<CommonWorker>();
        HashSet<int> counts = [];
        // Covers 3000 ticks of 0.1 seconds, which is 300 seconds of play.
        for (int tick = 0; tick < 3000; tick++, Sim.Run(0.1))
        {
            int asleep = workers.Count(worker => worker.IsSnoozing());
            Assert.Equal(
                (asleep, asleep > 0),
                (Stages[CargoType.SKINNED_CROP].LazeNumber, Island.HasSnoozingWorkerInBuilding(Washer))
            );
            counts.Add(asleep);
        }
        // The set proves that the loop met every case from nobody to all three asleep, so the
        // comparisons above were not made on one state alone.
        Assert.Equal([0, 1, 2, 3], counts.Order());
    }

    [Fact]
    public void A_tap_on_a_dozing_clerk_starts_a_paid_cycle_at_once()
    {
        Farms.Empty(chapter: 1);
        Farms.Raise(Office, slots: 1, workers: 1);
        Sim.Load();
        Sim.LookAt(Island.GetBuildingWorkerCenter(Office));
        // Waits for the clerk to be awake first, so that the next wait ends at the very start of a
        // doze.
        Sim.RunUntil(() => !Island.HasSnoozingWorker(), limitSeconds: 200);
        Sim.RunUntil(Island.HasSnoozingWorker, limitSeconds: 200);
        Sim.Step();
        double before = Coins;

        Sim.Tap(Assert.Single(Running<WorkBadge>()).Wake);

        // The time from the tap to the payment must equal one full cycle, which shows that the
        // cycle begins with the tap.
        Assert.Equal(Buildings.GetBuildingSpeed(Office, 1), Sim.RunUntil(() => Coins > before), tolerance: 0.1);
        Assert.Equal(
            Value(Buildings.GetBuildingProfit(Office, 1) * Buildings.GetBuildingCapacity(Office)),
            Coins - before,
            tolerance: 1
        );
    }

    [Fact]
    public void A_manager_is_angry_exactly_while_someone_dozes_in_the_building()
    {
        Farms.AtStage(0);
        Sim.Load();
        var site = Island.SiteOf(Barn);
        var manager = Assert.Single(site.Men.Concat(site.Women), manager => manager.IsRunning);
        int calm = manager.CurEmoji;

        // The calls run in order: the Washer dozes, the Washer wakes, the Barn is awake. None may
        // change the Barn manager's mood.
        Assert.Equal(
            [calm, calm, calm],
            new[] { MoodWith(Washer, true), MoodWith(Washer, false), MoodWith(Barn, false) }
        );
        Assert.Equal(SuperVisior.Angry, MoodWith(Barn, true));
        Assert.InRange(MoodWith(Barn, false), 0, 1);

        // Asks for the manager update directly, so the mood is read without any time passing in
        // which workers could doze by themselves.
        int MoodWith(int buildingId, bool dozes)
        {
            Island.SetBuildingWorkerSnoozeStatus(buildingId, 0, dozes);
            Island.UpdateSuperVisior();
            return manager.CurEmoji;
        }
    }
}
