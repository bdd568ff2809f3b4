using Data.DBCollection;
using Data.Manager;
using Quenbury.Data;

namespace Quenbury.Game.Island;

// The models that follow a building's workplaces, milestones and expansions, and the locks.
public sealed partial class IslandFBXManager
{
    public const int StepsPerStage = 2;
    private const float PrepareDelay = 1;

    public void ChangeBuildingWhenLvUp(int buildingId)
    {
        ShowGoHiringUI();
        OpenOrInstantiateFactorySlot(buildingId);
    }

    public void ChangeOfficeFBXWhenLevelUp() => OpenOrInstantiateFactorySlot(BuildingIds.Office);

    public void ChangeResearchFBXWhenLevelUp() => OpenOrInstantiateFactorySlot(BuildingIds.Research);

    public void ChangeTradeFBXWhenLevelUp() => OpenOrInstantiateFactorySlot(BuildingIds.Trade);

    public void ChangeRecycleFBXWhenLevelUp() => OpenOrInstantiateFactorySlot(BuildingIds.Recycle);

    /// <summary>Shows the stage of the building and of its vehicles that its milestones have reached.</summary>
    public void FactoryLevelUp(int buildingId, bool showEffect)
    {
        if (FindPlan(buildingId) is null)
            return;
        var site = SiteOf(buildingId);
        int stage = BuildingDataManager.Instance.GetCurrSteppingIndex(buildingId) / StepsPerStage;
        site.Levels.ShowOnly(Math.Min(stage, BuildingPlan.Stages - 1));
        foreach (var car in site.Workers.OfType<Drive>())
            car.SetUnionCarIndex(stage);
        if (showEffect)
            PlayLevelUpEffect(buildingId);
        CallLater(PrepareDelay, site.PrepareNextModels);
    }

    /// <summary>Bursts over each part of the building that is bought.</summary>
    public void PlayLevelUpEffect(int buildingId)
    {
        if (FindPlan(buildingId) is null)
            return;
        foreach (var effect in SiteOf(buildingId).LevelUpEffects.Take(Farm.Record(buildingId).Slots))
            effect.Restart();
    }

    public void ShowAuxBuilding(int buildingId)
    {
        var site = SiteOf(buildingId);
        var aux = BuildingDataManager.Instance.GetAuxBuildingData(buildingId);
        site.ProfitAuxBuildings.ShowFirst(aux.ProfitLevel);
        site.CapaAuxBuildings.ShowFirst(aux.CapacityLevel);
        if (buildingId == BuildingIds.Farmland)
            ShowTrimmings(aux.ProfitLevel, aux.CapacityLevel);
        CallLater(PrepareDelay, site.PrepareNextModels);
    }

    public void ShowAllAuxBuildingFbx()
    {
        foreach (var plan in Sites.Buildings)
            ShowAuxBuilding(plan.Id);
    }

    /// <summary>The building that the one lock stands on, or would once its chapter has come: the first not bought.</summary>
    public int? NextForSale => NextSite?.Plan.Id;

    private GetSlotPrefabObject? NextSite => sites.FirstOrDefault(site => Farm.Record(site.Plan.Id).Slots < 1);

    /// <summary>Puts the one lock on the next building to buy, if its chapter has come.</summary>
    public void ShowBuildingLock()
    {
        SetTrainingRoom(IsTrainingOpen);
        var next = NextSite;
        foreach (var site in sites)
            site.Lock.Object.Active = site == next && IsOffered(site.Plan.Id);
        next?.Lock.OnUIStart();
    }

    /// <summary>The lock, shown or not, that sells a building's next workplace. Most workplaces have none.</summary>
    public BuildingLock? NextLockOf(int buildingId) =>
        TransLocks
            .Concat(_ObjFarmlandLock)
            .FirstOrDefault(it => it._BuildingId == buildingId && it._Slot == Farm.Record(buildingId).Slots);

    public void ReOpenBuildingLock()
    {
        foreach (var padlock in TransLocks.Concat(_ObjFarmlandLock))
            padlock.SetTouchable(true);
    }

    // The three centres come with chapters 2, 3 and 4.
    private static bool IsOffered(int buildingId) => CommonDataCollection.GameChapter > buildingId - BuildingIds.Office;

    private void OpenOrInstantiateFactorySlot(int buildingId)
    {
        var site = SiteOf(buildingId);
        int slots = Farm.Record(buildingId).Slots;
        int model = site.Plan.WorkplaceModelFor(slots);
        site.SlotModels.ShowOnly(model - 1);
        site.States.ShowOnly(
            !IsOffered(buildingId) ? 0
            : slots < 1 ? 1
            : 2
        );
        FactoryLevelUp(buildingId, showEffect: false);
        if (buildingId == BuildingIds.Farmland)
            ShowFields(slots);
        else if (buildingId == BuildingIds.Barn)
            AllBarnCropBoxController.ShowFirst(model);
    }
}
