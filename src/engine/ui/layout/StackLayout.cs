namespace Quenbury.Engine.Ui;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    /// <summary>Where the children gather when they leave room.</summary>
    public Align Along { get; init; }

    /// <summary>Where each child lies across the stack; none stretches it.</summary>
    public Align? Across { get; init; } = Align.Center;

    private protected override void Arrange(List<UiNode> children, Vector2 room)
    {
        var (main, cross) = ((int)axis, 1 - (int)axis);
        float used = Spacing * Math.Max(children.Count - 1, 0);
        float shares = 0;
        foreach (var child in children)
        {
            used += child.Grow > 0 ? 0 : child.Size[main];
            shares += child.Grow;
        }

        if (FitsContent)
            Fit(main, used);
        float spare = FitsContent ? 0 : room[main] - used;
        float position = shares > 0 ? 0 : spare * Share(Along);
        foreach (var child in children)
        {
            Vector2 size = child.Size;
            if (child.Grow > 0)
                size[main] = Math.Max(spare, 0) * child.Grow / shares;
            if (Across is null)
                size[cross] = room[cross];
            var offset = new Vector2(position).WithElement(
                cross,
                (room[cross] - size[cross]) * Share(Across ?? Align.Start)
            );
            Put(child, offset, size);
            position += size[main] + Spacing;
        }
    }
}
