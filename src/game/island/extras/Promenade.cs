/*
 * Gives visitors fixed points in the world and the ground they may walk on. Tourists start at
 * Begin, pick among Targets and share the one Area; GuestWayOut is a route in walking order that
 * ends at Begin. Static fields are set in the order of the text, so Begin must stay above
 * GuestWayOut, or the route would end at the zero vector.
 */
using Quenbury.Engine.Navigation;

namespace Quenbury.Game.Island;

/// <summary>Where visitors walk, in the world.</summary>
public static class Promenade
{
    /// <summary>Where they appear and leave.</summary>
    public static readonly Vector3 Begin = Sites.PierHead.AtHeight(0);

    /// <summary>The sights.</summary>
    public static readonly Vector3[] Targets =
    [
        PlazaPlan.Site.ToWorld(new Vector2(1, 3)),
        PlazaPlan.Site.ToWorld(new Vector2(3.6f, 0.4f)),
        OfficePlan.Site.ToWorld(new Vector2(4, CentrePlan.LaneZ)),
        TradePlan.Site.ToWorld(new Vector2(2, CentrePlan.LaneZ)),
        TrainingPlan.Site.ToWorld(new Vector2(3, 6.6f)),
        .. new[] { WasherPlan.Site, CrusherPlan.Site, PackagerPlan.Site }.Select(hall =>
            hall.ToWorld(new Vector2(-3, 7.4f))
        ),
    ];

    /// <summary>From where the guest waits, down the street to the pier.</summary>
    public static readonly Vector3[] GuestWayOut =
    [
        OfficePlan.Site.ToWorld(OfficePlan.GuestWaiting),
        OfficePlan.Site.ToWorld(new Vector2(0, CentrePlan.LaneZ)),
        new(IslandPlan.StreetX, 0, OfficePlan.Site.Origin.Y + CentrePlan.LaneZ),
        Begin,
    ];

    /// <summary>
    /// Built at the first read of Area and then kept. With a half width of 2, a point 1.9 from a
    /// road's middle is walkable and one at 2 is not.
    /// </summary>
    private static readonly Lazy<WalkableArea> Roads = new(() =>
    {
        Road.Stretch[] stretches = [.. Sites.Roads.SelectMany(road => road.Stretches)];
        return new WalkableArea(
            IslandPlan.Coast.Extent,
            cellSize: 1,
            point => stretches.Any(stretch => stretch.DistanceToMiddle(point) < stretch.HalfWidth)
        );
    });

    public static WalkableArea Area => Roads.Value;
}
