/*
 * Builds four water heaters for the washer hall, each with a puff of steam at its outlet. All
 * pairs a build method, which draws the fixed parts, with a lambda that makes the moving steam
 * through Steam. The steam's centre is typed in separately from the spout or chimney it belongs
 * to, in the fixture's own coordinates, so the two must be changed together. Firebox is the base
 * that the two boilers share.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The washer's capacity expansions.</summary>
internal static class Boilers
{
    private static readonly Paint Copper = Color.Rgb(0xE8843C).Shiny();

    public static readonly IReadOnlyList<HallFixture> All =
    [
        new(nameof(BigKettle), BigKettle, () => [Steam(new(0.72f, 1.2f, 0), 0.36f)]),
        new(nameof(CopperBoiler), CopperBoiler, () => [Steam(new(0, 2.45f, 0), 0.55f)]),
        new(nameof(SteamBoiler), SteamBoiler, () => [Steam(new(-0.5f, 2.6f, 0), 0.7f)]),
        new(nameof(TameGeyser), TameGeyser, () => [Steam(new(0.5f, 3.6f, 0), 1.7f)]),
    ];

    /// <summary>
    /// Bigger puffs swell more slowly: 0.61 seconds for the kettle's 0.36, 1.01 for the geyser's
    /// 1.7.
    /// </summary>
    private static MeshRenderer Steam(Vector3 centre, float size) =>
        HallMotion.Swelling(Suds.Cloud, centre, seconds: 0.5f + size * 0.3f, size);

    private static void BigKettle(ModelKit kit)
    {
        var enamel = Red.Base.Shiny();
        kit.Cylinder(Vector3.Zero, 0.4f, 0.2f, Rubber, 8);
        kit.Lathe(Vector3.Zero, enamel, 10, (0.42f, 0.2f), (0.5f, 0.42f), (0.4f, 0.75f), (0.22f, 0.86f));
        kit.Lathe(Vector3.Zero, White, 8, (0.24f, 0.84f), (0.07f, 0.94f), (0, 1.05f));
        kit.Pipe(0.09f, enamel, new(0.4f, 0.45f, 0), new(0.7f, 0.95f, 0));
        kit.Pipe(
            0.05f,
            Rubber,
            new(-0.36f, 0.75f, 0),
            new(-0.28f, 1.28f, 0),
            new(0.28f, 1.28f, 0),
            new(0.36f, 0.75f, 0)
        );
    }

    private static void CopperBoiler(ModelKit kit)
    {
        Firebox(kit, new(1.5f, 0.65f, 1.5f), Brick.Base);
        // A lathe profile lists pairs of radius and height, here from the firebox's top at 0.65 up
        // to the neck at 2.25. The steam's centre is 0.2 above that.
        kit.Lathe(
            Vector3.Zero,
            Copper,
            12,
            (0.66f, 0.65f),
            (0.66f, 1.35f),
            (0.52f, 1.68f),
            (0.16f, 1.88f),
            (0.14f, 2.25f)
        );
        HallShapes.Strap(kit, 1.38f, 0.65f, Gold.Light);
        // Turning the frame about the boiler's axis carries the gauge round the barrel and keeps
        // it facing outwards.
        using (kit.At(Vector3.Zero, yaw: 25))
            kit.Gauge(new(0, 1.03f, 0.63f), 0.25f);
    }

    private static void SteamBoiler(ModelKit kit)
    {
        Firebox(kit, new(1.7f, 0.6f, 1.35f), Steel.Dark);
        // The roll lays the lathe's axis level along x. With its centre at 1.12 and a radius of
        // 0.62, the drum reaches down to 0.5 and so sinks 0.1 into the firebox.
        using (kit.At(new(0, 1.12f, 0), roll: -90))
        {
            kit.Lathe(Vector3.Zero, Teal.Dark.Shiny(), 12, (0, -1), (0.62f, -0.85f), (0.62f, 0.8f));
            // Starts at the radius and height where the teal shell ends, so that the two colours
            // meet without a gap.
            kit.Lathe(Vector3.Zero, Red.Base.Shiny(), 12, (0.62f, 0.8f), (0.42f, 0.97f), (0, 1.04f));
            foreach (float x in (float[])[-0.7f, 0.7f])
                HallShapes.Strap(kit, x, 0.62f, Gold.Base);
        }
        kit.Lathe(new(-0.5f, 1.6f, 0), Rubber, 8, (0.16f, 0), (0.16f, 0.5f), (0.28f, 0.8f), (0, 0.75f));
        kit.Ball(new(0.3f, 1.76f, 0), 0.24f, Gold.Base.Shiny(), 7);
        kit.Gauge(new(0, 1.2f, 0.6f), 0.25f);
    }

    /// <summary>A hot spring in a golden collar, with a pipe that leads its water off.</summary>
    private static void TameGeyser(ModelKit kit)
    {
        // Drawn before the frame moves, so its x values are the fixture's own. It starts at 0.2,
        // which is 0.3 from the geyser's axis and so hidden inside the cone.
        kit.Pipeline(0.12f, Copper, new(0.2f, 0.95f, 0), new(-1.55f, 0.95f, 0), new(-1.55f, 0, 0));
        using var place = kit.At(new(0.5f, 0, 0));
        HallShapes.Tub(kit, Vector3.Zero, 1.05f, 0.3f, Steel.Base, Steel.Light, Sea.Light);
        kit.Lathe(Vector3.Zero, Sand.Dark.Mix(Brick.Light, 0.4f), 7, (0.78f, 0.2f), (0.52f, 0.6f), (0.4f, 1.2f));
        kit.Lathe(Vector3.Zero, Gold.Base.Shiny(), 10, (0.46f, 1.05f), (0.5f, 1.3f), (0.2f, 1.32f));
        foreach (var spot in (Vector3[])[new(1.05f, 0.2f, 0.6f), new(-0.85f, 0.15f, 0.7f)])
            kit.Ball(spot, 0.34f, Steel.Base, 6, Steel.Light, lumps: 0.12f);

        using var airy = kit.Airy();
        kit.Lathe(Vector3.Zero, Sea.Light.Mix(White, 0.3f), 8, (0.26f, 1.3f), (0.24f, 2.3f), (0.5f, 3.4f));
        foreach (var way in Outline.Radial(5, 1))
            kit.Pipe(
                0.06f,
                Blue.Light,
                (way * 0.3f).AtHeight(3),
                (way * 0.85f).AtHeight(3.1f),
                (way * 1.05f).AtHeight(2.1f)
            );
    }

    private static void Firebox(ModelKit kit, Vector3 size, Color color)
    {
        kit.Box(Vector3.Zero, size, color);
        using var _ = kit.Airy();
        // The door lies 0.01 in front of the box and the drop 0.015 in front of the door, so that
        // no two faces share a plane.
        kit.Plate(new(0, 0.08f, size.Z / 2 + 0.01f), new(0.7f, 0.42f), Ink * 0.7f);
        kit.Face(new(0, 0.22f, size.Z / 2 + 0.025f), Suds.Drop(0.16f), Gold.Base);
    }
}
