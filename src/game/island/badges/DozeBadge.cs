namespace Quenbury.Game.Island;

/// <summary>Over a vehicle or a worker at a belt: the button that wakes it, or the sign of the focus boost.</summary>
public sealed class DozeBadge : Component
{
    private const float Reach = 26;

    public required Button Button { get; init; }

    /// <summary>Shown at first.</summary>
    public required SceneObject Dozing { get; init; }
    public required SceneObject Focus { get; init; }

    public static SceneObject Layout()
    {
        var dozing = Sleeper();
        var focus = BadgeKit.Picture("focus").At(Place.Bottom(0, 84, 84)).Hidden();
        // A little larger than the bubble, and reaching down to the sleeper's head, so that a tap that only just
        // misses the bubble still wakes rather than opens the building.
        var button = new UiNode("Wake")
            .At(Place.Bottom(-Reach, 160, 196))
            .Holding(Kit.Group("Bubble").At(Place.Fill(new Insets(Bottom: Reach))).Holding(dozing, focus))
            .With(new TapGrace())
            .AsButton();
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

    internal static Image Sleeper() => BadgeKit.Bubble(Palette.Purple, scale: 1.15f, BadgeKit.Picture("dozing"));
}
