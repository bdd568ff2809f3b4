/*
 * Checks that a change of chapter clears the old farm away and that a farm raised afterwards works
 * like the first. One test leaves work unfinished at the change and then looks for leftovers, and
 * the other rebuilds the farm three times in the same world. Both read the state through the
 * running components and the managers' counters.
 */
using Messages;
using Quenbury.Game.Island;
using Quenbury.Staging;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

public sealed class ChapterChangeTests : IslandTest
{
    [Theory]
    [InlineData(91.5)]
    [InlineData(96)]
    [InlineData(101)]
    public void Nothing_of_the_old_farm_moves_or_pays_in_the_new_one(double secondsPlayed)
    {
        Farms.AtStage(2);
        Sim.Load();
        Island.VisitFactory(20);
        Sim.Run(secondsPlayed);
        // Without a guest on the island at this moment, its absence after the change would prove
        // nothing.
        Assert.NotEmpty(Running<VipFlyObject>());
        var harvester = Island.GetBuildingCarById(Farmland, 0)!;
        Sim.RunUntil(() => harvester.CurState == CarState.Working);
        Sim.Run(0.5);
        // Stopping the harvester half a second into its work leaves a job that is begun but not
        // done when the chapter changes.
        harvester.StopWorking();

        Player.EnterNextChapter();
        double coins = Coins;
        // Listening starts after the change, so only payments that arrive in the new chapter are
        // caught.
        var payments = Listen<CollectCash>();
        Sim.Run(60);

        Assert.Empty(payments);
        Assert.Equal(coins, Coins);
        Assert.All(Stages, stage => Assert.Equal((0, 0), (Value(stage.TotalUnits), stage.LazeNumber)));
        Assert.False(Island.HasSnoozingWorker());
        Assert.Empty(
            Running<Component>()
                .Where(it =>
                    it is Tourist or VipFlyObject or CargoCropObject or BarnBoxObject or Drive or DozeBadge or WorkBadge
                )
                .Select(it => it.Object.ToString())
        );
        Assert.Equal(VipFlyObject.Idle, Island.MoneyPopper._VIPCustomer.CurStateIndex);
    }

    [Fact]
    public void A_farm_that_is_built_again_earns_as_it_did_and_starts_with_bare_stacks_and_fields()
    {
        BuildUpTo(Recycle, workers: 2);
        Sim.Load();
        Sim.Run(47);
        // The first farm's count is the measure for the end. Tweens left behind by each of the
        // three rebuilds would add up beyond one and a half times this number.
        int tweens = Sim.World.Tweens.Count;

        for (int chapter = 5; chapter <= 7; chapter++)
        {
            Player.EnterNextChapter();
            for (int id = Farmland; id <= Recycle; id++)
                Farms.Raise(id, slots: 2, workers: 2);
            KeepAwake();
            Sim.Step();
            Assert.Single(Running<BarnBoxObject>());
            Assert.All(Running<SingleCrop>(), plant => Assert.Null(plant.Shown));

            Farms.Sow(2);
            Sim.Run(1);
            // One second after sowing, a badge that had kept its old progress could stand above
            // 0.2.
            Assert.All(Running<DeskWorker>(), worker => Assert.InRange(worker.Badge.Progress.FillAmount, 0.01f, 0.2f));
            Sim.RunUntil(() => Sim.World.Tweens.IsPlaying(TweenIds.ConveyorItem), limitSeconds: 40);
            Sim.RunUntil(
                () =>
                    Island.SiteOf(Washer).Object.Subtree().Single(part => part.Name == "Carriage").LocalPosition.X < 0,
                limitSeconds: 2
            );
        }
        Assert.InRange(Sim.World.Tweens.Count, 0, tweens * 1.5);
    }
}
