namespace Quenbury.Game.Island;

/// <summary>The bar over a growing field. Hide <see cref="Bar"/> to hide it all.</summary>
public sealed class GrowthBadge : Component
{
    public required ProgressBar Bar { get; init; }

    public static SceneObject Layout()
    {
        var bar = Kit.Bar(Palette.Green)
            .At(Place.Bottom(0, 180, 40).Moved(right: 14))
            .Holding(BadgeKit.Picture("sprout").At(Place.Left(-44, 68, 68).Moved(down: -8)));
        return BadgeKit.Root(new GrowthBadge { Bar = bar }, bar);
    }
}
