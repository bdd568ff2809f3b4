namespace Quenbury.Game.Island;

/// <summary>Over a vehicle or a worker at a belt: the button that wakes it, or the sign of the focus boost.</summary>
public sealed class DozeBadge : Component
{
    public required Button Button { get; init; }

    /// <summary>Shown at first.</summary>
    public required SceneObject Dozing { get; init; }
    public required SceneObject Focus { get; init; }

    public static SceneObject Layout()
    {
        var dozing = Sleeper();
        var focus = BadgeKit.Picture("focus").At(Place.Bottom(0, 84, 84)).Hidden();
        var button = new UiNode("Wake").At(Place.Bottom(0, 120, 134)).Holding(dozing, focus).AsButton();
        return BadgeKit.Root(
            new DozeBadge
            {
                Button = button,
                Dozing = dozing.Object,
                Focus = focus.Object,
            },
            BadgeKit.Bobbing(button)
        );
    }

    internal static Image Sleeper() => BadgeKit.Bubble(Palette.Purple, scale: 0.9f, BadgeKit.Picture("dozing"));
}
