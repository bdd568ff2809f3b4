using Quenbury.Engine.Modelling;
using Quenbury.Game.Island;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.MiniGames;

/// <summary>The models of the weeding field: a fenced patch of ridged earth on a meadow, with rocks, crops and gates.</summary>
public static class WeedingFieldArt
{
    /// <summary>The side of one cell.</summary>
    public const float Cell = 1.5f;

    /// <summary>From the middle of the field to its fence.</summary>
    public const float HalfSide = Cell * 3;

    /// <summary>For what the player must see at once: the path, the gates and the guide.</summary>
    public static readonly Material Glowing = Material.Lit with { Glow = new Color(0.25f, 0.2f, 0.08f, 0) };

    /// <summary>For a crop that the eraser can take.</summary>
    public static readonly Material Highlit = Material.Lit with { Rim = new Color(1f, 0.85f, 0.3f, 1) };

    public static readonly Model Meadow = ModelKit.Model(
        "WeedingMeadow",
        kit =>
        {
            kit.Box(new(0, -0.3f, 0), new(140, 0.3f, 140), Grass.Base, bevel: 0);
            GrassTints(kit);
            kit.Box(new(0, 0, 0), new(HalfSide * 2 + 1.9f, 0.05f, HalfSide * 2 + 1.9f), Sand.Dark, bevel: 0.03f);
            kit.Box(new(0, 0.02f, 0), new(HalfSide * 2 + 1.6f, 0.05f, HalfSide * 2 + 1.6f), Sand.Base, bevel: 0.03f);
            for (int i = 0; i < 180; i++)
            {
                var spot = new Vector2(kit.Random.Range(-12f, 12f), kit.Random.Range(-16f, 16f));
                if (MathF.Abs(spot.X) < HalfSide + 1.2f && MathF.Abs(spot.Y) < HalfSide + 1.2f)
                    continue;
                kit.Whorl(
                    spot.AtHeight(0),
                    5,
                    35,
                    0.3f,
                    0.25f,
                    kit.Random.Value() < 0.5f ? Greenery.Fresh : Greenery.Lush
                );
            }
            foreach (var (spot, color) in Blooms(kit))
                kit.Ball(spot.AtHeight(0.22f), 0.13f, color, 6);
        }
    );

    /// <summary>What the farm keeps around the field: hedges, flower beds, sunflowers, a hive and stacked goods.</summary>
    public static readonly Model Surrounds = ModelKit.Model(
        "WeedingSurrounds",
        kit =>
        {
            const float Edge = HalfSide + 1.3f;
            kit.Hedgerow(new(-Edge - 0.6f, -Edge + 0.4f), new(-Edge - 0.6f, Edge - 0.4f));
            kit.Hedgerow(new(Edge + 0.6f, -Edge + 0.4f), new(Edge + 0.6f, Edge - 0.4f));
            kit.BloomBed(new Rect(-Edge + 0.2f, Edge + 0.5f, -Edge + 2.4f, Edge + 1.3f), Red.Light);
            kit.BloomBed(new Rect(Edge - 2.4f, Edge + 0.5f, Edge - 0.2f, Edge + 1.3f), Purple.Light);
            foreach (float x in (float[])[-Edge - 0.7f, -Edge - 0.1f, Edge + 0.2f, Edge + 0.8f])
                kit.Sunflower(new(x, 0, Edge + 0.3f));
            kit.Crate(new(-Edge - 0.4f, 0, -Edge - 0.3f), yaw: 15);
            kit.Crate(new(-Edge + 0.45f, 0, -Edge - 0.6f), yaw: -10);
            kit.Barrel(new(Edge + 0.3f, 0, -Edge - 0.4f));
            kit.Sack(new(Edge - 0.5f, 0, -Edge - 0.7f));
            kit.Hive(new(Edge - 1.6f, 0, Edge + 2.4f));
            kit.Hive(new(Edge - 0.7f, 0, Edge + 2.7f));
            kit.Scarecrow(new(-Edge + 1.6f, 0, Edge + 2.4f));
        }
    );

    /// <summary>Trees and bushes that frame the meadow, where the car does not drive.</summary>
    public static readonly (Model Model, Vector3 At, float Yaw)[] Plantings =
    [
        (Trees.Apple, new(-HalfSide - 1.9f, 0, HalfSide + 4.9f), 20),
        (Trees.Oak, new(HalfSide + 1.9f, 0, HalfSide + 5.1f), 70),
        (Trees.Cherry, new(HalfSide + 2.6f, 0, -HalfSide - 3.4f), 130),
        (Trees.Oak, new(-HalfSide - 2.8f, 0, -HalfSide - 3.6f), 200),
        (Plants.Bushes[2], new(-HalfSide - 1.5f, 0, HalfSide + 1.4f), 0),
        (Plants.Bushes[1], new(HalfSide + 1.6f, 0, HalfSide + 1.5f), 90),
        (Plants.Bushes[0], new(HalfSide + 1.8f, 0, -HalfSide - 1.6f), 40),
        (Plants.Bushes[0], new(-HalfSide - 1.7f, 0, -HalfSide - 1.5f), 160),
        (Plants.Flowers[0], new(-1.8f, 0, HalfSide + 3.6f), 0),
        (Plants.Flowers[3], new(1.6f, 0, HalfSide + 3.9f), 40),
        (Plants.Flowers[4], new(-3.2f, 0, -HalfSide - 2.4f), 80),
        (Plants.Flowers[2], new(3.0f, 0, -HalfSide - 2.6f), 120),
    ];

    /// <summary>One cell's earth: a low ridged bed.</summary>
    public static readonly Model Bed = ModelKit.Model(
        "WeedingBed",
        kit =>
        {
            kit.Box(Vector3.Zero, new(Cell - 0.1f, 0.12f, Cell - 0.1f), Wood.Base.Mix(Wood.Dark, 0.3f), bevel: 0.05f);
            for (int ridge = -1; ridge <= 1; ridge++)
                kit.Box(
                    new(0, 0.1f, ridge * 0.42f),
                    new(Cell - 0.3f, 0.09f, 0.22f),
                    kit.Vary(Wood.Base.Mix(Wood.Light, 0.2f), 0.08f),
                    bevel: 0.04f
                );
        }
    );

    /// <summary>The lit path on a cell: a stepping plate of sand with a gold rim.</summary>
    public static readonly Model PathTile = ModelKit.Model(
        "WeedingPathTile",
        kit =>
        {
            kit.Box(new(0, 0.2f, 0), new(Cell - 0.16f, 0.08f, Cell - 0.16f), Gold.Base, bevel: 0.04f);
            kit.Box(new(0, 0.27f, 0), new(Cell - 0.46f, 0.05f, Cell - 0.46f), Sand.Light, bevel: 0.03f);
        },
        Glowing
    );

    public static readonly Model Boulder = ModelKit.Model(
        "WeedingBoulder",
        kit =>
        {
            kit.Blob(new(0, 0.45f, 0), new(0.62f, 0.5f, 0.55f), Steel.Base, 8, Steel.Light, lumps: 0.08f);
            kit.Blob(
                new(0.45f, 0.22f, 0.3f),
                new(0.3f, 0.24f, 0.28f),
                Steel.Dark.Mix(Steel.Base, 0.5f),
                7,
                Steel.Base,
                lumps: 0.05f
            );
            kit.Whorl(new(-0.5f, 0, -0.35f), 4, 30, 0.22f, 0.2f, Greenery.Fresh);
        }
    );

    /// <summary>A fence along one cell's side, running along x from -Cell/2 to Cell/2.</summary>
    public static readonly Model FenceSpan = ModelKit.Model(
        "WeedingFenceSpan",
        kit =>
        {
            var timber = Wood.Light.Mix(White, 0.25f);
            foreach (float x in (float[])[-Cell / 2, 0, Cell / 2])
                kit.Box(new(x, 0, 0), new(0.16f, 0.85f, 0.16f), timber);
            foreach (float height in (float[])[0.3f, 0.62f])
                kit.Box(new(0, height, 0), new(Cell, 0.12f, 0.07f), kit.Vary(timber, 0.06f), bevel: 0.02f);
        }
    );

    /// <summary>A flat arrow on the ground, pointing along +z.</summary>
    public static readonly Model Arrow = ModelKit.Model(
        "WeedingArrow",
        kit =>
        {
            Vector2[] outline =
            [
                new(0, 0.55f),
                new(0.45f, 0.05f),
                new(0.18f, 0.05f),
                new(0.18f, -0.5f),
                new(-0.18f, -0.5f),
                new(-0.18f, 0.05f),
                new(-0.45f, 0.05f),
            ];
            using (kit.Unshaded())
            using (kit.At(new(0, 0.08f, 0), pitch: 90))
                kit.Extrude(Vector3.Zero, outline, 0.1f, White, bevel: 0.03f);
        },
        Glowing
    );

    /// <summary>A pointer that bobs over the entrance in the first level.</summary>
    public static readonly Model GuideMarker = ModelKit.Model(
        "WeedingGuide",
        kit =>
        {
            kit.IsFreeFloating = true;
            kit.Lathe(Vector3.Zero, Gold.Base, 10, (0, 0), (0.45f, 0.6f), (0.2f, 0.6f), (0.2f, 1.3f), (0, 1.3f));
        },
        Glowing
    );

    /// <summary>The middle of a cell on the field, which is centred on its object.</summary>
    public static Vector3 CellCentre(int x, int y) => new((y - 2.5f) * Cell, 0, (x - 2.5f) * Cell);

    // Overlapping pools of lighter and darker grass, as the meadow has on the island.
    private static void GrassTints(ModelKit kit)
    {
        Color[] tints = [Grass.Light, Grass.Light.Mix(Grass.Base, 0.5f), Grass.Base.Mix(Grass.Dark, 0.35f)];
        for (int i = 0; i < 70; i++)
        {
            var spot = new Vector2(kit.Random.Range(-13f, 13f), kit.Random.Range(-17f, 17f));
            using (kit.At(spot.AtHeight(0.002f + i * 0.0004f)))
                kit.Floor(0, Outline.Radial(14, kit.Random.Range(0.7f, 2.2f)), tints[i % tints.Length]);
        }
    }

    private static IEnumerable<(Vector2 Spot, Color Color)> Blooms(ModelKit kit)
    {
        Color[] colors = [Red.Light, Gold.Light, Purple.Light, White];
        for (int i = 0; i < 90; i++)
        {
            var spot = new Vector2(kit.Random.Range(-10f, 10f), kit.Random.Range(-14f, 14f));
            if (MathF.Abs(spot.X) > HalfSide + 1.3f || MathF.Abs(spot.Y) > HalfSide + 1.3f)
                yield return (spot, colors[i % colors.Length]);
        }
    }
}
