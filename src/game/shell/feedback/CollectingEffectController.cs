namespace Quenbury.Game.Shell;

/// <summary>Whether the icons burst out one by one, and whether they then leave one by one.</summary>
public enum EXPANSION_MODE
{
    EXPLOSION_STEP_IN,
    EXPLOSION_ONCE,
    EXPLOSION_STEP_OUT,
    EXPLOSION_STEP_INOUT,
}

/// <summary>Bursts icons out of a point and flies them into a counter.</summary>
public sealed class CollectingEffectController : Component
{
    public EXPANSION_MODE _ExpansionMode = EXPANSION_MODE.EXPLOSION_ONCE;

    /// <summary>Seconds from one icon to the next, in the modes that step.</summary>
    public float _EmissionRate = 0.2f;
    public required SceneObject _ItemReceiver;
    public required SceneObject _PopPosition;

    /// <summary>Carries a <see cref="CollectingAnimation"/>.</summary>
    public required Template _ItemPrefab;

    private readonly List<CollectingAnimation> _itemList = [];

    public void CollectItemAtPosition(int quantity, Vector3 position)
    {
        _PopPosition.Position = position;
        CollectItem(quantity);
    }

    public void CollectItem(int quantity) => StartRoutine(PopItems(quantity));

    private IEnumerable<Wait> PopItems(int quantity)
    {
        bool stepsIn = _ExpansionMode is EXPANSION_MODE.EXPLOSION_STEP_IN or EXPANSION_MODE.EXPLOSION_STEP_INOUT;
        bool stepsOut = _ExpansionMode is EXPANSION_MODE.EXPLOSION_STEP_OUT or EXPANSION_MODE.EXPLOSION_STEP_INOUT;
        for (int i = 0; i < quantity; i++)
        {
            var item = IdleItem();
            item.Initialize(_ItemReceiver, stepsOut ? _EmissionRate * i : 0);
            item.StartAnimation();
            yield return stepsIn ? Wait.Seconds(_EmissionRate) : Wait.NextFrame;
        }
    }

    // Any idle icon serves, so overlapping bursts leave no more icons behind than ever flew at once.
    private CollectingAnimation IdleItem()
    {
        if (_itemList.Find(item => !item.IsFlying) is { } idle)
            return idle;
        _itemList.Add(_ItemPrefab.Instantiate(_PopPosition).Get<CollectingAnimation>());
        return _itemList[^1];
    }
}
