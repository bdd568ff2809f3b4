using Quenbury.Engine.Input;

namespace Quenbury.Engine.Ui;

/// <summary>Slides a content node under its own rectangle with the finger, giving way softly at the ends.</summary>
public abstract class Scroller(Axis axis) : Control, IDragListener, IUpdatable
{
    private const float Stretch = 260;
    private const float SpeedSmoothing = 25;

    private float grabbedAt;
    private float lastOffset;

    /// <summary>A child, anchored to the top of a vertical scroller or the left of a horizontal one.</summary>
    public required UiNode Content { get; init; }

    /// <summary>How far the content has been scrolled from its start.</summary>
    protected float Offset
    {
        get => axis == Axis.Vertical ? Content.Offsets.Max.Y : -Content.Offsets.Min.X;
        set => Content.AnchoredPosition += (value - Offset) * Onward;
    }

    protected float MaxOffset => Math.Max(Content.Size[(int)axis] - Node.Size[(int)axis], 0);
    protected float Velocity { get; set; }

    private bool IsDragging { get; set; }
    private Vector2 Onward => axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    public void Update(float seconds)
    {
        float realSeconds = World.Time.RealDelta;
        if (!IsDragging)
            Settle(realSeconds);
        else if (realSeconds > 0)
            Velocity = float.Lerp(
                Velocity,
                (Offset - lastOffset) / realSeconds,
                Maths.Approach(SpeedSmoothing, realSeconds)
            );

        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        OnScrolled();
    }

    bool IDragListener.Accepts(Vector2 direction) =>
        Math.Abs(direction[(int)axis]) >= Math.Abs(direction[1 - (int)axis]);

    void IDragListener.OnBeginDrag(Finger finger)
    {
        (IsDragging, Velocity) = (true, 0);
        grabbedAt = Offset - Along(finger.StartPosition);
    }

    void IDragListener.OnDrag(Finger finger)
    {
        float wanted = grabbedAt + Along(finger.ScreenPosition);
        float inside = Math.Clamp(wanted, 0, MaxOffset);
        Offset = inside + Stretch * MathF.Tanh((wanted - inside) / Stretch / 2);
    }

    void IDragListener.OnEndDrag(Finger finger)
    {
        IsDragging = false;
        OnLetGo();
    }

    protected override void OnDeactivate() => (IsDragging, Velocity) = (false, 0);

    /// <summary>Moves the content while no finger holds it.</summary>
    protected abstract void Settle(float seconds);

    protected abstract void OnLetGo();

    protected virtual void OnScrolled() { }

    /// <summary>Eases towards an offset, and tells whether it is there.</summary>
    protected bool GlideTo(float goal, float seconds)
    {
        const float Rate = 14;
        bool isThere = Math.Abs(goal - Offset) < 0.5f;
        Offset = isThere ? goal : float.Lerp(Offset, goal, Maths.Approach(Rate, seconds));
        return isThere;
    }

    private float Along(Vector2 screenPosition) => Vector2.Dot(Node.FromScreen(screenPosition), Onward);
}
