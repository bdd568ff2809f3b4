/*
 * Builds two fixed models for the recycling plot: one for when it is for sale, with a row of
 * sorting bins, and one of a dump of rubbish.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

internal static class RecycleLot
{
    public static readonly Model Plot = CentreLot.ForSale(
        "Recycle",
        Green.Dark,
        RecyclingPlant.ArrowsIcon,
        kit =>
        {
            foreach (var (x, _, index) in Spacing.Bays(3.3f, 1.1f))
                SortingLanes.Bin(kit, new(x - 0.4f, 0, 0), index);
        }
    );

    /// <summary>A heap of rubbish that waits to be sorted.</summary>
    public static readonly Model Dump = Architecture.Model(
        nameof(Dump),
        kit =>
        {
            kit.EarthYard(Rect.Around(Vector2.Zero, new(6, 4.6f)));
            kit.Blob(new(0, 0, -0.3f), new(1.9f, 1.1f, 1.5f), Wood.Base, 12, Wood.Light, lumps: 0.07f);
            // A yaw that is an exact multiple of 120 gets a drum and any other a carton, so 120
            // gives a drum and 60 a carton.
            foreach (var (spot, yaw) in Greenery.Around(6, 1.15f, 0.45f))
                using (kit.At(spot, yaw, pitch: 40))
                    if (yaw % 120 == 0)
                        kit.Drum(Vector3.Zero, kit.Random.Pick(Brick.Base, Teal.Base));
                    else
                        kit.Carton(Vector3.Zero, yaw);
            // Tyres 0 to 2 make a pile at heights 0.16, 0.42 and 0.68, the middle one 0.1 to the
            // side. Tyre 3 starts again at 0.16, alone at x = -1.9.
            for (int tyre = 0; tyre < 4; tyre++)
                kit.Ring(
                    new(tyre < 3 ? 2.2f + tyre % 2 * 0.1f : -1.9f, 0.16f + tyre % 3 * 0.26f, 1.2f),
                    0.38f,
                    0.18f,
                    Rubber,
                    10
                );
            using (kit.At(new(0, 1, -0.3f), yaw: 20, pitch: -25))
                kit.Gear(new(0, 0.3f, 0), 0.65f, Brick.Base);
        }
    );
}
