using Quenbury.Engine.Input;

namespace Quenbury.Engine.Ui;

// Each kind of pointer event goes to the nearest node, at or above the one that was hit, that listens for it.

public interface IPressListener
{
    void OnPress(Finger finger) { }

    /// <summary>The press ended, wherever the finger was by then.</summary>
    void OnRelease(Finger finger) { }

    /// <summary>The press became a drag of something else, or its control stopped working. No release follows.</summary>
    void OnPressCancelled() { }

    /// <summary>Follows the release when the finger lifted over the node that it pressed.</summary>
    void OnClick(Finger finger) { }
}

public interface IHoverListener
{
    void OnHover(bool isOver);
}

public interface IDragListener
{
    /// <summary>Lets a drag across a list's direction pass to the list around it.</summary>
    bool Accepts(Vector2 direction) => true;

    void OnBeginDrag(Finger finger);

    void OnDrag(Finger finger);

    void OnEndDrag(Finger finger);
}

public interface IDropListener
{
    void OnDrop(Finger finger);
}

public interface IWheelListener
{
    /// <summary>Whether it used the turn; otherwise the next listener above is asked.</summary>
    bool OnWheel(float notches);
}
