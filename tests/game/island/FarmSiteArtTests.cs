/*
 * Builds farm sites in their fullest form, without loading the game, and checks two things: that
 * they stay within their budget for drawing, and that nothing solid stands on the strips kept free
 * for vehicles and managers. Full assembles the site for both tests, so a new kind of part has to
 * be added there to be checked at all.
 */
using Quenbury.Data;
using Quenbury.Engine;
using Quenbury.Engine.Rendering;
using Quenbury.Game.Island;

namespace Quenbury.Game.Tests;

public sealed class FarmSiteArtTests : IDisposable
{
    private readonly Simulation sim = new();

    public void Dispose() => sim.Dispose();

    [Theory]
    [InlineData(BuildingIds.Farmland, 19_000)]
    [InlineData(BuildingIds.Barn, 16_000)]
    [InlineData(BuildingIds.Warehouse, 16_000)]
    public void A_full_site_keeps_to_its_triangles_and_draws(int buildingId, int triangles)
    {
        var renderers = Full(buildingId);

        Assert.InRange(renderers.Sum(it => it.Model.Mesh.Indices.Length / 3), 1, triangles);
        // Unlike the triangles, moving models have a lower bound of their own: a full site must
        // have at least one.
        Assert.InRange(renderers.Where(it => !it.IsStatic).DistinctBy(it => it.Model).Count(), 1, 3);
    }

    [Fact]
    public void Nothing_stands_where_vehicles_drive_or_managers_stroll()
    {
        // Points up to this height count as markings on the ground and may lie in the way.
        const float Paint = 0.05f;
        (int Building, Rect Way)[] ways =
        [
            (BuildingIds.Farmland, new(-12, -2.6f, 16, 2.6f)),
            (BuildingIds.Barn, new(-6, 0.6f, 6, 1.8f)),
            (BuildingIds.Barn, new(-6, 4.1f, 8, 10)),
            (BuildingIds.Barn, new(-12, 0.2f, -6.3f, 5.8f)),
            (BuildingIds.Warehouse, new(-9.3f, 0.2f, 9.3f, 11)),
        ];

        // The names of the blocking models are compared with an empty list, so a failure says
        // which model to move.
        Assert.All(
            ways,
            it =>
                Assert.Empty(
                    Full(it.Building)
                        .Where(renderer => Blocks(renderer, it.Way))
                        .Select(renderer => renderer.Model.Name)
                )
        );

        // Moving parts are left out. The test looks at corner points in world coordinates, because
        // a part's own place on the site counts as well as its shape.
        static bool Blocks(MeshRenderer renderer, Rect way) =>
            renderer.IsStatic
            && renderer
                .Model.Mesh.Vertices.Select(vertex => renderer.Object.ToWorld(vertex.Position))
                .Any(point => point.Y > Paint && way.Contains(point.OnGround()));
    }

    private static MeshRenderer[] Full(int buildingId)
    {
        // Expansions are numbered from 0, and each number exists once for profit and once for
        // capacity.
        var art = Sites.ArtOf(buildingId);
        var expansions = Enumerable.Range(0, BuildingPlan.ExpansionsOfAKind);
        return
        [
            .. new SceneObject("Site")
                .Holding(art.Ground(), art.Stage(3), art.Workplaces(Sites.PlanOf(buildingId).WorkplaceModels))
                .Holding(expansions.Select(art.ProfitExpansion).Concat(expansions.Select(art.CapacityExpansion)))
                .FindAll<MeshRenderer>(),
        ];
    }
}
