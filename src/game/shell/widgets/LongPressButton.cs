/*
 * A press starts a timer that raises onLongPress and marks the press as held; release stops the
 * timer and raises onClick only if that mark is unset.
 */
using Quenbury.Engine.Input;

namespace Quenbury.Game.Shell;

/// <summary>Clicks when released soon, and fires again and again while held.</summary>
public sealed class LongPressButton : Control, IPressListener, IHoverListener
{
    public float _HoldTime = 1;
    public float _DetectionInt = 0.5f;
    public bool _Repeating = true;

    private bool isHolding;

    public event Action? onClick;
    public event Action? onLongPress;

    void IPressListener.OnPress(Finger finger)
    {
        // Without this reset, the mark of an earlier hold would swallow the click of a short
        // press.
        isHolding = false;
        if (_Repeating)
            CallRepeating(_HoldTime, _DetectionInt, OnLongPress);
        else
            CallLater(_HoldTime, OnLongPress);
    }

    void IPressListener.OnRelease(Finger finger)
    {
        CancelCalls();
        // With the default hold time of 1, a release after 0.4 seconds clicks.
        if (!isHolding)
            onClick?.Invoke();
    }

    void IPressListener.OnPressCancelled() => CancelCalls();

    void IHoverListener.OnHover(bool isOver)
    {
        if (!isOver)
            CancelCalls();
    }

    private void OnLongPress()
    {
        isHolding = true;
        onLongPress?.Invoke();
    }
}
