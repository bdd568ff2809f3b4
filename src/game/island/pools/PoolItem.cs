namespace Quenbury.Game.Island;

/// <summary>A pooled object that has nothing to do when it is taken or returned.</summary>
public abstract class PoolItem : Component, PoolableObject
{
    public virtual void OnObjectReset(SceneObject? parent) { }

    public virtual void OnObjectRecycle(SceneObject? parent) { }
}

/// <summary>A pool of the goods of one stage.</summary>
public interface ICargoPool
{
    SceneObject GetOne();

    void ReturnOne(SceneObject target);

    void ReturnAll();
}
