/*
 * Runs the work and the dozes of one building's desks, with one tween for each. An empty slot
 * means a free desk: the next Update fills it with either kind, and the tween's end empties it
 * again. Only work that runs to its end pays. workingCount follows the work in progress and
 * settles whether the next worker may doze.
 */
using Data.Manager;
using Quenbury.Data;
using Runtime;

namespace Quenbury.Game.Island;

/// <summary>The workers of the office or of a centre. Each earns once a cycle, and may doze between two cycles.</summary>
public sealed class DeskCrew
{
    private const float DozeShare = 0.5f;

    private readonly int buildingId;
    private readonly DeskWorker[] workers;
    private readonly Tween?[] tweens;
    private int workingCount;

    public DeskCrew(int buildingId, IEnumerable<DeskWorker> crew)
    {
        this.buildingId = buildingId;
        workers = [.. crew];
        tweens = new Tween?[workers.Length];
        foreach (var (i, worker) in workers.Index())
            worker._UIAnchor.OnClick<WorkBadge>(badge => badge.Wake, () => WakeByTap(i));
    }

    /// <summary>One tick of a workplace. True when its worker dozes.</summary>
    public bool Update(int i, bool isHired)
    {
        if (!isHired)
            return false;
        if (tweens[i] is not null)
            return IsDozing(i);

        // Nobody dozes until as many as the management staff are at work: with a staff of 2 and
        // nobody working, the first two start without a toss and the third may doze.
        bool dozes =
            workingCount >= BuildingDataManager.Instance.GetBuildingManagementStaff(buildingId) && Farm.TossCoin();
        if (dozes)
            StartDozing(i);
        else
            StartWorking(i);
        return dozes;
    }

    /// <summary>Ends every cycle and doze unpaid, and leaves the workplaces free.</summary>
    public void Dismiss()
    {
        foreach (var (i, worker) in workers.Index())
        {
            // Killed work never reaches FinishWorking, which would pay and count down, hence the
            // reset of workingCount below.
            tweens[i]?.Kill();
            tweens[i] = null;
            worker._UIAnchor.Enabled = false;
        }
        workingCount = 0;
    }

    /// <summary>
    /// Work and dozes share the slots, so the id tells them apart. It is the same for the whole
    /// building, but only this desk's slot is looked at.
    /// </summary>
    private bool IsDozing(int i) => tweens[i]?.Id is int id && id == TweenIds.DeskDoze(buildingId);

    private void StartDozing(int i)
    {
        workers[i].Show(dozes: true);
        tweens[i] = new Sequence()
            .Wait(Farm.Speed(buildingId) * DozeShare)
            .WithId(TweenIds.DeskDoze(buildingId))
            .OnComplete(() => tweens[i] = null);
    }

    private void WakeByTap(int i)
    {
        if (!IsDozing(i))
            return;
        if (buildingId == BuildingIds.Office)
            SoundManager.Instance.PlayEffect(Effects.ANGRY);
        // Ends the doze first; otherwise its completion would later clear the slot that the new
        // work has taken.
        tweens[i]!.Kill();
        StartWorking(i);
    }

    private void StartWorking(int i)
    {
        workingCount++;
        // Read once, so a change of speed takes effect with the next cycle.
        float seconds = Farm.Speed(buildingId);
        workers[i].Show(dozes: false);
        workers[i].Object.Find<RecycleWorker>()?.StartMove(seconds);
        var bar = workers[i].Badge.Progress;
        bar.FillAmount = 0;
        tweens[i] = Motion
            .Over(seconds, share => bar.FillAmount = share)
            .Eased(Ease.Linear)
            .WithId(TweenIds.DeskWork(buildingId))
            .OnComplete(() => FinishWorking(i));
    }

    private void FinishWorking(int i)
    {
        var anchor = workers[i]._UIAnchor;
        Farm.ShowEarnings(Farm.Earn(Farm.Profit(buildingId) * Farm.Capacity(buildingId)), anchor.Object.Position);
        anchor.Enabled = false;
        workingCount--;
        tweens[i] = null;
    }
}
