/*
 * Makes one picture for each of four sites, with the site's profit and capacity expansions side by
 * side on Gallery's bare meadow.
 */
using Quenbury.Game.Island;

namespace Quenbury.Playtest;

/// <summary>The expansions of the office and the centres, which the close-ups of those sites cut off.</summary>
internal sealed class CentreShots : IShotSet
{
    public IEnumerable<Shot> All =>
        new[] { OfficePlan.Site, ResearchPlan.Site, TradePlan.Site, RecyclePlan.Site }.Select(site => new Shot(
            $"model-expansions-{site.Name.ToLowerInvariant()}",
            sim => Show(sim, site)
        ));

    private static void Show(Simulation sim, BuildingPlan site)
    {
        var art = Sites.ArtOf(site.Id);
        var all = Enumerable.Range(0, BuildingPlan.ExpansionsOfAKind);
        var plots = new SceneObject(site.Name).Holding(
            all.Select(art.ProfitExpansion).Concat(all.Select(art.CapacityExpansion))
        );
        // Shifts everything sideways by the profit plot's centre: a centre at x 12 would move the
        // plots by -12, to x 0.
        Gallery.Show(sim, 1.6f, plots.At(new Vector3(-site.ProfitPlot.Center.X, 0, 0)));
    }
}
