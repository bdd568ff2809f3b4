namespace Quenbury.Game.Island;

/// <summary>The button over an entrance of the training room.</summary>
public sealed class MiniGameBadge : Component
{
    public required Button Button { get; init; }

    /// <summary>0 weeding, 1 tiles, 2 stock market, 3 pipe.</summary>
    public required IReadOnlyList<Image> Icons { get; init; }

    public static SceneObject Layout()
    {
        var icons = BadgeKit.Choice("game_weeding", "game_tiles", "game_stocks", "game_pipe");
        var button = BadgeKit
            .Bubble(Palette.Blue, scale: 1, icons)
            .Holding(Kit.Icon(Sprites.Battery, 0).At(Place.BottomRight(-12, 16, 52, 52)))
            .AsButton();
        return BadgeKit.Root(new MiniGameBadge { Button = button, Icons = icons }, BadgeKit.Bobbing(button));
    }
}
