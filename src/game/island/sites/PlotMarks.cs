/*
 * Draws into a ModelKit the signs that a lot can be bought: poles with bunting, a picture board
 * and a building that is just begun. Groundwork lays the whole scene and calls Poles and Logs
 * itself, while Board is a separate call, so that the caller picks its place and picture. The
 * methods return nothing; they add shapes in whatever frame the kit has at the time, and a frame
 * opened with kit.At lasts until its using ends.
 */
using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Marks out land that is for sale, and leaves its middle free for the padlock.</summary>
internal static class PlotMarks
{
    /// <summary>Striped poles around an area, with bunting from each to the next.</summary>
    public static void Poles(ModelKit kit, Rect area)
    {
        const float Height = 1.05f;
        const float Pitch = 3;
        Vector2[] corners = Outline.Rectangle(area);
        for (int side = 0; side < corners.Length; side++)
        {
            Vector2 run = corners[(side + 1) % corners.Length] - corners[side];
            // The pitch is only a wish: a side 11.4 long gets round(3.8) = 4 spans of 2.85, so
            // that the poles meet the corners evenly. A side of 1.5 or less rounds to 0 spans and
            // gets no pole.
            int spans = (int)MathF.Round(run.Length() / Pitch);
            // Stops short of the side's end, because the next side sets the pole on that corner.
            for (int span = 0; span < spans; span++)
            {
                Vector2 pole = corners[side] + run * span / spans;
                for (int band = 0; band < 3; band++)
                    kit.Block(
                        pole.AtHeight(band * Height / 3),
                        new(0.14f, Height / 3, 0.14f),
                        band == 1 ? Red.Base : White
                    );
                kit.Ball(pole.AtHeight(Height + 0.08f), 0.13f, Gold.Base.Shiny(), 6);
                kit.Bunting(pole.AtHeight(Height), (pole + run / spans).AtHeight(Height));
            }
        }
    }

    /// <summary>A board on two posts that shows what is to come. The picture is drawn as an emblem's icon is.</summary>
    public static void Board(ModelKit kit, Vector3 foot, Paint field, Action picture)
    {
        using var _ = kit.At(foot, yaw: 22);
        foreach (int side in ModelKit.Sides)
            kit.Box(new(side * 0.6f, 0, -0.1f), new(0.18f, 1.7f, 0.18f), Wood.Base);
        kit.Box(new(0, 0.6f, 0), new(1.7f, 0.36f, 0.14f), Wood.Light);
        kit.Emblem(new(0, 1.8f, 0.05f), field, White, picture, scale: 1.15f, lean: 24);
    }

    /// <summary>Footings, a frame that is just begun, and the timber for the rest.</summary>
    public static void Groundwork(ModelKit kit, Rect area)
    {
        kit.EarthYard(area.Inset(-0.2f));
        Poles(kit, area.Inset(0.3f));
        var floor = area.Inset(1.3f);
        var corners = Outline.Rectangle(floor);
        // Pairs each corner with the next, and the last with the first. Bays divides a length of
        // 1, so its results are fractions of the side, counted from its middle; adding 0.5 and
        // taking off half a share moves a stone to the start of its bay, the first one onto the
        // corner itself. Max keeps the stone 0.4 wide across the side, where the difference is 0.
        foreach (var (from, to) in corners.Zip([.. corners[1..], corners[0]]))
        foreach (var (middle, share, _) in Spacing.Bays(1, 0.9f / Vector2.Distance(from, to)))
            kit.Block(
                Vector2.Lerp(from, to, 0.5f + middle - share / 2).AtHeight(0),
                Vector2.Max(Vector2.Abs(to - from) * share * 0.9f, new(0.4f)).AtHeight(kit.Random.Range(0.14f, 0.22f)),
                kit.Vary(Steel.Light.Mix(Steel.Base, 0.4f), 0.1f)
            );

        // From here on the origin is the floor's corner of least x and z, so floor.Width and
        // floor.Height mark its far edges below.
        using var place = kit.At(floor.Min.AtHeight(0));
        Vector3[] posts = [new(0, 0, 2), Vector3.Zero, new(2, 0, 0), new(4, 0, 0)];
        Vector3 up = Vector3.UnitY * 2.1f;
        foreach (var post in posts)
            kit.Box(post, new(0.26f, 2.3f, 0.26f), Wood.Light);
        // Joins neighbours in the list, so the order of the posts matters. Each brace climbs from
        // 0.21 on one post to 2.1 on the next.
        foreach (var (from, to) in posts.Zip(posts.Skip(1)))
        {
            kit.Strut(from + up, to + up, 0.2f, Wood.Light * 1.08f);
            kit.Strut(from + up * 0.1f, to + up, 0.13f, Wood.Base);
        }
        using (kit.At(new(3.2f, 0, 0.75f), pitch: -16))
            kit.Ladder(Vector3.Zero, 2.5f, Red.Base);
        Logs(kit, new(floor.Width - 1.5f, 0, 1.4f));
        kit.Barrel(new(floor.Width - 0.8f, 0, floor.Height - 0.9f));
        kit.Sack(new(floor.Width - 1.6f, 0, floor.Height - 0.8f));
    }

    /// <summary>Six logs in a pile, 1.7 long, with their cut ends to +z.</summary>
    public static void Logs(ModelKit kit, Vector3 foot)
    {
        const float Radius = 0.22f;
        // Layers of 3, 2 and 1 logs, with centres at 0.22, 0.594 and 0.968: less than a log's
        // thickness apart, since each layer sinks into the gaps of the one below.
        for (int layer = 0; layer < 3; layer++)
            foreach (var (x, _, _) in Spacing.Bays((3 - layer) * 2 * Radius, 2 * Radius))
            {
                Vector3 end = foot + new Vector3(x, Radius * (1 + layer * 1.7f), kit.Random.Jitter(0.1f) - 0.85f);
                kit.Disc(end, Radius, 1.7f, kit.Vary(Wood.Base, 0.12f), 7);
                kit.Face(end + Vector3.UnitZ * 1.71f, Outline.Radial(7, Radius * 0.7f), Sand.Base);
            }
    }
}
