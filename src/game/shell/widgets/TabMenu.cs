namespace Quenbury.Game.Shell;

public enum TabMenuControlMode
{
    PAGE_CONTROL_MENU,

    /// <summary>The lit tab changes only through <see cref="TabMenu.ChangeTab"/>.</summary>
    MENU_CONTROL_PAGE,
    TWO_WAY_CONTROL,
}

/// <summary>A tab that shows for itself whether it is the current one.</summary>
public class TabMenuItem : UiComponent
{
    public virtual void PlaySwitchOnAnim() { }

    public virtual void PlaySwitchOffAnim() { }
}

/// <summary>A strip whose children are the tabs of a pager's panels.</summary>
public sealed class TabMenu : UiComponent
{
    private const float ChangeDelay = 0.5f;

    public SnapPager _Container = null!;
    public TabMenuControlMode _ControlMode;

    public event Action? OnMenuTabChanged;

    public int CurrentTab { get; private set; }

    public void OnMenuTabClick(int i) => _Container.GoToPanel(i);

    /// <summary>Goes to a tab after a short wait, which lets a window finish opening.</summary>
    public void ChangeTab(int i) => StartRoutine(ChangeTabSoon(i));

    public void SwitchTabInternal(int i, bool forceRendering)
    {
        if ((i == CurrentTab && !forceRendering) || i < 0 || i >= Object.Children.Count)
            return;
        Switch(Object.Children[CurrentTab], on: false);
        Switch(Object.Children[i], on: true);
        CurrentTab = i;
    }

    protected override void OnCreate()
    {
        CurrentTab = _Container.StartingPanel;
        _Container.PanelChanged += OnPanelChanged;
        foreach (var (i, tab) in Object.Children.Index())
        {
            Switch(tab, i == CurrentTab);
            tab.Find<Button>()?.Clicked += () => OnMenuTabClick(i);
        }
    }

    private static void Switch(SceneObject tab, bool on)
    {
        if (tab.Find<TabMenuItem>() is not { } item)
            tab.Active = on;
        else if (on)
            item.PlaySwitchOnAnim();
        else
            item.PlaySwitchOffAnim();
    }

    private IEnumerable<Wait> ChangeTabSoon(int i)
    {
        yield return Wait.Seconds(ChangeDelay);
        _Container.GoToPanel(i);
        if (_ControlMode == TabMenuControlMode.MENU_CONTROL_PAGE)
            FollowPager();
    }

    private void OnPanelChanged()
    {
        if (_ControlMode != TabMenuControlMode.MENU_CONTROL_PAGE)
            FollowPager();
    }

    private void FollowPager()
    {
        SwitchTabInternal(_Container.CurrentPanel, forceRendering: false);
        OnMenuTabChanged?.Invoke();
    }
}
