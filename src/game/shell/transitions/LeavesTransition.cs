/*
 * Runs the two halves of the transition with the caller's actions. Display stores both actions and
 * starts the opening, whose end event calls OnInterval. That starts the closing, whose end event
 * calls OnComplete.
 */
using Quenbury.Engine.Animation;

namespace Quenbury.Game.Shell;

public sealed partial class LeavesTransition : Component, ITransition
{
    private const string OpenState = "LeavesOpen";
    private const string CloseState = "LeavesClose";

    private Animator animator = null!;
    private Action? onAnimComplete;
    private Action? onAnimInterval;

    public void Display(Action? onComplete, Action? onInterval)
    {
        (onAnimComplete, onAnimInterval) = (onComplete, onInterval);
        animator.Enabled = true;
        animator.Play(OpenState);
    }

    public void OnInterval()
    {
        // Whatever the action does, the leaves must not stay over the game.
        try
        {
            onAnimInterval?.Invoke();
        }
        finally
        {
            animator.Play(CloseState);
        }
    }

    public void OnComplete()
    {
        // Turned off before the action runs, so that an action that calls Display again leaves the
        // animator on.
        animator.Enabled = false;
        onAnimComplete?.Invoke();
    }

    protected override void OnCreate() => animator = Object.Get<Animator>();
}
