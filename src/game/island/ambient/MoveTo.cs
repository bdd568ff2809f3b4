/*
 * Runs each visitor as a state machine that shares its counters with the one QueueUp. A visitor
 * takes the next place in line, claims a free box once its place is low enough, stays there, and
 * walks back to where it began. Leaving publishes Leave, on which those still in line each move up
 * one place.
 */
using Messages;
using Modules.MessageBus;
using Quenbury.Engine.Animation;
using Quenbury.Engine.Navigation;

namespace Quenbury.Game.Island;

public enum State
{
    StayAtField,
    MoveToField,
    MoveToHouse,
    WaitAtHouse,
    MoveToBox,
    StayAtBox,
}

/// <summary>A visitor who stands about, queues at the house, is served at a box and goes back.</summary>
public sealed class MoveTo : Component, IUpdatable
{
    public Vector3 TransBegin;
    public float StayTime;

    private const float AtPlace = 0.01f;
    private const float Near = 0.1f;

    private WalkingAgent agent = null!;
    private float timer;
    private int targetIndex;

    public State CurState { get; private set; }

    private static QueueUp House => QueueUp.Instance;

    public void Update(float seconds)
    {
        switch (CurState)
        {
            // The old LastIndex is the place taken, so the first visitor gets place 0 and the
            // count becomes 1.
            case State.StayAtField when HasStayed(seconds):
                GoTo(House.LastIndex++, State.MoveToHouse);
                break;
            case State.MoveToHouse when agent.RemainingDistance <= AtPlace:
                CurState = State.WaitAtHouse;
                break;
            // With three boxes, only places 0 to 2 may claim one. The search gives -1 when all are
            // taken, and the visitor then waits and tries again on the next update.
            case State.WaitAtHouse when targetIndex < House.Box && Array.IndexOf(House.BoxList, 0) is >= 0 and var box:
                House.BoxList[box] = 1;
                GoTo(box, State.MoveToBox);
                break;
            case State.MoveToBox when agent.RemainingDistance <= Near:
                CurState = State.StayAtBox;
                break;
            case State.StayAtBox when HasStayed(seconds):
                LeaveBox();
                break;
            case State.MoveToField when agent.RemainingDistance <= Near:
                CurState = State.StayAtField;
                break;
        }
        Object.Find<Animator>()?.SetBool(Figures.Stay, agent.RemainingDistance <= AtPlace);
    }

    protected override void OnFirstFrame()
    {
        agent = Object.Get<WalkingAgent>();
        TransBegin = Object.Position;
        MessageBus.Instance.Subscribe<Leave>(this, (_, _) => MoveUp());
    }

    private bool HasStayed(float seconds)
    {
        timer += seconds;
        if (timer < StayTime)
            return false;
        // Field and box stays share this timer, so it must return to zero for the next stay.
        timer = 0;
        return true;
    }

    private void GoTo(int place, State state) =>
        (targetIndex, agent.Destination, CurState) = (place, House.TransEnd[place], state);

    private void LeaveBox()
    {
        // The state changes before Leave is published, so the leaver's own MoveUp does nothing.
        CurState = State.MoveToField;
        House.CanGo = true;
        House.LastIndex--;
        agent.Destination = TransBegin;
        MessageBus.Instance.Publish<Leave>();
        House.BoxList[targetIndex] = 0;
    }

    private void MoveUp()
    {
        // Places 0 to 2 stay put, while place 3 becomes 2. The state is kept, so a visitor already
        // waiting may claim a box before it has reached the new place.
        if (CurState is State.MoveToHouse or State.WaitAtHouse && targetIndex >= House.Box)
            GoTo(targetIndex - 1, CurState);
    }
}
