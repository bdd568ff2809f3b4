namespace Quenbury.Game.Island;

/// <summary>One list of scene objects, as an entry of a table of such lists.</summary>
public sealed class DoubleList(params IEnumerable<ISceneMember> members)
{
    public List<SceneObject> Objs { get; } = [.. members.Select(member => member.Object)];

    public void SetActive(bool active)
    {
        foreach (var member in Objs)
            member.Active = active;
    }
}
