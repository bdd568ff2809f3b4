/*
 * Lays ground surfaces: chequered tiles, paved aprons, bare earth yards and hazard stripes. All
 * are thin layers at slightly different heights, so that an upper one covers a lower one without
 * sharing its plane. Areas are rectangles whose second axis is z, and Apron gets its paving from
 * Tiles.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

public static class Paving
{
    /// <summary>
    /// The top of the tiles; the kerb slab beneath ends 0.02 lower and shows in the joints.
    /// </summary>
    public const float ApronHeight = 0.07f;

    /// <summary>Chequered tiles over an area of x and z.</summary>
    public static void Tiles(this ModelKit kit, Rect area, float height, StageStyle style, float pitch = 0.7f)
    {
        using var _ = kit.Relief();
        foreach (var (x, width, i) in Spacing.Bays(area.Width, pitch))
        foreach (var (z, depth, j) in Spacing.Bays(area.Height, pitch))
            kit.Patch(
                (area.Center + new Vector2(x, z)).AtHeight(height),
                new(width - 0.03f, depth - 0.03f),
                kit.Vary((i + j) % 2 == 0 ? style.Floor.Light : style.Floor.Dark, 0.025f)
            );
    }

    /// <summary>A paved yard with a kerb, low enough to drive onto.</summary>
    public static void Apron(this ModelKit kit, Rect area, StageStyle style)
    {
        // Panels are tested first, so they decide the kerb even for a rustic style.
        Paint kerb =
            style.Cladding == Cladding.Panels ? style.Trim
            : style.IsRustic ? Sand.Dark
            : Steel.Base;
        kit.Block(area.Center.AtHeight(0), area.Size.AtHeight(ApronHeight - 0.02f), kerb);
        kit.Tiles(area.Inset(0.15f), ApronHeight, style, pitch: 0.9f);
    }

    /// <summary>Trodden earth with a wandering edge and a few flagstones, for a yard that is not paved yet.</summary>
    public static void EarthYard(this ModelKit kit, Rect area)
    {
        const int Points = 40;
        using var _ = kit.Airy();
        // The root of each coordinate swells a circle towards a rounded rectangle: (0.71, 0.71)
        // becomes (0.84, 0.84), while (1, 0) stays. Signs are put back afterwards, as a negative
        // has no root. Both floors must share this one array, since drawing the random edge again
        // would give them different outlines.
        Vector2[] edge =
        [
            .. Outline
                .Radial(Points, 1)
                .Select(it =>
                    Vector2.CopySign(Vector2.SquareRoot(Vector2.Abs(it)), it)
                    * kit.Random.Range(0.97f, 1)
                    * area.Size
                    / 2
                ),
        ];
        Paint earth = Sand.Dark.Mix(Sand.Base, 0.5f);
        kit.Floor(0.01f, [.. edge.Select(point => area.Center + point)], Sand.Dark.Mix(Wood.Light, 0.6f));
        // Pulled in by 0.16, so the paler layer below shows as a rim.
        kit.Floor(0.02f, [.. edge.Select(point => area.Center + point - point.Unit() * 0.16f)], earth);
        // One stone for every 2 square units, rounded up: an area of 5 gets 3.
        for (int stone = 0; stone < area.Width * area.Height / 2; stone++)
            using (
                kit.At(
                    area.At(new(kit.Random.Range(0.1f, 0.9f), kit.Random.Range(0.1f, 0.9f))).AtHeight(0),
                    yaw: stone * 47
                )
            )
                kit.Floor(
                    0.027f,
                    Outline.Radial(3, kit.Random.Range(0.08f, 0.2f), 0.13f),
                    earth * kit.Random.Pick(0.92f, 1.07f)
                );
    }

    /// <summary>A painted line of gold and black.</summary>
    public static void HazardStripe(this ModelKit kit, Vector3 from, Vector3 to)
    {
        // The origin goes to the middle of the line because the bays are centred on zero.
        using var place = kit.Along((from + to) / 2, to);
        using var relief = kit.Relief();
        foreach (var (z, length, index) in Spacing.Bays(Vector3.Distance(from, to), 0.3f))
            kit.Floor(
                0.015f,
                [new(-0.1f, z - length), new(0.1f, z - length / 2), new(0.1f, z + length / 2), new(-0.1f, z)],
                index % 2 == 0 ? Gold.Base : Rubber
            );
    }
}
