/*
 * Draws glazed domes and houses, and the plants that go in them. Dome and House each describe
 * their shape as a function from grid indices to a point, and Glaze walks that grid to draw bars
 * and panes. Glaze tells outside from inside by the direction from the kit's current origin, so a
 * shape must surround that origin; both callers move the kit there first. TomatoBush and Palm draw
 * one plant each and need no glass.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Glass that can be seen through: the far panes are drawn from within, and only a few of the near ones.</summary>
internal static class Conservatory
{
    private static readonly Color Glass = Color.Rgb(0xA6ECF2);

    /// <summary>Turns a profile of radius and height, listed from the bottom up.</summary>
    public static void Dome(ModelKit kit, Vector3 foot, int sides, Paint bars, params Vector2[] profile)
    {
        // Each profile point becomes a ring. At i = sides the heading is 360 degrees, back at the
        // start, which closes the ring.
        using var _ = kit.At(foot);
        Glaze(
            kit,
            sides,
            profile.Length - 1,
            bars,
            (i, j) => (Maths.Heading(360f * i / sides) * profile[j].X).AtHeight(profile[j].Y)
        );
    }

    /// <summary>A planted house that runs along x, on a low wall.</summary>
    /// <param name="isArched">Whether its roof is round instead of pitched.</param>
    public static void House(ModelKit kit, Vector3 size, StageStyle style, Paint bars, bool isArched)
    {
        const float Sill = 0.4f;
        kit.CladBlock(Vector3.Zero, size with { Y = Sill }, style);
        using (kit.Airy())
            kit.Patch(new(0, Sill + 0.01f, 0), size.OnGround() - new Vector2(0.1f), Glass.Mix(Teal.Base, 0.45f));
        // Half the cross-section, in shares of half the depth and of the height above the sill.
        // Mirrored about the ridge at (0, 1), the pitched one has 5 points and the arched one 7,
        // so the ridge has index half.Length.
        Vector2[] half = isArched ? [new(1, 0), new(1, 0.45f), new(0.68f, 0.84f)] : [new(1, 0), new(1, 0.55f)];
        Vector2[] section = [.. half, new(0, 1), .. half.Reverse().Select(point => point with { X = -point.X })];
        // A length of 1.9 gives 2.71, so 3 bays. The length must be over 0.35, because PointAt
        // divides by the number of bays.
        int bays = (int)MathF.Round(size.X / 0.7f);
        using var _ = kit.At(Vector3.UnitY * Sill);
        Glaze(kit, bays, section.Length - 1, bars, PointAt);
        using (kit.At(new(-size.X / 2, 0, 0), yaw: 90))
        using (kit.Airy())
            kit.Face(Vector3.Zero, [.. section.Select(point => point * new Vector2(size.Z / 2, size.Y - Sill))], Glass);
        kit.Strut(PointAt(0, half.Length), PointAt(bays, half.Length), 0.14f, bars);

        Vector3 PointAt(int i, int j) =>
            new(size.X * ((float)i / bays - 0.5f), section[j].Y * (size.Y - Sill), section[j].X * size.Z / 2);
    }

    public static void TomatoBush(ModelKit kit, Vector3 foot, float radius)
    {
        kit.Blob(foot + Vector3.UnitY * radius, new Vector3(1, 1.3f, 1) * radius, Green.Dark, 7, Green.Base);
        using var _ = kit.Airy();
        foreach (var (spot, yaw) in Greenery.Around(3, radius * 0.8f, radius * 1.5f, firstYaw: kit.Random.Jitter(30)))
            kit.Ball(foot + spot, radius * 0.36f, yaw > 200 ? Gold.Base : Red.Base, 5);
    }

    public static void Palm(ModelKit kit, Vector3 foot, float height)
    {
        var crown = foot + Vector3.UnitY * height;
        kit.Pipe(0.08f, Wood.Base, foot + new Vector3(0.15f, 0, 0), crown);
        kit.Whorl(crown, 7, 8, height * 0.68f, height * 0.36f, Greenery.Lush);
        kit.Whorl(crown, 5, 32, height * 0.5f, height * 0.26f, Greenery.Lush);
    }

    private static void Glaze(ModelKit kit, int columns, int rows, Paint bars, Func<int, int, Vector3> pointAt)
    {
        const float Skyward = 0.3f;
        using var _ = kit.Airy();
        // Both loops run one step past the last pane so that the closing bars are drawn. The
        // checks below keep i + 1 and j + 1 on the grid.
        for (int i = 0; i <= columns; i++)
        for (int j = 0; j <= rows; j++)
        {
            if (i < columns)
                Bar(pointAt(i, j), pointAt(i + 1, j));
            if (j < rows)
                Bar(pointAt(i, j), pointAt(i, j + 1));
            if (i == columns || j == rows)
                continue;
            Vector3 outward = Vector3
                .Cross(pointAt(i + 1, j) - pointAt(i, j), pointAt(i, j + 1) - pointAt(i, j))
                .Unit();
            // The sign of the cross product depends on the order in which the points run, so the
            // normal is turned to face away from the origin.
            if (Vector3.Dot(outward, pointAt(i, j)) < 0)
                outward = -outward;
            Pane(i, j, -outward, Glass.Mix(Sea.Light, 0.4f));
            bool isFar = Vector2.Dot(outward.OnGround(), kit.SeenFrom.OnGround()) < 0;
            // Upright panes have an outward Y of 0 and get no outer face. Of the near, tilted ones
            // only every fifth column does: 4 and 9 on a dome of 10 sides.
            if (outward.Y > Skyward && (isFar || i % 5 == 4))
                Pane(i, j, outward, Glass);
        }

        void Bar(Vector3 from, Vector3 to)
        {
            // Leaves out bars with next to no length, as where a profile ends on the axis and its
            // whole ring is one point.
            if (Vector3.Distance(from, to) > 0.05f)
                kit.Strut(from, to, 0.06f, bars);
        }

        void Pane(int i, int j, Vector3 normal, Color color) =>
            kit.Surface(2, 2, (x, y) => kit.Vertex(pointAt(i + x, j + y), normal, color.Mix(White, (x + y) * 0.15f)));
    }
}
