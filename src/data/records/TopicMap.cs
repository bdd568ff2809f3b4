namespace Data.DBCollection;

/// <summary>Values of one type by key, saved at every change. The class's name is the name of its entry in the save.</summary>
public abstract class TopicMap<TSelf, TValue> : BaseDictCollection<TValue, Storage.PLAYER_PREFS>
    where TSelf : class, new()
{
    public static TSelf Instance => Singleton<TSelf>.Instance;

    public override bool ForceSaved => true;
}
