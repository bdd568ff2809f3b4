namespace Quenbury.Game.Windows;

/// <summary>The looks of the home window's buttons. Their icons are named as in the menu atlas.</summary>
internal static class HomeButtons
{
    public const float ShelfHeight = 150;

    // Narrow, so that what floats over a building in the middle of the screen stays clear of both columns.
    private const float SideWidth = 120;
    private const float SideHeight = 132;

    /// <summary>A column down one side, in which the buttons close up.</summary>
    public static UiNode Rail(Func<float, float, float, float, Place> corner) =>
        Kit.Column(spacing: 12, fitsContent: true).Named("Rail").At(corner(18, 180, SideWidth, 0));

    /// <summary>It comes in purple and blue.</summary>
    public static Button Side(Tone tone, string icon, string text) =>
        Kit.Skin(Sprites.Home($"side_{tone.Name}"))
            .Named(text)
            .Sized(SideWidth, SideHeight)
            .Holding(
                Kit.Icon(Sprites.Menu(icon), 0).At(Place.Top(8, 80, 80)),
                Kit.Body(text, TextSize.Small, Color.White).At(Place.BottomBand(4, 38, 6, 6))
            )
            .AsButton();

    public static Button OnShelf(string icon, string text, float width = 162) =>
        Kit.Skin(Sprites.Button(Palette.Paper))
            .Named(text)
            .Sized(width, ShelfHeight)
            .Holding(
                Kit.Icon(Sprites.Menu(icon), 0).At(Place.Top(-38, 124, 124)).Blocking(),
                Kit.Body(text, TextSize.Small).At(Place.BottomBand(22, 40, 14, 14))
            )
            .AsButton();

    public static Image Disc(Sprite? icon, float iconSize) =>
        Kit.Skin(Sprites.Home("disc_gold")).Holding(Kit.Icon(icon, iconSize));

    public static Button WakeUp() =>
        Kit.Group("WakeUp")
            .Holding(
                Kit.Icon(Sprites.Kit("glow"), 240),
                Kit.Skin(Sprites.Home("disc_gold")),
                Kit.Icon(Sprites.Menu("icon_snooze"), 100).Throbbing(),
                Kit.Icon(Sprites.Island("snore"), 0).At(Place.TopRight(-12, -42, 48, 48)),
                // Wider than the button, which stands by the screen's edge.
                Kit.Tag("Find sleeper", out _, Palette.Red).At(Place.Bottom(-26, 0, 52).Moved(right: -24))
            )
            .AsButton();

    public static Image Throbbing(this Image icon, float swell = 0.1f) =>
        icon.With(
            new TweenAnimation(it => it.PunchScale(new Vector3(swell), seconds: 1.2f, swings: 1).Looped())
            {
                IsPlaying = true,
            }
        );

    public static Button Noticeable(this Button button) =>
        button.Holding(Kit.NoticeDot().Into(out var dot)).With(new NoticeableItem { _NoticeIcon = dot });
}
