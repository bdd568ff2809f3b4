/*
 * Numbers the music clips, in the order of Soundtrack.MusicClips.
 */
namespace Runtime;

public enum Musics
{
    BGM_GAME = 0,
    BGM_MINIGAME = 1,
}
