namespace Quenbury.Engine.Ui;

/// <summary>Shows one child of its content at a time; a swipe snaps to the next.</summary>
public sealed class SnapPager() : Scroller(Axis.Horizontal), ILayout
{
    // A fling counts as having dragged on for this long.
    private const float FlingSeconds = 0.25f;

    public event Action? PanelChanged;

    public int StartingPanel
    {
        get;
        init => field = CurrentPanel = value;
    }

    /// <summary>The panel that it rests on or is heading for.</summary>
    public int CurrentPanel { get; private set; }
    public int PanelCount => Content.Children.Count;

    private float PanelWidth => Node.Size.X;

    public void GoToPanel(int panel)
    {
        panel = Math.Clamp(panel, 0, Math.Max(PanelCount - 1, 0));
        if (panel == CurrentPanel)
            return;
        CurrentPanel = panel;
        PanelChanged?.Invoke();
    }

    /// <summary>Goes to a panel without sliding there.</summary>
    public void JumpToPanel(int panel)
    {
        GoToPanel(panel);
        Offset = CurrentPanel * PanelWidth;
    }

    void ILayout.Arrange()
    {
        Content.At(Place.Left(-CurrentPanel * PanelWidth, PanelCount * PanelWidth, Node.Size.Y));
        for (int i = 0; i < PanelCount; i++)
            Content.Children[i].At(Place.Left(i * PanelWidth, PanelWidth, Node.Size.Y));
    }

    protected override void OnActivate() => World.Ui.Invalidate(this);

    protected override void Settle(float seconds) => GlideTo(CurrentPanel * PanelWidth, seconds);

    protected override void OnLetGo()
    {
        int nearest = (int)MathF.Round((Offset + Velocity * FlingSeconds) / PanelWidth);
        GoToPanel(Math.Clamp(nearest, CurrentPanel - 1, CurrentPanel + 1));
    }
}
