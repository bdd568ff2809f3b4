/*
 * Lays the unchanging scenery under the island's object and the building sites. ConstructionSteps
 * lists the work as delegates, so a caller can spread it over frames, while OpenStaticLand runs
 * the same list in one go. No step checks whether it has run before, so a caller should use one
 * way, once.
 */
using Quenbury.Data;

namespace Quenbury.Game.Island;

// The ground and all that never changes, in pieces that the loading screen builds one a frame.
public sealed partial class IslandFBXManager
{
    /// <summary>
    /// Reading this builds nothing; the work is done when each action is invoked. A new step has to
    /// be listed here to be run by either route.
    /// </summary>
    public IEnumerable<Action> ConstructionSteps =>
        [
            InitTrace,
            InitRoad,
            InitTerre,
            InitWall,
            InitUnionCarPark,
            InitWasherLand,
            InitCrusherLand,
            InitBarnLand,
            InitPackagerLand,
        ];

    public void InitTrace() => Object.Holding(Landscape.Layout());

    public void InitRoad() =>
        Object.Holding(GroundsArt.Roadside(), DocksPlan.Site.NewRoot().Holding(DocksArt.Harbour()));

    public void InitTerre() => Object.Holding(Terrain.Layout());

    public void InitWall() => Object.Holding(GroundsArt.Walls(), Townsfolk.Layout());

    public void InitUnionCarPark() => Object.Holding(GroundsPlan.CarPark.NewRoot().Holding(GroundsArt.CarPark()));

    public void InitWasherLand() => LayGround(BuildingIds.Washer);

    public void InitCrusherLand() => LayGround(BuildingIds.Crusher);

    /// <summary>Also lays the grounds of the buildings that have no step of their own.</summary>
    public void InitBarnLand() =>
        LayGround([BuildingIds.Farmland, BuildingIds.Barn, BuildingIds.Warehouse, .. DeskBuildings]);

    public void InitPackagerLand() => LayGround(BuildingIds.Packager);

    public void OpenStaticLand()
    {
        foreach (var step in ConstructionSteps)
            step();
    }

    public void LoadStaticInEditor() => OpenStaticLand();

    /// <summary>
    /// The ground hangs under the site itself and not under its Bought state, so it does not depend
    /// on a purchase.
    /// </summary>
    private void LayGround(params int[] buildingIds)
    {
        foreach (int id in buildingIds)
            SiteOf(id).Holding(Sites.ArtOf(id).Ground());
    }
}
