/*
 * Holds two models of the trade site without its building: the plot for sale, with goods on show,
 * and the ruined colonnade. They take the scales icon and the columns from TradingHouse.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

internal static class TradeLot
{
    public static readonly Model Plot = CentreLot.ForSale(
        "Trade",
        Red.Base,
        TradingHouse.ScalesIcon,
        kit =>
        {
            kit.Barrel(new(0.7f, 0, -0.7f));
            kit.GrainCrate(Vector3.Zero, yaw: 12);
            kit.Sack(new(0.9f, 0, 0.3f));
        }
    );

    /// <summary>What is left of an old market's colonnade.</summary>
    public static readonly Model Ruin = Architecture.Model(
        nameof(Ruin),
        kit =>
        {
            // Three rows of four slabs: slab 7 gives column 3 and, by whole-number division, row
            // 1.
            for (int slab = 0; slab < 12; slab++)
                using (kit.At(new(slab % 4 * 1.25f - 1.9f, 0, slab / 4 * 1.25f - 1.3f), yaw: kit.Random.Jitter(9)))
                    kit.Box(Vector3.Zero, new(1.1f, kit.Random.Range(0.08f, 0.18f), 1.1f), kit.Vary(Paper.Dark, 0.1f));
            float[] heights = [2.4f, 2.4f, 1.1f];
            // Each bay reads a height, so there may be no more than three. The first two columns
            // reach 2.4 and carry the beam laid at that height; the third breaks off at 1.1.
            foreach (var (x, _, index) in Spacing.Bays(5.1f, 1.7f))
            {
                TradingHouse.Column(kit, new(x, 0, -1.3f), 0.3f, heights[index], Paper.Base);
                kit.Thicket(new(x + 0.3f, 0.3f, -1), 0.45f, 0.5f);
            }
            kit.Box(new(-0.85f, 2.4f, -1.3f), new(2.7f, 0.4f, 0.8f), Paper.Base);
            kit.Thicket(new(-1.6f, 2.8f, -1.2f), 0.55f, 0.3f);
            // The pitch lays the column down, and 0.42 lifts it by more than the 0.375 half-width
            // of its end blocks.
            using (kit.At(new(-1.6f, 0.42f, 1), yaw: 75, pitch: 90))
                TradingHouse.Column(kit, Vector3.Zero, 0.3f, 1.9f, Paper.Base);
            kit.Barrel(new(1.6f, 0.1f, 0.8f));
        }
    );
}
