/*
 * Drives the world by one frame per call of Step, and tells the game about focus, background and
 * quitting. Components queue for their first frame and join three call lists, which Step runs in a
 * set order: fixed steps, updates, late updates. Work put off with AtEndOfFrame waits until these
 * are done, and the layout comes last, so it sees the frame's final scene.
 */
namespace Quenbury.Engine;

public sealed partial class World
{
    private readonly CallList<IFixedUpdatable> fixedUpdates = new();
    private readonly CallList<IUpdatable> updates = new();
    private readonly CallList<ILateUpdatable> lateUpdates = new();
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly Queue<Action> removals = new();

    public bool IsInBackground { get; private set; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>Set by the game to ask its host for an orderly quit.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>Raised with true on the way to the background, and with false on the way back.</summary>
    public event Action<bool>? BackgroundChanged;
    public event Action<bool>? FocusChanged;
    public event Action? Quitting;

    internal RoutineRunner Routines { get; } = new();
    internal TimedCalls TimedCalls { get; } = new();

    /// <summary>Runs one frame. Whatever throws in it is logged, and the frame goes on.</summary>
    public void Step(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        MainThread.RunWaiting();
        // Comes after the posted actions, so that a component they queue has its first frame
        // before the updates.
        RunFirstFrames();
        Input.PlayBack();

        // Runs zero or more times, as the time left over carries to the next frame: with steps of
        // 0.02, a first frame of 0.05 game seconds takes two and leaves 0.01.
        while (Time.TakeFixedStep())
        {
            fixedUpdates.Run(static (it, seconds) => it.FixedUpdate(seconds), Time.FixedStep);
            Contacts.Step();
            Routines.ResumeAfterFixedStep(Time);
        }

        updates.Run(static (it, seconds) => it.Update(seconds), Time.Delta);
        TimedCalls.RunDue(Time);
        Routines.ResumeAfterUpdate(Time);
        Tweens.Advance(Time.Delta);
        // Catches components queued since the first call, by updates, timed calls, routines or
        // tweens, before the late updates run.
        RunFirstFrames();
        lateUpdates.Run(static (it, seconds) => it.LateUpdate(seconds), Time.Delta);

        while (removals.TryDequeue(out var remove))
            remove();
        Ui.UpdateLayout();
    }

    public void SetInBackground(bool inBackground)
    {
        if (IsInBackground == inBackground)
            return;
        // Set before the event, so that handlers already read the new state.
        IsInBackground = inBackground;
        Guarded.Raise(BackgroundChanged, inBackground);
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Guarded.Raise(FocusChanged, focused);
    }

    /// <summary>Gives the game its last word before the host saves and exits.</summary>
    public void Quit() => Guarded.Raise(Quitting);

    internal void AwaitFirstFrame(Component component) => awaitingFirstFrame.Enqueue(component);

    internal void JoinFrameLoop(Component component)
    {
        fixedUpdates.Add(component);
        updates.Add(component);
        lateUpdates.Add(component);
    }

    internal void WakeInFrameLoop(Component component)
    {
        fixedUpdates.Wake(component);
        updates.Wake(component);
        lateUpdates.Wake(component);
    }

    internal void StopInFrameLoop(Component component)
    {
        fixedUpdates.Stop(component);
        updates.Stop(component);
        lateUpdates.Stop(component);
    }

    internal void AtEndOfFrame(Action removal) => removals.Enqueue(removal);

    private void RunFirstFrames()
    {
        // Also takes components that are queued while this loop runs, so a first frame may queue
        // another into the same pass.
        while (awaitingFirstFrame.TryDequeue(out var component))
            component.RunFirstFrame();
    }
}
