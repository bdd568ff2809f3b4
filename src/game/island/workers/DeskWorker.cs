/*
 * Builds the scene object of a lone worker, either at a desk spot or as the driver of a recycling
 * cart, and switches it between work and doze. Both factories end in the private Layout, which
 * puts the body and a badge anchor under one "Worker" object. Show then sets the badge and the
 * animator from the same flag.
 */
using Quenbury.Engine.Animation;

namespace Quenbury.Game.Island;

/// <summary>The figure of a worker who earns alone, with the badge that shows the work in hand or the doze.</summary>
public sealed class DeskWorker : Component
{
    public required UIAnchor _UIAnchor;
    public required Animator _Anim;

    public WorkBadge Badge => _UIAnchor.Badge<WorkBadge>();

    public static DeskWorker AtDesk(int buildingId, int index)
    {
        // At a desk the figure is both the body placed in the scene and the person whose animator
        // is driven.
        var figure = Figures.DeskWorker(Outfits.Worker(buildingId, index));
        return Layout(figure, figure, CentrePlan.WorkerSpot(index), badgeHeight: 1.7f);
    }

    public static DeskWorker InCart(int index)
    {
        var cart = new RecycleCartRig(index);
        var round = RecyclePlan.Round(index);
        // The cart is the body but its driver is the animated person, so the doze reaches the
        // driver. The worker starts at round[0], the point RecycleWorker resets to.
        return Layout(cart, cart.Driver, round[0], badgeHeight: 2)
            .With(
                new RecycleWorker
                {
                    _Path = round,
                    _GasEffect = Fleet.FitExhaust(cart),
                    _Cart = cart,
                },
                new Steering(cart.Object)
            );
    }

    public void Show(bool dozes)
    {
        _UIAnchor.Enabled = true;
        (Badge.Progress.Object.Active, Badge.Wake.Object.Active) = (!dozes, dozes);
        _Anim.SetBool(Figures.Doze, dozes);
    }

    private static DeskWorker Layout(ISceneMember body, Figure person, Vector2 spot, float badgeHeight)
    {
        var anchor = Floating.Anchor(WorkBadge.Layout, badgeHeight);
        return new SceneObject("Worker")
            .At(spot.AtHeight(HallPlan.FloorHeight))
            .Holding(NewSlot.Popping(body), anchor)
            .Add(new DeskWorker { _UIAnchor = anchor, _Anim = person.Animator });
    }
}
