/*
 * Shows the guest as one of two figures, a balloon or a walker, with a bubble set to the height of
 * the one in use. ChangeState keeps the state and turns it into animator flags; ExtraMoneyPopper
 * reads CurStateIndex and accepts the guest's taps only in Waiting. A click on the bubble goes out
 * as OnVipUIClick, which ends in the popper's vipClick. A reset puts the guest in the balloon, and
 * recycling sets the state to Idle.
 */
using Messages;
using Modules.MessageBus;
using Quenbury.Engine.Animation;
using Quenbury.Engine.Contacts;

namespace Quenbury.Game.Island;

/// <summary>The guest, who comes by balloon and leaves on foot.</summary>
public sealed class VipFlyObject : PoolItem
{
    public const int Idle = 0;
    public const int Walking = 1;
    public const int Waiting = 2;
    public const int Waving = 3;

    public const string WALK_STATE = Figures.Walk;
    public const string WAVE_HAND_STATE = Figures.Waving;
    public const string QUESTION_STATE = Figures.Question;

    private const float BubbleHeight = 1.8f;

    private readonly VipFigure figure = new();
    private readonly UIAnchor _UI = Floating.Anchor(VipBadge.Layout, BubbleHeight);

    public SphereCollider VIPCollider { get; } = new(radius: 1.2f) { Center = Vector3.UnitY * 0.7f };
    public int CurStateIndex { get; private set; }

    public static VipFlyObject Layout()
    {
        var guest = new VipFlyObject();
        guest._UI.OnClick<VipBadge>(badge => badge.Button, MessageBus.Instance.Publish<OnVipUIClick>);
        new SceneObject("Guest").With(guest, guest.VIPCollider).Holding(guest.figure, guest._UI).Hidden();
        return guest;
    }

    public void ChangeState(int index)
    {
        // Kept even when it is outside 0 to 3, though such a value leaves the animator and the
        // bubble as they were.
        CurStateIndex = index;
        if (index is < Idle or > Waving)
            return;
        figure.Animator.SetBool(WALK_STATE, index == Walking);
        figure.Animator.SetBool(QUESTION_STATE, index == Waiting);
        figure.Animator.SetBool(WAVE_HAND_STATE, index == Waving);
        // Can only turn the bubble off: after waving it stays away until SetSprite enables it
        // again.
        _UI.Enabled &= index != Waving;
    }

    /// <summary>Swaps the balloon and the walker.</summary>
    public void ChangeObj() => SetFlying(!figure.Flying.Active);

    /// <param name="index">Which guest it is, from 1.</param>
    public void SetSprite(int index)
    {
        // Guests count from 1, figures and avatars from 0.
        figure.Become(index - 1);
        _UI.Enabled = true;
        _UI.Badge<VipBadge>().Avatars.ShowOnly(index - 1);
    }

    public override void OnObjectReset(SceneObject? parent) => SetFlying(true);

    public override void OnObjectRecycle(SceneObject? parent) => ChangeState(Idle);

    private void SetFlying(bool flies)
    {
        const float BalloonHeight = 4.8f;
        (figure.Flying.Active, figure.OnLand.Active) = (flies, !flies);
        _UI.At(Vector3.UnitY * (flies ? BalloonHeight : BubbleHeight));
    }
}

public sealed class VipFlyObjectPool : ObjectPool<VipFlyObject>;
