/*
 * Builds pallets, cartons, crates, drums and hay from ModelKit primitives. The stacks lay a pallet
 * first and then ask Place for a spot in one of its four quarters, at a height counted from the
 * pallet's top. Small random yaws keep the piles from looking ruled. Single goods can also be
 * placed alone, with the foot as their origin.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Goods that are ready to be carried off.</summary>
public static class Freight
{
    /// <summary>
    /// The runners' 0.12 plus the boards' 0.06 in Pallet; change them together, or goods will float
    /// or sink.
    /// </summary>
    public const float PalletHeight = 0.18f;

    public static void Pallet(this ModelKit kit, Vector3 foot, float width = 1.8f)
    {
        foreach (int side in ModelKit.Sides)
            kit.Block(foot + new Vector3(side * (width / 2 - 0.1f), 0, 0), new(0.14f, 0.12f, width), Wood.Base);
        // Boards fill 78 percent of their pitch, which leaves the gaps between them.
        foreach (var (z, pitch, _) in Spacing.Bays(width, 0.36f))
            kit.Block(
                foot + new Vector3(0, 0.12f, z),
                new(width, 0.06f, pitch * 0.78f),
                kit.Vary(Wood.Light.Mix(Sand.Base, 0.3f))
            );
    }

    /// <summary>A taped and labelled box, 0.72 wide and 0.55 high.</summary>
    public static void Carton(this ModelKit kit, Vector3 foot, float yaw = 0)
    {
        using var place = kit.At(foot, yaw);
        kit.Block(Vector3.Zero, new(0.72f, 0.55f, 0.72f), kit.Vary(Wood.Light.Mix(Sand.Base, 0.35f)));
        // The tape, label and mark lie 0.01 above one another, so that their faces do not coincide
        // with the box or each other.
        using var relief = kit.Relief();
        kit.Patch(new(0, 0.56f, 0), new(0.15f, 0.72f), Paper.Base);
        kit.Plate(new(0, 0.1f, 0.37f), new(0.44f, 0.34f), White);
        kit.Face(new(0, 0.27f, 0.38f), Outline.Radial(6, 0.12f), Red.Base);
    }

    /// <summary>A pallet of cartons, four to a layer.</summary>
    public static void CartonStack(this ModelKit kit, Vector3 foot, int count)
    {
        kit.Pallet(foot);
        // Integer division gives the layer: carton 5 goes to quarter 1 of layer 1, 0.56 up, just
        // clear of the box of 0.55 below.
        for (int i = 0; i < count; i++)
            kit.Carton(foot + Place(i % 4, 0.8f, i / 4 * 0.56f), kit.Random.Jitter(5));
    }

    /// <summary>A pallet with up to four piles of crates, the far ones first. The top crates are heaped with corn.</summary>
    public static void CrateStack(this ModelKit kit, Vector3 foot, params int[] piles)
    {
        // Piles of 2, 0 and 1 give a plain crate under a heaped one, an empty quarter, and a
        // single heaped crate. A fifth pile would land beyond the pallet's edge.
        kit.Pallet(foot);
        for (int pile = 0; pile < piles.Length; pile++)
        for (int level = 0; level < piles[pile]; level++)
        {
            Vector3 place = foot + Place(pile, 0.88f, level * 0.62f);
            if (level == piles[pile] - 1)
                kit.GrainCrate(place, kit.Random.Jitter(5));
            else
                kit.Crate(place, kit.Random.Jitter(5));
        }
    }

    public static void GrainCrate(this ModelKit kit, Vector3 foot, float yaw = 0)
    {
        // Comes before the scope because Crate applies the foot and yaw itself; inside, they would
        // count twice.
        kit.Crate(foot, yaw);
        using var _ = kit.At(foot, yaw);
        // Cobs 0 to 2 lie side by side at -0.22, 0 and 0.22, and cobs 3 and 4 rest above the gaps
        // at -0.11 and 0.11.
        for (int cob = 0; cob < 5; cob++)
            kit.Blob(
                new(cob % 3 * 0.22f - 0.22f + cob / 3 * 0.11f, 0.57f + cob / 3 * 0.15f, 0),
                new(0.115f, 0.115f, 0.33f),
                Gold.Base,
                6,
                Gold.Light
            );
    }

    /// <summary>A steel barrel.</summary>
    public static void Drum(this ModelKit kit, Vector3 foot, Color color)
    {
        // The profile turns in at the rim and drops 0.05, which gives a sunken lid.
        kit.Lathe(foot, color.Shiny(0.4f), 10, (0.34f, 0), (0.34f, 0.82f), (0.28f, 0.82f), (0.28f, 0.77f), (0, 0.77f));
        foreach (float height in (float[])[0.2f, 0.54f])
            kit.Lathe(foot, White, 10, (0.355f, height), (0.355f, height + 0.08f));
    }

    public static void HayBale(this ModelKit kit, Vector3 foot, float yaw = 0)
    {
        using var _ = kit.At(foot, yaw);
        kit.Box(Vector3.Zero, new(1, 0.52f, 0.62f), kit.Vary(Gold.Base.Mix(Gold.Light, 0.55f)), 0.11f);
        // The straps are 0.01 higher and deeper than the bale, so that they show on its surface.
        foreach (int side in ModelKit.Sides)
            kit.Block(new(side * 0.24f, 0, 0), new(0.06f, 0.53f, 0.63f), Gold.Dark);
    }

    /// <summary>Five bales, 2 by 1.3 on the ground.</summary>
    public static void HayStack(this ModelKit kit, Vector3 foot, float yaw = 0)
    {
        using var _ = kit.At(foot, yaw);
        // The spacing is a bale's size plus a small gap. The fifth bale lies on top at 0.52, the
        // height of one bale.
        foreach (var corner in Spacing.Corners(new(1.02f, 0.66f)))
            kit.HayBale(corner, kit.Random.Jitter(4));
        kit.HayBale(new(-0.1f, 0.52f, -0.1f), yaw: 14);
    }

    /// <summary>
    /// Quarters 0 and 1 have negative z, 2 and 3 positive, and odd ones lie at positive x. With a
    /// pitch of 0.8, quarter 1 is at 0.4, -0.4.
    /// </summary>
    private static Vector3 Place(int quarter, float pitch, float height) =>
        new((quarter % 2 - 0.5f) * pitch, PalletHeight + height, (quarter / 2 - 0.5f) * pitch);
}
