/*
 * Holds delayed and repeating callbacks, timed in game time, and runs the due ones in the order in
 * which they were added. Cancelling only marks a call, and RunDue drops marked ones after its
 * loop, so an action may cancel or add calls during the walk.
 */
namespace Quenbury.Engine;

internal sealed class TimedCalls
{
    private readonly List<Call> calls = [];

    public void Add(Component owner, Action action, float delay, float? interval) =>
        calls.Add(new Call(owner, action, interval) { DueTime = owner.World.Time.Now + delay });

    public void Cancel(Component owner, Action? action)
    {
        foreach (var call in calls)
            if (call.Owner == owner && (action is null || call.Action == action))
                call.IsOver = true;
    }

    public void RunDue(GameTime time)
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            call.IsOver |= call.Owner.IsDestroyed;
            if (call.IsOver || time.Now + GameTime.Tolerance < call.DueTime)
                continue;
            // Missed repeats are not made up in a burst: due at 5 with an interval of 1 but run at
            // 8, a call is next due at 8, not 6.
            if (call.Interval is { } interval)
                call.DueTime = Math.Max(call.DueTime + interval, time.Now);
            else
                call.IsOver = true;
            Guarded.Run(call.Action);
        }
        calls.RemoveAll(static call => call.IsOver);
    }

    private sealed record Call(Component Owner, Action Action, float? Interval)
    {
        public double DueTime { get; set; }
        public bool IsOver { get; set; }
    }
}
