/*
 * Lends out items made from a template, ages them every frame and takes them back when their
 * lifetime is over. A subclass calls Spawn, fills in the item it gets, and changes it over time in
 * Animate. An item is either in activePool, showing, or in recyclePool, hidden and waiting.
 * OnCreate must have accepted the template first, or Spawn gives nothing.
 */
namespace Quenbury.Game.Shell;

/// <summary>Short-lived items out of a small pool. A request while the pool is exhausted is dropped.</summary>
public abstract class PopUpPool<T>(string itemKind) : Component, IUpdatable
    where T : Component
{
    public Template? _Template;

    /// <summary>Its own object, unless set.</summary>
    public SceneObject? _Container;
    public float _LifeTime = 1;
    public int _MaxParticles = 10;

    /// <summary>How far an item may stray from its origin, on an axis whose randomness is above 0.</summary>
    public float _RandomX;
    public float _RandomY;
    public float _RandomnessX;
    public float _RandomnessY;

    /// <summary>Over an item's age in seconds.</summary>
    public Curve _AlphaCurve = Curve.Line(1, 0.5f);

    private readonly List<(T Item, float Age)> activePool = [];
    private readonly UniqueQueue<T> recyclePool = new(fifo: true);
    private bool passedChecks;

    /// <summary>The items showing, oldest first, the newest included.</summary>
    protected IReadOnlyList<(T Item, float Age)> Active => activePool;

    public void Update(float seconds)
    {
        for (int i = 0; i < activePool.Count; i++)
        {
            // The new age is stored before Animate runs. With a lifetime of 1, an item aged 0.99
            // and a frame of 0.02 seconds, Animate still gets 1.01 and the item is then hidden.
            var (item, age) = activePool[i] = (activePool[i].Item, activePool[i].Age + seconds);
            Animate(item, age, seconds);
            if (age < _LifeTime)
                continue;
            // The next item moves into this index, so stepping back keeps it from being skipped
            // for a frame.
            activePool.RemoveAt(i--);
            recyclePool.Enqueue(item.Hidden());
        }
    }

    protected override void OnCreate()
    {
        // One instance is made at once to check the template. If it passes, it becomes the first
        // item in the pool; a template that yields this component's own object is refused, since
        // hiding it would hide the pool too.
        var first = _Template?.Invoke();
        passedChecks = first is not null && first != Object;
        if (passedChecks)
            recyclePool.Enqueue(Adopt(first!.Hidden()));
        else if (first is null)
            Log.Warning($"{GetType().Name}: Template component is not allowed to be null!");
        else
            Log.Warning($"{GetType().Name}: Attaching {itemKind} component of its own as a template is not allowed!");
    }

    /// <summary>
    /// Gives null if the template was refused or _MaxParticles items are showing, so callers must
    /// check. Otherwise the item is already active and placed, but may still carry the content of
    /// its last use.
    /// </summary>
    protected T? Spawn(Vector3 originPos, bool isLocal)
    {
        if (!passedChecks || activePool.Count >= _MaxParticles)
            return null;
        // A new instance is made only when none is waiting.
        var item = recyclePool.Count > 0 ? recyclePool.Dequeue() : Adopt(_Template!());
        activePool.Add((item, 0));
        item.Object.Active = true;

        // The random offset is added in the same space as the origin, local or world.
        Vector3 position = originPos + new Vector3(Stray(_RandomX, _RandomnessX), Stray(_RandomY, _RandomnessY), 0);
        if (isLocal)
            item.Object.LocalPosition = position;
        else
            item.Object.Position = position;
        return item;
    }

    /// <summary>
    /// Called once per frame for each showing item, with its age and the frame's length, both in
    /// seconds.
    /// </summary>
    protected abstract void Animate(T item, float age, float seconds);

    private float Stray(float reach, float randomness) => randomness > 0 ? World.Random.Jitter(reach) : 0;

    private T Adopt(SceneObject instance)
    {
        instance.SetParent(_Container ?? Object);
        return instance.Get<T>();
    }
}
