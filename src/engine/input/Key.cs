namespace Quenbury.Engine.Input;

/// <summary>The keys that edit text.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}
