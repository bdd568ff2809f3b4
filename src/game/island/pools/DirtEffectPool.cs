/*
 * Plays bursts of dirt from a pool, where ShowEffect takes an effect and the effect's own Stopped
 * event gives it back.
 */
using Quenbury.Engine.Particles;

namespace Quenbury.Game.Island;

/// <summary>Returns itself to the island's pool when its particles are gone.</summary>
public sealed class DirtEffectObject : PoolItem
{
    /// <summary>
    /// Subscribed on creation rather than in ShowEffect, so that reuse does not add further
    /// handlers.
    /// </summary>
    protected override void OnCreate() =>
        Object.Get<ParticleSystem>().Stopped += () => IslandFBXManager.Instance.DirtEffectPool.ReturnOne(Object);
}

public sealed class DirtEffectPool : ObjectPool<DirtEffectObject>
{
    public DirtEffectPool() => _Template = () => IslandEffects.Dirt().With(new DirtEffectObject()).Object;

    public void ShowEffect(Vector3 position)
    {
        var effect = GetOne();
        effect.Position = position;
        effect.Get<ParticleSystem>().Play();
    }
}
