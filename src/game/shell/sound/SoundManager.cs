/*
 * Owns the players and the clip tables for music and effects. OnCreate runs AutoInit, which
 * attaches the players, numbers the clips and applies the player's sound settings; until then the
 * tables are empty and play requests do nothing. Music has a single player, so a new tune replaces
 * the last.
 */
using Data.DBCollection;
using Quenbury.Engine.Audio;
using Quenbury.Game.Sound;

namespace Runtime;

/// <summary>Plays the music and the effects. What its members call a pitch is a volume, from 0 to 1.</summary>
public sealed partial class SoundManager : MonoSingleton<SoundManager>
{
    private const int MusicPriority = 0;

    /// <summary>
    /// Read once, in AutoInit; a later change adds no players.
    /// </summary>
    public int auxEffectNum = 3;
    public int auxEffectSTPriority = 128;
    public AudioPlayer musicPlayer = new() { Loop = true, Priority = MusicPriority };
    public AudioPlayer mainEffectPlayer = new();
    public List<AudioClip> musicClipList = Soundtrack.MusicClips();
    public List<AudioClip> effectClipList = Soundtrack.EffectClips();

    private readonly Dictionary<int, AudioClip> dictMusicClip = [];
    private float musicPitch = 1;

    public void AddMusic(int index, AudioClip clip) => dictMusicClip.Add(index, clip);

    public void PlayMusic(Musics music) => PlayMusic((int)music);

    /// <summary>
    /// An unknown index leaves the current music playing.
    /// </summary>
    public void PlayMusic(int index)
    {
        if (!dictMusicClip.TryGetValue(index, out var clip))
            return;
        musicPlayer.Volume = musicPitch;
        musicPlayer.Clip = clip;
        musicPlayer.Play();
    }

    public bool IsMusicPlaying(Musics music) => IsMusicPlaying((int)music);

    /// <summary>Whether this music was the last to be played, even if it has been stopped since.</summary>
    public bool IsMusicPlaying(int index) => dictMusicClip.TryGetValue(index, out var clip) && musicPlayer.Clip == clip;

    public void StopMusic() => musicPlayer.Stop();

    public float GetMusicPitch() => musicPitch;

    /// <summary>
    /// Keeps the volume as well as applying it, because PlayMusic sets it again from musicPitch.
    /// </summary>
    public void SetMusicPitch(float volume) => musicPlayer.Volume = musicPitch = volume;

    protected override void OnCreate() => AutoInit();

    private void AutoInit()
    {
        Object.With(musicPlayer, mainEffectPlayer);
        for (int i = 0; i < auxEffectNum; i++)
        {
            // Each player gets its own priority: 128, 127 and 126 with the default values.
            var player = new AudioPlayer { Priority = auxEffectSTPriority - i };
            Object.Holding(new SceneObject($"AuxSource{i}").With(player));
            auxEffectPlayers.Add(player);
        }

        // A clip's position in the list becomes its key, so the lists must follow the order of
        // Musics and Effects.
        foreach (var (index, clip) in musicClipList.Index())
            AddMusic(index, clip);
        foreach (var (index, clip) in effectClipList.Index())
            AddEffect(index, clip);

        // Comes after the loop above, so that the volume reaches the auxiliary players too.
        // Switched off means volume 0: clips still play, unheard.
        SetEffectPicth(CommonDataCollection.SoundOn ? 1 : 0);
        SetMusicPitch(CommonDataCollection.MusicOn ? 1 : 0);
    }
}
