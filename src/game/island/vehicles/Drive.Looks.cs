using Quenbury.Engine.Particles;

namespace Quenbury.Game.Island;

// The moving parts.
public sealed partial class Drive
{
    public required VehicleRig _Rig;
    public required ParticleSystem _EffectGas;

    /// <summary>A harvester's hopper.</summary>
    public TrailerPile? _TransTrunkCrop;

    private const float ForkSeconds = 1;

    private Tween? forkMove;

    public void SetUnionCarIndex(int index) => _Rig.Models.ShowOnly(Math.Clamp(index, 0, _Rig.Models.Count - 1));

    public void SetWheelAnim(bool play) => _Rig.SetRunning(_EffectGas, play);

    /// <param name="cropId">The crop's index, or -1 for none.</param>
    public void CreatCrop(int cropId)
    {
        if (cropId >= 0)
            _TransTrunkCrop?.Add(cropId);
    }

    public void ClearCrop() => _TransTrunkCrop?.Clear();

    private void SetRollers(bool play)
    {
        foreach (var roller in (_Rig as HarvesterRig)?.Rollers ?? [])
            roller.IsPlaying = play;
    }

    private void ShowLoad(bool isLoaded)
    {
        if (!isLoaded)
            ClearCrop();
        (_Rig as TruckRig)?.Load.Active = isLoaded;
        if (_Rig is not ForkliftRig forklift)
            return;
        forklift.Box.Active = isLoaded;
        forkMove?.Kill();
        forkMove = forklift.Fork.TweenLocalY((isLoaded ? forklift.ForkTop : forklift.ForkBottom).LocalPosition.Y, ForkSeconds);
    }
}
