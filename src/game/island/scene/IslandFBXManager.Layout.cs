/*
 * Builds the island's scene tree around one IslandFBXManager and fills the fields that its other
 * methods read. Layout attaches the pools, lays out the buildings, guest, training room and plaza,
 * and returns the root. SiteOf, DesksOf and the training methods have nothing to work on until it
 * has run.
 */
using Quenbury.Data;

namespace Quenbury.Game.Island;

public sealed partial class IslandFBXManager
{
    public static SceneObject Layout()
    {
        var island = new IslandFBXManager();
        var root = new SceneObject(nameof(IslandFBXManager)).With(
            island,
            island.BarnBoxOP,
            island.DirtEffectPool,
            island.CargoCashPool
        );
        island.LayOutBuildings(root);
        island.LayOutEffects(root);
        island.MoneyPopper = ExtraMoneyPopper.Layout(island._FlyVIP);
        return root.Holding(
            island.LayOutTraining(),
            island._FlyVIP,
            PlazaPlan.Site.NewRoot().Holding(PlazaArt.Square(), island.MoneyPopper)
        );
    }

    private void LayOutBuildings(SceneObject root)
    {
        sites = [.. Sites.Buildings.Select(SiteLayout.Of)];
        root.Holding(sites);
        // Needs sites, which SiteOf indexes. The crews keep the order of DeskBuildings, because
        // DesksOf finds one by its building id less the office's.
        desks = [.. DeskBuildings.Select(id => new DeskCrew(id, SiteOf(id).Workers.Cast<DeskWorker>()))];

        LayOutFields(SiteOf(BuildingIds.Farmland));
        AllBarnCropBoxController = SiteLayout.Series(BarnPlan.Stacks, BarnCropBoxController.Layout);
        SiteOf(BuildingIds.Barn).Bought.Holding(AllBarnCropBoxController);
        // Counts on the halls' ids running without gaps from washer to packager.
        for (int hall = BuildingIds.Washer; hall <= BuildingIds.Packager; hall++)
            SiteOf(hall).Bought.Holding(Townsfolk.Porter(hall));
        SiteOf(BuildingIds.Office).Bought.Holding(_OfficeSpace, _OfficeSpaceHalf);
        SiteOf(BuildingIds.Trade).Bought.Holding(TradePlan.CustomerPaths.Select(Townsfolk.Customer));
    }
}
