namespace Quenbury.Game.Shell;

/// <summary>The title screen. It is the first frame, so its pictures are few and have no blurs.</summary>
public static class LoadingArt
{
    private const float SailDegreesPerSecond = 40;
    private const float LogoSwell = 1.03f;
    private const float LogoSwellSeconds = 1.2f;

    /// <summary>The atlases of the first frames: this screen, and the story that a new game begins with.</summary>
    public static readonly IReadOnlyList<string> FirstAtlases = ["TitleAtlas", "KitAtlas", "StoryAtlas"];

    // Around the hub of the mill in the scene.
    private static readonly Place Sails = Place.TopLeft(10, 640, 340, 340);

    /// <summary>Covers the screen, and stops taps.</summary>
    public static UiNode Layout(out ProgressBar bar) =>
        Kit.Screen(nameof(LoadingArt))
            .Blocking()
            .Holding(
                Picture("scene").At(Place.Fill()),
                Picture("sails").At(Sails).With(TweenAnimation.Spin(new Vector3(0, 0, -SailDegreesPerSecond))),
                Picture("logo").At(Place.Top(110, 1020, 480)).With(Breathing()),
                Kit.Bar(Palette.Gold, showsPercent: true).At(Place.Bottom(48, 780, 68)).Into(out bar)
            );

    private static Image Picture(string name) =>
        Kit.Group(name).Add(new Image { Sprite = Sprites.Get("TitleAtlas", name) });

    private static TweenAnimation Breathing() =>
        new(it => it.TweenScale(LogoSwell, LogoSwellSeconds).Eased(Ease.InOutSine).Yoyo()) { IsPlaying = true };
}
