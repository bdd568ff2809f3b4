/*
 * Holds each stage of the barn to a limit of triangles and ground size, so that a changed model
 * cannot outgrow its site unnoticed.
 */
using Quenbury.Game.Island;

namespace Quenbury.Game.Tests;

public sealed class BarnHouseTests
{
    [Fact]
    public void Every_stage_keeps_to_its_site_and_its_triangle_budget() =>
        Assert.All(
            BarnHouse.Stages,
            model =>
            {
                // Three indices make a triangle; the lower bound catches an empty mesh.
                Assert.InRange(model.Mesh.Indices.Length / 3, 1, 12_000);
                Assert.InRange(model.Mesh.Bounds.Size.X, 1, 12.2f);
                Assert.InRange(model.Mesh.Bounds.Size.Z, 1, 8.2f);
            }
        );
}
