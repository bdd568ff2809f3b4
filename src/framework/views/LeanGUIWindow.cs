using Quenbury.Engine.Ui;

namespace Modules.UIExt;

/// <summary>The base of every window. Its object also carries a canvas group and a window toggle.</summary>
public class LeanGUIWindow : UiComponent
{
    public void OnOpenTransition() => SetLive(true);

    public void OnCloseTransition() => SetLive(false);

    public virtual void OnWindowOpen() { }

    public virtual void OnWindowClose() { }

    private void SetLive(bool isLive)
    {
        var group = Object.Get<CanvasGroup>();
        group.Interactable = group.BlocksRaycasts = isLive;
        Object.Get<WindowToggle>().IsOn = isLive;
    }
}
