namespace Quenbury.Engine.Ui;

/// <summary>Equal cells in rows from the top, with the columns centred in the node.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    private protected override void Arrange(List<UiNode> children, Vector2 room)
    {
        Vector2 pitch = cellSize + new Vector2(Spacing);
        float left = (room.X - (columns * pitch.X - Spacing)) / 2;
        for (int i = 0; i < children.Count; i++)
            Put(children[i], new Vector2(left + i % columns * pitch.X, i / columns * pitch.Y), cellSize);

        int rows = (children.Count + columns - 1) / columns;
        if (FitsContent)
            Fit((int)Axis.Vertical, Math.Max(rows * pitch.Y - Spacing, 0));
    }
}
