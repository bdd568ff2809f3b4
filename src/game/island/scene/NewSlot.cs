namespace Quenbury.Game.Island;

/// <summary>Makes a new worker or vehicle spring up whenever it is shown.</summary>
public sealed class NewSlot : Component
{
    private const float Seconds = 0.45f;

    public TweenAnimation EffectNewSlot { get; } = new(it => it.Scaled(0).TweenScale(1, Seconds).Eased(Ease.OutBack));

    public static ISceneMember Popping(ISceneMember newcomer)
    {
        var pop = new NewSlot();
        return newcomer.With(pop.EffectNewSlot, pop);
    }

    protected override void OnActivate() => EffectNewSlot.Restart();
}
