namespace Quenbury.Engine;

/// <summary>A named place in the scene's tree that carries components.</summary>
public partial class SceneObject : ISceneMember
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private int? ownLayer;

    public SceneObject(string name = "")
    {
        Name = name;
        World = World.Current;
        Id = World.NextObjectId();
    }

    public World World { get; }
    public int Id { get; }
    public string Name { get; set; }

    /// <summary>What contacts and rays tell objects apart by.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The render layer, which decides the cameras that see it. The parent's, unless set.</summary>
    public int Layer
    {
        get => ownLayer ?? Parent?.Layer ?? 0;
        set
        {
            ownLayer = value;
            RefreshComponents(relocated: true);
        }
    }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/> for its effect.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshComponents(relocated: false);
            Parent?.OnChildrenChanged();
        }
    } = true;

    /// <summary>In the scene, and active together with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the times it left the running scene, so that routines notice even a short absence.</summary>
    internal int Deactivations { get; private set; }

    SceneObject ISceneMember.Object => this;

    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add(new T());

    /// <summary>The nearest component of a kind on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a kind on this object and below it, hidden objects included.</summary>
    public IEnumerable<T> FindAll<T>() => Subtree().SelectMany(member => member.components.OfType<T>());

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    public bool IsAtOrBelow(SceneObject ancestor) => this == ancestor || (Parent?.IsAtOrBelow(ancestor) ?? false);

    /// <summary>Makes this the last child of <paramref name="parent"/>; entering the scene wakes its components.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPlacement = false)
    {
        if (parent.IsAtOrBelow(this))
            throw new InvalidOperationException($"'{this}' cannot hang below itself.");
        if (parent == Parent)
            return;

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, Scale) : default;
        LeaveParent();
        Parent = parent;
        parent.children.Add(this);
        MarkMoved();
        if (keepWorldPlacement)
            PlaceInWorld(position, rotation, scale);
        RefreshComponents(relocated: true);
        parent.OnChildrenChanged();
    }

    /// <summary>Later siblings are drawn over earlier ones.</summary>
    public void BringToFront() => MoveAmongSiblings(int.MaxValue);

    public void SendToBack() => MoveAmongSiblings(0);

    public void MoveAmongSiblings(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Min(index, Parent.children.Count), this);
        Parent.OnChildrenChanged();
    }

    /// <summary>Lifts the object out of the scene that it was loaded with, so that unloading that scene spares it.</summary>
    public void KeepAcrossScenes() => SetParent(World.Root, keepWorldPlacement: true);

    /// <summary>Removes the object and everything below it at the end of the frame.</summary>
    public void Destroy() => World.AtEndOfFrame(DestroyNow);

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject NewRoot() => new("Root") { IsActiveInScene = true };

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>A child came, went, changed its place in the order, or was shown or hidden.</summary>
    private protected virtual void OnChildrenChanged() { }

    private void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        foreach (var member in Subtree().ToList())
        {
            member.IsDestroyed = true;
            foreach (var component in member.components.ToList())
                component.End();
        }
        LeaveParent();
    }

    // The whole subtree changes state before any callback runs, and callbacks may change the tree again.
    private void RefreshComponents(bool relocated)
    {
        if (Parent is null)
            return;
        var affected = World.Services.GetOrCreate<AffectedComponents>();
        int first = affected.Count;
        CollectAffected(affected, relocated);
        int end = affected.Count;
        for (int i = first; i < end; i++)
            affected[i].Refresh(relocated);
        affected.RemoveRange(first, end - first);
    }

    // Children come first, so that a component finds the ones below it awake.
    private void CollectAffected(List<Component> affected, bool relocated)
    {
        bool active = Active && Parent!.IsActiveInScene;
        if (active == IsActiveInScene && !(active && relocated))
            return;
        IsActiveInScene = active;
        if (!active)
            Deactivations++;
        foreach (var child in children)
            child.CollectAffected(affected, relocated);
        affected.AddRange(components);
    }

    /// <summary>A stack shared by nested changes, so that showing and hiding allocates nothing.</summary>
    private sealed class AffectedComponents : List<Component>;
}
