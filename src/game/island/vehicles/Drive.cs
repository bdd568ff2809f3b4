/*
 * Runs one vehicle as a state machine on the production tick. UpdateCar leaves a moving vehicle to
 * its walk; otherwise TakeNextStep acts on CurState, often by calling StartLeg. The arrival
 * callback sets the next state, whose own leg begins on a later tick. The isPathing flag keeps the
 * tick from starting a second leg, so a walk has to go through StartLeg. ForcedStop can break in
 * at any point and puts the vehicle back at its start.
 */
using Data.Manager;
using Messages;
using Modules.MessageBus;
using Runtime;

namespace Quenbury.Game.Island;

/// <summary>
/// A harvester, forklift or truck. It waits for a load, works, takes the load to the next stage and comes back. The
/// production tick starts each leg, and the leg's end sets the next state.
/// </summary>
public sealed partial class Drive : Component, ISnoozable
{
    /// <summary>Multiplies the vehicle's time unit, and a load that is capped at the capacity.</summary>
    public float _SingleUnit = 1;

    /// <summary>The stage that it empties.</summary>
    public int _Factory;

    /// <summary>Its queue in that stage; for a harvester also its field.</summary>
    public int _Queue;

    /// <summary>The legs' shares of the building's cycle.</summary>
    public float _WorkingTime,
        _ToSendPlaceTime,
        _ToWorkPlaceTime;

    /// <summary>
    /// A fraction of the time unit: a unit of 6 makes the first leg last 2 seconds.
    /// </summary>
    private const float StartLegTime = 1 / 3f;
    private const float HaltTime = 1 / 160f;

    private readonly Dictionary<CarState, Action> enterStateEvents = [];
    private readonly Dictionary<CarState, Action> leaveStateEvents = [];
    private CargoFactory factory = null!;
    /// <summary>
    /// Read once in OnCreate, before the first leg; SetOrigin turns the vehicle back to it.
    /// </summary>
    private Quaternion originRot;
    private Tween? doPathWorking;
    private bool isPathing;
    /// <summary>
    /// Says that someone has claimed the vehicle, as Garage does; it is separate from isPathing and
    /// CurState.
    /// </summary>
    private bool driving;

    public required Vector3[] PathFromStartToWorkPlace { get; init; }
    public required Vector3[] PathWorking { get; init; }
    public required Vector3[] PathToSendPlace { get; init; }
    public required Vector3[] PathFromSendPlaceToWorkPlace { get; init; }

    /// <summary>Other legs that a forklift could take, by crop.</summary>
    public Vector3[][] _ForkCarWorkingPath = [],
        _ForkCarSendPath = [];

    public CarState CurState { get; private set; } = CarState.AtStartPlace;
    public int Queue => _Queue;

    private int BuildingId => Farm.BuildingOf(_Factory);
    private bool IsHarvester => _Factory == CargoType.RAW_CROP;
    private bool IsForklift => _Factory == CargoType.PILED_CROP;
    private bool IsTruck => _Factory == CargoType.SHIPPED_CROP;
    /// <summary>
    /// A duration, so a larger Speed makes a slower vehicle. With a unit of 10, a working share of
    /// 0.37 takes 3.7 seconds.
    /// </summary>
    private float TimeUnit => Farm.Speed(BuildingId) * _SingleUnit;
    private static ProductionLineManager Line => ProductionLineManager.Instance;

    public void UpdateCar(float deltaTime)
    {
        if (!Object.IsActiveInScene)
            return;
        // The step comes before the wheels, so that a leg that starts in this tick turns them at
        // once.
        if (!isPathing)
            TakeNextStep(deltaTime);
        SetWheelAnim(isPathing);
        ShowBadge();
    }

    public void ChangeState(CarState nextState)
    {
        // The leave action still sees the old CurState, and the enter action sees the new one. A
        // state change made inside a leave action is overwritten by the outer call.
        leaveStateEvents.GetValueOrDefault(CurState)?.Invoke();
        CurState = nextState;
        enterStateEvents.GetValueOrDefault(nextState)?.Invoke();
    }

    /// <summary>
    /// A state holds one action, so a second binding replaces the first.
    /// </summary>
    public void BindEnterStateEvent(CarState state, Action action) => enterStateEvents[state] = action;

    public void BindLeaveStateEvent(CarState state, Action action) => leaveStateEvents[state] = action;

    /// <summary>The tutorial's slow first drive.</summary>
    public void DriveToWorkPlace(float moveTime, Action? onComplete)
    {
        ForcedStop();
        StartLeg(
            PathFromStartToWorkPlace,
            moveTime,
            () =>
            {
                // Set directly, so the bound leave and enter actions do not run at this arrival.
                CurState = CarState.Waiting;
                SetWheelAnim(false);
                onComplete?.Invoke();
            }
        );
        SetWheelAnim(true);
    }

    /// <summary>Halts a harvester for a moment, at a plant.</summary>
    public void StopWorking()
    {
        if (doPathWorking is not { IsAlive: true } leg)
            return;
        // The halt leaves isPathing true, so the tick cannot start another leg meanwhile.
        leg.Pause();
        new Sequence(Object).Wait(Farm.Speed(BuildingId) * HaltTime).OnComplete(leg.Play);
    }

    /// <summary>Back to the start, empty and awake. Whatever was under way never ends.</summary>
    public void ForcedStop()
    {
        World.Tweens.KillOn(Object);
        // The killed walk will not run the callback that clears this flag, and if it stayed true
        // the tick would start no further leg.
        isPathing = false;
        ChangeState(CarState.AtStartPlace);
        SetOrigin();
        ShowLoad(false);
        SetRollers(false);
        SetWheelAnim(false);
        ShowBadge();
    }

    public void SetOrigin() => (Object.Position, Object.Rotation) = (PathFromStartToWorkPlace[0], originRot);

    public bool IsDriving() => driving;

    public void SetDriving(bool isDriving)
    {
        if (!isDriving)
            SetOrigin();
        driving = isDriving;
    }

    /// <summary>
    /// Targets past the last stack wrap round: with 4 stacks, target 5 would take path 1.
    /// </summary>
    public Vector3[] PathForkCarWorking(int targetId) => _ForkCarWorkingPath[targetId % BarnPlan.Stacks];

    /// <summary>
    /// Nothing wraps here, so the target has to be an index of the array.
    /// </summary>
    public Vector3[] PathForkCarSend(int targetId) => _ForkCarSendPath[targetId];

    protected override void OnCreate()
    {
        originRot = Object.Rotation;
        factory = Farm.Stage(_Factory);
        MessageBus.Instance.Subscribe<UpdateCar>(this, (step, _) => UpdateCar(step.deltaTime));
        MessageBus.Instance.Subscribe<ChapterChange>(this, (_, _) => ForcedStop());
        ShowLoad(false);
    }

    private void TakeNextStep(float deltaTime)
    {
        switch (CurState)
        {
            case CarState.AtStartPlace:
                ChangeState(CarState.StartPlaceToWorkPlace);
                break;
            case CarState.StartPlaceToWorkPlace:
                StartLeg(PathFromStartToWorkPlace, TimeUnit * StartLegTime, () => ChangeState(CarState.Waiting));
                break;
            // Without work no case matches, and the vehicle looks again on the next tick.
            case CarState.Waiting when HasWork:
                Working();
                break;
            case CarState.Working:
                if (IsHarvester)
                    SoundManager.Instance.PlayEffect(Effects.TRACTOR);
                doPathWorking = StartLeg(PathWorking, TimeUnit * _WorkingTime, FinishWorking);
                break;
            case CarState.ToSendPlace:
                // Two workers share an index at the barn: queues 0 and 1 give 0, queues 2 and 3
                // give 1.
                if (IsForklift)
                    Line.MinusOnceAtBarn(_Queue / 2);
                ShowLoad(true);
                StartLeg(PathToSendPlace, TimeUnit * _ToSendPlaceTime, Unload);
                break;
            case CarState.SendPlaceToWorkPlace:
                StartLeg(PathFromSendPlaceToWorkPlace, TimeUnit * _ToWorkPlaceTime, FinishRound);
                break;
            case CarState.Lazing:
                Doze(deltaTime);
                break;
        }
    }

    private Tween StartLeg(Vector3[] points, float seconds, Action onArrival)
    {
        isPathing = true;
        return Object
            .Walk(points, seconds)
            .OnComplete(() =>
            {
                // Cleared before the callback, so that a leg started from onArrival would not have
                // its flag wiped.
                isPathing = false;
                onArrival();
            });
    }
}
