/*
 * Gathers the separate site plans into tables and answers questions that span the island: which
 * plan or art belongs to a building id, and how far a point lies from a road or a lot. Buildings
 * feeds All, and All feeds Roads, which turns the sites' own yards into world coordinates. Static
 * fields are set in the order of the text, so these tables must stay in that order.
 */
using Quenbury.Data;

namespace Quenbury.Game.Island;

/// <summary>All the sites, and the roads that join them.</summary>
public static class Sites
{
    private const float Street = IslandPlan.StreetX;

    /// <summary>In the order of buying.</summary>
    public static readonly BuildingPlan[] Buildings =
    [
        FarmlandPlan.Site,
        BarnPlan.Site,
        WasherPlan.Site,
        CrusherPlan.Site,
        PackagerPlan.Site,
        WarehousePlan.Site,
        OfficePlan.Site,
        ResearchPlan.Site,
        TradePlan.Site,
        RecyclePlan.Site,
    ];

    /// <summary>
    /// A site missing here would have neither its yards among the roads nor its lot in
    /// DistanceToLot.
    /// </summary>
    public static readonly SitePlan[] All =
    [
        .. Buildings,
        TrainingPlan.Site,
        WindmillPlan.Site,
        PlazaPlan.Site,
        DocksPlan.Site,
        GroundsPlan.CarPark,
    ];

    /// <summary>Where visitors step ashore.</summary>
    public static readonly Vector2 PierHead = DocksPlan.Site.Origin + DocksPlan.PierHead;

    /// <summary>
    /// Reads All and PierHead, which must therefore be declared above it. Yards are measured from
    /// their site's origin, hence ToWorld.
    /// </summary>
    public static readonly Road[] Roads =
    [
        new(1.7f, HasRuts: true, [new(Street, -27), new(Street, PierHead.Y + 2)]),
        new(1.5f, HasRuts: true, [new(Street, 40.4f), new(12, 40.4f)]),
        LaneBefore(ResearchPlan.Site),
        LaneBefore(TrainingPlan.Site),
        LaneBefore(RecyclePlan.Site),
        .. All.SelectMany(site => site.Yards.Select(site.ToWorld)),
    ];

    /// <summary>
    /// Works by position, so the ids must run without gaps in the order of the array. An id outside
    /// it throws.
    /// </summary>
    public static BuildingPlan PlanOf(int buildingId) => Buildings[buildingId - BuildingIds.Farmland];

    /// <summary>
    /// Makes a new art object at each call; an unknown id throws.
    /// </summary>
    public static BuildingArt ArtOf(int buildingId) =>
        buildingId switch
        {
            BuildingIds.Farmland => new FarmlandArt(),
            BuildingIds.Barn => new BarnArt(),
            BuildingIds.Washer => new WasherArt(),
            BuildingIds.Crusher => new CrusherArt(),
            BuildingIds.Packager => new PackagerArt(),
            BuildingIds.Warehouse => new WarehouseArt(),
            BuildingIds.Office => new OfficeArt(),
            BuildingIds.Research => new ResearchArt(),
            BuildingIds.Trade => new TradeArt(),
            BuildingIds.Recycle => new RecycleArt(),
            _ => throw new ArgumentOutOfRangeException(nameof(buildingId)),
        };

    /// <summary>From a point to the nearest road's edge; below 0 it is on a road.</summary>
    public static float DistanceToRoad(Vector2 point) => Roads.Min(road => road.DistanceTo(point));

    /// <summary>From a point to the nearest lot; 0 on one.</summary>
    public static float DistanceToLot(Vector2 point) =>
        All.Min(site =>
            Vector2.Distance(point - site.Origin, Vector2.Clamp(point - site.Origin, site.Lot.Min, site.Lot.Max))
        );

    private static Road LaneBefore(SitePlan last)
    {
        // The lane runs straight along x, from the street to a point 4 short of the last site's
        // origin on the -x side. For an origin of (30, 10), the end would be (26, 18.2).
        var end = last.Origin + new Vector2(-4, CentrePlan.LaneZ);
        return new(1.15f, HasRuts: true, [end with { X = Street }, end]);
    }
}
