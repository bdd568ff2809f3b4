/*
 * Builds the tree of nodes that Show opens for the tip card. Layout stacks the ribbon, poster,
 * title and text over a lower band, where isRewarded picks the countdown or the continue button.
 * Building the tree also assigns the fields that the rest of the class works with: _BtnClose on
 * both kinds of card, and just one of _Countdown and _BtnContinue, while the other stays null.
 */
namespace Quenbury.StandIns;

public sealed partial class TipCard
{
    private UiNode Layout() =>
        Kit.Popup(
            this,
            Kit.Dialog(
                    Kit.Ribbon("Farm Tip", tone: isRewarded ? Palette.Gold : Palette.Blue),
                    out _BtnClose,
                    Poster().At(Place.TopBand(0, 552)),
                    Kit.Title(tip.Title, TextSize.Title).At(Place.TopBand(576, 84)),
                    Kit.Body(tip.Text, fit: TextFit.Wrap).At(Place.TopBand(666, 108, 84, 84)),
                    (isRewarded ? Countdown() : Continue()).At(Place.BottomBand(60, 156)),
                    Kit.Caption("Not a real advertisement").At(Place.BottomBand(0, 42))
                )
                .At(Place.Center(912, 1176))
        );

    private Image Poster() =>
        Kit.Icon(Sprites.Get("TipAtlas", "meadow"), 0)
            .Holding(Kit.Shine(480), Kit.Twinkles(660, 432), Kit.Icon(tip.Icon, 384));

    /// <summary>
    /// Runs for rewarded cards only, so _Countdown also tells ShowCountdown whether there is a bar
    /// to fill.
    /// </summary>
    private UiNode Countdown() =>
        Kit.Well()
            .Holding(
                Kit.Icon(Sprites.Common("icon_gift"), 0).At(Place.Right(24, 108, 108)),
                Kit.Bar(Palette.Gold).At(Place.TopBand(30, 52, 36, 150)).Into(out _Countdown),
                Kit.Caption("Closing early gives no reward.").At(Place.BottomBand(22, 42, 36, 150))
            )
            .Node;

    private UiNode Continue() =>
        Kit.Group().Holding(Kit.Button(Palette.Green, "Continue").At(Place.Center(432, 120)).Into(out _BtnContinue));
}
