/*
 * Brings the VIP guest in by air, sees the guest off again, and spawns tourists. A visit runs from
 * VipGuestLandOn through the flight to WalkGuestIn, and then rests until VipGuestLeave starts
 * WaitAndLeave, whose walk ends in VipForceStop. The same _FlyVIP object serves every guest, so
 * each landing sets its sprite and position anew, and SetOfficeHalf swaps the reception to match.
 */
using Modules.Utilities;

namespace Quenbury.Game.Island;

// The guest's way in and out, and the tourists.
public sealed partial class IslandFBXManager
{
    /// <summary>The number by which the first of the three guests is landed.</summary>
    public const int FirstGuest = 4;

    // The balloon's way is measured in these.
    private const float AirUnit = 10;
    private const float ApproachSeconds = 5;
    private const float WalkInSeconds = 2;
    private const float WaveSeconds = 1;
    private const float WalkOutSeconds = 30;
    private const float TouristInterval = 0.5f;

    private readonly VipFlyObject _FlyVIP = VipFlyObject.Layout();
    private readonly ISceneMember _OfficeSpace = OfficeArt.Reception(hasGuest: false);
    private readonly ISceneMember _OfficeSpaceHalf = OfficeArt.Reception(hasGuest: true).Hidden();
    /// <summary>
    /// True from the moment a guest starts to leave until the next one lands.
    /// </summary>
    private bool vipLeave;

    /// <summary>
    /// Just one of the two receptions is active; the fields start out as for false.
    /// </summary>
    public void SetOfficeHalf(bool show) =>
        (_OfficeSpace.Object.Active, _OfficeSpaceHalf.Object.Active) = (!show, show);

    public void VipGuestLandOn(int i)
    {
        vipLeave = false;
        SetOfficeHalf(true);
        var guest = _FlyVIP.Object;
        guest.Active = true;
        // Sprites count from 1: guest 4 gets 1, guest 5 gets 2.
        _FlyVIP.SetSprite(i - FirstGuest + 1);
        _FlyVIP.OnObjectReset(Object);

        var landing = OfficePlan.Site.ToWorld(OfficePlan.GuestLanding);
        // Starts up to 20 units aside on x and z and 9 above the landing place. The first leg ends
        // 7 above it, the second right on it, 5 seconds each.
        guest.Position = landing + new Vector3(RandomUtils.Range(-2f, 2f), 0.9f, RandomUtils.Range(-2f, 2f)) * AirUnit;
        guest.Forward = Vector3.UnitZ;
        new Sequence(guest)
            .Then(guest.TweenPosition(landing + Vector3.UnitY * 0.7f * AirUnit, ApproachSeconds))
            .Then(guest.TweenPosition(landing, ApproachSeconds).Eased(Ease.InOutSine))
            .WithId(TweenIds.VipFly)
            .OnComplete(WalkGuestIn);
    }

    public void VipGuestLeave()
    {
        // Keeps repeated calls from starting a second farewell, and ignores a guest who is not
        // there.
        if (vipLeave || !_FlyVIP.Object.Active)
            return;
        vipLeave = true;
        SetOfficeHalf(false);
        _FlyVIP.StartRoutine(WaitAndLeave());
    }

    public IEnumerable<Wait> WaitAndLeave()
    {
        _FlyVIP.ChangeState(VipFlyObject.Waving);
        yield return Wait.Seconds(WaveSeconds);
        _FlyVIP.ChangeState(VipFlyObject.Walking);
        _FlyVIP.Object.Walk(Promenade.GuestWayOut, WalkOutSeconds).OnComplete(VipForceStop);
    }

    /// <summary>Takes the guest off the island at once, wherever the visit has got to.</summary>
    public void VipForceStop()
    {
        // Tweens go first, so that none still moves the guest once hidden. Loading or leaving a
        // farm comes through here too, with or without a guest.
        World.Tweens.KillOn(_FlyVIP.Object);
        _FlyVIP.Object.Active = false;
        _FlyVIP.OnObjectRecycle(Object);
    }

    /// <summary>Lets tourists come, without number, until their spawner is killed.</summary>
    public void VisitFactory(int peopleCount) =>
        new Sequence(Object)
            .Call(() =>
                CargoOPFactory.Instance.TouristOP.GetOne().Get<Tourist>().SetFbx(RandomUtils.Range(0, Tourist.Looks))
            )
            .Wait(TouristInterval)
            .Looped()
            .WithId(TweenIds.TouristSpawner);

    private void WalkGuestIn()
    {
        _FlyVIP.ChangeObj();
        _FlyVIP.ChangeState(VipFlyObject.Walking);
        // Goes only to the first point of the way out, so the later walk off begins where the
        // guest waits.
        _FlyVIP
            .Object.Walk([Promenade.GuestWayOut[0]], WalkInSeconds)
            .WithId(TweenIds.VipWalkIn)
            .OnComplete(() =>
            {
                _FlyVIP.Object.Forward = Vector3.UnitZ;
                _FlyVIP.ChangeState(VipFlyObject.Waiting);
            });
    }
}
