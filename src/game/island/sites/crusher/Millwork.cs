using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The parts that the crusher's machines are made of.</summary>
internal static class Millwork
{
    private const float GearRadius = 0.6f;

    /// <summary>How fast the teeth of every gear travel, so that neighbours keep in mesh.</summary>
    private const float ToothSpeed = 0.7f;

    /// <summary>A pressing plate on its rod, about the middle of its underside.</summary>
    public static readonly Model Ram = Architecture.Model(
        "CrusherRam",
        kit =>
        {
            using var _ = kit.Airy();
            kit.Lathe(Vector3.Zero, Steel.Light.Shiny(), 10, (0.5f, 0), (0.5f, 0.16f), (0.13f, 0.26f), (0.13f, 1.1f));
        }
    );

    private static readonly Model Cog = ModelKit.Model(
        "CrusherCog",
        kit =>
        {
            kit.IsFreeFloating = true;
            using var _ = kit.Airy();
            kit.Extrude(Vector3.Zero, Outline.Gear(8, GearRadius, 0.16f), 0.18f, Color.White.Shiny(0.5f));
            kit.Face(new(0, 0, 0.1f), Outline.Radial(10, 0.32f), Color.White * 0.72f);
            kit.Face(new(0, 0, 0.11f), Outline.Star(4, 0.34f, 0.4f), Color.White);
        }
    );

    /// <param name="hand">1 or -1: gears that touch turn opposite ways.</param>
    public static MeshRenderer Gear(Vector3 axle, float radius, Color color, int hand)
    {
        var gear = HallMotion.Turning(Cog, axle, hand * ToothSpeed / radius / Maths.Degree, radius / GearRadius);
        gear.Tint = color;
        return gear;
    }

    /// <summary>A funnel as tall as its radius, lighter than <see cref="Vessels.Hopper"/>, full of one colour.</summary>
    public static void Funnel(ModelKit kit, Vector3 foot, float radius, Paint paint, Paint rim, Color content)
    {
        using var _ = kit.At(foot, scale: radius);
        kit.Lathe(Vector3.Zero, paint, 12, (0.3f, 0), (0.36f, 0.2f), (0.95f, 0.9f));
        kit.Lathe(Vector3.Zero, rim, 12, (1.02f, 0.84f), (1, 1.02f), (0.8f, 0.9f));
        using (kit.Airy())
            kit.Floor(0.91f, Outline.Radial(12, 0.84f), content);
    }

    public static void FullFunnel(ModelKit kit, Vector3 foot, float radius, Paint paint, Tone fruit, int around = 5)
    {
        Funnel(kit, foot, radius, paint, Gold.Base.Shiny(), fruit.Dark);
        HallShapes.FruitHeap(kit, foot + Vector3.UnitY * radius, radius * 0.78f, fruit, around);
    }
}
