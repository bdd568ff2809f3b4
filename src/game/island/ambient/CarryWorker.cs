/*
 * Loops a porter along its path: out with the box shown, back over the reversed points with it
 * hidden. Each way takes WalkSeconds, so a round lasts 6 seconds, and Carry runs at each turning
 * point to change box and pose together.
 */
using Quenbury.Engine.Animation;

namespace Quenbury.Game.Island;

/// <summary>A porter who carries a box along a path, and comes back for the next.</summary>
public sealed class CarryWorker : Component
{
    public required Vector2[] _Path;
    public required SceneObject _ObjBox;
    public required Animator Anim;

    private const float WalkSeconds = 3;

    protected override void OnCreate()
    {
        var path = Object.PlacePath(_Path);
        Object.Position = path[0];
        Object.Add(
            new TweenAnimation(porter =>
                new Sequence(porter)
                    .Call(() => Carry(true))
                    .Then(porter.Walk(path, WalkSeconds))
                    .Call(() => Carry(false))
                    .Then(porter.Walk(Enumerable.Reverse(path), WalkSeconds))
                    .Looped()
            )
            {
                IsPlaying = true,
            }
        );
    }

    /// <summary>
    /// The assignment's value is what the animator gets, so pose and box follow one flag.
    /// </summary>
    private void Carry(bool hasBox) => Anim.SetBool(Figures.Up, _ObjBox.Active = hasBox);
}
