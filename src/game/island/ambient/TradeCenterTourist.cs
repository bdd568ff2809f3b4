/*
 * Strolls a visitor back and forth over a path in one looped sequence, setting the Stay flag
 * during each pause. World points are worked out once, on the first frame, so the visitor needs
 * its parent and height by then.
 */
using Modules.Utilities;
using Quenbury.Engine.Animation;

namespace Quenbury.Game.Island;

/// <summary>A visitor who strolls from one end of a path to the other, and lingers at each.</summary>
public sealed class TradeCenterTourist : Component
{
    public required Vector2[] _Path;
    public required Animator _Anim;

    protected override void OnFirstFrame()
    {
        var path1 = Object.PlacePath(_Path);
        Object.Position = path1[0];
        Object.Add(
            new TweenAnimation(it => Stroll(Stroll(new Sequence(it), path1), Enumerable.Reverse(path1)).Looped())
            {
                IsPlaying = true,
            }
        );
    }

    /// <summary>
    /// Appends one walk and one pause to the round. Each call draws its own durations, so the way
    /// out and the way back may differ in pace.
    /// </summary>
    private Sequence Stroll(Sequence round, IEnumerable<Vector3> path) =>
        round
            .Call(() => _Anim.SetBool(Figures.Stay, false))
            .Then(Object.Walk(path, RandomUtils.Range(5f, 10f)))
            .Call(() => _Anim.SetBool(Figures.Stay, true))
            .Wait(RandomUtils.Range(3f, 5f));
}
