/*
 * Takes a pooled visitor through one round trip: to a first sight, to a second, then back to the
 * pier and into the pool. SetFbx starts each life and must come before the first Update, since
 * curIndex is -1 until then. Update watches the distance left; on arrival Admire sets WAIT, and a
 * delayed call sets off for the next place.
 */
using Modules.Utilities;
using Quenbury.Engine.Animation;
using Quenbury.Engine.Navigation;

namespace Quenbury.Game.Island;

public enum TouristState
{
    ToLFIRST,
    ToSECOND,
    LEAVE,
    WAIT,
}

public sealed class TouristObjectPool : ObjectPool<Tourist>;

/// <summary>A visitor who comes from the pier, admires two sights and goes back.</summary>
public sealed class Tourist : PoolItem, IUpdatable
{
    public const int Looks = 3;

    private const float AtSight = 0.01f;
    private const float AtPier = 0.05f;

    private readonly Figure[] _Fbxs = [.. Enumerable.Range(0, Looks).Select(Figures.Tourist)];
    private readonly WalkingAgent _Agent = new() { Area = Promenade.Area, Speed = 3 };
    private TouristState curState;
    private int firstTarget;
    private int curIndex = -1;

    public static SceneObject Layout()
    {
        var tourist = new Tourist();
        return new SceneObject(nameof(Tourist)).With(tourist._Agent, tourist).Holding(tourist._Fbxs);
    }

    public void SetFbx(int index)
    {
        // The look is set first because SetOff reads curIndex to reach the animator.
        _Fbxs.ShowOnly(curIndex = index);
        Object.Position = Promenade.Begin;
        firstTarget = RandomUtils.Range(0, Promenade.Targets.Length);
        SetOff(TouristState.ToLFIRST, Promenade.Targets[firstTarget], RandomUtils.Range(0f, 1f));
    }

    public void Update(float seconds)
    {
        // Counts to the edge of the stopping distance, not to the point itself: 0.8 away with a
        // stopping distance of 0.8 leaves 0.
        float left = Vector3.Distance(Object.Position, _Agent.Destination) - _Agent.StoppingDistance;
        if (curState is TouristState.ToLFIRST or TouristState.ToSECOND && left <= AtSight)
            Admire(then: curState == TouristState.ToLFIRST ? GoToSecond : Leave);
        else if (curState == TouristState.LEAVE && left <= AtPier)
            CargoOPFactory.Instance.TouristOP.ReturnOne(Object);
    }

    // A tourist who is sent home while standing must not set off again in a later life.
    public override void OnObjectRecycle(SceneObject? parent) => CancelCalls();

    private void Admire(Action then)
    {
        // WAIT keeps Update from admiring the same sight again at each call. The next step was
        // already chosen from the old state, before this line replaces it.
        curState = TouristState.WAIT;
        _Fbxs[curIndex].Animator.SetBool(Figures.Stay, true);
        CallLater(RandomUtils.Range(3f, 5f), then);
    }

    private void GoToSecond()
    {
        int count = Promenade.Targets.Length;
        // A step of 1 to count - 1 round the list never lands on the first sight again: with 8
        // sights and a first of 6, a step of 3 gives 9 % 8 = 1.
        int other = (firstTarget + RandomUtils.Range(1, count)) % count;
        SetOff(TouristState.ToSECOND, Promenade.Targets[other], RandomUtils.Range(0f, 1f));
    }

    private void Leave() => SetOff(TouristState.LEAVE, Promenade.Begin, 0);

    private void SetOff(TouristState state, Vector3 destination, float stoppingDistance)
    {
        (curState, _Agent.Destination, _Agent.StoppingDistance) = (state, destination, stoppingDistance);
        _Fbxs[curIndex].Animator.SetBool(Figures.Stay, false);
    }
}
