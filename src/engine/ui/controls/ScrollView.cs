namespace Quenbury.Engine.Ui;

/// <summary>A list that follows the finger and the wheel, and coasts after a fling.</summary>
public sealed class ScrollView(Axis axis = Axis.Vertical) : Scroller(axis), IWheelListener
{
    private const float WheelStep = 150;
    private const float Friction = 3;
    private const float EdgeFriction = 30;
    private const float RestingSpeed = 10;

    private float? wheelGoal;

    public event Action? Scrolled;

    /// <summary>1 at the start of the content, 0 at its end. Setting it stops any motion.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0 ? 1 - Offset / MaxOffset : 1;
        set
        {
            World.Ui.UpdateLayout();
            (Offset, Velocity, wheelGoal) = ((1 - Maths.Clamp01(value)) * MaxOffset, 0, null);
        }
    }

    /// <summary>Jumps so that a row of a vertical list comes as near to the top as it can.</summary>
    public void ScrollTo(UiNode row)
    {
        World.Ui.UpdateLayout();
        float above = -row.Offsets.Max.Y - (Content.Find<LayoutGroup>()?.Padding.Top ?? 0);
        NormalizedPosition = MaxOffset > 0 ? 1 - above / MaxOffset : 1;
    }

    bool IWheelListener.OnWheel(float notches)
    {
        wheelGoal = Math.Clamp((wheelGoal ?? Offset) - notches * WheelStep, 0, MaxOffset);
        Velocity = 0;
        return MaxOffset > 0;
    }

    protected override void Settle(float seconds)
    {
        if (wheelGoal is { } goal)
        {
            wheelGoal = GlideTo(goal, seconds) ? null : goal;
            return;
        }

        Offset += Velocity * seconds;
        float inside = Math.Clamp(Offset, 0, MaxOffset);
        Velocity *= 1 - Maths.Approach(inside == Offset ? Friction : EdgeFriction, seconds);
        if (Math.Abs(Velocity) < RestingSpeed)
            Velocity = 0;
        GlideTo(inside, seconds);
    }

    protected override void OnLetGo() => wheelGoal = null;

    protected override void OnScrolled() => Scrolled?.Invoke();
}
