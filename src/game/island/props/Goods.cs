/*
 * Adds barrels, sacks, crates, fences and lamps to a ModelKit, keeping nothing between calls.
 * Round shapes are turned from profiles, given to Lathe as pairs of radius and height above the
 * foot. Crate works inside a placement of its own, while the other methods give the kit their foot
 * or ground points directly.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Things that stand about a yard, as shapes to put into a larger model.</summary>
public static class Goods
{
    public static void Barrel(this ModelKit kit, Vector3 foot)
    {
        // The profile climbs the outside, crosses the rim and goes down inside to 0.74, just below
        // the lid at 0.75. The lid's radius of 0.27 exceeds the opening's 0.26, so its edge is
        // hidden in the wall.
        kit.Lathe(
            foot,
            Wood.Base.Mix(Wood.Light, 0.35f),
            10,
            (0.3f, 0),
            (0.39f, 0.25f),
            (0.39f, 0.55f),
            (0.31f, 0.8f),
            (0.26f, 0.8f),
            (0.26f, 0.74f)
        );
        kit.Lathe(foot, Wood.Light, 10, (0.27f, 0.75f), (0, 0.75f));
        // At both heights the staves bulge to a radius of about 0.37, so one ring size fits both
        // hoops.
        foreach (float height in (float[])[0.2f, 0.6f])
            kit.Ring(foot + Vector3.UnitY * height, 0.37f, 0.04f, Steel.Dark.Shiny(0.4f), 10);
    }

    public static void Sack(this ModelKit kit, Vector3 foot)
    {
        kit.Blob(foot + new Vector3(0, 0.27f, 0), new(0.3f, 0.32f, 0.28f), Paper.Dark, 9, Paper.Base, lumps: 0.04f);
        kit.Lathe(foot, Paper.Base, 7, (0.08f, 0.54f), (0.16f, 0.74f), (0, 0.7f));
        // The neck widens from 0.08 at 0.54 to 0.16 at 0.74, so at 0.59 its radius is the cord's
        // 0.1.
        kit.Ring(foot + new Vector3(0, 0.59f, 0), 0.1f, 0.035f, Wood.Base, 7);
    }

    /// <summary>An open, slatted crate, 0.8 wide and 0.6 high.</summary>
    public static void Crate(this ModelKit kit, Vector3 foot, float yaw = 0)
    {
        using var _ = kit.At(foot, yaw);
        kit.Box(Vector3.Zero, new(0.72f, 0.48f, 0.72f), Wood.Base, bevel: 0);
        // Each quarter turn adds one corner post and the slats of one side, so four turns give
        // every corner a single post.
        for (int side = 0; side < 4; side++)
            using (kit.At(Vector3.Zero, yaw: side * 90))
            {
                kit.Box(new(0.35f, 0, 0.35f), new(0.12f, 0.62f, 0.12f), Wood.Light * 0.92f);
                for (int slat = 0; slat < 3; slat++)
                    kit.Box(new(0, 0.03f + slat * 0.2f, 0.38f), new(0.72f, 0.15f, 0.05f), kit.Vary(Wood.Light, 0.08f));
            }
    }

    /// <summary>Posts and two rails through points of the ground.</summary>
    public static void Fence(this ModelKit kit, Color color, params Vector2[] corners)
    {
        const float PostSpacing = 1.15f;
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            // Rounding fits whole spans to the run: 5 long gives 4 spans of 1.25. The minimum of 1
            // keeps the division below valid for very short runs.
            int spans = Math.Max((int)MathF.Round(Vector2.Distance(from, to) / PostSpacing), 1);
            // A later run skips its first post, because the run before it has already set one on
            // that corner.
            for (int i = from == corners[0] ? 0 : 1; i <= spans; i++)
                kit.Box(Vector2.Lerp(from, to, (float)i / spans).AtHeight(0), new(0.18f, 0.8f, 0.18f), color);
            foreach (float height in (float[])[0.28f, 0.58f])
                kit.Beam(from.AtHeight(height), to.AtHeight(height), 0.07f, 0.12f, color * 0.96f);
        }
    }

    public static void Lamp(this ModelKit kit, Vector3 foot)
    {
        var iron = Blue.Dark * 0.8f;
        kit.Lathe(foot, iron, 8, (0.18f, 0), (0.15f, 0.25f), (0.06f, 0.35f), (0.05f, 1.8f), (0.16f, 1.87f));
        using (kit.Airy())
            kit.Lathe(foot, Gold.Light * 1.2f, 6, (0.13f, 1.87f), (0.21f, 2.23f));
        kit.Lathe(foot, iron, 6, (0.24f, 2.23f), (0.06f, 2.37f), (0, 2.51f));
    }
}
