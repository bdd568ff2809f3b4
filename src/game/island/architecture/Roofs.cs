/*
 * Builds roofs from slopes, along with the solar panels and cupolas that go on them. GableRoof
 * makes a profile for Roof, which mirrors it and calls RoofSlope for each segment; RoofSlope lays
 * the base and end boards, then picks a covering by the style's Roofing. The covering methods work
 * in a frame RoofSlope sets up: x along the ridge, y out of the roof and z down the slope, with
 * the origin at the middle of the surface. They must be called while that frame is open.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

public static class Roofs
{
    /// <summary>One slope, from the middle of its upper edge to the middle of its lower one, with a board at each end.</summary>
    public static void RoofSlope(this ModelKit kit, Vector3 ridge, Vector3 eave, float width, StageStyle style)
    {
        float length = Vector3.Distance(ridge, eave);
        using var _ = kit.Along(ridge, eave);
        kit.Block(new(0, -0.1f, length / 2), new(width, 0.11f, length), style.Roof * 0.65f);
        foreach (int side in ModelKit.Sides)
            kit.Box(new(side * width / 2, -0.16f, length / 2), new(0.22f, 0.36f, length + 0.12f), style.Trim, 0.05f);

        using var relief = kit.Relief();
        // The covering is narrower than the slope, yet still reaches 0.01 under the end boards, so
        // no gap shows.
        var size = new Vector2(width - 0.2f, length);
        using var middle = kit.At(new(0, 0.03f, length / 2));
        if (style.Roofing is Roofing.Shingles or Roofing.Tiles)
            LayCourses(kit, size, style);
        else if (style.Roofing == Roofing.Glass)
            Glaze(kit, size, style.Trim);
        else
            LaySheets(kit, size, style);
    }

    /// <summary>A roof through a profile of x and y, from the ridge down to the +x eave, mirrored, and running along z.</summary>
    public static void Roof(this ModelKit kit, Vector3 centre, float depth, StageStyle style, params Vector2[] profile)
    {
        using var _ = kit.At(centre);
        foreach (int side in ModelKit.Sides)
        foreach (var (upper, lower) in profile.Zip(profile.Skip(1)))
        {
            // Only the slope that starts at the ridge keeps its panels; lower ones on a solar roof
            // fall back to plain sheets.
            bool isTooSteepForSun = style.Roofing == Roofing.Solar && upper != profile[0];
            kit.RoofSlope(
                new(side * upper.X, upper.Y, 0),
                new(side * lower.X, lower.Y, 0),
                depth + upper.X * 0.01f,
                isTooSteepForSun ? style with { Roofing = Roofing.Sheet } : style
            );
        }
        // The cap is centred on x 0, so the profile has to start there. It is 0.3 longer than the
        // roof, enough to cover the end boards, which stick out 0.11 each.
        kit.Box(new(0, profile[0].Y - 0.04f, 0), new(0.32f, 0.26f, depth + 0.3f), style.Trim);
    }

    /// <summary>A pitched roof with its gable towards +z, for the top of a storey. The size's y is the gable's height.</summary>
    public static void GableRoof(this ModelKit kit, Vector3 foot, Vector3 size, StageStyle style)
    {
        const float Overhang = 0.3f;
        Vector2[] gable = [new(-size.X / 2, 0), new(size.X / 2, 0), new(0, size.Y)];
        kit.Extrude(foot, gable, size.Z, style.Joints);
        kit.Clad(foot + Vector3.UnitZ * size.Z / 2, gable, style);
        // The lift of 0.12 makes room for the slope's base, which hangs below its line. The eave
        // goes on past the wall in the slope's own direction: a gable 4 wide and 1.5 high has its
        // corner at (2, 0) and its eave at (2.24, -0.18).
        kit.Roof(
            foot + Vector3.UnitY * 0.12f,
            size.Z + 2 * Overhang,
            style,
            gable[2],
            gable[1] + (gable[1] - gable[2]).Unit() * Overhang
        );
    }

    /// <summary>A level sheet of blue cells in a white frame.</summary>
    public static void SolarPanel(this ModelKit kit, Vector3 foot, Vector2 size)
    {
        const float Cell = 0.48f;
        kit.Block(foot, size.AtHeight(0.12f), White);
        using var _ = kit.Airy();
        foreach (var (x, width, i) in Spacing.Bays(size.X - 0.1f, Cell))
        foreach (var (z, depth, j) in Spacing.Bays(size.Y - 0.1f, Cell))
            kit.Patch(
                foot + new Vector3(x, 0.135f, z),
                new(width - 0.04f, depth - 0.04f),
                Blue.Dark.Mix(Blue.Base, (i + j) % 5 * 0.18f).Shiny(0.12f)
            );
    }

    /// <summary>A louvred turret with a weather vane, to sit on a ridge.</summary>
    public static void Cupola(this ModelKit kit, Vector3 foot, Paint cap)
    {
        using var _ = kit.At(foot);
        // The body starts 0.2 below the foot, so the ridge it straddles leaves no gap.
        kit.Box(new(0, -0.2f, 0), new(0.85f, 1, 0.85f), White);
        for (int side = 0; side < 2; side++)
            using (kit.At(Vector3.Zero, yaw: side * 90))
                for (int slat = 0; slat < 3; slat++)
                    kit.Plate(new(0, 0.26f + slat * 0.14f, 0.44f), new(0.5f, 0.08f), Steel.Dark);
        // Four segments make the cap a pyramid, and the turn of 45 degrees lines its sides up with
        // the walls.
        using (kit.At(new(0, 0.8f, 0), yaw: 45))
            kit.Lathe(Vector3.Zero, cap, 4, (0.8f, 0), (0.8f, 0.08f), (0.25f, 0.42f), (0, 0.75f));
        kit.Pipe(0.035f, Ink, new(0, 1.4f, 0), new(0, 2.2f, 0));
        kit.Ball(new(0, 1.62f, 0), 0.11f, Gold.Base.Shiny(), 6);
        kit.Extrude(
            new(0, 2.05f, 0),
            [
                new(-0.55f, 0.2f),
                new(-0.25f, 0.05f),
                new(0.3f, 0.05f),
                new(0.3f, 0.2f),
                new(0.65f, 0),
                new(0.3f, -0.2f),
                new(0.3f, -0.05f),
                new(-0.25f, -0.05f),
                new(-0.55f, -0.2f),
            ],
            0.07f,
            Gold.Base
        );
    }

    private static void LayCourses(ModelKit kit, Vector2 size, StageStyle style)
    {
        bool isArched = style.Roofing == Roofing.Tiles;
        foreach (var (z, depth, course) in Spacing.Bays(size.Y, 0.52f))
        {
            var bays = Spacing.Bays(size.X, isArched ? 0.5f : 0.62f).ToList();
            float width = bays[0].Width;
            // Every other course of shingles starts half a width early, so joints don't line up.
            // On a slope 3.1 wide with shingles of 0.62, such a course has six pieces, the first
            // and last cut to 0.31. Arched tiles stay in straight columns.
            float stagger = isArched ? 0 : course % 2 * width / 2;
            // The margin of 0.01 keeps rounding in the repeated addition from adding a sliver at
            // the far edge.
            for (float x = -size.X / 2 - stagger; x < size.X / 2 - 0.01f; x += width)
            {
                // Clipping to the slope trims staggered shingles. The lower edge reaches past its
                // bay to overlap the next course, unevenly for shingles.
                var tile = new Rect(
                    Math.Max(x, -size.X / 2) + 0.015f,
                    z - depth / 2,
                    Math.Min(x + width, size.X / 2) - 0.015f,
                    z + depth / 2 + 0.03f + (isArched ? 0 : kit.Random.Jitter(0.04f))
                );
                LayTile(kit, tile, kit.Vary(style.Roof, 0.08f), isArched);
            }
        }
    }

    /// <summary>
    /// Builds a tile from three rows: the head flat on the roof, the lip raised 0.09 at the lower
    /// edge, and the edge dropping straight back down from the lip.
    /// </summary>
    private static void LayTile(ModelKit kit, Rect tile, Paint paint, bool isArched)
    {
        int columns = isArched ? 3 : 2;
        Paint[] headLipAndEdge = [paint * 0.86f, paint.Mix(White, 0.1f), paint * 0.6f];
        kit.Surface(
            columns,
            3,
            (column, row) =>
            {
                float across = column / (columns - 1f);
                // Only the middle column of head and lip is arched, to 0.09 and 0.18; the last row
                // stays down to close the front.
                float arch = isArched && column == 1 && row < 2 ? 0.09f : 0;
                return kit.Vertex(
                    tile.At(new(across, Math.Min(row, 1))).AtHeight((row == 1 ? 0.09f : 0) + arch),
                    new(isArched ? (across - 0.5f) * 1.2f : 0, 1, row == 2 ? 2 : 0),
                    headLipAndEdge[row]
                );
            }
        );
    }

    private static void LaySheets(ModelKit kit, Vector2 size, StageStyle style)
    {
        foreach (var (x, width, index) in Spacing.Bays(size.X, 0.6f))
        {
            // Sheets lie side by side, and a rib covers each seam, so the first sheet has none on
            // its left.
            kit.Patch(new(x, 0, 0), size with { X = width }, kit.Vary(style.Roof, 0.04f));
            if (index > 0)
                kit.Block(new(x - width / 2, 0, 0), new(0.07f, 0.07f, size.Y), style.Roof.Mix(White, 0.35f));
        }
        if (style.Roofing == Roofing.Solar)
            foreach (var (x, width, _) in Spacing.Bays(size.X - 0.3f, 1.8f))
                kit.SolarPanel(new(x, 0.02f, 0), new(width - 0.25f, size.Y * 0.68f));
    }

    private static void Glaze(ModelKit kit, Vector2 size, Paint bars)
    {
        foreach (var (x, width, _) in Spacing.Bays(size.X, 0.9f))
        {
            // The pitch lays the upright pane on its back: its foot is at the eave, its top at the
            // ridge, and its front faces out of the roof.
            using (kit.At(new(x, 0, size.Y / 2), pitch: -90))
                kit.Pane(Vector3.Zero, size with { X = width });
            kit.Block(new(x - width / 2, 0, 0), new(0.08f, 0.08f, size.Y), bars);
        }
        foreach (float z in (float[])[0, size.Y / 2])
            kit.Block(new(0, 0, z), new(size.X, 0.07f, 0.08f), bars);
    }
}
