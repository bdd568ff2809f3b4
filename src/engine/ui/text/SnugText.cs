namespace Quenbury.Engine.Ui;

/// <summary>In a row: limits a label of its own width to the room that the other children leave it.</summary>
public sealed class SnugText(Label label) : UiComponent, ILayout
{
    void ILayout.Arrange()
    {
        var row = Object.Get<StackLayout>();
        float room = Node.Size.X - row.Padding.Total.X;
        for (int i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is UiNode { Active: true } child && child != label.Object)
                room -= child.Size.X + row.Spacing;
        label.MaxWidth = room;
    }

    protected override void OnActivate() => World.Ui.Invalidate(this);
}
