/*
 * Holds plants, crates and cargo to limits of triangles and width, all through AssertWithin, which
 * names the model that breaks one.
 */
using Quenbury.Engine.Rendering;
using Quenbury.Game.Island;

namespace Quenbury.Game.Tests;

public sealed class CropModelsTests
{
    [Fact]
    public void Plants_keep_to_their_cell_and_their_triangle_budget() =>
        AssertWithin(CropModels.Plants.SelectMany(stages => stages), triangles: 520, width: SoilBed.Cell * 1.3f);

    /// <summary>
    /// The limit is the distance from one crate to the next, so neighbours meet at most edge to
    /// edge.
    /// </summary>
    [Fact]
    public void Crates_are_cheap_and_do_not_touch_their_neighbours() =>
        AssertWithin(CropModels.Crates, triangles: 180, width: CropModels.CratePitch.X);

    [Fact]
    public void Cargo_fits_on_a_belt() =>
        AssertWithin(CargoModels.Crusher.Union(CargoModels.Packager), triangles: 320, width: 0.85f);

    private static void AssertWithin(IEnumerable<Model> models, int triangles, float width) =>
        Assert.All(
            models,
            model =>
            {
                // Width is the larger ground side; height is not limited.
                var (count, size) = (model.Mesh.Indices.Length / 3, model.Mesh.Bounds.Size);
                Assert.True(count > 0 && count <= triangles, $"{model.Name} has {count} triangles.");
                Assert.True(Math.Max(size.X, size.Z) <= width, $"{model.Name} measures {size}.");
            }
        );
}
