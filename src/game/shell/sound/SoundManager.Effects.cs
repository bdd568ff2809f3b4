/*
 * Plays effects on a small pool: the main player and the auxiliary ones that AutoInit adds. An
 * effect's number finds its clip, and IdlePlayer finds a player for it. One volume, effectPitch,
 * is shared by the whole pool.
 */
using Quenbury.Engine.Audio;

namespace Runtime;

public sealed partial class SoundManager
{
    public SoundGroup[] _SoundGroups = [];

    private readonly List<AudioPlayer> auxEffectPlayers = [];
    private readonly Dictionary<int, AudioClip> dictEffectClip = [];
    private float effectPitch = 1;

    private IEnumerable<AudioPlayer> EffectPlayers => auxEffectPlayers.Prepend(mainEffectPlayer);

    /// <summary>
    /// An index can be added only once, as Dictionary.Add throws on a duplicate. Without an audio
    /// output the clip is still registered, just not preloaded.
    /// </summary>
    public void AddEffect(int index, AudioClip clip)
    {
        dictEffectClip.Add(index, clip);
        World.Services.Find<IAudioOutput>()?.Preload(clip);
    }

    public AudioPlayer? PlayEffect(Effects effect, bool isLoop = false) => PlayEffect((int)effect, isLoop);

    /// <summary>Returns the player used. When all are busy the effect is dropped: none is cut off to make room.</summary>
    public AudioPlayer? PlayEffect(int index, bool isLoop)
    {
        if (!dictEffectClip.TryGetValue(index, out var clip) || IdlePlayer() is not { } player)
            return null;
        player.Volume = effectPitch;
        player.Clip = clip;
        player.Loop = isLoop;
        player.Play();
        return player;
    }

    /// <summary>
    /// The cast to uint turns a negative value into a huge one, so one comparison rejects both ends
    /// of the range.
    /// </summary>
    public void PlaySoundGroup(SoundGroups sg)
    {
        if ((uint)sg >= _SoundGroups.Length)
            return;
        // SoundGroup is a struct, so the ref is what makes the new Counter stay in the array. With
        // three effects it runs 0, 1, 2, 0, and it moves on even when the effect was dropped.
        ref var group = ref _SoundGroups[(int)sg];
        PlayEffect(group.EffectList[group.Counter]);
        group.Counter = (group.Counter + 1) % group.EffectList.Length;
    }

    public void StopEffect()
    {
        foreach (var player in EffectPlayers)
            player.Stop();
    }

    public void StopEffect(Effects effect) => StopEffect((int)effect);

    public void StopEffect(int index)
    {
        if (!dictEffectClip.TryGetValue(index, out var clip))
            return;
        foreach (var player in EffectPlayers.Where(player => player.Clip == clip))
            player.Stop();
    }

    public float GetEffectPitch() => effectPitch;

    public void SetEffectPicth(float volume)
    {
        effectPitch = volume;
        foreach (var player in EffectPlayers)
            player.Volume = volume;
    }

    private AudioPlayer? IdlePlayer() =>
        mainEffectPlayer.IsPlaying ? auxEffectPlayers.Find(static player => !player.IsPlaying) : mainEffectPlayer;
}
