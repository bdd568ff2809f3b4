namespace Modules.Patterns;

/// <summary>A component of a pooled object. Both hooks get the pool's <see cref="ObjectPool{T}._Parent"/>.</summary>
public interface PoolableObject
{
    void OnObjectReset(SceneObject? parent);

    void OnObjectRecycle(SceneObject? parent);
}

/// <summary>Hands out objects of one template, reusing the one that has been free the longest.</summary>
public class ObjectPool<T> : Component
    where T : Component, PoolableObject
{
    public Template? _Template;
    public SceneObject? _Parent;

    private readonly Dictionary<int, SceneObject> objectDict = [];
    private readonly Queue<int> availableList = new();

    public SceneObject GetOne()
    {
        var item = RetrieveOne();
        item.Active = true;
        item.Get<T>().OnObjectReset(_Parent);
        return item;
    }

    /// <summary>Takes an object back. Each one taken must be returned exactly once.</summary>
    public void ReturnOne(SceneObject target)
    {
        target.SetParent(Object, keepWorldPlacement: true);
        target.Get<T>().OnObjectRecycle(_Parent);
        target.Active = false;
        availableList.Enqueue(target.Id);
    }

    public void ReturnAll()
    {
        foreach (var item in objectDict.Values.Where(item => item.IsActiveInScene).ToList())
            ReturnOne(item);
    }

    private SceneObject RetrieveOne()
    {
        if (availableList.TryDequeue(out int id))
            return objectDict[id];
        var template = _Template ?? throw new InvalidOperationException($"The pool '{Object}' has no template.");
        var item = template.Instantiate(Object);
        return objectDict[item.Id] = item;
    }
}
