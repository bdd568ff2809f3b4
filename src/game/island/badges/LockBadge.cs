namespace Quenbury.Game.Island;

/// <summary>
/// A padlock and a price over a plot for sale. Taps pass through it to the lock's collider, so it is centred on its
/// anchor and lies within <see cref="Reach"/> of it.
/// </summary>
public sealed class LockBadge : Component
{
    /// <summary>In the island's units.</summary>
    public const float Reach = 2.3f;

    public required Label Price { get; init; }

    /// <summary>The green button that holds the price.</summary>
    public required ISceneMember Tag { get; init; }

    public static SceneObject Layout()
    {
        var tag = Kit.Skin("button_green")
            .At(Place.Center(252, 92).Moved(down: 56))
            .Holding(
                Kit.IconText(
                        Kit.Icon(Sprites.Coin, 56),
                        Kit.Title("", TextSize.Body, Palette.Green, fit: TextFit.OwnWidth).Into(out var price)
                    )
                    .At(Place.Fill(new Insets(16, 4, 16, 16)))
            );
        return BadgeKit.Root(
            new LockBadge { Price = price, Tag = tag },
            Kit.Shine(280).At(Place.Center(280, 280).Moved(down: -50)),
            BadgeKit.Bobbing(Kit.Icon(Sprites.Common("icon_lock"), 0).At(Place.Bottom(-24, 136, 136))),
            tag
        );
    }
}
