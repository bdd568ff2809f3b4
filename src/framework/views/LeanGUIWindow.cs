using Quenbury.Engine.Ui;

namespace Modules.UIExt;

/// <summary>The base of every window. Its object also carries a canvas group and a window toggle.</summary>
public class LeanGUIWindow : UiComponent
{
    public void OnOpenTransition() => SetLive(true);

    public void OnCloseTransition() => SetLive(false);

    public virtual void OnWindowOpen() { }

    /// <summary>
    /// Fills the window, never shown, with what it shows when it opens, so that the pictures of its rows can be
    /// painted before its first opening. It reads the game's data and changes nothing outside the window.
    /// </summary>
    public virtual void FillAhead() { }

    public virtual void OnWindowClose() { }

    private void SetLive(bool isLive)
    {
        var group = Object.Get<CanvasGroup>();
        group.Interactable = group.BlocksRaycasts = isLive;
        Object.Get<WindowToggle>().IsOn = isLive;
    }
}
