/*
 * Drives the island's production from one repeating timer. InitTimer switches it on with OnUpdate,
 * which steps the fields and the factory, then the vehicles if they are released, then the desks
 * and the hall workers. The stepping methods write a snooze status for each workplace, and one
 * message at the end of the tick announces them together. ForcePauseAndClearAllCargo empties
 * fields, outfeeds, cargo and belt tweens when a farm is left.
 */
using Data.Manager;
using Messages;
using Modules.MessageBus;
using Quenbury.Data;

namespace Quenbury.Game.Island;

/// <summary>Makes the island produce: its tick grows the fields, feeds the belts and steps every vehicle and worker.</summary>
public sealed partial class ProductionLineManager : MonoSingleton<ProductionLineManager>
{
    /// <summary>Every change of a vehicle's state waits for a tick, so it must be short beside the shortest cycle.</summary>
    public const float TickSeconds = 0.1f;

    public Timer _Timer = new() { _Interval = TickSeconds, _RepeatCount = 0 };

    /// <summary>Vehicles stand still until this is set.</summary>
    public bool CarUpdateTrigger;

    private const int FirstGuideStepWithTraffic = 4;

    private static readonly int[] VehicleBuildings = [BuildingIds.Farmland, BuildingIds.Barn, BuildingIds.Warehouse];

    /// <summary>
    /// Sized for the largest number of workplaces, not for the present workforce, so an index stays
    /// valid while the farm grows.
    /// </summary>
    private readonly SingleFarmland[] allFarm = OnePerWorkplace<SingleFarmland>();
    private readonly SingleOfficeWorker[] allOfficeWorkers = OnePerWorkplace<SingleOfficeWorker>();

    public Timer MyTimer => _Timer;
    public IReadOnlyList<SingleFarmland> AllFarm => allFarm;
    public IReadOnlyList<SingleOfficeWorker> AllOfficeWorkers => allOfficeWorkers;

    private static IslandFBXManager Island => IslandFBXManager.Instance;

    public static IEnumerable<Wait> WaitAndDo(float timer) => [Wait.Seconds(timer)];

    public void InitTimer()
    {
        _Timer.SwitchOn(OnUpdate, onComplete: null);
        // Worked out afresh whenever the timer is started, which overrides an earlier
        // SetCarUpdate.
        CarUpdateTrigger = Guidance.HasReached(FirstGuideStepWithTraffic);
    }

    public void SetCarUpdate(bool b) => CarUpdateTrigger = b;

    public void OnUpdate(Timer timer)
    {
        UpdateFarmland(timer);
        UpdateFactory();
        if (CarUpdateTrigger)
            UpdateCar(timer.DeltaTime);
        UpdateOffice(timer.DeltaTime);
        UpdateResearch(timer.DeltaTime);
        UpdateTrade(timer.DeltaTime);
        UpdateRecycle(timer.DeltaTime);
        UpdateWorker(timer.DeltaTime);
        // Comes last, so that a listener reading the snooze statuses finds those of this tick and
        // not a mixture of two.
        MessageBus.Instance.Publish<SnoozeStatusChange>();
    }

    public void UpdateCar(float deltaTime)
    {
        foreach (int building in VehicleBuildings)
            for (int i = 0, count = Farm.Workforce(building); i < count; i++)
            {
                // The workforce must not exceed the vehicles that stand on the island: a missing
                // one is not skipped but throws here and ends the tick early.
                var car = Island.GetBuildingCarById(building, i)!;
                car.UpdateCar(deltaTime);
                Island.SetBuildingWorkerSnoozeStatus(building, i, car.IsSnoozing());
            }
    }

    public void UpdateWorker(float deltaTime)
    {
        // Counts through the ids from washer to packager, both included, so the hall buildings
        // must keep consecutive ids.
        for (int building = BuildingIds.Washer; building <= BuildingIds.Packager; building++)
        for (int i = 0, count = Farm.Workforce(building); i < count; i++)
        {
            var worker = Island.GetBuildingWorkerById(building, i)!;
            worker.UpdateMe(deltaTime);
            Island.SetBuildingWorkerSnoozeStatus(building, i, worker.IsSnoozing());
        }
    }

    public void UpdateOffice(float deltaTime) => UpdateDesks(BuildingIds.Office);

    public void UpdateResearch(float deltaTime) => UpdateDesks(BuildingIds.Research);

    public void UpdateTrade(float deltaTime) => UpdateDesks(BuildingIds.Trade);

    public void UpdateRecycle(float deltaTime) => UpdateDesks(BuildingIds.Recycle);

    /// <summary>Ends all that is under way, so that nothing of this farm arrives or pays in the next one.</summary>
    public void ForcePauseAndClearAllCargo()
    {
        MessageBus.Instance.Publish<ChapterChange>();
        CargoDataManager.Instance.ClearAll();
        for (int field = 0; field < allFarm.Length; field++)
            ClearField(field);
        foreach (var outfeed in outfeeds.Values)
            outfeed.Clear();
        // Items on the belts and the loops that spawn them are tweens, found by their shared ids.
        // Emptying spawnLoops belongs with the second kill, so that no entry outlives its tween.
        World.Tweens.Kill(TweenIds.ConveyorItem);
        World.Tweens.Kill(TweenIds.SpawnLoop);
        spawnLoops.Clear();
    }

    private static T[] OnePerWorkplace<T>()
        where T : new() => [.. Enumerable.Range(0, BuildingPlan.MaxWorkplaces).Select(_ => new T())];

    /// <summary>
    /// Visits empty desks as well as staffed ones, so that a desk without staff also gets its
    /// status written. With 6 slots and a staff of 4, desks 0 to 3 are updated as staffed, 4 and 5
    /// as empty.
    /// </summary>
    private static void UpdateDesks(int building)
    {
        var record = Farm.Record(building);
        for (int i = 0; i < record.Slots; i++)
            Island.SetBuildingWorkerSnoozeStatus(building, i, Island.DesksOf(building).Update(i, i < record.StaffNum));
    }
}
