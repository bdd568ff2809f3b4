using Quenbury.Engine.Modelling;
using static Quenbury.Game.Island.Greenery;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A vine with a striped fruit; slices; a cup of juice.</summary>
internal sealed class MelonShapes() : CropShapes("Melon", skin: Color.Rgb(0x45B649), flesh: Color.Rgb(0xFF5A6E))
{
    public override bool IsBulky => true;

    public override void Seedling(ModelKit kit)
    {
        kit.Mound(0.3f, 0.08f);
        kit.Rosette(new(0, 0.11f, 0), 4, 0.03f, 16, 0.3f, Fresh);
        Tendril(kit, yaw: 100, 0.5f);
    }

    public override void Young(ModelKit kit)
    {
        Vines(kit, 0.34f);
        kit.Rosette(new(0, 0.08f, 0), 3, 0.05f, 14, 0.36f, Lush);
        Produce(kit, new(0, 0.27f, 0), 0.21f, segments: 6, yaw: 80);
        foreach (var (spot, yaw) in Around(3, 0.42f, 0.24f))
            kit.Blossom(spot, 0.11f, Gold.Light, yaw);
    }

    public override void Ripe(ModelKit kit)
    {
        Vines(kit, 0.42f);
        Produce(kit, new(0, 0.4f, 0), 0.48f, segments: 10, yaw: 95, tilt: -8);
        kit.Blossom(new(0.2f, 0.22f, 0.5f), 0.13f, Gold.Light);
    }

    public override void Crushed(ModelKit kit)
    {
        foreach (int side in ModelKit.Sides)
            using (kit.At(new(side * 0.04f, 0.24f, side * 0.12f - 0.06f), pitch: -35))
            {
                kit.Extrude(Vector3.Zero, HalfMoon(0.29f), 0.08f, Skin);
                kit.Extrude(new(0, 0.01f, 0), HalfMoon(0.245f), 0.1f, Flesh.Shiny(0.5f));
                foreach (var (pip, _) in Around(3, 0.1f, firstYaw: 0))
                    kit.Face(new(pip.X * 1.3f, -0.08f - pip.Z * 0.5f, 0.06f), Outline.Radial(4, 0.025f), Ink);
            }
    }

    public override void Packed(ModelKit kit)
    {
        kit.Lathe(Vector3.Zero, Flesh.Shiny(), 10, (0.15f, 0), (0.23f, 0.44f), (0, 0.46f));
        kit.Ring(new(0, 0.45f, 0), 0.22f, 0.04f, Skin, 10);
        kit.Pipe(0.035f, White, new(0, 0.44f, 0), new(0.04f, 0.68f, 0), new(0.2f, 0.72f, 0));
    }

    protected override void Piece(ModelKit kit, int segments)
    {
        using (kit.At(Vector3.Zero, pitch: 90))
            kit.Gourd(
                new(0.86f, 1.16f, 0.86f),
                segments,
                segments - 2,
                Color.Rgb(0xB5EC6E).Shiny(0.6f),
                Color.Rgb(0x14702F).Shiny(0.6f),
                depth: 0
            );
    }

    private static Vector2[] HalfMoon(float radius) =>
        [.. Enumerable.Range(0, 7).Select(i => Maths.Heading(180 + i * 30) * radius)];

    private static void Vines(ModelKit kit, float leafSize)
    {
        kit.Rosette(new(0, 0.04f, 0), 6, 0.3f, 10, leafSize, Lush);
        Tendril(kit, yaw: 70, 0.68f);
        Tendril(kit, yaw: 250, 0.68f);
    }

    private static void Tendril(ModelKit kit, float yaw, float length)
    {
        using (kit.At(Vector3.Zero, yaw, scale: length))
            kit.Pipe(0.05f, Fresh.Base, new(0, 0.1f, 0), new(0.2f, 0.16f, 0.9f), new(-0.2f, 0.45f, 0.9f));
    }
}
