namespace Data.DBCollection;

/// <summary>Who the player is, when each boost last started, and the state of the booster pack and the pass.</summary>
public sealed class PlayerDataCollection : TopicRecord<PlayerDataCollection>
{
    /// <summary>From the first launch until a role is confirmed.</summary>
    public static bool IsStoryPending
    {
        get => Instance.GetValue(nameof(IsStoryPending), false);
        set => Instance.SetValue(nameof(IsStoryPending), value);
    }

    /// <summary>The figure chosen in the story: 0 or 1.</summary>
    public static int PlayerRole
    {
        get => Instance.GetValue(nameof(PlayerRole), 0);
        set => Instance.SetValue(nameof(PlayerRole), value);
    }

    public static string PlayerName
    {
        get => Instance.GetValue(nameof(PlayerName), "");
        set => Instance.SetValue(nameof(PlayerName), value);
    }

    public static string AssistantName
    {
        get => Instance.GetValue(nameof(AssistantName), "");
        set => Instance.SetValue(nameof(AssistantName), value);
    }
}
