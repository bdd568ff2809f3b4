/*
 * Adds garden pieces to a model that the caller is building, through extension methods on
 * ModelKit. Each piece sets up a local frame or works from a given area, and the frame ends with
 * the method, so the caller's own frame is left as it was. Sizes and tints vary by draws from
 * kit.Random, so adding or removing a draw changes what is drawn after it.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>What is planted and tended, as shapes to put into a larger model.</summary>
public static class Gardening
{
    /// <summary>A clipped hedge, knee high.</summary>
    public static void Hedgerow(this ModelKit kit, Vector2 from, Vector2 to)
    {
        // Puts the origin midway between the ends with z along the hedge, so the bays below need
        // only a z.
        using var _ = kit.Along(((from + to) / 2).AtHeight(0), to.AtHeight(0));
        // A blob reaches 0.78 of its bay's length to either side of its middle. That is more than
        // half, so neighbours overlap and the hedge shows no gaps.
        foreach (var (z, length, _) in Spacing.Bays(Vector2.Distance(from, to), 0.8f))
            kit.Blob(
                new(0, 0.28f, z),
                new(0.42f, kit.Random.Range(0.44f, 0.52f), length * 0.78f),
                Plants.Shade,
                7,
                kit.Vary(Plants.Sunlit, 0.08f)
            );
    }

    /// <summary>A boarded bed full of flowers of one colour.</summary>
    public static void BloomBed(this ModelKit kit, Rect area, Color petals)
    {
        kit.Block(area.Center.AtHeight(0), area.Size.AtHeight(0.2f), Wood.Light);
        using var _ = kit.Airy();
        // Lies 0.015 above the top of the block, as two faces in one plane would flicker, and
        // leaves 0.08 of board showing on each side.
        kit.Patch(area.Center.AtHeight(0.215f), area.Size - new Vector2(0.16f), Green.Dark);
        foreach (var (x, _, _) in Spacing.Bays(area.Width - 0.1f, 0.38f))
        foreach (var (z, _, _) in Spacing.Bays(area.Height - 0.1f, 0.38f))
        {
            Vector2 spot = area.Center + new Vector2(x + kit.Random.Jitter(0.06f), z + kit.Random.Jitter(0.06f));
            kit.Leaf(spot.AtHeight(0.22f), kit.Random.Range(0f, 360), 25, 0.34f, 0.22f, Green.Base, Green.Light);
            using var head = kit.At(spot.AtHeight(kit.Random.Range(0.36f, 0.5f)), yaw: 30, pitch: 15);
            kit.Floor(0, Outline.Radial(6, 0.15f), kit.Vary(petals, 0.08f));
            kit.Floor(0.015f, Outline.Radial(4, 0.06f), White);
        }
    }

    /// <summary>A round table and two stools under a striped shade.</summary>
    public static void Parasol(this ModelKit kit, Vector3 foot, Color stripe)
    {
        const int Gores = 10;
        using var _ = kit.At(foot);
        kit.Lathe(
            Vector3.Zero,
            White,
            8,
            (0.08f, 0),
            (0.08f, 0.5f),
            (0.5f, 0.52f),
            (0.5f, 0.6f),
            (0.04f, 0.6f),
            (0.04f, 2.2f)
        );
        foreach (int side in ModelKit.Sides)
            kit.Cylinder(new(side * 0.8f, 0, 0.1f), 0.2f, 0.36f, stripe, 7);
        // Each gore is its own surface, so the colours meet in a sharp line; an even number of
        // gores keeps two of one colour from meeting. Gore 3 spans 108 to 144 degrees. Its rows
        // lie 0, 0.52 and 1.04 from the pole at heights 2.1, 2.0 and 1.7, which makes the shade
        // droop towards its rim.
        for (int gore = 0; gore < Gores; gore++)
            kit.Surface(
                2,
                3,
                (edge, row) =>
                {
                    Vector2 way = Maths.Heading((gore + edge) * 360f / Gores);
                    return kit.Vertex(
                        (way * row * 0.52f).AtHeight(2.1f - row * row * 0.1f),
                        (way * row * 0.35f).AtHeight(1),
                        gore % 2 == 0 ? stripe : White
                    );
                }
            );
    }
}
