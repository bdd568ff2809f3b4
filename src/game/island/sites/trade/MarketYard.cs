/*
 * Lists the trade centre's capacity expansions and builds them. Stall is the shared part: it
 * stands alone as one piece and is repeated in the market row, with its cloth and wares passed in.
 * Trays and tables come from TradeCounters, where the index handed over picks the fruit.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The trade centre's capacity expansions.</summary>
internal static class MarketYard
{
    /// <summary>
    /// The stall's name is written out because its builder is a lambda that adds a cloth and a
    /// wares index.
    /// </summary>
    public static readonly PlotPiece[] All =
    [
        new(nameof(Barrow), Rect.Around(new(1.15f, 1.8f), new(2, 1.4f)), Barrow),
        new("MarketStall", Rect.Around(new(1.3f, 0.35f), new(1.7f, 1)), kit => Stall(kit, Green.Base, 0)),
        new(nameof(MarketRow), Rect.Around(new(-1.55f, -0.6f), new(1.2f, 4)), MarketRow),
        new(nameof(GrandBazaar), Rect.Around(new(0.8f, -1.5f), new(2.7f, 2.1f)), GrandBazaar),
    ];

    private static void Barrow(ModelKit kit)
    {
        kit.Box(new(0, 0.36f, 0), new(1.3f, 0.24f, 0.72f), Green.Dark.Mix(Green.Base, 0.5f));
        kit.Disc(new(0.25f, 0.38f, 0.37f), 0.34f, 0.08f, Red.Base, 10);
        kit.Face(new(0.25f, 0.38f, 0.465f), Outline.Star(6, 0.28f, 0.25f), Gold.Light);
        foreach (int side in ModelKit.Sides)
        {
            kit.Strut(new(-0.5f, 0.45f, side * 0.3f), new(-1.15f, 0.62f, side * 0.3f), 0.07f, Wood.Light);
            kit.Block(new(-0.5f, 0, side * 0.3f), new(0.08f, 0.4f, 0.08f), Wood.Base);
            // Adding 1 turns the sides -1 and 1 into indexes 0 and 2. A negative index would miss
            // the fruit list, since % keeps the sign.
            TradeCounters.FruitTray(kit, new(side * 0.31f, 0.56f, 0), side + 1);
        }
    }

    private static void Stall(ModelKit kit, Color cloth, int wares)
    {
        TradeCounters.Table(kit, 1.4f, cloth);
        foreach (int side in ModelKit.Sides)
        {
            kit.Block(new(side * 0.66f, 0, -0.42f), new(0.08f, 1.72f, 0.08f), Wood.Base);
            // The two trays get wares and wares + 2, so they hold different fruit.
            TradeCounters.FruitTray(kit, new(side * 0.33f, 0.55f, 0.08f), wares + side + 1);
        }
        kit.Awning(new(0, 1.85f, -0.52f), 1.55f, cloth, White, reach: 0.68f);
    }

    private static void MarketRow(ModelKit kit)
    {
        Color[] cloths = [Blue.Base, Orange.Base, Pink.Dark];
        // Each bay reads a cloth, so there must be as many cloths as bays. Scaled by 0.84 the 1.55
        // wide awning takes about 1.3, which fits the pitch of 1.33.
        foreach (var (z, _, index) in Spacing.Bays(4, 1.33f))
            using (kit.At(new(0, 0, z), yaw: 90, scale: 0.84f))
                Stall(kit, cloths[index], index + 1);
    }

    private static void GrandBazaar(ModelKit kit)
    {
        // Keep this even, or two stripes of one colour meet where the circle closes.
        const int Stripes = 14;
        (float Radius, float Height)[] tent =
        [
            (1.05f, 0),
            (1.05f, 1.9f),
            (1.3f, 1.85f),
            (1.3f, 2.15f),
            (0.65f, 2.6f),
            (0.25f, 3.1f),
            (0, 3.7f),
        ];
        // Each stripe has its own vertices, so the colours do not blend. The last one's far edge
        // is at 14/14 of a turn, back at the start.
        for (int stripe = 0; stripe < Stripes; stripe++)
            kit.Surface(
                2,
                tent.Length,
                (side, row) =>
                {
                    Vector2 outward = Maths.Heading(360f * (stripe + side) / Stripes);
                    // Rows 0 to 2, the wall and the lower edge of the eaves, have level normals.
                    // From row 3 on they lean upwards for the roof.
                    return kit.Vertex(
                        (outward * tent[row].Radius).AtHeight(tent[row].Height),
                        outward.AtHeight(row > 2 ? 0.9f : 0),
                        stripe % 2 == 0 ? Purple.Base : Gold.Light
                    );
                }
            );
        // Follows row 3 of the profile, radius 1.3 at height 2.15, with one segment to a stripe.
        kit.Ring(new(0, 2.15f, 0), 1.3f, 0.06f, Gold.Base.Shiny(), Stripes);
        kit.Face(
            new(0, 0.05f, 1.07f),
            [new(-0.5f, 0), new(0.5f, 0), new(0.25f, 0.9f), new(0, 1.4f), new(-0.25f, 0.9f)],
            Purple.Deep
        );
        kit.Flag(new(0, 3.4f, 0), Red.Base, 1);
    }
}
