/*
 * Keeps the island's people in step with the farm records and remembers who dozes. Staff changes
 * show as many of the ready-made workers and managers as the records call for, while the desk
 * updates go through a building's DeskCrew and report whether the worker dozes. Sleepers are kept
 * as pairs of building and worker in workerSnoozingSet, from which the wake button and the
 * managers' moods are derived. SetBuildingWorkerSnoozeStatus changes only that set; the moods
 * follow when UpdateSuperVisior runs.
 */
using Data.AutoCSV;
using Data.Manager;
using Quenbury.Data;

namespace Quenbury.Game.Island;

// Workers and managers, and the registry of those who doze.
public sealed partial class IslandFBXManager
{
    private const int ManModel = 0;
    private const float SleeperPunchSeconds = 1.2f;
    private const int SleeperPunchSwings = 3;

    private static readonly Vector3 SleeperPunch = new(0.35f);

    /// <summary>
    /// Must stay in the order of their ids and without gaps: DesksOf takes the office as place 0,
    /// so Recycle has to be three above it.
    /// </summary>
    private static readonly int[] DeskBuildings =
    [
        BuildingIds.Office,
        BuildingIds.Research,
        BuildingIds.Trade,
        BuildingIds.Recycle,
    ];

    /// <summary>
    /// With fifo off, Peek hands out the latest sleeper, on which GetRandomSnoozingWorker relies.
    /// </summary>
    private readonly UniqueQueue<(int BuildingId, int WorkerId)> workerSnoozingSet = new(fifo: false);
    private DeskCrew[] desks = [];

    /// <summary>
    /// Refreshes the hiring buttons of the whole island, even for an id without a plan, and only
    /// then shows this building's workers.
    /// </summary>
    public void UpdateWorkerFBX(int buildingId)
    {
        ShowGoHiringUI();
        if (FindPlan(buildingId) is not null)
            SiteOf(buildingId).Workers.ShowFirst(Farm.Workforce(buildingId));
    }

    public void UpdateManagerFBX(int buildingId)
    {
        if (FindPlan(buildingId) is null)
            return;
        var site = SiteOf(buildingId);
        var managers = Farm.Record(buildingId).Managers;
        // Whoever has a model other than 0 counts as a woman: models 0, 1 and 0 make two men and
        // one woman.
        int men = managers.Count(id => AutoCsvReaderManager.Instance.ManagersCSVAutoModelDic[id].model == ManModel);
        site.Men.ShowFirst(men);
        site.Women.ShowFirst(managers.Count - men);
        // Runs after ShowFirst so that it reaches managers who have just appeared; those not
        // running are passed over.
        foreach (var manager in site.Men.Concat(site.Women).Where(manager => manager.IsRunning))
            manager.Init();
    }

    public void ShowGoHiringUI()
    {
        // A site without a button, such as the farmland, is skipped before its record is read. The
        // pattern always matches and merely names the record: 3 staff for 4 slots shows the
        // button, 4 for 4 hides it.
        foreach (var site in sites)
            site.GoHiringUI?.Enabled = Farm.Record(site.Plan.Id) is var record && record.StaffNum != record.Slots;
    }

    public void UpdateOfficeWorker(int i, bool isMoneyMakingActive, out bool isSnoozing) =>
        isSnoozing = DesksOf(BuildingIds.Office).Update(i, isMoneyMakingActive);

    public void UpdateResearchWorker(int i, bool isMoneyMakingActive, out bool isSnoozing) =>
        isSnoozing = DesksOf(BuildingIds.Research).Update(i, isMoneyMakingActive);

    public void UpdateTradeWorker(int i, bool isMoneyMakingActive, out bool isSnoozing) =>
        isSnoozing = DesksOf(BuildingIds.Trade).Update(i, isMoneyMakingActive);

    public void UpdateRecycleWorker(int i, bool isMoneyMakingActive, out bool isSnoozing) =>
        isSnoozing = DesksOf(BuildingIds.Recycle).Update(i, isMoneyMakingActive);

    public void InitRecycleWorker()
    {
        // Goes through hidden workers too, so each one at this building must carry a
        // RecycleWorker.
        foreach (var worker in SiteOf(BuildingIds.Recycle).Workers)
            worker.Object.Get<RecycleWorker>().ResetThis();
    }

    public void SetBuildingWorkerSnoozeStatus(int buildingId, int workerId, bool isSnoozing) =>
        _ = isSnoozing
            ? workerSnoozingSet.Add((buildingId, workerId))
            : workerSnoozingSet.Remove((buildingId, workerId));

    public bool HasSnoozingWorker() => workerSnoozingSet.Count > 0;

    public bool HasSnoozingWorkerInBuilding(int buildingId)
    {
        for (int i = 0; i < workerSnoozingSet.Count; i++)
            if (workerSnoozingSet.GetAt(i).BuildingId == buildingId)
                return true;
        return false;
    }

    /// <summary>The one who dozed off last. Ask <see cref="HasSnoozingWorker"/> first.</summary>
    public (int BuildingId, int WorkerId) GetRandomSnoozingWorker() => workerSnoozingSet.Peek();

    /// <summary>Makes the wake button of the one who dozed off last swell, after a delay in which the camera comes.</summary>
    public void PointOutSnoozingWorker(float delay)
    {
        // The set is checked before it is peeked. The pattern then drops a sleeper who has no wake
        // button, or one whose button is not active in the scene.
        if (HasSnoozingWorker() && WakeButtonOf(GetRandomSnoozingWorker()) is { Object.IsActiveInScene: true } button)
            button.Object.PunchScale(SleeperPunch, SleeperPunchSeconds, swings: SleeperPunchSwings).Delayed(delay);
    }

    /// <summary>Managers are angry while anyone dozes in their building.</summary>
    public void UpdateSuperVisior()
    {
        foreach (var site in sites)
            SetMood(site, HasSnoozingWorkerInBuilding(site.Plan.Id) ? SuperVisior.Angry : null);
    }

    internal DeskCrew DesksOf(int buildingId) => desks[buildingId - BuildingIds.Office];

    /// <summary>
    /// An unknown building, a worker number past the end or another kind of worker gives null
    /// instead of an exception.
    /// </summary>
    private Button? WakeButtonOf((int BuildingId, int WorkerId) sleeper) =>
        FindPlan(sleeper.BuildingId) is null
            ? null
            : SiteOf(sleeper.BuildingId).Workers.ElementAtOrDefault(sleeper.WorkerId) switch
            {
                CommonWorker worker => worker._UIAnchor.Badge<DozeBadge>().Button,
                Drive vehicle => vehicle._UIAnchor.Badge<DozeBadge>().Button,
                DeskWorker desk => desk.Badge.Wake,
                _ => null,
            };

    /// <param name="emoji">Without one, each manager draws a calm one.</param>
    private static void SetMood(GetSlotPrefabObject site, int? emoji)
    {
        foreach (var managers in (ReadOnlySpan<SuperVisior[]>)[site.Men, site.Women])
        foreach (var manager in managers)
            if (manager.IsRunning)
                manager.SetEmoji(emoji ?? SuperVisior.DrawCalmEmoji());
    }
}
