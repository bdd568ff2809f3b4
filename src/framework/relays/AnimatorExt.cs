using Quenbury.Engine.Animation;

namespace Quenbury.Framework;

public delegate void OnStateActionDelegate(Animator animator, AnimationState state, int layerIndex);

public delegate void OnEventTriggerDelegate(Animator animator, int evtId);

/// <summary>Passes on the events and state changes of the animator beside it.</summary>
public class AnimatorExt : Component
{
    public OnStateActionDelegate? OnAnimStateEnter;
    public OnStateActionDelegate? OnAnimStateExit;
    public OnStateActionDelegate? OnAnimStateMove;
    public OnEventTriggerDelegate? OnAnimEventTriggered;

    public Animator Animator => Object.Get<Animator>();

    public virtual void SetAnimSpeed(float multiplier) => Animator.Speed = multiplier;

    /// <summary>What the events of the animations call.</summary>
    public virtual void OnEventTrigger(int evtId) => OnAnimEventTriggered?.Invoke(Animator, evtId);
}
