/*
 * Draws the onion crop, from tufts of leaves to rings and a jar, into the ModelKit it is handed.
 * The growing stages share one layout of three bulbs and one way of drawing leaves, so the plant
 * keeps its places as it grows. Piece models a single onion around the origin, with a ribbed body
 * at higher detail and a plain ball below that.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Island.Greenery;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Bulbs under tall quills; rings; a jar of pickles.</summary>
internal sealed class OnionShapes() : CropShapes("Onion", skin: Color.Rgb(0xB844B4), flesh: Color.Rgb(0xF6DDF5))
{
    /// <summary>
    /// Worked out anew on each read. Changing it moves the plants in all three growing stages.
    /// </summary>
    private static IEnumerable<(Vector3 Spot, float Yaw)> Bulbs => Around(3, 0.34f, firstYaw: 30);

    public override void Seedling(ModelKit kit)
    {
        foreach (var (spot, _) in Bulbs)
            Quills(kit, spot * 0.7f, 3, 0.42f, Fresh.Light);
    }

    public override void Young(ModelKit kit)
    {
        foreach (var (spot, _) in Bulbs)
        {
            kit.Ball(spot + new Vector3(0, 0.09f, 0), 0.15f, Flesh.Mix(Skin, 0.3f), 7, White);
            // The leaves are rooted at 0.18, below the bulb's top at 0.09 + 0.15 = 0.24, which
            // hides their lower ends.
            Quills(kit, spot + new Vector3(0, 0.18f, 0), 4, 0.62f, Fresh.Base);
        }
    }

    public override void Ripe(ModelKit kit)
    {
        kit.Whorl(new(0, 0.05f, 0), 8, 8, 0.74f, 0.2f, Lush);
        foreach (var (spot, yaw) in Bulbs)
        {
            Produce(kit, spot + new Vector3(0, 0.24f, 0), 0.29f, yaw: yaw);
            Quills(kit, spot + new Vector3(0, 0.52f, 0), 4, 0.56f, Lush.Light);
        }
    }

    public override void Crushed(ModelKit kit)
    {
        // The centres lie about 0.21 apart, less than a ring's width of 0.3, so the rings overlap;
        // the roll tilts them out of a common plane.
        foreach (var (spot, yaw) in Around(3, 0.12f, 0.1f))
            using (kit.At(spot, yaw, roll: 22))
            {
                kit.Ring(Vector3.Zero, 0.15f, 0.045f, Skin.Shiny(), 8);
                kit.Lathe(Vector3.Zero, Flesh, 8, (0.14f, 0.045f), (0.07f, 0.045f));
            }
    }

    public override void Packed(ModelKit kit)
    {
        kit.Lathe(Vector3.Zero, Skin.Shiny(), 10, (0.2f, 0), (0.25f, 0.07f), (0.25f, 0.34f), (0.17f, 0.43f));
        kit.Cylinder(new(0, 0.42f, 0), 0.19f, 0.09f, Gold.Base.Shiny());
        kit.Band(0.25f, 0.11f, 0.28f, Purple.Light);
    }

    protected override void Piece(ModelKit kit, int segments)
    {
        if (segments > 6)
            kit.Gourd(
                new(1, 0.88f, 1),
                segments - 2,
                5,
                Skin.Mix(Flesh, 0.22f).Shiny(0.6f),
                (Skin * 0.85f).Shiny(0.6f),
                depth: 0.02f
            );
        else
            kit.Ball(Vector3.Zero, 0.95f, Skin.Shiny(0.6f), segments);
        // The neck starts at 0.72, sunk into either body, so it joins both without a gap.
        kit.Lathe(Vector3.Zero, Skin.Mix(Flesh, 0.6f), 5, (0.45f, 0.72f), (0, 1.4f));
    }

    /// <summary>
    /// The random first yaw is drawn once per tuft, which turns it as a whole and keeps its quills
    /// evenly spaced. The pitch is drawn anew for each quill.
    /// </summary>
    private static void Quills(ModelKit kit, Vector3 root, int count, float length, Color color)
    {
        foreach (var (_, yaw) in Around(count, 0, firstYaw: kit.Random.Range(0f, 360)))
            using (kit.At(root, yaw, pitch: kit.Random.Range(10f, 26)))
                kit.Lathe(Vector3.Zero, kit.Vary(color, 0.15f), 3, (0.04f, 0), (0.07f, length * 0.45f), (0, length));
    }
}
