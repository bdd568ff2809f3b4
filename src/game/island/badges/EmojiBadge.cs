namespace Quenbury.Game.Island;

/// <summary>A manager's mood.</summary>
public sealed class EmojiBadge : Component
{
    /// <summary>0 and 1 calm, 2 angry, 3 hard at work.</summary>
    public required IReadOnlyList<Image> Emojis { get; init; }

    public static SceneObject Layout()
    {
        var emojis = BadgeKit.Choice("emoji_happy", "emoji_cool", "emoji_angry", "emoji_fired_up");
        return BadgeKit.Root(new EmojiBadge { Emojis = emojis }, BadgeKit.Bubble(Palette.Paper, scale: 0.66f, emojis));
    }
}
