/*
 * Shows one switch for sound and one for vibration, and writes each tap to the shared settings.
 * The view keeps no copy of its own: a click handler flips the setting, then ShowSwitched animates
 * the button and has UpdateView redraw both switches from the settings. Layout must come first,
 * because the handlers and UpdateView use the fields it fills.
 */
using Runtime;
using static Data.DBCollection.CommonDataCollection;

namespace Quenbury.Game.Windows;

/// <summary>Switches sound and vibration on and off.</summary>
public sealed class SettingView : GameView
{
    /// <summary>
    /// On and Off are positions in the looks array that Setting builds, so the two orders must
    /// agree.
    /// </summary>
    private const int On = 0;
    private const int Off = 1;
    private const float PunchSeconds = 0.2f;

    private static readonly Vector3 Punch = new(0.1f);

    public Button _BtnClose = null!;
    public Button _BtnSound = null!;
    public Button _BtnVibration = null!;

    /// <summary>A speaker, crossed out while the sound is off.</summary>
    public Image _SoundIcon = null!;

    public static SceneObject Layout()
    {
        var view = new SettingView();
        var dialog = Kit.Dialog(
            Kit.Ribbon("Settings", 480),
            out view._BtnClose,
            Kit.Tray()
                .Holding(
                    Kit.Column(spacing: 18, Align.Center, padding: 24)
                        .Holding(
                            Setting("Sound", "icon_sound", Palette.Gold, out view._SoundIcon, out view._BtnSound),
                            Setting("Vibration", "icon_vibration", Palette.Purple, out _, out view._BtnVibration)
                        )
                )
        );
        return Kit.Popup(view, dialog.At(Place.Center(912, 612)));
    }

    /// <summary>
    /// Layout draws both switches as ON, so the real settings have to be applied on opening.
    /// </summary>
    public override void OnWindowOpen() => UpdateView();

    protected override void OnCreate()
    {
        UI.BindBtnEvent(_BtnClose, CloseWindow);
        UI.BindBtnEvent(_BtnSound, OnSoundBtnClick);
        UI.BindBtnEvent(_BtnVibration, OnVibrationBtnClick);
    }

    private static Image Setting(string name, string icon, Tone tone, out Image picture, out Button button)
    {
        // Both looks fill the same place, and the second starts hidden. Their insets mirror each
        // other, which moves the word to the side away from the knob.
        SceneObject[] looks =
        [
            Look("switch_on", "ON", Palette.Green, new Insets(24, 0, 108, 4)),
            Look("switch_off", "OFF", Palette.Steel, new Insets(108, 0, 24, 4)).Hidden(),
        ];
        // The button goes on the same object as the StateSwitchBtn, which lets UpdateView reach
        // the switch through the button. The name's right inset of 288 clears the switch, which
        // takes 240 plus a margin of 30.
        return Kit.Card()
            .Sized(0, 192)
            .Holding(
                Kit.Tile(tone, Sprites.Menu(icon), out picture).At(Place.TopLeft(24, 26, 132, 132)),
                Kit.Body(name, TextSize.Large, align: Align.Start).At(Place.TopBand(26, 132, 180, 288)),
                Kit.Group("Switch")
                    .At(Place.TopRight(30, 38, 240, 108))
                    .With(new StateSwitchBtn { _StateObjects = looks })
                    .Holding(looks)
                    .Add(new Button())
                    .Into(out button)
            );

        static SceneObject Look(string sprite, string text, Tone tone, Insets besideKnob) =>
            Kit.Skin(sprite).Holding(Kit.Title(text, TextSize.Body, tone).At(Place.Fill(besideKnob))).Object;
    }

    private void OnSoundBtnClick()
    {
        // Music takes the new value of sound rather than flipping its own, so the two agree after
        // a tap even if they differed before: sound on with music off becomes both off. The
        // pitches below read the new values, so this goes first.
        MusicOn = SoundOn = !SoundOn;
        SoundManager.Instance.SetMusicPitch(MusicOn ? 1 : 0);
        SoundManager.Instance.SetEffectPicth(SoundOn ? 1 : 0);
        ShowSwitched(_BtnSound);
    }

    private void OnVibrationBtnClick()
    {
        VibrationOn = !VibrationOn;
        ShowSwitched(_BtnVibration);
    }

    private void ShowSwitched(Button button)
    {
        button.Object.PunchScale(Punch, PunchSeconds, swings: 1);
        UpdateView();
    }

    private void UpdateView()
    {
        // Only reads the settings, so it can be called at any time after Layout.
        _BtnSound.Object.Get<StateSwitchBtn>().State = SoundOn ? On : Off;
        _SoundIcon.Sprite = Sprites.Menu(SoundOn ? "icon_sound" : "icon_sound_off");
        _BtnVibration.Object.Get<StateSwitchBtn>().State = VibrationOn ? On : Off;
    }
}
