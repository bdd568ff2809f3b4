/*
 * Makes three pictures for each of three sites: stages 0 and 1, stages 2 and 3, and the
 * expansions. Hall and Expansions assemble the members from the site's art, and Show sets them in
 * one column on Gallery's meadow.
 */
using Quenbury.Game.Island;

namespace Quenbury.Playtest;

/// <summary>Each hall alone and whole, which the close-ups on the island are too narrow for.</summary>
internal sealed class HallShots : IShotSet
{
    private static readonly BuildingPlan[] Plans = [WasherPlan.Site, CrusherPlan.Site, PackagerPlan.Site];

    public IEnumerable<Shot> All =>
        Plans.SelectMany(site =>
            (Shot[])
                [
                    new($"{NameOf(site)}-rustic", sim => Show(sim, 0.8f, 19, [Hall(site, 0), Hall(site, 1)])),
                    new($"{NameOf(site)}-modern", sim => Show(sim, 0.8f, 19, [Hall(site, 2), Hall(site, 3)])),
                    new($"{NameOf(site)}-expansions", sim => Show(sim, 1.8f, 0, [Expansions(site)])),
                ]
        );

    private static string NameOf(BuildingPlan site) => $"model-{site.Name.ToLowerInvariant()}";

    /// <summary>
    /// With a pitch of 19, two halls stand at -9.5 and 9.5; a single member is in the middle
    /// whatever the pitch.
    /// </summary>
    private static void Show(Simulation sim, float zoom, float pitch, ISceneMember[] members) =>
        Gallery.Show(sim, zoom, Gallery.InRows(1, new Vector2(0, pitch), members));

    private static SceneObject Hall(BuildingPlan site, int stage)
    {
        var art = Sites.ArtOf(site.Id);
        // Workplaces grow with the stage: stage 0 gets 1 and stage 3 gets 4.
        return new SceneObject(site.Name).Holding(art.Stage(stage), art.Workplaces(stage + 1));
    }

    private static SceneObject Expansions(BuildingPlan site)
    {
        var art = Sites.ArtOf(site.Id);
        var all = Enumerable
            .Range(0, BuildingPlan.ExpansionsOfAKind)
            .SelectMany(index => (ISceneMember[])[art.ProfitExpansion(index), art.CapacityExpansion(index)]);
        // The shift sits on an inner object because InRows calls At on the outer one to place it.
        var centred = new SceneObject("Plots").At(-Vector3.UnitX * site.ProfitPlot.Center.X).Holding(all);
        return new SceneObject(site.Name).Holding(centred);
    }
}
