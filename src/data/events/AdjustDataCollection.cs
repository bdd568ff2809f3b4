namespace Data.DBCollection;

/// <summary>The tokens of the once-only attribution events that were sent, each under itself. The sender saves.</summary>
public sealed class AdjustDataCollection : TopicMap<AdjustDataCollection, string>
{
    public override bool ForceSaved => false;
}
