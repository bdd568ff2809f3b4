using Quenbury.Engine.Rendering;

namespace Quenbury.Engine.Modelling;

/// <summary>Soft dark patches that seat things on the ground.</summary>
public static class GroundShade
{
    private const float Height = 0.03f;
    private static readonly Color Tint = new(0.07f, 0.13f, 0.24f);

    /// <summary>The shadow of something that moves: a disc one unit across, to be scaled to fit.</summary>
    public static readonly Model Blob = ModelKit.Model(
        "BlobShadow",
        kit =>
        {
            const int Segments = 12;
            (float Radius, float Opacity)[] rings = [(0, 0.36f), (0.32f, 0.3f), (0.5f, 0)];
            kit.Surface(
                Segments + 1,
                rings.Length,
                (i, ring) => Dab(kit, Maths.Heading(360f * i / Segments) * rings[ring].Radius, rings[ring].Opacity)
            );
        },
        Material.Flat
    );

    /// <summary>The shade that a standing model throws on the ground around its foot, wherever the sun is.</summary>
    public static Model Under(Model model) =>
        ModelKit.Model(
            $"{model.Name}Shade",
            kit =>
            {
                const float Reach = 1.5f;
                const float Spacing = 0.35f;
                var mesh = model.Mesh;
                var occlusion = new Occlusion(
                    [.. mesh.Indices.Take(mesh.ShadowIndexCount).Select(index => mesh.Vertices[index].Position)],
                    hasGround: false
                );
                var area = mesh.Bounds.Grown(Reach);
                kit.Surface(
                    (int)(area.Size.X / Spacing) + 2,
                    (int)(area.Size.Z / Spacing) + 2,
                    (i, j) =>
                    {
                        Vector2 point = area.Min.OnGround() + new Vector2(i, j) * Spacing;
                        return Dab(kit, point, occlusion.At(point.AtHeight(0), Vector3.UnitY, Reach) * 0.45f);
                    }
                );
            },
            Material.Flat
        );

    private static int Dab(ModelKit kit, Vector2 point, float opacity) =>
        kit.Vertex(point.AtHeight(Height), Vector3.UnitY, Tint.WithAlpha(opacity));
}
