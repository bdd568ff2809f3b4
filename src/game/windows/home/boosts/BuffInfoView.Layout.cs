/*
 * Builds the popup that describes one boost, with empty texts and no picture. UpdateView in the
 * other half of the class fills them and chooses between the claim button and the plate that says
 * the boost is running.
 */
namespace Quenbury.Game.Windows;

public sealed partial class BuffInfoView
{
    public Image _ImgBuffType = null!;
    public Label _TxtBuffDesc = null!;
    public Label _TxtBuffDuration = null!;
    public Label _TxtBuffName = null!;
    public Button _BtnThx = null!;
    public Button _BtnClaim = null!;
    /// <summary>
    /// An image and not a button, so there is no click to bind on it.
    /// </summary>
    public Image _BtnActivated = null!;

    public static SceneObject Layout()
    {
        var view = new BuffInfoView();
        // Shared by the claim button and the plate, which lie in the same spot. UpdateView shows
        // exactly one of them, so moving this place moves both.
        var action = Place.Bottom(6, 480, 132);
        return Kit.Popup(
            view,
            Kit.Dialog(
                    Kit.Ribbon("", out view._TxtBuffName, 640, Palette.Purple),
                    out view._BtnThx,
                    Kit.Tray()
                        .At(Place.TopBand(6, 432))
                        .Holding(
                            Kit.Group("Light").At(Place.Fill(12)).With(new Clip()).Holding(Kit.Shine(780)),
                            Kit.Icon(null, 324).Into(out view._ImgBuffType),
                            Kit.Twinkles(600, 324)
                        ),
                    Figure(Sprites.Common("icon_upgrade"), out view._TxtBuffDesc).At(Place.TopBand(456, 108)),
                    Figure(Sprites.Common("icon_stopwatch"), out view._TxtBuffDuration).At(Place.TopBand(576, 108)),
                    Kit.PriceButton(Palette.Gold, Sprites.Video, "Activate", out _, TextSize.Large)
                        .At(action)
                        .Into(out view._BtnClaim),
                    Kit.MaxPlate("Activated").At(action).Into(out view._BtnActivated)
                )
                .At(Place.Center(936, 1008))
        );
    }

    /// <summary>
    /// One line of icon and text. The icon ends at 24 + 80 = 104, and the text starts at 126.
    /// </summary>
    private static Image Figure(Sprite? icon, out Label text) =>
        Kit.Well()
            .Holding(
                Kit.Icon(icon, 0).At(Place.Left(24, 80, 80)),
                Kit.Body("", align: Align.Start).At(Place.Fill(new Insets(126, 0, 24, 0))).Into(out text)
            );
}
