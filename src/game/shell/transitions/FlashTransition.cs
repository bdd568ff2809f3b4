/*
 * Fades a mask over the screen and away again in one second. onInterval runs as soon as the mask
 * is opaque, before the hold. The mask catches input from the start and lets go just before
 * onComplete.
 */
namespace Quenbury.Game.Shell;

public sealed class FlashTransition : Component, ITransition
{
    private const float InSeconds = 0.3f;
    private const float HoldSeconds = 0.3f;
    private const float OutSeconds = 0.4f;

    public required CanvasGroup _Mask;

    public void Display(Action? onComplete, Action? onInterval)
    {
        (_Mask.Alpha, _Mask.BlocksRaycasts, _Mask.Interactable) = (0, true, true);
        new Sequence(Object)
            .Then(_Mask.TweenAlpha(1, InSeconds))
            .Call(onInterval)
            .Wait(HoldSeconds)
            .Then(_Mask.TweenAlpha(0, OutSeconds))
            .Call(() => _Mask.BlocksRaycasts = _Mask.Interactable = false)
            .OnComplete(onComplete);
    }
}
