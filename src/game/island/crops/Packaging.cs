using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The heaps and containers that crushed and packed crops share.</summary>
internal static class Packaging
{
    /// <summary>A soft swirl of pulp.</summary>
    public static void Puree(this ModelKit kit, Color color) =>
        kit.Lathe(
            Vector3.Zero,
            color.Shiny(),
            9,
            (0.28f, 0),
            (0.26f, 0.09f),
            (0.17f, 0.13f),
            (0.16f, 0.19f),
            (0.07f, 0.23f),
            (0, 0.31f)
        );

    /// <summary>Four pieces in a ring and one on top, each modelled around its own origin.</summary>
    public static void Heap(this ModelKit kit, float tilt, Action piece)
    {
        foreach (var (spot, yaw) in Greenery.Around(4, 0.16f, 0.07f).Append((new Vector3(0, 0.19f, 0), 30)))
            using (kit.At(spot, yaw, tilt))
                piece();
    }

    /// <summary>A paper band with a stripe, around a round container.</summary>
    public static void Band(this ModelKit kit, float radius, float bottom, float top, Color stripe)
    {
        float margin = (top - bottom) * 0.3f;
        kit.Lathe(Vector3.Zero, White, 10, (radius + 0.01f, bottom), (radius + 0.01f, top));
        kit.Lathe(Vector3.Zero, stripe, 10, (radius + 0.02f, bottom + margin), (radius + 0.02f, top - margin));
    }

    /// <summary>A round label with the crop's colour, on both faces of a flat container.</summary>
    public static void Labels(this ModelKit kit, float height, float depth, Color emblem)
    {
        foreach (int yaw in (int[])[0, 180])
            using (kit.At(Vector3.UnitY * height, yaw))
            {
                kit.Face(Vector3.UnitZ * (depth / 2 + 0.01f), Outline.Radial(8, 0.15f), White);
                kit.Face(Vector3.UnitZ * (depth / 2 + 0.02f), Outline.Radial(8, 0.09f), emblem);
            }
    }
}
