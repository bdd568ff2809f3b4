/*
 * Models the rim of the island in sectors around the coast, each with a piece of shore, near sea
 * and open sea. All of them place their vertices by coast index, and BeachWidth sets both where
 * the sand ends and where the water starts, so the two stay aligned. Neighbouring pieces repeat
 * their border vertices, which keeps the ring closed.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>From the grass outward: its lip, an earth bank, dry sand, wet sand and the sea.</summary>
public static class Shore
{
    public const float SandLevel = -0.66f;
    public const float SeaLevel = -0.82f;

    private const int Sectors = 14;
    /// <summary>
    /// 1120 / 14 = 80. Sectors must divide PointCount exactly or the ring stays open, and the
    /// result must be even for the Stride in Water.
    /// </summary>
    private const int PointsPerSector = Coastline.PointCount / Sectors;
    private const float Horizon = 110;

    /// <summary>
    /// Out is the distance seaward from the edge of the grass. It falls back from 0.16 to 0.02 at
    /// the fourth row, so the turf overhangs the earth.
    /// </summary>
    private static readonly (float Out, float Height, Color Color)[] Bank =
    [
        (0, 0, Grass.Base),
        (0.14f, -0.06f, Grass.Base),
        (0.16f, -0.2f, Grass.Dark),
        (0.02f, -0.22f, Wood.Dark),
        (0.08f, -0.4f, Wood.Base),
        (0.25f, SandLevel, Wood.Light),
    ];

    // In shares of the beach's width; the last row lies under the water.
    private static readonly (float Share, Color Color)[] Beach =
    [
        (0, Sand.Base * 0.92f),
        (0.25f, Sand.Base),
        (0.68f, Sand.Base.Mix(Sand.Light, 0.25f)),
        (0.71f, Sand.Dark.Mix(Sand.Base, 0.3f)),
        (1.2f, Sand.Dark),
    ];

    /// <summary>
    /// The near sea ends at DeepWater, exactly where the open sea begins, so the two meet without a
    /// gap.
    /// </summary>
    public static IEnumerable<Model> Pieces(Coastline coast) =>
        Enumerable
            .Range(0, Sectors)
            .Select(sector => sector * PointsPerSector)
            .SelectMany(first =>
                new[]
                {
                    ModelKit.Model("Shore", kit => BankAndBeach(kit, coast, first)),
                    ModelKit.Model(
                        "Sea",
                        kit => Water(kit, coast, first, [0, 1.2f, 4, Material.DeepWater]),
                        Material.Water
                    ),
                    ModelKit.Model(
                        "OpenSea",
                        kit => Water(kit, coast, first, [Material.DeepWater, Horizon]),
                        Material.Water
                    ),
                }
            );

    /// <summary>From a point of the grass's edge to the water.</summary>
    public static float BeachWidth(Coastline coast, int index)
    {
        // The index wraps in Offshore, so the width at 1120 is that at 0. With noise from 0 to 1
        // the result lies between 1.2 and 3.6.
        Vector2 point = coast.Offshore(index, 0);
        return 1.2f + 2.1f * Noise.At(point * 0.13f + new Vector2(7)) + 0.3f * Noise.At(point * 0.6f);
    }

    private static void BankAndBeach(ModelKit kit, Coastline coast, int first)
    {
        using var _ = kit.Airy();
        kit.Surface(
            PointsPerSector + 1,
            Bank.Length,
            (i, row) =>
            {
                // The sines below take the index itself, so it must wrap here: the last sector's
                // final column would otherwise differ from the first sector's start and leave a
                // crack.
                int index = (first + i) % Coastline.PointCount;
                Vector2 seaward = coast.Seaward(index);
                // The top row stays unscalloped, to keep to the outline that the ground tiles are
                // clipped to.
                float scallop = row == 0 ? 0 : MathF.Sin(index * 1.9f);
                float droop = row is 2 or 3 ? 0.06f * MathF.Sin(index * 2.3f) : 0;
                // Leans the normal sideways along the shore with the scallop, so that light picks
                // out the bumps; the second row faces further up to round the lip.
                Vector3 normal = (seaward + new Vector2(seaward.Y, -seaward.X) * scallop * 0.2f).AtHeight(
                    row == 1 ? 1.5f : 0.3f
                );
                return kit.Vertex(
                    coast.Offshore(index, Bank[row].Out + 0.06f * scallop).AtHeight(Bank[row].Height - droop),
                    row == 0 ? Vector3.UnitY : normal,
                    Bank[row].Color
                );
            }
        );
        kit.Surface(
            PointsPerSector + 1,
            Beach.Length,
            (i, row) =>
            {
                var (share, color) = Beach[row];
                Vector2 point = coast.Offshore(first + i, share * BeachWidth(coast, first + i));
                // The sand starts at -0.6, above the bank's foot at SandLevel, and so covers it.
                // It passes under SeaLevel at a share of about 0.957.
                return kit.Vertex(
                    point.AtHeight(-0.6f - 0.23f * share),
                    Vector3.UnitY,
                    color * (0.97f + 0.05f * Noise.At(point * 1.2f))
                );
            }
        );
    }

    private static void Water(ModelKit kit, Coastline coast, int first, float[] distances)
    {
        const int Stride = 2;
        kit.Surface(
            PointsPerSector / Stride + 1,
            distances.Length,
            (i, row) =>
            {
                int index = first + i * Stride;
                // At 0.94 of the beach the sand is at about -0.816, still just above the sea, so
                // the water's inner edge is hidden beneath it.
                Vector2 point = coast.Offshore(index, BeachWidth(coast, index) * 0.94f + distances[row]);
                // Red carries the distance from the waterline rather than a colour: 0 at the first
                // row, 1 at DeepWater.
                return kit.Vertex(
                    point.AtHeight(SeaLevel),
                    Vector3.UnitY,
                    new Color(distances[row] / Material.DeepWater, 0, 0)
                );
            }
        );
    }
}
