using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Small shapes that more than one hall uses.</summary>
internal static class HallShapes
{
    /// <summary>A narrow band around something round, with as many sides as that has.</summary>
    public static void Strap(ModelKit kit, float height, float radius, Paint paint, int segments = 12)
    {
        using var _ = kit.Relief();
        kit.Lathe(Vector3.UnitY * height, paint, segments, (radius + 0.04f, -0.06f), (radius + 0.02f, 0.06f));
    }

    /// <summary>A light, open tub with a thick rim, filled to just under it.</summary>
    public static void Tub(ModelKit kit, Vector3 foot, float radius, float height, Paint wall, Paint rim, Color liquid)
    {
        using var _ = kit.At(foot);
        kit.Lathe(Vector3.Zero, wall, 12, (radius * 0.82f, 0), (radius * 0.97f, height * 0.45f), (radius, height));
        kit.Lathe(Vector3.UnitY * height, rim, 12, (radius + 0.07f, -0.07f), (radius, 0.07f), (radius - 0.15f, -0.06f));
        using (kit.Airy())
            kit.Floor(height - 0.04f, Outline.Radial(12, radius - 0.08f), liquid.Shiny(0.3f));
    }

    /// <summary>A mound of fruit, from a ring of it up to one piece on top.</summary>
    public static void FruitHeap(ModelKit kit, Vector3 centre, float radius, Tone skin, int around = 6)
    {
        float size = radius * 0.36f;
        using var _ = kit.Airy();
        foreach (
            var spot in Outline
                .Radial(around, radius - size)
                .Select(it => it.AtHeight(0))
                .Append(new(0, size * 0.7f, 0))
        )
        {
            kit.Ball(centre + spot, size, kit.Vary(skin.Base.Shiny(0.5f)), 7, skin.Base.Mix(skin.Light, 0.4f));
            using (kit.At(centre + spot))
                kit.Floor(size * 1.02f, Outline.Star(3, size * 0.5f, 0.4f), Green.Dark);
        }
    }
}
