/*
 * Exercises the SoundManager singleton inside a simulation that each test creates and disposes.
 * Effects share four players, and PlayEffect returns the one that it used, or null when it plays
 * nothing; music has a player of its own. Tests keep the returned players to see what later calls
 * do to them.
 */
using Runtime;

namespace Quenbury.Game.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private readonly Simulation sim = new();

    private static SoundManager Sound => SoundManager.Instance;

    public void Dispose() => sim.Dispose();

    [Fact]
    public void Four_effects_sound_at_once_and_a_fifth_is_dropped_until_one_ends()
    {
        // ToList starts the effects here and once; a lazy query would play them again at each
        // enumeration.
        var players = new[] { Effects.TRUMPET, Effects.TRUMPET, Effects.TAB_SWITCH, Effects.TRUMPET }
            .Select(effect => Sound.PlayEffect(effect)!)
            .ToList();

        Assert.Equal(["SoundManager", "AuxSource0", "AuxSource1", "AuxSource2"], players.Select(it => it.Object.Name));
        Assert.Null(Sound.PlayEffect(Effects.COIN));

        sim.RunUntil(() => !players[2].IsPlaying);
        // An unknown index gives null even with a player free, and must not occupy it: the next
        // call gets that same player.
        Assert.Null(Sound.PlayEffect(99, isLoop: false));
        Assert.Same(players[2], Sound.PlayEffect(Effects.COIN));
    }

    [Fact]
    public void A_looping_effect_lasts_until_it_is_stopped_and_stopping_it_spares_the_others()
    {
        var coin = Sound.PlayEffect(Effects.COIN, isLoop: true)!;
        var tractor = Sound.PlayEffect(Effects.TRACTOR, isLoop: true)!;
        sim.Run(5);

        Sound.StopEffect(Effects.COIN);
        Assert.Equal((false, true), (coin.IsPlaying, tractor.IsPlaying));
        // A play without isLoop must not inherit the loop of an earlier one.
        Assert.False(Sound.PlayEffect(Effects.COIN)!.Loop);
        Sound.StopEffect();
        Assert.Equal((false, false), (coin.IsPlaying, tractor.IsPlaying));
    }

    [Fact]
    public void Music_loops_ignores_an_unknown_index_and_stays_current_when_stopped()
    {
        Sound.PlayMusic(Musics.BGM_MINIGAME);
        Sound.PlayMusic(Musics.BGM_GAME);
        Sound.PlayMusic(7);
        // One second past the clip's end, only looping music is still playing.
        sim.Run(Sound.musicPlayer.Clip!.Seconds + 1);
        Assert.True(Sound.musicPlayer.IsPlaying);

        Sound.StopMusic();
        Assert.False(Sound.musicPlayer.IsPlaying);
        Assert.True(Sound.IsMusicPlaying(Musics.BGM_GAME));
        Assert.False(Sound.IsMusicPlaying(Musics.BGM_MINIGAME));
    }

    [Fact]
    public void Volumes_reach_what_is_sounding_and_what_comes_later()
    {
        Sound.PlayMusic(Musics.BGM_GAME);
        var earlier = Sound.PlayEffect(Effects.COIN)!;
        // Despite their names, this call and the next set volumes, as the assertion reads them.
        Sound.SetMusicPitch(0.75f);
        Sound.SetEffectPicth(0);

        Assert.Equal(
            (0.75f, 0f, 0f),
            (Sound.musicPlayer.Volume, earlier.Volume, Sound.PlayEffect(Effects.COIN)!.Volume)
        );
    }

    [Fact]
    public void The_effects_of_a_group_take_turns()
    {
        Sound._SoundGroups = [new() { EffectList = [Effects.COIN, Effects.BINGO] }];
        // Only group 0 exists, so index 1 must play nothing.
        Sound.PlaySoundGroup((SoundGroups)1);
        Assert.False(Sound.mainEffectPlayer.IsPlaying);

        foreach (var expected in new[] { Effects.COIN, Effects.BINGO, Effects.COIN })
        {
            Sound.PlaySoundGroup(0);
            Assert.Same(Sound.effectClipList[(int)expected], Sound.mainEffectPlayer.Clip);
            // Frees the main player, where the next turn is expected; the third turn wraps round
            // to the first effect.
            Sound.StopEffect();
        }
    }
}
