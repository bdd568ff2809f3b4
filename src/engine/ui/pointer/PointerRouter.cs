/*
 * Follows one gesture at a time from Press through Move to Release, and keeps its targets in
 * fields between the calls. Press remembers the node that was hit and the press listener nearest
 * to it. Once the finger has dragged, Move looks for a drag listener from that same node upward,
 * and finding one cancels the press. Release then ends in either a drop or a click.
 */
using Quenbury.Engine.Input;

namespace Quenbury.Engine.Ui;

/// <summary>Turns the first finger's movements into presses, clicks, hovers and drags of interface nodes.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? dragOrigin;
    private IDragListener? dragged;

    /// <summary>Tells whether the pointer is over the interface.</summary>
    public bool Move(Vector2 position, Finger? finger)
    {
        var hit = ui.HitTest(position);
        // During a drag nothing is hovered, so the node under the pointer is told that it was
        // left.
        Hover(dragged is null ? Nearest<IHoverListener>(hit) : null);
        if (finger is { HasDragged: true })
            Drag(finger);
        return hit is not null;
    }

    public void Press(Finger finger)
    {
        dragOrigin = ui.HitTest(finger.ScreenPosition);
        pressed = Nearest<IPressListener>(dragOrigin);
        // Editing ends before the new press is told, unless the press landed on the field itself.
        if (ui.Focus is { } field && field.Object != pressed)
            field.EndEditing();
        Tell<IPressListener, Finger>(pressed, static (it, f) => it.OnPress(f), finger);
    }

    public void Release(Finger finger)
    {
        var hit = ui.HitTest(finger.ScreenPosition);
        // A control that was hidden or barred during the press hears a cancellation, and neither a
        // release nor a click.
        if (pressed is not null && !(pressed.IsActiveInScene && CanvasGroup.AllowsInput(pressed)))
            CancelPress();
        // Cleared before the listeners run, so they already find the router idle.
        var (target, drag) = (pressed, dragged);
        (pressed, dragged, dragOrigin) = (null, null, null);

        Tell<IPressListener, Finger>(target, static (it, f) => it.OnRelease(f), finger);
        if (drag is not null)
        {
            // The drop comes before the end of the drag.
            Tell<IDropListener, Finger>(Nearest<IDropListener>(hit), static (it, f) => it.OnDrop(f), finger);
            drag.OnEndDrag(finger);
        }
        else if (Nearest<IPressListener>(hit) == target)
            Tell<IPressListener, Finger>(target, static (it, f) => it.OnClick(f), finger);
    }

    /// <summary>Tells whether the wheel was over the interface.</summary>
    public bool TurnWheel(Vector2 position, float notches)
    {
        var hit = ui.HitTest(position);
        var listener = Nearest<IWheelListener>(hit);
        while (listener is not null && !listener.Get<IWheelListener>().OnWheel(notches))
            listener = Nearest<IWheelListener>(listener.Parent);
        return hit is not null;
    }

    /// <summary>
    /// A running listener that may not take input ends the search with null, so the event does not
    /// slip through to an ancestor.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? from)
        where T : class
    {
        for (var it = from; it is not null; it = it.Parent)
            if (it.Find<T>() is Component { IsRunning: true })
                return CanvasGroup.AllowsInput(it) ? it : null;
        return null;
    }

    private static void Tell<T, TArgument>(SceneObject? target, Action<T, TArgument> call, TArgument argument)
    {
        // A null target makes the comparison false, so nobody is called.
        for (int i = 0; i < target?.Components.Count; i++)
            if (target.Components[i] is { Enabled: true, IsDestroyed: false } and T listener)
                Guarded.Run(call, listener, argument);
    }

    private void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;
        Tell<IHoverListener, bool>(hovered, static (it, isOver) => it.OnHover(isOver), false);
        hovered = target;
        Tell<IHoverListener, bool>(hovered, static (it, isOver) => it.OnHover(isOver), true);
    }

    private void Drag(Finger finger)
    {
        if (dragOrigin is not null)
            BeginDrag(finger);
        if (dragged is Component { IsRunning: true })
            dragged.OnDrag(finger);
    }

    private void BeginDrag(Finger finger)
    {
        var target = Nearest<IDragListener>(dragOrigin);
        while (target is not null && !target.Get<IDragListener>().Accepts(finger.ScreenPosition - finger.StartPosition))
            target = Nearest<IDragListener>(target.Parent);
        // Cleared even when nobody accepts, so each press gets a single try at a drag.
        dragOrigin = null;
        if (target is null)
            return;
        // Leaves no pressed node, so the later release reports no release or click to it.
        CancelPress();
        dragged = target.Get<IDragListener>();
        dragged.OnBeginDrag(finger);
    }

    private void CancelPress()
    {
        Tell<IPressListener, bool>(pressed, static (it, _) => it.OnPressCancelled(), false);
        pressed = null;
    }
}
