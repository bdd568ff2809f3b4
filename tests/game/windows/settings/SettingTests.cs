/*
 * Checks the two switches of the settings window against the stored flags, the sound manager, the
 * button texts and the icon.
 */
using Quenbury.Game.Shell;
using Quenbury.Game.Windows;
using Runtime;
using static Data.DBCollection.CommonDataCollection;

namespace Quenbury.Game.Tests;

public sealed class SettingTests : WindowTest
{
    /// <summary>
    /// The getters speak of pitch, but the values follow the switch like volumes: 0 when off, 1
    /// when on.
    /// </summary>
    private static (float, float) Volumes =>
        (SoundManager.Instance.GetMusicPitch(), SoundManager.Instance.GetEffectPitch());

    [Fact]
    public void One_switch_rules_music_and_effects_and_the_other_only_vibration()
    {
        // Music starts off while effects are on. The first tap must turn both off; flipping each
        // flag by itself would turn the music on.
        MusicOn = false;
        var view = OpenPopup<SettingView>();

        Tap(view._BtnSound);
        Assert.Equal((false, false, true, (0, 0)), (MusicOn, SoundOn, VibrationOn, Volumes));
        Assert.Equal(["OFF", "ON"], [.. TextsOf(view._BtnSound), .. TextsOf(view._BtnVibration)]);
        Assert.Equal("icon_sound_off", view._SoundIcon.Sprite!.Name);

        Tap(view._BtnSound);
        Tap(view._BtnVibration);
        Assert.Equal((true, true, false, (1, 1)), (MusicOn, SoundOn, VibrationOn, Volumes));
        Assert.Equal(["ON", "OFF"], [.. TextsOf(view._BtnSound), .. TextsOf(view._BtnVibration)]);
        Assert.Equal("icon_sound", view._SoundIcon.Sprite!.Name);

        Tap(view._BtnClose);
        Assert.False(view.IsOpen);
    }
}
