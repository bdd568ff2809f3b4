/*
 * Turns a click on the node into the Clicked event; the node blocks taps even while Interactable
 * is false.
 */
using Quenbury.Engine.Input;

namespace Quenbury.Engine.Ui;

public sealed class Button : Control, IPressListener
{
    public event Action? Clicked;

    /// <summary>When false it swallows clicks.</summary>
    public bool Interactable { get; set; } = true;

    public void RemoveAllListeners() => Clicked = null;

    void IPressListener.OnClick(Finger finger)
    {
        if (Interactable)
            Guarded.Raise(Clicked);
    }
}
