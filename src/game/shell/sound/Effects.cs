/*
 * Names the sound effects and keys EffectScores.All, where a new member needs a score of its own.
 */
namespace Runtime;

public enum Effects
{
    TAB_SWITCH = 0,
    COIN = 1,
    CLAIM = 2,
    UPGRADE = 3,
    BUILD = 4,
    HELICOPTER = 5,
    BOX_CLAIM = 6,
    SPINNER = 7,
    LEVEL_UP = 8,
    FIREWORK = 9,
    TONE_UP = 10,
    TRUMPET = 11,
    BINGO = 12,
    MINIGAME_WIN = 13,
    ANGRY = 14,
    TRACTOR = 15,
    PIGGY_CLAIM = 16,
}
