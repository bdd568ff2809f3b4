/*
 * Builds the result popup in code and hands its parts to the view's fields. Layout creates the
 * view, and WinBody and LoseBody fill in its fields through Into while they build their parts of
 * the tree. Both outcomes lie in the same panel, and ShowPanel later switches between their
 * containers and ribbons. The amounts, the prize picture and the doubling button's text are set
 * when a win is shown.
 */
using Quenbury.Engine.Particles;
using Quenbury.Game.MiniGames;

namespace Quenbury.Game.Windows;

public sealed partial class MiniGameRewardView
{
    /// <summary>
    /// These stay null until Layout runs. OnCreate binds the four buttons, so each needs its Into
    /// in the tree.
    /// </summary>
    public SceneObject _WinTop = null!;
    public SceneObject _LoseTop = null!;
    public UiNode _WinContainer = null!;
    public UiNode _LoseContainer = null!;
    public Image _DoubleVideoIcon = null!;
    public Label _DoubleVideoDesc = null!;
    public Button _BtnClose = null!;
    public Button _BtnDoubleClaim = null!;
    public Button _BtnClaim = null!;
    public Button _BtnRevive = null!;
    public Label _RewardNum = null!;
    public Image _Sprite = null!;

    public Label _KeysNum = null!;
    private Image _CoinIcon = null!;
    private ParticleSystem _Confetti = null!;

    public static SceneObject Layout()
    {
        // Made before the tree, because the bodies are instance methods that write into this
        // view's fields.
        var view = new MiniGameRewardView();
        var panel = Kit.Panel()
            .At(Place.Center(816, 1008))
            .Holding(
                Kit.Group("WinContainer").Holding(view.WinBody()).Into(out view._WinContainer),
                Kit.Group("LoseContainer").Holding(view.LoseBody()).Into(out view._LoseContainer),
                Kit.Ribbon("You Win!", 600, Palette.Gold).Object.Into(out view._WinTop),
                Kit.Ribbon("Out of Luck", 600, Palette.Blue).Object.Into(out view._LoseTop),
                Kit.CloseButton().At(Place.TopRight(-6, -40, 120, 120)).Into(out view._BtnClose)
            );
        // Has to follow the panel: WinBody assigns _CoinIcon while the panel is being built, and
        // before that it is null.
        view._CoinIcon.Sprite = Sprites.Coin;
        return Kit.Popup(view, panel, Kit.Confetti().Into(out view._Confetti));
    }

    /// <summary>
    /// The collection expression builds its elements at once, so the fields are set when this
    /// returns. Rewritten with yield, it would leave them unset until something enumerated it. The
    /// icon without a sprite and the "+5" are filled in by ShowWinPanel. Once the doubling video
    /// has been watched, the claim button is hidden and the other one reads "Continue", so the row
    /// must also work with one button.
    /// </summary>
    private IEnumerable<ISceneMember> WinBody() =>
        [
            Kit.Tray()
                .At(Place.TopBand(96, 600, 48, 48))
                .Holding(
                    Kit.Group("Light")
                        .At(Place.Fill(6))
                        .With(new Clip())
                        .Holding(Kit.Shine(840).At(Place.Top(-140, 840, 840)), Kit.Twinkles(600, 480)),
                    Kit.Icon(null, 0).At(Place.Top(60, 360, 360)).Into(out _Sprite),
                    AmountPlate.Layout(out _CoinIcon, out _RewardNum).At(Place.Bottom(36, 480, 108))
                ),
            Kit.IconText(
                    Kit.Icon(Sprites.Battery, 72),
                    Kit.Title("+5", TextSize.Title, Palette.Blue, fit: TextFit.OwnWidth).Into(out _KeysNum)
                )
                .At(Place.Bottom(222, 480, 84)),
            Kit.Row(36)
                .At(Place.BottomBand(66, 120, 48, 48))
                .Holding(
                    Kit.Button(
                            Palette.Gold,
                            Kit.IconText(
                                Kit.Icon(Sprites.Video, 72).Into(out _DoubleVideoIcon),
                                Kit.Title("Double", TextSize.Large, Palette.Gold, fit: TextFit.OwnWidth)
                                    .Into(out _DoubleVideoDesc)
                            )
                        )
                        .Sized(336, 120)
                        .Into(out _BtnDoubleClaim),
                    Kit.Button(Palette.Green, "Claim").Sized(300, 120).Into(out _BtnClaim)
                ),
        ];

    /// <summary>
    /// Only the revive button is kept in a field, since nothing else here changes while the popup
    /// is used. The close button is not part of this body: it sits on the panel, and ShowPanel
    /// shows it after a loss alone.
    /// </summary>
    private IEnumerable<ISceneMember> LoseBody() =>
        [
            Kit.Tray()
                .At(Place.TopBand(96, 600, 48, 48))
                .Holding(
                    Kit.Icon(Sprites.Common("icon_stopwatch"), 0).At(Place.Top(72, 336, 336)),
                    Kit.Body("So close! Watch a video to play this level again.", fit: TextFit.Wrap)
                        .At(Place.BottomBand(36, 132, 36, 36))
                ),
            Kit.Button(
                    Palette.Gold,
                    Kit.IconText(
                        Kit.Icon(Sprites.Video, 72),
                        Kit.Title("Revive", TextSize.Large, Palette.Gold, fit: TextFit.OwnWidth)
                    )
                )
                .At(Place.Bottom(96, 408, 120))
                .Into(out _BtnRevive),
        ];
}
