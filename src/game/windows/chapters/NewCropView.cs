/*
 * Presents a new crop in a popup with its picture, name and description. Layout leaves these
 * controls empty, opening the window plays the sound and restarts the confetti, and whoever opens
 * it then calls UpdateView with the crop's id. The claim button just closes the window; the view
 * itself grants nothing.
 */
using Quenbury.Engine.Particles;
using Runtime;

namespace Quenbury.Game.Windows;

/// <summary>Presents the crop that a new farm adds.</summary>
public sealed class NewCropView : GameView
{
    private const float BobSeconds = 0.9f;

    public Button _BtnClaim = null!;
    public Label _Name = null!;
    public Label _Desc = null!;
    public Image _CropSprite = null!;

    private ParticleSystem _Confetti = null!;

    public static SceneObject Layout()
    {
        var view = new NewCropView();
        // Yoyo lets the picture swell to 1.07 times its size and shrink back smoothly, where a
        // plain repeat would jump.
        var bobbing = new TweenAnimation(crop => crop.TweenScale(1.07f, BobSeconds).Eased(Ease.InOutSine).Yoyo())
        {
            IsPlaying = true,
        };
        return Kit.Popup(
            view,
            Kit.Shine(1020).At(Place.Center(1020, 1020).Moved(down: -220)),
            Kit.Confetti().Into(out view._Confetti),
            Kit.Panel()
                .At(Place.Center(888, 600).Moved(down: 300))
                .Holding(
                    Kit.Ribbon("", out view._Name, tone: Palette.Green),
                    Kit.Well()
                        .At(Place.TopBand(108, 240, 66, 66))
                        .Holding(Kit.Body("", fit: TextFit.Wrap).At(Place.Fill(30)).Into(out view._Desc)),
                    Kit.Button(Palette.Green, "Claim").At(Place.Bottom(78, 432, 132)).Into(out view._BtnClaim)
                ),
            Kit.Icon(null, 0).At(Place.Center(480, 480).Moved(down: -310)).With(bobbing).Into(out view._CropSprite),
            Kit.Twinkles(720, 520).At(Place.Center(0, 0).Moved(down: -320)),
            Kit.Ribbon("New Crop!", 620, Palette.Gold).At(Place.Center(620, 112).Moved(down: -660))
        );
    }

    public override void OnWindowOpen()
    {
        Play(Effects.LEVEL_UP);
        _Confetti.Restart();
    }

    /// <summary>
    /// The id must be in the crop table, as there is no fallback for an unknown one. The crop is
    /// looked up before any control is changed.
    /// </summary>
    public void UpdateView(int cropId)
    {
        var crop = Tables.CropCSVAutoModelDic[cropId];
        (_CropSprite.Sprite, _Name.Text, _Desc.Text) = (Sprites.Get(crop.sprite), crop.name, crop.desc);
    }

    protected override void OnCreate() => UI.BindBtnEvent(_BtnClaim, CloseWindow);
}
