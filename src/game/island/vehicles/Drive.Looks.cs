/*
 * Shows what the vehicle is doing through its model, wheels, rollers, heap and fork. The driving
 * code calls in here on ticks and at the ends of legs. All three kinds of vehicle share these
 * methods: a cast of the rig that fails, or an empty list of heaps, turns a step that does not
 * apply into nothing.
 */
using Modules.Utilities;
using Quenbury.Engine.Particles;

namespace Quenbury.Game.Island;

// The moving parts.
public sealed partial class Drive
{
    public required VehicleRig _Rig;
    public required ParticleSystem _EffectGas;

    /// <summary>By crop, a harvester's heap, whose children are its pieces.</summary>
    public IReadOnlyList<SceneObject> _TransTrunkCrop = [];

    private const float ForkSeconds = 1;

    // A heap of this many pieces gains one with each plant.
    private const int PiecesPerPlant = 50;

    private Tween? forkMove;

    public void SetUnionCarIndex(int index) => _Rig.Models.ShowOnly(Math.Clamp(index, 0, _Rig.Models.Count - 1));

    public void SetWheelAnim(bool play) => _Rig.SetRunning(_EffectGas, play);

    /// <param name="cropId">The crop's index, or -1 for none.</param>
    public void CreatCrop(int cropId)
    {
        if (cropId < 0)
            return;
        var pieces = _TransTrunkCrop[cropId].Children;
        int sure = pieces.Count / PiecesPerPlant;
        // A heap of 120 pieces gains 120 / 50 = 2 with each plant. One of 20 has no sure piece, so
        // it gains one in about 40% of the calls.
        int gained =
            sure > 0 || RandomUtils.Range(1, 100) <= 100f * pieces.Count / PiecesPerPlant ? Math.Max(sure, 1) : 0;
        for (int i = 0; i < pieces.Count && gained > 0; i++)
            if (!pieces[i].Active)
                (pieces[i].Active, gained) = (true, gained - 1);
    }

    public void ClearCrop()
    {
        foreach (var pile in _TransTrunkCrop)
            pile.Children.ShowFirst(0);
    }

    private void SetRollers(bool play)
    {
        foreach (var roller in (_Rig as HarvesterRig)?.Rollers ?? [])
            roller.IsPlaying = play;
    }

    private void ShowLoad(bool isLoaded)
    {
        // Only emptying touches the heap, because CreatCrop builds it up piece by piece.
        if (!isLoaded)
            ClearCrop();
        (_Rig as TruckRig)?.Load.Active = isLoaded;
        if (_Rig is not ForkliftRig forklift)
            return;
        forklift.Box.Active = isLoaded;
        // The last move may still be running, and two tweens would pull the fork to different
        // heights.
        forkMove?.Kill();
        forkMove = forklift.Fork.TweenLocalY(
            (isLoaded ? forklift.ForkTop : forklift.ForkBottom).LocalPosition.Y,
            ForkSeconds
        );
    }
}
