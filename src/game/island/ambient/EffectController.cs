/*
 * Passes one on/off state to three groups of effects, any of which may be empty.
 */
using Quenbury.Engine.Particles;

namespace Quenbury.Game.Island;

/// <summary>Switches a group of blinking lights, particles and motions on and off.</summary>
public sealed class EffectController : Component
{
    public MatChange[] matChangeEffect = [];
    public ParticleSystem[] particleEffect = [];
    public TweenAnimation[] tweenEffect = [];

    public void SetEffect(bool show)
    {
        // Only the blinking stops when this is false: a light keeps whichever material it has at
        // that moment.
        foreach (var light in matChangeEffect)
            light.SetAutoChange(show);
        foreach (var motion in tweenEffect)
            motion.IsPlaying = show;
        // Switching on restarts particles, whereas switching off merely pauses them.
        foreach (var particles in particleEffect)
            if (show)
                particles.Restart();
            else
                particles.Pause();
    }
}
