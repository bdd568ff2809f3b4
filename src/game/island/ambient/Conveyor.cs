namespace Quenbury.Game.Island;

/// <summary>A belt for show, whose items run along its own -x and start again, one at a time.</summary>
public sealed class Conveyor : Component, IUpdatable
{
    public static readonly Vector3 Start = new(0.5f, 0.05f, 0);

    public float _Speed;

    /// <summary>The foremost first.</summary>
    public required List<SceneObject> _TransQueue;
    public float ChangeTime;

    private float timer;

    /// <summary>An item has gone back to the start.</summary>
    public event Action<SceneObject>? Restarted;

    public void Update(float seconds)
    {
        timer -= seconds;
        foreach (var item in _TransQueue)
            item.LocalPosition -= Vector3.UnitX * seconds * _Speed;
        if (timer > 0)
            return;

        timer = ChangeTime;
        var first = _TransQueue[0];
        first.LocalPosition = Start;
        _TransQueue.RemoveAt(0);
        _TransQueue.Add(first);
        Restarted?.Invoke(first);
    }
}
