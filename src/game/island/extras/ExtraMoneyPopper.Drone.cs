/*
 * Flies the drone in with a treasure box and sends it away once the box is taken. BringDrone and
 * TakeAirdrop both move it by tweens bound to _Drone, so the second can cancel the first.
 */
using Runtime;

namespace Quenbury.Game.Island;

// The drone. Its distances are in the space of its parent, whose origin is the pad.
public sealed partial class ExtraMoneyPopper
{
    /// <summary>Where it waits, far out at sea.</summary>
    public static readonly Vector3 TargetPos = new(-70, 5, 70);

    public required SceneObject _Drone;
    public required SceneObject _DroneLanding;
    public required SceneObject _TreasureBox;

    private const float CruisingHeight = 5;
    private const float HoveringHeight = 1.5f;
    private const float SlingLength = 0.5f;
    private const float FlightSeconds = 10;
    private const float ClimbSeconds = 2;

    private float droneUpdateTime;
    /// <summary>
    /// Set from the taking of the box until the drone is gone, so that a second call does nothing.
    /// </summary>
    private bool isDroneLeaving;

    private void BringDrone()
    {
        _Drone.Active = true;
        _TreasureBox.SetParent(_Drone);
        // Comes after SetParent because the offset hangs the box 0.5 below the drone.
        _TreasureBox.At(-Vector3.UnitY * SlingLength).Active = true;
        Whirr(raisesDust: false);
        // The approach takes 10 + 2 = 12 seconds, with dust from the descent on.
        new Sequence(_Drone)
            .Then(
                _Drone.TweenLocalPosition(_DroneLanding.LocalPosition + Vector3.UnitY * CruisingHeight, FlightSeconds)
            )
            .Call(() => Whirr(raisesDust: true))
            .Then(_Drone.TweenLocalY(HoveringHeight, ClimbSeconds));
    }

    private void TakeAirdrop()
    {
        if (isDroneLeaving)
            return;
        (isDroneLeaving, droneUpdateTime) = (true, 0);
        // Ends an approach still under way, which would otherwise pull against the departure. The
        // new sequence must come after it.
        World.Tweens.KillOn(_Drone);
        // Back under this object, the box does not leave with the drone.
        _TreasureBox.Hidden().SetParent(Object);
        Whirr(raisesDust: false);
        new Sequence(_Drone)
            .Then(_Drone.TweenLocalY(CruisingHeight, ClimbSeconds))
            .Then(_Drone.TweenLocalPosition(TargetPos, FlightSeconds).Eased(Ease.InQuad))
            .OnComplete(() => _Drone.Active = isDroneLeaving = false);
        // Opens at once, while the drone is still climbing.
        UIManager.Instance.OpenWindow(WindowID.AirdropView, UILayer.OVERLAY_UPPER);
    }

    private static void Whirr(bool raisesDust)
    {
        SoundManager.Instance.PlayEffect(Effects.HELICOPTER);
        IslandFBXManager.Instance.SetDroneEffect(raisesDust);
    }
}
