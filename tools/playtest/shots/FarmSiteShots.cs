using Quenbury.Game.Island;

namespace Quenbury.Playtest;

/// <summary>What the close-ups of the farmland, the barn and the warehouse cut off: far fields and expansions.</summary>
internal sealed class FarmSiteShots : IShotSet
{
    public IEnumerable<Shot> All =>
        [
            new("model-farmland-full", sim => Fields(sim, isBought: true)),
            new("model-farmland-new", sim => Fields(sim, isBought: false)),
            .. ((BuildingPlan[])[FarmlandPlan.Site, BarnPlan.Site, WarehousePlan.Site]).Select(site => new Shot(
                $"model-expansions-{site.Name.ToLowerInvariant()}",
                sim => Show(sim, site)
            )),
        ];

    private static void Fields(Simulation sim, bool isBought)
    {
        var art = new FarmlandArt();
        // Zoomed out so that the fences fit across, and shown higher so that the meadow still reaches the top corners.
        Gallery.Show(
            sim,
            0.54f,
            lowering: -5,
            art.Ground(),
            isBought ? art.Stage(3).Holding(art.Workplaces(BuildingPlan.MaxWorkplaces)) : art.EmptyPlot()
        );
    }

    private static void Show(Simulation sim, BuildingPlan site)
    {
        var art = Sites.ArtOf(site.Id);
        SceneObject[] plots =
        [
            Plot(site.ProfitPlot, art.ProfitExpansion),
            Plot(site.CapacityPlot, art.CapacityExpansion),
        ];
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
