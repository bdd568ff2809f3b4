/*
 * Lays out a bubble with a choice of game pictures and a price tag, makes it one button, and hands
 * the parts that can change to the component at the badge's root.
 */
using Quenbury.Game.MiniGames;

namespace Quenbury.Game.Island;

/// <summary>The button over an entrance of the training room, with the batteries that a game costs.</summary>
public sealed class MiniGameBadge : Component
{
    public required Button Button { get; init; }

    /// <summary>0 weeding, 1 tiles, 2 stock market, 3 pipe.</summary>
    public required IReadOnlyList<Image> Icons { get; init; }

    public required Label Price { get; init; }

    public static SceneObject Layout()
    {
        // The order sets the indices of Icons, so it must match the numbering given there. The
        // first picture shows until another is chosen.
        var icons = BadgeKit.Choice("game_weeding", "game_tiles", "game_stocks", "game_pipe");
        var price = Kit.Title($"{MiniGameFlow.KeysPerGame}", TextSize.Small, Palette.Green, fit: TextFit.OwnWidth);
        var button = BadgeKit
            .Bubble(Palette.Blue, scale: 1, icons)
            .Holding(
                Kit.Skin("button_green")
                    .At(Place.Bottom(-22, 112, 54))
                    .Holding(Kit.IconText(Kit.Icon(Sprites.Battery, 40), price).At(Place.Fill(new Insets(8, 2, 8, 8))))
            )
            .AsButton();
        // The button lies inside the bobbing node, so its price tag moves along with it.
        return BadgeKit.Root(
            new MiniGameBadge
            {
                Button = button,
                Icons = icons,
                Price = price,
            },
            BadgeKit.Bobbing(button)
        );
    }
}
