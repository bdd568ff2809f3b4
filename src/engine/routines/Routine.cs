/*
 * Steps an iterator of waits: each resume runs it to its next yield, stores the wait it gave and
 * works out from that when to go on. A routine ends for good when its steps run out or throw, when
 * it is stopped, or when its owner is destroyed or its object leaves the active scene, however
 * briefly.
 */
namespace Quenbury.Engine;

/// <summary>Work spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int ownerDeactivations;
    private bool isOver;
    private Wait wait;
    private double dueTime;

    // The frame, or the fixed step, in which the wait began: no wait ends in the one it began in.
    private long waitingSince;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        ownerDeactivations = owner.Object.Deactivations;
    }

    public bool IsRunning =>
        !isOver
        && !Owner.IsDestroyed
        && Owner.Object.IsActiveInScene
        && Owner.Object.Deactivations == ownerDeactivations;

    internal Component Owner { get; }
    internal bool WaitsForFixedStep => wait.Kind == WaitKind.FixedStep;

    public void Stop() => isOver = true;

    internal void ResumeIfDue(GameTime time, bool atOnce = false)
    {
        try
        {
            if (!IsRunning || !(atOnce || IsDue(time)))
                return;
            if (!steps.MoveNext())
            {
                isOver = true;
                return;
            }
            // Stored first, since Beat and Now choose their clock by its kind. Two seconds yielded
            // at 10 fall due at 12 less the tolerance.
            wait = steps.Current;
            waitingSince = Beat(time);
            dueTime = Now(time) + wait.Duration - GameTime.Tolerance;
        }
        catch (Exception exception)
        {
            isOver = true;
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// The condition is asked last, once the beat and the time have passed; if it throws,
    /// ResumeIfDue logs that and ends the routine.
    /// </summary>
    private bool IsDue(GameTime time) =>
        Beat(time) > waitingSince && Now(time) >= dueTime && (wait.Condition?.Invoke() ?? true);

    private long Beat(GameTime time) => WaitsForFixedStep ? time.FixedSteps : time.Frame;

    private double Now(GameTime time) => wait.Kind == WaitKind.RealTime ? time.RealNow : time.Now;
}
