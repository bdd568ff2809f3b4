/*
 * Scales the object in answer to hover and press events. Each handler passes Show the half of the
 * state that changed and the stored other half; Show keeps both and starts a tween. Targets are
 * multiples of the scale read in OnCreate, not of the current one, so interrupted tweens never add
 * up.
 */
using Quenbury.Engine.Input;

namespace Quenbury.Game.Shell;

/// <summary>Swells a control under the mouse, and squashes it down onto its lip while it is pressed.</summary>
public sealed class PressEffect : UiComponent, IPressListener, IHoverListener
{
    private const float Seconds = 0.09f;

    private static readonly Vector3 Hovered = new(1.04f, 1.04f, 1);
    private static readonly Vector3 Pressed = new(0.97f, 0.9f, 1);

    private bool isPressed;
    private bool isHovered;
    private Vector3 restScale;
    private Tween? motion;

    void IHoverListener.OnHover(bool isOver) => Show(isOver, isPressed);

    void IPressListener.OnPress(Finger finger) => Show(isHovered, pressed: true);

    void IPressListener.OnRelease(Finger finger) => Show(isHovered, pressed: false);

    void IPressListener.OnPressCancelled() => Show(hovered: false, pressed: false);

    protected override void OnCreate() => restScale = Object.LocalScale;

    private void Show(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        // An object without a Button answers too; only a Button that is not Interactable stops it.
        // A press without hover gets the rest scale.
        bool answers = hovered && Object.Find<Button>() is not { Interactable: false };
        // Two live tweens would pull the same scale towards different targets.
        motion?.Kill();
        motion = Object.TweenScale(
            restScale
                * (
                    !answers ? Vector3.One
                    : pressed ? Pressed
                    : Hovered
                ),
            Seconds
        );
    }
}
