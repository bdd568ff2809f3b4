/*
 * Carries goods through the washer, the crusher and the packager. UpdateFactory starts a spawn
 * loop for each stage with a slot at work; each turn of the loop has CreatCargoDataAndMove make
 * one cargo from the stage's units, put it in a queue and let ShowCargoAndMove carry its likeness
 * along the line. When that sequence completes, the item goes back to its pool, the cargo leaves
 * the queue and is added to the next stage. So the animation itself drives production: a sequence
 * that does not complete hands nothing on.
 */
using Data.Manager;
using Modules.Utilities;
using Quenbury.Data;

namespace Quenbury.Game.Island;

// The belts of the washer, the crusher and the packager.
public sealed partial class ProductionLineManager
{
    /// <summary>By stage. Two queues share a line.</summary>
    public Dictionary<int, SingleLine[]> _TransLine = [];

    /// <summary>By stage, what the goods on its belts hang under.</summary>
    public Dictionary<int, SceneObject> _TransFactoryPrefabParent = [];

    private const int QueuesPerLine = 2;
    private const float WasherSpawnSeconds = 0.5f;
    private const float SpawnSeconds = 0.25f;
    /// <summary>
    /// Two legs and the machine make up the whole cycle, 0.4 + 0.2 + 0.4 = 1, so a change to one
    /// share must be balanced in the other.
    /// </summary>
    private const float LegShare = 0.4f;
    private const float MachineShare = 0.2f;
    private const float PathJitter = 0.005f;

    // Goods start in bursts. Each travels for this share of a leg, later than the one before, so that they form a file.
    private const float TravelShare = 0.6f;

    private readonly Dictionary<int, Outfeed> outfeeds = [];
    private readonly Dictionary<(int Stage, int Line), int> lastPlaceInFile = [];
    private readonly Dictionary<int, List<SpawnLoop>> spawnLoops = [];

    public IReadOnlyDictionary<int, int> FactorySingleSlotMaxDic => CargoDataManager.Instance.FactorySingleSlotMaxDic;
    public IReadOnlyDictionary<int, int> FactoryAnimTypeDic => CargoDataManager.Instance.FactoryAnimTypeDic;

    /// <summary>A copy whose points, but for the last, are moved a little across the way.</summary>
    public static Vector3[] GetRandomPath(Vector3[] originPath)
    {
        Vector3[] path = [.. originPath];
        for (int i = 0; i < path.Length - 1; i++)
        {
            // The point moves along the axis that the step uses less: a step of (4, 0, 1) shifts
            // it along Z. The direction is read from the untouched path, so earlier shifts do not
            // affect it.
            var along = Vector3.Abs(originPath[i + 1] - originPath[i]);
            path[i] +=
                (along.Z <= along.X ? Vector3.UnitZ : Vector3.UnitX) * RandomUtils.Range(-PathJitter, PathJitter);
        }
        return path;
    }

    public int GetAnimType(int factoryNumber) => FactoryAnimTypeDic[factoryNumber];

    public void UpdateFactory()
    {
        foreach (int stage in _TransLine.Keys)
            if (Farm.Stage(stage) is var factory && factory.SlotCount > factory.LazeNumber)
                StartSpawnLoop(factory);
    }

    public void CreatCargoDataAndMove(CargoFactory factory, BigNumber singleCargoUnit)
    {
        // No queue, or a full one, ends this attempt; a later turn of a loop tries again.
        int queue = factory.LeastFilledQueue;
        if (queue < 0 || factory.GetSlotCount(queue) >= FactorySingleSlotMaxDic[factory.FactoryNumber])
            return;
        // With 50 invisible units and a cargo unit of 20, at most 20 are taken; if the stage has
        // 12 of the chosen crop, the cargo carries 12.
        var take = BigNumber.Min(factory.InvisibleUnits, singleCargoUnit);
        if (take <= BigNumber.Zero || (FirstCropIn(factory) ?? Farm.DrawPlantedCrop()) is not { } crop)
            return;

        var cargo = new BaseCargoData
        {
            CargoType = factory.FactoryNumber,
            CropId = crop,
            Unit = BigNumber.Min(factory.GetCargoUnitByCropId(crop), take),
            Production = Farm.Capacity(Farm.BuildingOf(factory.FactoryNumber)),
        };
        factory.AddCargoToQueue(cargo, queue);
        ShowCargoAndMove(factory, queue, cargo);
    }

    public void ShowCargoAndMove(CargoFactory factory, int queue, BaseCargoData cargo)
    {
        int stage = factory.FactoryNumber;
        if (stage == CargoType.SKINNED_CROP)
            Island.WasherBasketAnim();

        var line = _TransLine[stage][queue / QueuesPerLine];
        var (path1, path2) = (GetRandomPath(line.Path1), GetRandomPath(line.Path2));
        var item = GetObjFromPoolByFactory(factory, Farm.CropIndex(cargo.CropId))!;
        item.SetParent(_TransFactoryPrefabParent[stage], keepWorldPlacement: true);
        item.Position = path1[0];

        // A cycle of 10 seconds gives each leg 4: 2.4 of travel and 1.6 of slack. The lead is the
        // part of the slack spent before moving, and the rest is waited out afterwards, so an item
        // reaches Process at 6 seconds and ends at 10, whatever its place in the file.
        float cycle = Farm.Speed(Farm.BuildingOf(stage));
        float travel = cycle * LegShare * TravelShare;
        float slack = cycle * LegShare - travel;
        float lead = slack * NextPlaceInFile(stage, queue);
        new Sequence()
            .Wait(lead)
            .Then(item.TweenPath(path1, travel).Eased(Ease.Linear))
            .Wait(slack - lead + cycle * MachineShare)
            .Call(item.Get<CargoCropObject>().Process)
            .Wait(lead)
            .Then(item.TweenPath(path2, travel).Eased(Ease.Linear))
            .Wait(slack - lead)
            .WithId(TweenIds.ConveyorItem)
            .OnComplete(() =>
            {
                // The model is read before the item goes back to the pool, where its next user may
                // change it.
                outfeeds[stage].Take(item.Get<MeshRenderer>().Model);
                ReturnToPoolByFactory(factory, item);
                factory.RemoveCargoFromQueue(queue);
                AddTo(Farm.Stage(stage + 1), cargo);
            });
    }

    /// <param name="cropId">The crop's index.</param>
    public SceneObject? GetObjFromPoolByFactory(CargoFactory factory, int cropId)
    {
        var item = CargoOPFactory.Instance.PoolOf(factory.FactoryNumber)?.GetOne();
        item?.Find<CargoCropObject>()?.SetType(cropId);
        return item;
    }

    public void ReturnToPoolByFactory(CargoFactory factory, SceneObject item) =>
        CargoOPFactory.Instance.PoolOf(factory.FactoryNumber)?.ReturnOne(item);

    private static int? FirstCropIn(CargoFactory factory)
    {
        // The lowest id with stock wins, so a later crop waits until the earlier ones are used up.
        for (int crop = CropIds.Tomato; crop <= CropIds.Mushroom; crop++)
            if (factory.GetCargoUnitByCropId(crop) > BigNumber.Zero)
                return crop;
        return null;
    }

    // Every tick starts a loop, so that a stage runs many at once; one that is over is played again.
    private void StartSpawnLoop(CargoFactory factory)
    {
        int stage = factory.FactoryNumber;
        var loops = spawnLoops.TryGetValue(stage, out var known) ? known : spawnLoops[stage] = [];
        var loop = loops.Find(loop => !loop.Tween.IsAlive) ?? NewSpawnLoop(factory, loops);
        var capacity = Farm.Capacity(Farm.BuildingOf(stage));
        // A new loop has no capacity yet, so its unit is set here before it first runs. A capacity
        // of 100 and a queue limit of 20 give a unit of 5.
        if (!ReferenceEquals(capacity, loop.Capacity))
            (loop.Capacity, loop.Unit) = (capacity, capacity / FactorySingleSlotMaxDic[stage]);
        // Each slot that is not lazing is worth one attempt: 3 slots with 1 lazing make 2 turns.
        // UpdateFactory has made sure that the count is above 0.
        loop.Tween.Looped(factory.SlotCount - factory.LazeNumber);
        loop.Tween.Restart();
    }

    private SpawnLoop NewSpawnLoop(CargoFactory factory, List<SpawnLoop> loops)
    {
        var loop = new SpawnLoop();
        // The call reads loop.Unit at each turn, not when the sequence is built, so a new unit
        // holds when the loop is played again.
        loop.Tween = new Sequence()
            .Call(() => CreatCargoDataAndMove(factory, loop.Unit!))
            .Wait(factory.FactoryNumber == CargoType.SKINNED_CROP ? WasherSpawnSeconds : SpawnSeconds);
        loop.Tween.WithId(TweenIds.SpawnLoop);
        loops.Add(loop);
        return loop;
    }

    /// <summary>From 0 for the first item on a line to 1 for the last, and round again.</summary>
    private float NextPlaceInFile(int stage, int queue)
    {
        // A limit of 3 gives 6 places: 0, 0.2, 0.4, 0.6, 0.8, 1 and then 0 again. The default of
        // -1 makes the first place 0, and a limit of at least 1 keeps the divisor above 0.
        int places = FactorySingleSlotMaxDic[stage] * QueuesPerLine;
        var line = (stage, queue / QueuesPerLine);
        int place = lastPlaceInFile[line] = (lastPlaceInFile.GetValueOrDefault(line, -1) + 1) % places;
        return place / (places - 1f);
    }

    private sealed class SpawnLoop
    {
        public Sequence Tween { get; set; } = null!;

        // The capacity that the unit was worked out from: it is the same object until the building changes.
        public BigNumber? Capacity { get; set; }
        public BigNumber? Unit { get; set; }
    }
}
