using Quenbury.Game.Island;

namespace Quenbury.Playtest;

/// <summary>The expansions of the farmland, the barn and the warehouse, which the sites' close-ups cut off.</summary>
internal sealed class FarmSiteShots : IShotSet
{
    public IEnumerable<Shot> All =>
        ((BuildingPlan[])[FarmlandPlan.Site, BarnPlan.Site, WarehousePlan.Site]).Select(site => new Shot(
            $"model-expansions-{site.Name.ToLowerInvariant()}",
            sim => Show(sim, site)
        ));

    private static void Show(Simulation sim, BuildingPlan site)
    {
        var art = Sites.ArtOf(site.Id);
        SceneObject[] plots = [Plot(site.ProfitPlot, art.ProfitExpansion), Plot(site.CapacityPlot, art.CapacityExpansion)];
        Gallery.Show(sim, 1.6f, Gallery.InRows(1, new Vector2(0, 12), plots));
        sim.Run(2);
    }

    private static SceneObject Plot(Rect plot, Func<int, ISceneMember> expansion) =>
        new SceneObject(nameof(Plot)).Holding(
            new SceneObject("Site")
                .At(-plot.Center.AtHeight(0))
                .Holding(Enumerable.Range(0, BuildingPlan.ExpansionsOfAKind).Select(expansion))
        );
}
