using Quenbury.Engine.Particles;

namespace Quenbury.Game.Island;

public sealed class CargoCashEffect : PoolItem;

/// <summary>The fountains of coins. Each has an effect of its own, so that they overlap freely.</summary>
public sealed class CargoCashEffectPool : ObjectPool<CargoCashEffect>
{
    private const float EffectSeconds = 2;

    public CargoCashEffectPool() => _Template = () => IslandEffects.Cash().With(new CargoCashEffect()).Object;

    public static IEnumerable<Wait> LateExec(float delay, Action? onComplete)
    {
        yield return Wait.Seconds(delay);
        onComplete?.Invoke();
    }

    public void EmitCash(Vector3 position)
    {
        var effect = GetOne();
        effect.Position = position;
        effect.Get<ParticleSystem>().Play();
        StartRoutine(LateExec(EffectSeconds, () => ReturnOne(effect)));
    }
}
