namespace Runtime;

/// <summary>Effects that take turns.</summary>
public struct SoundGroup
{
    public Effects[] EffectList;

    /// <summary>The entry that plays next.</summary>
    public int Counter;
}

/// <summary>A place in <see cref="SoundManager._SoundGroups"/>. The game has no groups to name.</summary>
public enum SoundGroups;
