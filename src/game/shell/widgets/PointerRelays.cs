/*
 * Passes the engine's click, drag and drop callbacks on to delegates that other code sets; a
 * callback without a handler does nothing.
 */
using Quenbury.Engine.Input;

namespace Quenbury.Game.Shell;

public sealed class UGUIClickEventListener : Control, IPressListener
{
    public event Action? onClick;

    void IPressListener.OnClick(Finger finger) => onClick?.Invoke();
}

public sealed class UGUIDragEventListener : Control, IDragListener
{
    /// <summary>
    /// Plain delegate fields, unlike the click event: outside code can assign with =, which
    /// replaces earlier handlers, where += adds one.
    /// </summary>
    public Action<Finger>? onBeginDrag;
    public Action<Finger>? onDrag;
    public Action<Finger>? onEndDrag;

    void IDragListener.OnBeginDrag(Finger finger) => onBeginDrag?.Invoke(finger);

    void IDragListener.OnDrag(Finger finger) => onDrag?.Invoke(finger);

    void IDragListener.OnEndDrag(Finger finger) => onEndDrag?.Invoke(finger);
}

public sealed class UGUIDropEventListener : Control, IDropListener
{
    public Action<Finger>? Action;

    void IDropListener.OnDrop(Finger finger) => Action?.Invoke(finger);
}
