using Modules.UIExt;

namespace Quenbury.StandIns;

/// <summary>
/// A pop-up of a service, which lies over every layer of the game and takes all of its taps. The window manager does
/// not know of it, just as it would not know of a phone's.
/// </summary>
public abstract class SystemSheet : LeanGUIWindow
{
    private const int Order = UILayer.UI_TOP + 1;

    private Canvas canvas = null!;

    public bool IsOpen { get; private set; }

    protected void Open(UiNode layout)
    {
        canvas = Canvas.OnScreen(GetType().Name, Order).Holding(layout.Blocking());
        World.Root.Holding(canvas);
        canvas.Object.KeepAcrossScenes();
        IsOpen = true;
        OnOpenTransition();
    }

    protected void Close()
    {
        IsOpen = false;
        OnCloseTransition();
        CallLater(WindowToggle.HideSeconds, () => canvas.Object.Destroy());
    }
}
