/*
 * Keeps routines in the order in which they were started and resumes each at one of two points,
 * after a fixed step or after the update, as its current wait demands. Ended ones stay listed
 * until the update's pass drops them.
 */
namespace Quenbury.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning)
            Log.Warning($"A routine was not started, because '{owner.Object}' is not active.");
        routines.Add(routine);
        routine.ResumeIfDue(owner.World.Time, atOnce: true);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public void ResumeAfterFixedStep(GameTime time) => Resume(time, afterFixedStep: true);

    public void ResumeAfterUpdate(GameTime time)
    {
        Resume(time, afterFixedStep: false);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(GameTime time, bool afterFixedStep)
    {
        // The count is taken beforehand: a resumed routine may start others, which have already
        // run to their first wait.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].WaitsForFixedStep == afterFixedStep)
                routines[i].ResumeIfDue(time);
    }
}
