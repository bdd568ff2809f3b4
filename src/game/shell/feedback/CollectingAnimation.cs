/*
 * Moves one icon in two stages: a burst in a random direction that slows down, then a flight to
 * the receiver that shrinks it. CollectingEffectController calls Initialize and then
 * StartAnimation, and reuses the icon once IsFlying is false. Both stages advance in fixed steps,
 * and landing is reported to the receiver as one item.
 */
namespace Quenbury.Game.Shell;

/// <summary>One flying icon.</summary>
public sealed class CollectingAnimation : Component
{
    private const float BurstDecay = 4;

    public float _MoveUpFactor = 8;
    public float _MoveHorizontalFactor = 3;
    public float _ScaleDiminutionFactor = 2;
    public float _ExpansionDuration = 1;
    public float _AnimationSpeed = 2;
    public required Image _Image;

    private SceneObject _itemReceiverTransform = null!;
    private float _emissionDelay;

    public bool IsFlying { get; private set; }

    /// <summary>
    /// Progress for each fixed step. At speed 2 a burst with duration 1 takes about half a second;
    /// the emission delay is not scaled by it.
    /// </summary>
    private float Step => World.Time.FixedStep * _AnimationSpeed;

    /// <param name="emissionDelay">Seconds between the burst and the flight.</param>
    public void Initialize(SceneObject receiver, float emissionDelay)
    {
        (_itemReceiverTransform, _emissionDelay) = (receiver, emissionDelay);
        // A reused icon still has the place and reduced scale of its last landing, so both are
        // reset.
        Object.LocalPosition = Vector3.Zero;
        Object.LocalScale = Vector3.One;
    }

    public void StartAnimation()
    {
        // Set before the routine starts, so that the controller does not take this icon for an
        // idle one.
        IsFlying = _Image.Enabled = true;
        StartRoutine(Fly());
    }

    // Hiding ends the routine, and the icon must not hang in the air when it is shown again.
    protected override void OnDeactivate() => IsFlying = _Image.Enabled = false;

    private IEnumerable<Wait> Fly()
    {
        var direction = new Vector3(
            World.Random.Jitter(0.5f) * _MoveHorizontalFactor,
            World.Random.Jitter(0.5f) * _MoveUpFactor,
            0
        );
        for (float t = 0; t < _ExpansionDuration; t += Step)
        {
            yield return Wait.FixedStep;
            // The push fades from its full size at t = 0 to about 2% (e to the power of -4) near
            // the end.
            Object.Position += direction * MathF.Exp(-BurstDecay * t / _ExpansionDuration);
        }

        if (_emissionDelay > 0)
            yield return Wait.Seconds(_emissionDelay);

        Vector3 start = Object.Position;
        Vector3 targetScale = Object.LocalScale / _ScaleDiminutionFactor;
        for (float t = 0; t < 1; )
        {
            yield return Wait.FixedStep;
            // Capped at 1 so that the last step ends exactly on the receiver, whose position is
            // read anew each step in case it moves.
            t = Math.Min(t + Step, 1);
            Object.Position = Vector3.Lerp(start, _itemReceiverTransform.Position, t);
            // Blends from the current scale, not the starting one, so the icon shrinks faster than
            // it travels.
            Object.LocalScale = Vector3.Lerp(Object.LocalScale, targetScale, t);
        }

        IsFlying = _Image.Enabled = false;
        _itemReceiverTransform.Find<IItemReceiver>()?.OnItemAdded(1);
    }
}
