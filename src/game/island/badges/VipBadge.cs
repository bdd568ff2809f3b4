namespace Quenbury.Game.Island;

/// <summary>The guest's portrait, in a golden frame.</summary>
public sealed class VipBadge : Component
{
    public required Button Button { get; init; }

    /// <summary>One for each of the three guests.</summary>
    public required IReadOnlyList<Image> Avatars { get; init; }

    public static SceneObject Layout()
    {
        var avatars = BadgeKit.Choice("guest_1", "guest_2", "guest_3");
        var button = BadgeKit
            .Bubble(Palette.Gold, scale: 1.25f, avatars)
            .Holding(
                Kit.Icon(Sprites.Common("icon_star"), 0).At(Place.TopRight(-12, -10, 56, 56)),
                BadgeKit.Word("VIP")
            )
            .AsButton();
        return BadgeKit.Root(new VipBadge { Button = button, Avatars = avatars }, BadgeKit.Bobbing(button));
    }
}
