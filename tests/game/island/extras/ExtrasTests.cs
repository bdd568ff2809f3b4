using Modules.UIExt;
using Quenbury.Data;
using Quenbury.Game.Island;
using Quenbury.Game.Shell;
using Quenbury.Staging;
using static Quenbury.Data.BuildingIds;

namespace Quenbury.Game.Tests;

public sealed class ExtrasTests : IslandTest
{
    private static ExtraMoneyPopper Popper => Island.MoneyPopper;

    [Fact]
    public void The_stalls_pay_for_the_time_that_they_took_to_come_however_long_they_wait()
    {
        Farms.Empty(chapter: 1);
        Sim.Load();
        Assert.Equal(30, Sim.RunUntil(() => Popper._Canteen.Active, limitSeconds: 40), tolerance: 0.1);
        // The stall stands unused for 100 more seconds, and the sum below must not grow with them.
        Sim.Run(100);

        TapAt(Popper._Canteen.Position + Vector3.UnitY);
        Assert.Equal(502.5, Coins, tolerance: 0.01);
        TapAt(Popper._AutoMachine.Position + Vector3.UnitY);
        // The second tap comes at once and must add nothing: both taps together raise the coins by
        // 10.
        TapNow(Popper._AutoMachine.Position + Vector3.UnitY);
        Assert.Equal(512.5, Coins, tolerance: 0.01);
    }

    [Fact]
    public void The_drone_gives_one_airdrop_a_visit()
    {
        Farms.Empty(chapter: 1);
        Sim.Load();
        StandIn(WindowID.AirdropView, new LeanGUIWindow());
        Sim.Run(ExtraMoneyPopper.CASH_INT_3 + 13);

        TapAt(Popper._Drone.Position);
        Assert.True(Ui.IsOpen(WindowID.AirdropView));
        Ui.CloseWindow(WindowID.AirdropView);
        Sim.Run(0.5);
        // The drone is still on the same visit, so this tap must open nothing. Only after it has
        // left and come again does a tap open the window.
        TapNow(Popper._Drone.Position);
        Assert.False(Ui.IsOpen(WindowID.AirdropView));

        Sim.RunUntil(() => !Popper._Drone.Active);
        Sim.Run(ExtraMoneyPopper.CASH_INT_3 + 13);
        TapNow(Popper._Drone.Position);
        Assert.True(Ui.IsOpen(WindowID.AirdropView));
    }

    [Fact]
    public void The_guest_answers_only_while_waiting_and_then_walks_off_the_island()
    {
        Farms.Empty(chapter: 1);
        Farms.Raise(Office, slots: 1, workers: 0);
        Sim.Load();
        var window = StandIn(WindowID.VIPView, new GuestWindow());
        var guest = Popper._VIPCustomer;
        Sim.RunUntil(() => guest.IsRunning, limitSeconds: 91);
        // The guest is on its way but not yet waiting, so this click must not reach the window,
        // whose Guest stays null until SetAvatar is called.
        Popper.vipClick();
        Sim.RunUntil(() => guest.CurStateIndex == VipFlyObject.Waiting);
        Assert.Null(window.Guest);

        TapAt(guest.Object.Position + Vector3.UnitY * 0.5f);

        Assert.NotNull(window.Guest);
        Assert.Equal(31, Sim.RunUntil(() => !guest.IsRunning, limitSeconds: 40), tolerance: 0.2);
    }

    [Fact]
    public void Tourists_keep_to_the_roads_and_all_go_home_after_their_boost()
    {
        Farms.Middle();
        Sim.Load();
        Island.VisitFactory(20);
        Sim.Run(20);
        Player.HideBuff(BuffTypes.TouristVisiting);
        // The list is taken once, after the boost has ended, so the same tourists are followed all
        // the way home.
        var tourists = Running<Tourist>();
        Assert.InRange(tourists.Count, 39, 41);

        for (int second = 0; second < 90; second++, Sim.Run(1))
            Assert.All(
                tourists,
                tourist => Assert.InRange(Sites.DistanceToRoad(tourist.Object.Position.OnGround()), -9, 0.75)
            );

        Assert.Empty(Running<Tourist>());
    }

    [Fact]
    public void The_kiosks_queue_serves_every_customer_again_and_again()
    {
        Farms.New();
        Sim.Load();
        Sim.Run(300);

        foreach (var customer in Running<MoveTo>())
        {
            // Nothing is asserted afterwards: the test rests on each customer reaching the field
            // and then the box within the limits of 60 seconds.
            Sim.RunUntil(() => customer.CurState == State.StayAtField, limitSeconds: 60);
            Sim.RunUntil(() => customer.CurState == State.StayAtBox, limitSeconds: 60);
        }
    }

    private sealed class GuestWindow : LeanGUIWindow, IVipWindow
    {
        public int? Guest { get; private set; }

        public void SetAvatar(int guest) => Guest = guest;
    }
}
