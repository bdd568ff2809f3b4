namespace Quenbury.Game.Island;

/// <summary>What the badges that float over the island are made of. Each is a template for a <see cref="UIAnchor"/>.</summary>
internal static class BadgeKit
{
    private const float BubbleWidth = 128;
    private const float BubbleHeight = 148;
    private const float BobHeight = 12;
    private const float BobSeconds = 0.7f;

    /// <summary>A badge's root: the point over which it floats.</summary>
    public static SceneObject Root(Component parts, params IEnumerable<ISceneMember> content) =>
        new UiNode(parts.GetType().Name).With(parts).Holding(content);

    /// <summary>A round bubble whose tail points down at the anchor.</summary>
    /// <param name="tone">Paper, blue, green, gold or purple.</param>
    public static Image Bubble(Tone tone, float scale, params IEnumerable<ISceneMember> content) =>
        Kit.Icon(Sprites.Island($"bubble_{tone.Name}"), 0)
            .At(Place.Bottom(0, BubbleWidth * scale, BubbleHeight * scale))
            .Holding(Kit.Group("Content").At(Place.Top(16 * scale, 92 * scale, 92 * scale)).Holding(content));

    /// <summary>A sprite of the island that fills its parent.</summary>
    public static Image Picture(string sprite) => Kit.Icon(Sprites.Island(sprite), 0).At(Place.Fill());

    /// <summary>Pictures that lie on each other, of which the first is shown.</summary>
    public static Image[] Choice(params IEnumerable<string> sprites)
    {
        Image[] pictures = [.. sprites.Select(Picture)];
        pictures.ShowOnly(0);
        return pictures;
    }

    /// <summary>A word across the foot of a bubble.</summary>
    public static Label Word(string text) => Kit.Title(text, TextSize.Small).At(Place.BottomBand(22, 36, -12, -12));

    /// <summary>Floats up and down, to be noticed.</summary>
    public static UiNode Bobbing(params IEnumerable<ISceneMember> content) =>
        new UiNode("Bobbing")
            .Holding(content)
            .With(
                new TweenAnimation(it => it.TweenLocalY(BobHeight, BobSeconds).Eased(Ease.InOutSine).Yoyo().ForTheEye())
                {
                    IsPlaying = true,
                }
            );
}
