namespace Data.DBCollection;

/// <summary>Loose values of one topic, saved at every change. The class's name is the name of its entry in the save.</summary>
public abstract class TopicRecord<TSelf> : BaseJsonCollection<Storage.PLAYER_PREFS>
    where TSelf : class, new()
{
    public static TSelf Instance => Singleton<TSelf>.Instance;

    public override bool ForceSaved => true;
}
