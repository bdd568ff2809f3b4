namespace Quenbury.Game.Island;

/// <summary>The guest's portrait, under a crown.</summary>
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
            .Holding(BadgeKit.Picture("crown").At(Place.TopLeft(-14, -30, 72, 72)).Turned(z: 26), BadgeKit.Word("VIP"))
            .AsButton();
        return BadgeKit.Root(new VipBadge { Button = button, Avatars = avatars }, BadgeKit.Bobbing(button));
    }
}
