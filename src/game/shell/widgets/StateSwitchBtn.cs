namespace Quenbury.Game.Shell;

/// <summary>Shows one of several objects. The template shows the one of the first state.</summary>
public sealed class StateSwitchBtn : Component
{
    public SceneObject[] _StateObjects = [];
    public int _State;

    public event Action? _OnStateChange;

    public int State
    {
        get => _State;
        set
        {
            if (_State == value)
                return;
            _State = value;
            _StateObjects.ShowOnly(value);
            _OnStateChange?.Invoke();
        }
    }
}
