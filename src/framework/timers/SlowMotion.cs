/*
 * Changes the time scale and the fixed step together, and puts both back after a delay. RunFor
 * sets the slowed pace and starts a routine that waits, restores the recorded pace through
 * ForceStop and then reports completion. Stop and ForceStop restore the pace but leave a waiting
 * routine to run on, so its callback still comes.
 */
using Modules.Patterns;

namespace Quenbury.Framework;

/// <summary>Slows the whole game down for a while of real time.</summary>
public sealed class SlowMotion : MonoSingleton<SlowMotion>
{
    private float oriTimeScale;
    private float oriFixedDeltaTime;
    private bool isScaled;

    public void RunFor(float delay, float factor, Action? onComplete)
    {
        // While the game is slowed, the current pace is the slowed one; recording it would make
        // ForceStop restore slow motion.
        if (!isScaled)
            RecordPace();
        World.Time.Scale = factor;
        // The step shrinks with the scale, so fixed updates stay as frequent in real time: a
        // factor of 0.5 turns a step of 0.02 into 0.01.
        World.Time.FixedStep = factor * oriFixedDeltaTime;
        StartRoutine(
            DelayFunc(
                delay,
                () =>
                {
                    // The pace is restored before the callback, so a callback that calls RunFor
                    // again records the restored pace.
                    ForceStop();
                    onComplete?.Invoke();
                }
            )
        );
    }

    public void Stop()
    {
        if (isScaled)
            ForceStop();
    }

    public void ForceStop()
    {
        World.Time.Scale = oriTimeScale;
        World.Time.FixedStep = oriFixedDeltaTime;
        isScaled = false;
    }

    public bool IsScaled() => isScaled;

    public static IEnumerable<Wait> DelayFunc(float delay, Action? func)
    {
        // Real seconds, because a wait in game time would itself be stretched by the slowed scale.
        yield return Wait.RealSeconds(delay);
        func?.Invoke();
    }

    protected override void OnCreate() => RecordPace();

    private void RecordPace()
    {
        oriTimeScale = World.Time.Scale;
        oriFixedDeltaTime = World.Time.FixedStep;
        isScaled = true;
    }
}
