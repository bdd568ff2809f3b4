using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The leaves, flowers and fruit bodies that the crops share.</summary>
internal static class Greenery
{
    public static readonly Tone Fresh = Tone.Of("fresh", 0xB4E86A, 0x7AD144, 0x45A535);
    public static readonly Tone Lush = Tone.Of("lush", 0x6CC840, 0x379E3A, 0x1F7535);

    private static readonly Vector2[] LeafEdge =
    [
        new(0, 0),
        new(0.42f, 0.22f),
        new(0.5f, 0.55f),
        new(0.3f, 0.84f),
        new(0, 1),
    ];

    /// <summary>Places spread evenly on a level circle, each with the yaw that points outward.</summary>
    public static IEnumerable<(Vector3 Spot, float Yaw)> Around(
        int count,
        float radius,
        float height = 0,
        float firstYaw = 0
    ) =>
        Enumerable
            .Range(0, count)
            .Select(i => firstYaw + 360f * i / count)
            .Select(yaw => ((Maths.Heading(90 - yaw) * radius).AtHeight(height), yaw));

    /// <summary>A ring of pointed leaves.</summary>
    public static void Whorl(
        this ModelKit kit,
        Vector3 root,
        int count,
        float rise,
        float length,
        float width,
        Tone tone
    )
    {
        foreach (var (_, yaw) in Around(count, 0, firstYaw: kit.Random.Range(0f, 360)))
            kit.Leaf(
                root,
                yaw + kit.Random.Jitter(10),
                rise + kit.Random.Jitter(7),
                length * kit.Random.Range(0.88f, 1.08f),
                width,
                tone.Dark,
                kit.Vary(tone.Light, 0.12f)
            );
    }

    /// <summary>A ring of broad, rounded leaves, each folded along its rib.</summary>
    public static void Rosette(
        this ModelKit kit,
        Vector3 root,
        int count,
        float reach,
        float rise,
        float size,
        Tone tone
    )
    {
        foreach (var (spot, yaw) in Around(count, reach, firstYaw: kit.Random.Range(0f, 360)))
            using (kit.At(root + spot, yaw + kit.Random.Jitter(14), -rise + kit.Random.Jitter(7), scale: size))
                BroadLeaf(kit, tone);
    }

    /// <summary>The dark heart of a bush, which keeps the soil from showing between its leaves.</summary>
    public static void Thicket(this ModelKit kit, Vector3 centre, float radius, float height) =>
        kit.Blob(centre, new(radius, height, radius), Lush.Dark, 7, Lush.Base, lumps: 0.05f);

    public static void Blossom(
        this ModelKit kit,
        Vector3 centre,
        float radius,
        Color petals,
        float yaw = 0,
        float tilt = 20
    )
    {
        using (kit.Airy())
        using (kit.At(centre, yaw, tilt))
        {
            kit.Floor(0, Outline.Radial(5, radius * 0.55f, radius, radius), petals);
            kit.Floor(0.01f, Outline.Radial(5, radius * 0.36f), Orange.Base);
        }
    }

    /// <summary>A low heap of darker earth.</summary>
    public static void Mound(this ModelKit kit, float radius, float height) =>
        kit.Lathe(
            Vector3.Zero,
            SoilBed.Furrow.Mix(SoilBed.Crest, 0.35f),
            7,
            (radius, -0.05f),
            (radius * 0.6f, height * 0.7f),
            (0, height)
        );

    /// <summary>A ball of unit radius with ribs from pole to pole, as of a pumpkin or a striped melon.</summary>
    public static void Gourd(
        this ModelKit kit,
        Vector3 radii,
        int ribs,
        int rings,
        Paint rib,
        Paint groove,
        float depth
    ) =>
        kit.Surface(
            ribs * 2 + 1,
            rings + 1,
            (i, ring) =>
            {
                Vector2 slope = Maths.Heading(180f * ring / rings);
                Vector3 outward = (Maths.Heading(180f * i / ribs) * slope.Y).AtHeight(-slope.X);
                bool isGroove = i % 2 == 0 || ring == rings;
                float dent = ring == rings ? depth * 2 : depth;
                return kit.Vertex(
                    outward * radii * (isGroove ? 1 - dent : 1),
                    outward / radii,
                    isGroove ? groove : rib
                );
            }
        );

    private static void BroadLeaf(ModelKit kit, Tone tone)
    {
        foreach (int side in ModelKit.Sides)
        {
            float shade = side > 0 ? 1 : 0.88f;
            int rib = kit.Vertex(new(0, 0.08f, 0.5f), Vector3.UnitY, tone.Light * shade);
            int[] edge =
            [
                .. LeafEdge.Select(point =>
                    kit.Vertex(
                        new(side * point.X * 0.9f, point.X * 0.14f - point.Y * point.Y * 0.1f, point.Y),
                        new(side * point.X * 0.5f, 1, 0),
                        tone.Dark.Mix(tone.Base, 0.3f + point.Y) * shade
                    )
                ),
            ];
            for (int i = 1; i < edge.Length; i++)
                kit.Triangle(rib, edge[i - 1], edge[i]);
        }
    }
}
