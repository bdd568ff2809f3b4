namespace Quenbury.Engine.Ui;

/// <summary>Sizes or places nodes; asked again whenever its node or one of that node's children changes.</summary>
internal interface ILayout
{
    bool IsRunning { get; }

    void Arrange();
}

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>From the left, or from the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
}

/// <summary>Places the shown children of its node.</summary>
public abstract class LayoutGroup : UiComponent, ILayout
{
    private readonly List<UiNode> members = [];

    public Insets Padding { get; init; }
    public float Spacing { get; init; }

    /// <summary>Whether its own node grows and shrinks with the children, as the content of a scroll view does.</summary>
    public bool FitsContent { get; init; }

    void ILayout.Arrange()
    {
        members.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is UiNode { Active: true } child)
                members.Add(child);
        Arrange(members, Node.Size - Padding.Total);
    }

    internal static float Share(Align align) => (int)align / 2f;

    protected override void OnActivate() => World.Ui.Invalidate(this);

    private protected abstract void Arrange(List<UiNode> children, Vector2 room);

    /// <param name="offset">From the padded top left corner, rightward and downward.</param>
    private protected void Put(UiNode child, Vector2 offset, Vector2 size)
    {
        child.Anchors = new Rect(0, 1, 0, 1);
        child.ExtraSize = size;
        child.AnchoredPosition =
            new Vector2(Padding.Left + offset.X, -Padding.Top - offset.Y - size.Y) + size * child.Pivot;
    }

    private protected void Fit(int axis, float contentLength) =>
        Node.Size = Node.Size.WithElement(axis, contentLength + Padding.Total[axis]);
}
