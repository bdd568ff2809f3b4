/*
 * Counts the time until each extra appears, and pays or opens something when it is tapped.
 * UpdateExtras advances the timers and shows what is due; OnTap finds which extra the finger hit
 * and passes it to Collect, TakeAirdrop or vipClick. A stall's timer is not reset when the stall
 * appears, because Collect works out the pay from the waited seconds and only then sets them to 0.
 */
using Data.Manager;
using Messages;
using Modules.MessageBus;
using Modules.Utilities;
using Quenbury.Data;
using Quenbury.Engine.Contacts;
using Quenbury.Engine.Input;
using Runtime;

namespace Quenbury.Game.Island;

/// <summary>What turns up on a timer and waits for a tap: the canteen, the vending machine, the drone and the guest.</summary>
public sealed partial class ExtraMoneyPopper : Component
{
    public const float CASH_INT = 30;
    public const float CASH_INT_2 = 60;
    public const float CASH_INT_3 = 180;
    public const float VIP_INT = 90;

    public required SceneObject _Canteen;
    public required SceneObject _AutoMachine;
    public required VipFlyObject _VIPCustomer;

    private const float CanteenShare = 0.05f;
    private const float AutoMachineShare = 0.1f;
    private const int LeastProfitPerMin = 100;
    private const int Guests = 3;

    private float canteenUpdateTime;
    private float automachineUpdateTime;
    private float vipUpdateTime;
    private int currVIP;

    public void UpdateExtras(float deltaTime)
    {
        // The short circuit leaves the timer alone while the stall is there, so a late tap earns
        // no more than an early one.
        _Canteen.Active = _Canteen.Active || (canteenUpdateTime += deltaTime) >= CASH_INT;
        _AutoMachine.Active = _AutoMachine.Active || (automachineUpdateTime += deltaTime) >= CASH_INT_2;
        if (!_Drone.Active && (droneUpdateTime += deltaTime) >= CASH_INT_3)
            BringDrone();

        // No guest is due while one is out or before the office has a slot, and the timer stands
        // still meanwhile.
        bool awaitsGuest = !_VIPCustomer.Object.Active && Farm.Record(BuildingIds.Office).Slots > 0;
        if (!awaitsGuest || (vipUpdateTime += deltaTime) < VIP_INT)
            return;
        currVIP = RandomUtils.Range(0, Guests);
        IslandFBXManager.Instance.VipGuestLandOn(currVIP + IslandFBXManager.FirstGuest);
    }

    /// <summary>
    /// Tests the extras in a fixed order, so where two overlap on the screen the earlier branch
    /// wins, even if the other is nearer.
    /// </summary>
    public void OnTap(Finger finger)
    {
        var ray = TapTarget.RayOf(finger);
        if (Hits(_Canteen))
            Collect(_Canteen, ref canteenUpdateTime, CanteenShare, finger);
        else if (Hits(_AutoMachine))
            Collect(_AutoMachine, ref automachineUpdateTime, AutoMachineShare, finger);
        else if (Hits(_Drone))
            TakeAirdrop();
        else if (Hits(_VIPCustomer.Object))
            vipClick();

        bool Hits(SceneObject extra) => extra.Get<Collider>().Raycast(ray, TapTarget.ReachAlong(ray), out _);
    }

    public void vipClick()
    {
        // A tap on the guest and a click on the bubble both end here; in other states the guest
        // ignores them and the timer keeps its value.
        if (_VIPCustomer.CurStateIndex != VipFlyObject.Waiting)
            return;
        vipUpdateTime = 0;
        IslandFBXManager.Instance.VipGuestLeave();
        UIManager.Instance.ShowVIPView().SetAvatar(currVIP);
    }

    protected override void OnCreate()
    {
        foreach (var extra in (SceneObject[])[_Canteen, _AutoMachine, _Drone, _VIPCustomer.Object])
            extra.Add(new TapRelay(OnTap));
        MessageBus.Instance.Subscribe<OnVipUIClick>(this, (_, _) => vipClick());
    }

    /// <summary>Pays a share of the profit of the time that the stall took to come.</summary>
    private static void Collect(SceneObject stall, ref float seconds, float share, Finger finger)
    {
        SoundManager.Instance.PlayEffect(Effects.COIN);
        // The floor lets a farm without profit earn something: a canteen that came after 30
        // seconds pays 100 * 30 / 60 * 0.05 = 2.5, times the badge.
        var perMinute = BigNumber.Max(BuildingDataManager.Instance.TotalProfitPerMin, new BigNumber(LeastProfitPerMin));
        float badge = BadgeDataManager.Instance.GetBadgeMulti(BadgeDataManager.BADGE_VM_EARNINGS);
        Farm.ShowEarnings(
            Farm.Earn(perMinute * seconds / 60 * share * badge),
            stall.Position,
            new Vector3(finger.ScreenPosition, 0)
        );
        seconds = 0;
        stall.Active = false;
    }
}
