using Data.DBCollection;
using Messages;
using Modules.MessageBus;
using Quenbury.Data;

namespace Quenbury.Game.Island;

/// <summary>
/// Owns all that is seen on the island but the moving goods. It keeps no state of the farm: whatever it shows, it
/// derives from the saved records when it is told that they changed.
/// </summary>
public sealed partial class IslandFBXManager : MonoSingleton<IslandFBXManager>, IBuildingSites
{
    private const float TutorialDriveSeconds = 10;

    private GetSlotPrefabObject[] sites = [];

    public BarnBoxObjectPool BarnBoxOP { get; } = new();
    public DirtEffectPool DirtEffectPool { get; } = new();
    public CargoCashEffectPool CargoCashPool { get; } = new();
    public ExtraMoneyPopper MoneyPopper { get; private set; } = null!;
    public IReadOnlyList<BarnCropBoxController> AllBarnCropBoxController { get; private set; } = [];
    public IEnumerable<BuildingLock> TransLocks => sites.Select(site => site.Lock);

    public GetSlotPrefabObject SiteOf(int buildingId) => sites[buildingId - BuildingIds.Farmland];

    /// <summary>Makes the whole island show the saved farm.</summary>
    public void OpenAllFBXsByLoadPlayerData()
    {
        foreach (int id in Sites.Buildings.Select(plan => plan.Id))
        {
            OpenOrInstantiateFactorySlot(id);
            UpdateWorkerFBX(id);
            UpdateManagerFBX(id);
        }
        ShowAllAuxBuildingFbx();
        ProductionLineManager.Instance.UpdateAllBarnCropBox();
        SetDroneEffect(false);
        ReOpenBuildingLock();
        ShowBuildingLock();
        SetOfficeHalf(false);
        VipForceStop();
        SetWindMillEffect(CommonDataCollection.Subscription);
        SetMiniGame();
        workerSnoozingSet.Clear();
    }

    public Drive? GetBuildingCarById(int buildingId, int slot) =>
        WorkerOf<Drive>(buildingId, slot, "There is no car in this building!!");

    public CommonWorker? GetBuildingWorkerById(int buildingId, int slot) =>
        WorkerOf<CommonWorker>(buildingId, slot, "There is no worker in this building!!");

    /// <summary>The middle of a building; of the farmland, the middle of its first field.</summary>
    public Vector3 GetBuildingFBXCenter(int buildingId) =>
        buildingId == BuildingIds.Farmland ? GetBuildingFBXCenter(buildingId, 0) : GetBuildingMiddle(buildingId);

    /// <summary>
    /// Where the camera looks to show a building: its middle, but the farmland's lane between its first two fields, so
    /// that what floats over both stands clear of the home window's buttons.
    /// </summary>
    public Vector3 GetBuildingSight(int buildingId) =>
        FindPlan(buildingId) is { } plan
            ? SceneCameraRig.Showing(plan.ToWorld(plan.Centre), plan.SightRise)
            : Nowhere("Wrong buildingId!!");

    private Vector3 GetBuildingMiddle(int buildingId) =>
        FindPlan(buildingId) is { } plan ? plan.ToWorld(plan.Centre) : Nowhere("Wrong buildingId!!");

    public Vector3 GetBuildingFBXCenter(int buildingId, int slot) =>
        (buildingId, slot) switch
        {
            (BuildingIds.Farmland, >= 0 and < BuildingPlan.MaxWorkplaces) => FarmlandPlan.Site.ToWorld(
                FarmlandPlan.Field(slot).Center
            ),
            (BuildingIds.Warehouse, >= 0 and < BuildingPlan.MaxWorkplaces) => WarehousePlan.Site.ToWorld(
                WarehousePlan.Bay(slot).Center
            ),
            _ => Nowhere("Wrong buildingId or slot!!"),
        };

    public Vector3 GetBuildingWorkerCenter(int buildingId) =>
        FindPlan(buildingId) is { } plan ? plan.ToWorld(plan.WorkerCentre) : Vector3.Zero;

    /// <summary>
    /// Where the tutorial's camera looks to show a building's workers, so that they and the bubble of one who dozes
    /// stand on the screen and what floats over the neighbours stands clear of the home window's buttons and task cards:
    /// mostly the building's own sight. "Find sleeper" looks at the workers themselves.
    /// </summary>
    public Vector3 GetWorkerSight(int buildingId) =>
        FindPlan(buildingId) is { WorkerSight: { } shift } plan
            ? SceneCameraRig.Showing(plan.ToWorld(plan.WorkerCentre), shift)
            : GetBuildingSight(buildingId);

    /// <summary>Sends the first harvester slowly to its field, and gives its object for the camera to follow.</summary>
    public SceneObject DriveFirstUnionCarToFarmland(Action? onMovedToFarmland)
    {
        var car = GetBuildingCarById(BuildingIds.Farmland, 0)!;
        car.DriveToWorkPlace(TutorialDriveSeconds, onMovedToFarmland);
        return car.Object;
    }

    protected override void OnCreate()
    {
        World.Services.Bind<IBuildingSites>(this);
        World.Services.Bind<IEconomyIsland>(new EconomyIsland(this));
        MessageBus.Instance.Subscribe<ChapterChange>(this, (_, _) => LeaveFarm());
    }

    private static BuildingPlan? FindPlan(int buildingId) =>
        Sites.Buildings.ElementAtOrDefault(buildingId - BuildingIds.Farmland);

    private static Vector3 Nowhere(string error)
    {
        Log.Error(error);
        return Vector3.Zero;
    }

    private T? WorkerOf<T>(int buildingId, int slot, string error)
        where T : class
    {
        if (FindPlan(buildingId) is not null && SiteOf(buildingId).Workers[slot] is T worker)
            return worker;
        Log.Error(error);
        return null;
    }

    private void LeaveFarm()
    {
        foreach (var crew in desks)
            crew.Dismiss();
        InitRecycleWorker();
        washerBasket.Stop();
        VipForceStop();
    }
}
