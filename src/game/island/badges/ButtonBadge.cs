namespace Quenbury.Game.Island;

/// <summary>A bubble that is nothing but a button.</summary>
public sealed class ButtonBadge : Component
{
    public required Button Button { get; init; }

    /// <summary>Over a field for which no crop has been chosen.</summary>
    public static SceneObject NoCrop() => Layout(Palette.Green, "seeds", "Plant");

    /// <summary>Over a building with a free workplace.</summary>
    public static SceneObject Hiring() => Layout(Palette.Blue, "hire", "Hire");

    private static SceneObject Layout(Tone tone, string sprite, string word)
    {
        var button = BadgeKit
            .Bubble(tone, scale: 1.1f, BadgeKit.Picture(sprite))
            .Holding(BadgeKit.Word(word))
            .AsButton();
        return BadgeKit.Root(new ButtonBadge { Button = button }, BadgeKit.Bobbing(button));
    }
}
