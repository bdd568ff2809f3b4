/*
 * Builds the plaza's extras as one tree under a root that carries the popper itself. The two
 * stalls, the drone and the treasure box start hidden and go into the popper's fields, so that its
 * updates and taps need no search. The guest is only referred to here, not held by the root.
 */
using Quenbury.Engine.Contacts;

namespace Quenbury.Game.Island;

public sealed partial class ExtraMoneyPopper
{
    private const float StallHeight = 2.8f;

    // Lifts the drone's way over the roofs.
    private const float AirspaceScale = 1.3f;

    /// <summary>For the root of the plaza.</summary>
    public static ExtraMoneyPopper Layout(VipFlyObject guest)
    {
        var popper = new ExtraMoneyPopper
        {
            _Canteen = Stall(PlazaArt.Canteen(), PlazaPlan.Canteen),
            _AutoMachine = Stall(PlazaArt.VendingMachine(), PlazaPlan.VendingMachine),
            _Drone = DroneRig
                .Drone()
                .At(TargetPos)
                .With(new BoxCollider(new Vector3(3, 2.4f, 3)) { Center = -Vector3.UnitY * SlingLength })
                .Hidden(),
            _DroneLanding = new SceneObject("DroneLanding"),
            _TreasureBox = DroneRig.TreasureBox().Hidden(),
            _VIPCustomer = guest,
        };
        // The drone and its landing place hang under this scaled object, so a local height of 2
        // comes out as 2.6. The treasure box stays outside it.
        var airspace = new SceneObject("Airspace").At(PlazaPlan.DronePad.Center.AtHeight(0)).Scaled(AirspaceScale);
        return new SceneObject(nameof(ExtraMoneyPopper))
            .Holding(
                popper._Canteen,
                popper._AutoMachine,
                popper._TreasureBox,
                airspace.Holding(popper._Drone, popper._DroneLanding)
            )
            .Add(popper);
    }

    private static SceneObject Stall(ISceneMember model, Rect pitch)
    {
        // The negative inset makes the box to tap wider than the pitch. Raised by half its height,
        // it spans from 0 to 2.8.
        var size = pitch.Inset(-0.3f).Size.AtHeight(StallHeight);
        return new SceneObject("Stall")
            .At(pitch.Center.AtHeight(0))
            .With(new BoxCollider(size) { Center = Vector3.UnitY * StallHeight / 2 })
            .Holding(
                NewSlot.Popping(new SceneObject("Model").Holding(model)),
                IslandEffects.Sparkles(size).At(Vector3.UnitY * StallHeight / 2)
            )
            .Hidden();
    }
}
