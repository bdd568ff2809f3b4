/*
 * Puts together the fullest form of each centre, at each building stage, and checks its cost: no
 * empty mesh, a limit on all triangles and few different moving models.
 */
using Quenbury.Data;
using Quenbury.Engine.Rendering;
using Quenbury.Game.Island;

namespace Quenbury.Game.Tests;

public sealed class CentreArtTests : ShellTest
{
    public static TheoryData<int> Centres =>
        [BuildingIds.Office, BuildingIds.Research, BuildingIds.Trade, BuildingIds.Recycle];

    [Theory]
    [MemberData(nameof(Centres))]
    public void A_full_centre_keeps_to_its_triangles_and_draws_at_every_stage(int id)
    {
        var art = Sites.ArtOf(id);
        var expansions = Enumerable.Range(0, BuildingPlan.ExpansionsOfAKind);
        foreach (int stage in Enumerable.Range(0, BuildingPlan.Stages))
        {
            // The stage, the largest number of workplaces and all expansions of both kinds are
            // counted together, since the budget is for the whole building.
            var renderers = new SceneObject("Centre")
                .Holding(art.Stage(stage), art.Workplaces(BuildingPlan.MaxWorkplaces))
                .Holding(expansions.Select(art.ProfitExpansion))
                .Holding(expansions.Select(art.CapacityExpansion))
                .FindAll<MeshRenderer>()
                .ToList();

            Assert.All(renderers, it => Assert.NotEmpty(it.Model.Mesh.Indices));
            Assert.InRange(renderers.Sum(it => it.Model.Mesh.Indices.Length / 3), 1, 16_000);
            // Moving parts that share a model count once, so repeating a model is free here but a
            // fourth one fails.
            Assert.InRange(renderers.Where(it => !it.IsStatic).DistinctBy(it => it.Model).Count(), 0, 3);
        }
    }
}
