namespace Quenbury.Engine;

/// <summary>Shows some of a list of objects and hides the rest.</summary>
public static class Showing
{
    /// <summary>An index outside the list hides them all.</summary>
    public static void ShowOnly(this IReadOnlyList<ISceneMember> members, int index)
    {
        for (int i = 0; i < members.Count; i++)
            members[i].Object.Active = i == index;
    }

    public static void ShowFirst(this IReadOnlyList<ISceneMember> members, int count)
    {
        for (int i = 0; i < members.Count; i++)
            members[i].Object.Active = i < count;
    }
}
