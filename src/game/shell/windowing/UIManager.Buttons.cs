/*
 * Attaches actions to buttons, click listeners, and drag and drop listeners. Click bindings go
 * through WithVibration, so the player's setting is read at each click, not when the action is
 * bound. Click actions add up, while a new drag or drop action replaces the one before.
 */
using Data.DBCollection;
using Quenbury.Engine.Input;

namespace Quenbury.Game.Shell;

// Binding controls: every click vibrates first, if the player wants that.
public sealed partial class UIManager
{
    public void BindBtnEvent(Button button, Action? onClick) => button.Clicked += WithVibration(onClick);

    public void BindBtnEvent(LongPressButton? button, Action? onClick, Action? onLongPress)
    {
        button?.onClick += WithVibration(onClick);
        button?.onLongPress += onLongPress;
    }

    public void BindClickEvent(UGUIClickEventListener? listener, Action? onClick) =>
        listener?.onClick += WithVibration(onClick);

    public void UnbindAllBtnEvents(Button? button) => button?.RemoveAllListeners();

    /// <summary>For the button of a reused row, which must carry one action only.</summary>
    public void RebindBtnEvent(Button button, Action onClick)
    {
        // Without this, each reuse of the row would add one more action, and one click would run
        // them all.
        UnbindAllBtnEvents(button);
        BindBtnEvent(button, onClick);
    }

    public void AddDragEvent(
        SceneObject? target,
        Action<Finger>? onBeginDrag,
        Action<Finger>? onDrag,
        Action<Finger>? onEndDrag
    )
    {
        // All three actions or none: if one is missing, an earlier drag binding stays as it was.
        if (target is null || onBeginDrag is null || onDrag is null || onEndDrag is null)
            return;
        var listener = target.GetOrAdd<UGUIDragEventListener>();
        (listener.onBeginDrag, listener.onDrag, listener.onEndDrag) = (onBeginDrag, onDrag, onEndDrag);
    }

    public void AddDropEvent(SceneObject? target, Action<Finger>? onDrop)
    {
        if (onDrop is not null)
            target?.GetOrAdd<UGUIDropEventListener>().Action = onDrop;
    }

    public void OnGlobalBtnClick() => Vibrate(Vibration.WEAK);

    public void Vibrate(long milliseconds)
    {
        if (CommonDataCollection.VibrationOn)
            Vibration.Vibrate(milliseconds);
    }

    /// <summary>
    /// Adding null to a delegate is allowed, so a button without an action still vibrates.
    /// </summary>
    private Action WithVibration(Action? onClick) => OnGlobalBtnClick + onClick;
}
