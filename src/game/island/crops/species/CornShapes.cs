using Quenbury.Engine.Modelling;
using static Quenbury.Game.Island.Greenery;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Tall stalks; kernels; a tub of popcorn.</summary>
internal sealed class CornShapes() : CropShapes("Corn", skin: Color.Rgb(0xFFCE2E), flesh: Color.Rgb(0xFFD845))
{
    private static IEnumerable<(Vector3 Spot, float Yaw)> Stalks => Around(3, 0.33f, firstYaw: 15);

    public override void Seedling(ModelKit kit)
    {
        foreach (var (spot, _) in Stalks)
            kit.Whorl(spot * 0.8f, 3, 42, 0.36f, 0.17f, Fresh);
    }

    public override void Young(ModelKit kit)
    {
        foreach (var (spot, _) in Stalks)
        {
            Stalk(kit, spot, 0.55f);
            kit.Whorl(spot + new Vector3(0, 0.52f, 0), 3, 62, 0.46f, 0.15f, Fresh);
        }
    }

    public override void Ripe(ModelKit kit)
    {
        foreach (var (spot, yaw) in Stalks)
        {
            float height = kit.Random.Range(0.68f, 0.86f);
            Stalk(kit, spot, height);
            Produce(kit, spot + new Vector3(0, height + 0.26f, 0), 0.31f, yaw: yaw, tilt: -80);
        }
    }

    public override void Crushed(ModelKit kit)
    {
        kit.Lathe(Vector3.Zero, Gold.Dark, 8, (0.27f, 0), (0, 0.2f));
        foreach (var (spot, _) in Around(8, 0.21f, 0.07f).Concat(Around(4, 0.1f, 0.16f)).Append((new(0, 0.24f, 0), 0)))
            kit.Ball(spot, 0.075f, kit.Vary(Flesh.Shiny(), 0.1f), 5);
    }

    public override void Packed(ModelKit kit)
    {
        const int Stripes = 10;
        foreach (var (_, yaw) in Around(Stripes, 0))
            using (kit.At(Vector3.Zero, yaw))
            using (kit.At(new(0, 0, 0.16f), pitch: 10))
                kit.Face(
                    Vector3.Zero,
                    [new(-0.053f, 0), new(0.053f, 0), new(0.077f, 0.42f), new(-0.077f, 0.42f)],
                    yaw % (720f / Stripes) < 1 ? Red.Base : White
                );
        foreach (var (spot, _) in Around(5, 0.14f, 0.43f).Append((new(0, 0.52f, 0), 0)))
            kit.Ball(spot, 0.115f, Flesh, 6, Sand.Light, lumps: 0.1f);
    }

    // The cob lies along z, with its husk at the back.
    protected override void Piece(ModelKit kit, int segments)
    {
        (float Radius, float Height)[] cob =
            segments > 6
                ?
                [
                    (0.3f, -1.1f),
                    (0.53f, -0.6f),
                    (0.56f, -0.15f),
                    (0.53f, 0.3f),
                    (0.45f, 0.75f),
                    (0.28f, 1.15f),
                    (0, 1.3f),
                ]
                : [(0, -1.2f), (0.6f, -0.6f), (0.52f, 0.7f), (0, 1.3f)];
        using var _ = kit.At(Vector3.Zero, pitch: 90);
        kit.Surface(
            segments + 1,
            cob.Length,
            (i, row) =>
            {
                Vector2 around = Maths.Heading(360f * i / segments);
                var kernel = (i % segments + row) % 2 == 0 ? Gold.Light : Skin * 0.95f;
                return kit.Vertex(
                    (around * cob[row].Radius).AtHeight(cob[row].Height),
                    around.AtHeight(cob[row].Height * 0.5f),
                    kernel.Shiny(0.4f)
                );
            }
        );
        if (segments > 6)
            foreach (var (spot, yaw) in Around(3, 0.25f, -1.25f, firstYaw: 60))
                kit.Leaf(spot, yaw, 66, 1.5f, 0.8f, Fresh.Dark, Fresh.Light);
    }

    private static void Stalk(ModelKit kit, Vector3 foot, float height)
    {
        kit.Lathe(foot, Fresh.Dark, 4, (0.06f, 0), (0.045f, height));
        kit.Whorl(foot + new Vector3(0, height * 0.15f, 0), 4, 24, 0.55f, 0.22f, Lush);
        kit.Whorl(foot + new Vector3(0, height * 0.6f, 0), 3, 27, 0.52f, 0.19f, Lush);
    }
}
