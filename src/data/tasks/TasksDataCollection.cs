namespace Data.DBCollection;

/// <summary>This chapter's counters of the task categories that count events.</summary>
public sealed class TasksDataCollection : TopicMap<TasksDataCollection, int>
{
    internal int this[int category]
    {
        get => GetIfContains(KeyOf(category), 0);
        set => Set(KeyOf(category), value);
    }

    private static string KeyOf(int category) => $"cat_{category}";
}
