using Quenbury.Engine.Modelling;
using static Quenbury.Game.Island.Greenery;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>A dwarf tree; wedges; a carton of juice.</summary>
internal sealed class AppleShapes() : CropShapes("Apple", skin: Color.Rgb(0x9FE03C), flesh: Color.Rgb(0xFFEFB0))
{
    private static readonly Color Blush = Color.Rgb(0xD6C83C);

    public override void Seedling(ModelKit kit)
    {
        kit.Mound(0.32f, 0.1f);
        kit.Lathe(Vector3.Zero, Wood.Light, 5, (0.06f, 0), (0.04f, 0.55f));
        kit.Rosette(new(0, 0.54f, 0), 3, 0, 28, 0.3f, Fresh);
        kit.Rosette(new(0, 0.3f, 0), 1, 0, 25, 0.26f, Fresh);
    }

    public override void Young(ModelKit kit)
    {
        Trunk(kit, 0.6f);
        kit.Ball(new(0, 0.8f, 0), 0.37f, Lush.Base, 9, Fresh.Base, lumps: 0.06f);
        foreach (var (spot, yaw) in Around(5, 0.33f, 1.02f))
            kit.Blossom(spot, 0.13f, Pink.Light, yaw, tilt: 52);
        kit.Blossom(new(0, 1.21f, 0), 0.13f, Pink.Light, tilt: 0);
    }

    public override void Ripe(ModelKit kit)
    {
        Trunk(kit, 0.8f);
        kit.Whorl(new(0, 0.04f, 0), 7, 12, 0.62f, 0.26f, Lush);
        int crown = kit.VertexCount;
        foreach (var (spot, _) in Around(3, 0.22f, 0.95f).Append((new(0, 1.25f, 0), 0)))
            kit.Ball(spot, 0.36f, Lush.Dark, 7, Lush.Base, lumps: 0.04f);
        kit.RoundOff(crown, new(0, 0.95f, 0));
        foreach (var (spot, yaw) in Around(4, 0.5f, 1, firstYaw: -12).Concat(Around(2, 0.27f, 1.46f, firstYaw: 60)))
            Produce(kit, spot, 0.195f, segments: 7, yaw);
    }

    public override void Crushed(ModelKit kit)
    {
        Vector2[] wedge = [new(-0.17f, 0), new(-0.1f, -0.09f), new(0.1f, -0.09f), new(0.17f, 0), new(0, 0.04f)];
        kit.Heap(
            -70,
            () =>
            {
                kit.Extrude(Vector3.Zero, wedge, 0.08f, Flesh);
                kit.Extrude(new(0, -0.035f, 0), wedge, 0.06f, Skin);
            }
        );
    }

    public override void Packed(ModelKit kit)
    {
        kit.Box(Vector3.Zero, new(0.36f, 0.44f, 0.36f), Green.Base, bevel: 0.02f);
        using (kit.At(new(0, 0.44f, 0), yaw: 90))
            kit.Extrude(
                Vector3.Zero,
                [new(-0.18f, 0), new(0.18f, 0), new(0.02f, 0.14f), new(0, 0.22f), new(-0.02f, 0.14f)],
                0.36f,
                White
            );
        kit.Labels(0.22f, 0.36f, Skin);
    }

    protected override void Piece(ModelKit kit, int segments)
    {
        kit.Blob(Vector3.Zero, new(0.97f, 0.92f, 0.97f), Blush.Shiny(), segments, Skin.Shiny());
        kit.Lathe(Vector3.Zero, Wood.Dark, 3, (0.1f, 0.7f), (0.12f, 1.3f));
        kit.Leaf(new(0, 1, 0), 60, 25, 0.9f, 0.55f, Lush.Dark, Lush.Base);
    }

    private static void Trunk(ModelKit kit, float height) =>
        kit.Lathe(Vector3.Zero, Wood.Base.Mix(Wood.Light, 0.5f), 5, (0.19f, -0.03f), (0.1f, 0.18f), (0.08f, height));
}
