using System.Text;
using Quenbury.Engine.Ui;

namespace Quenbury.Engine.Input;

/// <summary>
/// The host reports what the player does, at any time; the next frame plays it back in order, so that a press and
/// its release within one frame are still a tap. The mouse is finger 0, and its wheel over the scene is a pinch.
/// </summary>
public sealed class TouchInput(World world)
{
    private readonly Queue<Report> reports = new();
    private readonly List<Finger> fingers = [];
    private readonly WheelPinch wheelPinch = new();

    public event Action<Finger>? FingerDown;
    public event Action<Finger>? FingerUp;

    /// <summary>A finger lifted without having dragged, anywhere on the screen.</summary>
    public event Action<Finger>? FingerTap;

    /// <summary>Every frame, for each finger on the screen.</summary>
    public event Action<Finger>? FingerUpdate;

    /// <summary>Every frame in which fingers are on the screen, with all of them.</summary>
    public event Action<IReadOnlyList<Finger>>? Gesture;

    private enum Deed
    {
        Press,
        Move,
        Release,
        Wheel,
        Type,
        Key,
    }

    /// <summary>The fingers on the screen; one that lifts stays listed, inactive, until the frame ends.</summary>
    public IReadOnlyList<Finger> Fingers => fingers;

    /// <summary>Where the mouse, or the first finger, was last.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1);
    public bool WasPressedThisFrame { get; private set; }
    public bool IsPressed => Find(0) is not null;

    /// <summary>True while a lifting finger is handed out, so that what happens now happens on a tap or a release.</summary>
    public bool IsLifting { get; private set; }

    /// <summary>Notches that the wheel turned in this frame, positive away from the player.</summary>
    public float WheelDelta { get; private set; }

    private PointerRouter Router => world.Ui.Pointer;

    public void Press(Vector2 position, int finger = 0) => reports.Enqueue(new(Deed.Press, position, finger));

    public void Move(Vector2 position, int finger = 0) => reports.Enqueue(new(Deed.Move, position, finger));

    public void Release(Vector2 position, int finger = 0) => reports.Enqueue(new(Deed.Release, position, finger));

    public void TurnWheel(float notches) => reports.Enqueue(new(Deed.Wheel, new Vector2(0, notches)));

    public void Type(Rune letter) => reports.Enqueue(new(Deed.Type, Code: letter.Value));

    public void PressKey(Key key) => reports.Enqueue(new(Deed.Key, Code: (int)key));

    internal void PlayBack()
    {
        fingers.RemoveAll(static finger => !finger.IsActive);
        foreach (var finger in fingers)
            finger.LastScreenPosition = finger.ScreenPosition;
        (WasPressedThisFrame, WheelDelta) = (false, 0);

        while (reports.TryDequeue(out var report))
            Guarded.Run(static (input, it) => input.PlayBack(it), this, report);

        foreach (var finger in fingers)
            Guarded.Raise(FingerUpdate, finger);
        if (fingers.Count > 0)
            Guarded.Raise(Gesture, (IReadOnlyList<Finger>)fingers);
        if (wheelPinch.Advance(world.Time.RealDelta))
            Guarded.Raise(Gesture, wheelPinch.Fingers);
    }

    private void PlayBack(Report report)
    {
        switch (report.Deed)
        {
            case Deed.Press when Find(report.Code) is null:
                MovePointer(report);
                PutDown(new Finger(report.Position) { Id = report.Code });
                break;
            case Deed.Move:
                MovePointer(report);
                break;
            case Deed.Release when Find(report.Code) is { } finger:
                MovePointer(report);
                Lift(finger);
                break;
            case Deed.Wheel:
                WheelDelta += report.Position.Y;
                if (!Router.TurnWheel(PointerPosition, report.Position.Y))
                    wheelPinch.Turn(report.Position.Y);
                break;
            case Deed.Type:
                world.Ui.Focus?.OnType(new Rune(report.Code));
                break;
            case Deed.Key:
                world.Ui.Focus?.OnKey((Key)report.Code);
                break;
        }
    }

    private void MovePointer(Report report)
    {
        var finger = Find(report.Code);
        finger?.MoveTo(report.Position);
        if (report.Code != 0)
            return;
        PointerPosition = report.Position;
        bool isOverUi = Router.Move(report.Position, finger);
        finger?.IsOverUi = isOverUi;
    }

    private void PutDown(Finger finger)
    {
        var hit = world.Ui.HitTest(finger.ScreenPosition);
        finger.StartedOverUi = finger.IsOverUi = hit is not null;
        finger.DragsScene = hit is null || hit.LetsDragsThrough;
        finger.StartedOnOverlay = hit?.Find<ImmediateGui>() is not null;
        fingers.Add(finger);
        Guarded.Raise(FingerDown, finger);
        if (finger.Id != 0)
            return;
        WasPressedThisFrame = true;
        Router.Press(finger);
    }

    // The tap comes before the click, or a window that a button opens would hear the tap that opened it.
    private void Lift(Finger finger)
    {
        finger.IsActive = false;
        IsLifting = true;
        try
        {
            Guarded.Raise(FingerUp, finger);
            // A tap on an interface that draws itself over the game, such as a console, is its own.
            if (!finger.HasDragged && !finger.StartedOnOverlay)
                Guarded.Raise(FingerTap, finger);
            if (finger.Id == 0)
                Router.Release(finger);
        }
        finally
        {
            IsLifting = false;
        }
    }

    private Finger? Find(int id)
    {
        foreach (var finger in fingers)
            if (finger.Id == id && finger.IsActive)
                return finger;
        return null;
    }

    private readonly record struct Report(Deed Deed, Vector2 Position = default, int Code = 0);
}
