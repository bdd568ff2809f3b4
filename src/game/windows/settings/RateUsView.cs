/*
 * Builds and runs the popup that asks for the player's opinion. Layout creates the view, fills its
 * button fields and picks the wording of the green button; OnCreate then binds both buttons, so it
 * relies on Layout having run. The stars are plain images with nothing bound to them, so no rating
 * is read or stored.
 */
namespace Quenbury.Game.Windows;

/// <summary>Asks how the player likes the game, and leads to the players' group where there is a link to one.</summary>
public sealed class RateUsView : GameView
{
    private const int Stars = 5;

    public Button _BtnDecline = null!;
    public Button _BtnRateUs = null!;

    public static SceneObject Layout()
    {
        var view = new RateUsView();
        // Chosen once, while the popup is laid out. The click handler is the same under either
        // wording.
        string praise = Links.CanOpen(Links.DiscordURL) ? "Rate us" : "I love it!";
        // The backdrop spans 96 to 528 from the top and the stars begin at 462, so they overlap
        // its lower edge by 66.
        return Kit.Popup(
            view,
            Kit.Panel()
                .At(Place.Center(912, 1008))
                .Holding(
                    Kit.Ribbon("Having fun?"),
                    Kit.Skin(Sprites.Get("RoleAtlas", "backdrop_wide"))
                        .At(Place.TopBand(96, 432, 60, 60))
                        .Holding(Farmer("role_man_bust", -150), Farmer("role_woman_bust", 150), Kit.Twinkles(720, 360)),
                    Kit.Group("Stars").At(Place.TopBand(462, 132)).Holding(Enumerable.Range(0, Stars).Select(Star)),
                    Kit.Body(
                            "Your farm is coming along beautifully! How do you like Quenbury so far?",
                            fit: TextFit.Wrap
                        )
                        .At(Place.TopBand(630, 144, 72, 72)),
                    Kit.Button(Palette.Blue, "Not now")
                        .At(Place.BottomLeft(72, 78, 336, 132))
                        .Into(out view._BtnDecline),
                    Kit.Button(Palette.Green, praise).At(Place.BottomRight(72, 78, 408, 132)).Into(out view._BtnRateUs)
                )
        );
    }

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnDecline, CloseWindow);
        UI.BindBtnEvent(_BtnRateUs, OnBtnRateUsClick);
    }

    /// <summary>
    /// At 384 wide and 300 apart, the two portraits overlap by 84 in the middle.
    /// </summary>
    private static Image Farmer(string picture, float offset) =>
        Kit.Icon(Sprites.Get("RoleAtlas", picture), 0).At(Place.Bottom(6, 384, 384).Moved(offset));

    // They fan out from the largest, in the middle.
    private static Image Star(int index)
    {
        // Steps run from -2 to 2. The first star has step -2, so it is 168 - 36 = 132 wide, sits
        // 296 left of the middle and is turned by 16. An odd number of stars is needed for one to
        // land on step 0.
        int step = index - Stars / 2;
        float size = 168 - 18 * Math.Abs(step);
        return Kit.Icon(Sprites.Common("icon_star"), 0)
            .At(Place.Center(size, size).Moved(step * 148))
            .Turned(z: -step * 8);
    }

    private void OnBtnRateUsClick()
    {
        Links.Open(Links.DiscordURL);
        CloseWindow();
    }
}
