/*
 * Walks its object along a path in a given time, with the cart set running until the walk
 * completes or ResetThis returns it to the start.
 */
using Quenbury.Engine.Particles;

namespace Quenbury.Game.Island;

/// <summary>Drives a dustcart once round its lane in each work cycle.</summary>
public sealed class RecycleWorker : Component
{
    public required Vector2[] _Path;
    public required ParticleSystem _GasEffect;
    public required VehicleRig _Cart;

    private Tween? tween;

    public void StartMove(float moveTime)
    {
        // Ends any earlier walk first, so that two tweens do not both move the object.
        tween?.Kill();
        SetRunning(true);
        tween = Object.Walk(Object.PlacePath(_Path), moveTime).OnComplete(() => SetRunning(false));
    }

    public void ResetThis()
    {
        tween?.Kill();
        SetRunning(false);
        Object.Position = Object.PlacePath(_Path)[0];
    }

    private void SetRunning(bool runs) => _Cart.SetRunning(_GasEffect, runs);
}
