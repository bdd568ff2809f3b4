using Quenbury.Engine.Audio;
using Runtime;

namespace Quenbury.Game.Sound;

/// <summary>The game's clips, in the order of their enumerations. Everything is in C major.</summary>
public static class Soundtrack
{
    /// <summary>Under the effects, so that they are heard over it.</summary>
    internal const float MusicLoudness = -18;

    public static List<AudioClip> MusicClips() => [new(IslandTune.Score), new(MiniGameTune.Score)];

    public static List<AudioClip> EffectClips() =>
        [.. Enum.GetValues<Effects>().Select(effect => new AudioClip(EffectScores.All[effect]))];
}
