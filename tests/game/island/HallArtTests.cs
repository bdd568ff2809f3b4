/*
 * Builds a hall of each tested kind with all its expansions, and checks its triangles, its loose
 * models and the room around its workers. FullHall assembles the scene for one building and stage,
 * and both theories go through every stage over the renderers that it returns.
 */
using Quenbury.Data;
using Quenbury.Engine.Rendering;
using Quenbury.Game.Island;

namespace Quenbury.Game.Tests;

public sealed class HallArtTests
{
    private const int TriangleBudget = 17_000;
    private const int LooseModelBudget = 3;
    private const float WorkerRadius = 0.4f;

    public static TheoryData<int> HallIds => [BuildingIds.Washer, BuildingIds.Crusher, BuildingIds.Packager];

    [Theory]
    [MemberData(nameof(HallIds))]
    public void A_full_hall_keeps_to_its_drawing_budget_at_every_stage(int id)
    {
        using var sim = new Simulation();
        foreach (int stage in Enumerable.Range(0, BuildingPlan.Stages))
        {
            var renderers = FullHall(id, stage);
            int triangles = renderers.Sum(it => it.Model.Mesh.Indices.Length / 3);
            Assert.True(triangles <= TriangleBudget, $"Stage {stage} has {triangles} triangles.");
            // Renderers that share a model count once, and the lower bound demands at least one
            // loose model.
            Assert.InRange(renderers.Where(it => !it.IsStatic).DistinctBy(it => it.Model).Count(), 1, LooseModelBudget);
        }
    }

    [Theory]
    [MemberData(nameof(HallIds))]
    public void Nothing_stands_where_a_worker_does(int id)
    {
        using var sim = new Simulation();
        Vector2[] spots = [.. Enumerable.Range(0, BuildingPlan.MaxWorkplaces).Select(HallPlan.WorkerSpot)];
        // Every vertex is taken to world space. It is in the way if it lies more than 0.15 above
        // the belt, below 1.5, and less than 0.4 from a worker's spot on the ground.
        var inTheWay = Enumerable
            .Range(0, BuildingPlan.Stages)
            .SelectMany(stage => FullHall(id, stage))
            .SelectMany(it => it.Model.Mesh.Vertices.Select(vertex => it.Object.ToWorld(vertex.Position)))
            .Where(point => point.Y is > HallPlan.BeltHeight + 0.15f and < 1.5f)
            .Where(point => spots.Any(spot => Vector2.Distance(spot, point.OnGround()) < WorkerRadius));
        Assert.Empty(inTheWay);
    }

    /// <summary>
    /// The list is filled before it is returned, so callers can go over it repeatedly without
    /// building the hall again.
    /// </summary>
    private static List<MeshRenderer> FullHall(int id, int stage)
    {
        var art = Sites.ArtOf(id);
        var expansions = Enumerable.Range(0, BuildingPlan.ExpansionsOfAKind);
        var hall = new SceneObject()
            .Holding(art.Stage(stage), art.Workplaces(HallPlan.Lines))
            .Holding(expansions.Select(art.ProfitExpansion))
            .Holding(expansions.Select(art.CapacityExpansion));
        if (art is WasherArt)
            hall.Holding(WasherArt.Basket());
        return [.. hall.FindAll<MeshRenderer>()];
    }
}
