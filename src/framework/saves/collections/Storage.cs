namespace Modules.Database.Generics;

/// <summary>Where a collection lives, as its last type argument: in a file, or else in the key-value store.</summary>
public class Storage
{
    public sealed class FILE : Storage;

    public sealed class PLAYER_PREFS : Storage;

    public sealed class SQLLITE : Storage;
}
