/*
 * Builds meshes through ModelKit recipes and checks their geometry and baked colours. Shapes pairs
 * a recipe with the volume worked out by hand, ShapeNames feeds the keys to the theory, and Build
 * turns a recipe into the mesh to measure. A shape added to the dictionary is therefore tested
 * without further code.
 */
using Quenbury.Engine.Modelling;
using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Tests;

public sealed class ModelKitTests
{
    /// <summary>
    /// The beam runs from the origin to (3, 4, 0), a length of 5 with a 1 by 1 section. The
    /// extrusion is a U: 3 by 3 less a notch of 1 by 2 leaves 7, at depth 1.
    /// </summary>
    private static readonly Dictionary<string, (Action<ModelKit> Shape, float Volume)> Shapes = new()
    {
        ["box"] = (kit => kit.Box(Vector3.One, new(3, 2, 1), Color.White), 6),
        ["beam"] = (kit => kit.Beam(Vector3.Zero, new(3, 4, 0), 1, 1, Color.White), 5),
        ["cylinder"] = (kit => kit.Cylinder(Vector3.One, 1, 2, Color.White, 32), 2 * MathF.PI),
        ["ball"] = (kit => kit.Ball(Vector3.One, 1, Color.White, 32), 4 * MathF.PI / 3),
        ["concave extrusion"] = (
            kit =>
                kit.Extrude(
                    Vector3.One,
                    [new(0, 0), new(0, 3), new(1, 3), new(1, 1), new(2, 1), new(2, 3), new(3, 3), new(3, 0)],
                    1,
                    Color.White,
                    0.05f
                ),
            7
        ),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    // The signed volume is right only for a closed surface whose triangles all face outward.
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var mesh = Build(kit =>
        {
            kit.IsFreeFloating = true;
            Shapes[name].Shape(kit);
        });
        // Sums the signed tetrahedra between the origin and the triangles; one wound the wrong way
        // subtracts its share instead of adding it.
        float volume = mesh
            .Indices.Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(it => Vector3.Dot(it[0], Vector3.Cross(it[1], it[2])) / 6);
        Assert.Equal(1, volume / Shapes[name].Volume, 0.03);
    }

    [Fact]
    public void Baking_darkens_towards_the_ground_and_airy_shapes_cast_no_shadow()
    {
        var mesh = Build(kit =>
        {
            kit.Cylinder(Vector3.Zero, 1, 3, Color.White);
            using (kit.Airy())
                kit.Ball(new(0, 5, 0), 1, Color.White);
        });
        // Shadow casters come first in the index list. The ball reaches from y = 4 to 6, so a
        // highest caster at 3, the cylinder's top, shows that it was left out.
        var casters = mesh.Indices[..mesh.ShadowIndexCount].Select(index => mesh.Vertices[index]).ToList();
        Assert.Equal(3, casters.Max(vertex => vertex.Position.Y));
        Assert.True(
            Red(casters.MinBy(vertex => vertex.Position.Y)) < Red(casters.MaxBy(vertex => vertex.Position.Y)) - 10
        );

        // The cast keeps the lowest eight bits of the colour.
        static int Red(Vertex vertex) => (byte)vertex.Color;
    }

    private static Mesh Build(Action<ModelKit> recipe) => ModelKit.Model("Test", recipe).Mesh;
}
