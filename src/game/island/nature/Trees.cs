/*
 * Builds the island's trees as models, one for each kind, from two recipes. The oak, apple, cherry
 * and maple differ only in the colours and the optional fruit they hand to Broadleaf, while the
 * fir comes from Conifer; both recipes begin with the same Trunk. Broadleaf depends on its order:
 * trunk, crown, smoothing, then details placed on the finished crown.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

public static class Trees
{
    private static readonly Color LeafShade = Color.Rgb(0x1F7A45);
    private static readonly Color LeafLight = Color.Rgb(0x62C23E);

    public static readonly Model Oak = ModelKit.Model("Oak", kit => Broadleaf(kit, LeafShade, LeafLight, Grass.Light));
    public static readonly Model Apple = ModelKit.Model(
        "AppleTree",
        kit => Broadleaf(kit, LeafShade, LeafLight, Grass.Light, Red.Base)
    );
    public static readonly Model Cherry = ModelKit.Model(
        "CherryTree",
        kit => Broadleaf(kit, Color.Rgb(0xE8689A), Color.Rgb(0xFFC4D8), White)
    );
    public static readonly Model Maple = ModelKit.Model(
        "Maple",
        kit => Broadleaf(kit, Color.Rgb(0xE0801F), Color.Rgb(0xFFD23E), Gold.Light)
    );
    public static readonly Model Fir = ModelKit.Model("Fir", Conifer);

    /// <summary>
    /// Each pair is a radius and a height, so the trunk flares at the ground and its top at 1.6
    /// ends inside the foliage.
    /// </summary>
    private static void Trunk(ModelKit kit) =>
        kit.Lathe(Vector3.Zero, Wood.Base, 7, (0.4f, 0), (0.24f, 0.25f), (0.19f, 0.9f), (0.24f, 1.6f));

    private static void Conifer(ModelKit kit)
    {
        const int Tiers = 4;
        Trunk(kit);
        for (int tier = 0; tier < Tiers; tier++)
        {
            float radius = 1.2f - tier * 0.25f;
            var needles = Color.Rgb(0x1F7D55).Mix(Color.Rgb(0x52B552), 0.12f + tier * 0.25f);
            // The tiers overlap, the first reaching from 0.7 to 1.8 and the second starting at
            // 1.36, so a lower tier may end in a stub; the last must close to a point.
            float tip = tier == Tiers - 1 ? 0 : radius * 0.25f;
            kit.Lathe(
                new(0, 0.7f + tier * 0.66f, 0),
                needles,
                10,
                (radius * 0.9f, 0),
                (radius, 0.12f),
                (radius * 0.55f, 0.6f),
                (tip, 1.1f)
            );
        }
    }

    private static void Broadleaf(ModelKit kit, Color shade, Color light, Color glint, Color? fruit = null)
    {
        var random = kit.Random;
        Trunk(kit);
        // Taken after the trunk, so that the smoothing and the picks below reach foliage alone.
        int crown = kit.VertexCount;
        kit.Ball(new(0, 2.3f, 0), 1, shade, 10, light, lumps: 0.02f);
        for (int i = 0; i < 6; i++)
        {
            Vector3 bough = (Maths.Heading(i * 60 + random.Jitter(17)) * 0.8f).AtHeight(1.75f + random.Jitter(0.2f));
            kit.Ball(bough, random.Range(0.55f, 0.72f), shade, 8, shade.Mix(light, 0.8f), lumps: 0.02f);
        }
        for (int i = 0; i < 3; i++)
            kit.Ball(
                (Maths.Heading(i * 120) * 0.58f).AtHeight(2.75f + random.Jitter(0.1f)),
                0.48f,
                shade.Mix(light, 0.4f),
                7,
                light,
                lumps: 0.02f
            );

        var heart = new Vector3(0, 1.9f, 0);
        kit.RoundOff(crown, heart);
        var surface = Enumerable.Range(crown, kit.VertexCount - crown).Select(kit.VertexAt).ToArray();

        // The query is lazy, so picks and rolls take turns on one random sequence; collecting the
        // picks first would change the trees. Spots that face sideways or down are dropped,
        // leaving at most 34 glints.
        using (kit.Airy())
            foreach (
                var (point, normal, paint) in Enumerable
                    .Range(0, 34)
                    .Select(_ => random.Pick(surface))
                    .Where(spot => spot.Normal.Y > 0.25f)
            )
                using (kit.Along(point + normal * 0.05f, point + normal))
                using (kit.At(Vector3.Zero, roll: random.Range(0f, 180)))
                    kit.Face(Vector3.Zero, Outline.Radial(2, 0.16f, 0.11f, 0.11f), paint.Mix(glint, 0.4f));

        for (int i = 0; fruit is not null && i < 12; i++)
        {
            Vector3 outward = Maths.Heading(i * 137.5f).AtHeight(0.15f + i % 3 * 0.45f).Unit();
            // Direction weighs six times as much as distance from the heart, so a fruit lands near
            // its heading, where the crown bulges.
            var spot = surface.MaxBy(it =>
                Vector3.Dot((it.Position - heart).Unit(), outward) * 6 + Vector3.Distance(it.Position, heart)
            );
            kit.Ball(spot.Position, 0.16f, fruit.Value.Shiny(), 6);
        }
    }
}
