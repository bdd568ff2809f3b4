/*
 * Forwards the enter, move and exit callbacks of an animation state to the matching delegates of
 * the AnimatorExt on the animator's own object. The relay is looked up at each callback, so
 * nothing is stored here, and a delegate without listeners is skipped.
 */
using Quenbury.Engine.Animation;

namespace Quenbury.Framework;

/// <summary>Reports the state that carries it to the <see cref="AnimatorExt"/> beside the animator.</summary>
public sealed class SimpleSMB : StateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimationState state, int layerIndex) =>
        RelayOf(animator).OnAnimStateEnter?.Invoke(animator, state, layerIndex);

    public override void OnStateMove(Animator animator, AnimationState state, int layerIndex) =>
        RelayOf(animator).OnAnimStateMove?.Invoke(animator, state, layerIndex);

    public override void OnStateExit(Animator animator, AnimationState state, int layerIndex) =>
        RelayOf(animator).OnAnimStateExit?.Invoke(animator, state, layerIndex);

    private static AnimatorExt RelayOf(Animator animator) => animator.Object.Get<AnimatorExt>();
}
