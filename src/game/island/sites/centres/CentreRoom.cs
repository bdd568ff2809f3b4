using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The open room in front of each centre's own building.</summary>
internal static class CentreRoom
{
    public const float FloorHeight = HallPlan.FloorHeight;

    /// <summary>The line on which the buildings of the back strip have their fronts.</summary>
    public const float FacadeZ = -2.6f;

    private static readonly Rect Floor = CentrePlan.Floor;

    /// <summary>The floor, and a low edge along its near sides with a gateway in front.</summary>
    /// <param name="edge">Draws a stretch of the given length along x, about the origin.</param>
    /// <param name="gateway">As wide as the floor, it leaves the front open.</param>
    public static void Terrace(ModelKit kit, StageStyle style, Action<float> edge, float gateway = 2.6f)
    {
        kit.Block(
            Floor.Center.AtHeight(0),
            (Floor.Size + new Vector2(0.6f)).AtHeight(FloorHeight - 0.02f),
            style.IsRustic ? Sand.Dark : Steel.Light * 0.9f
        );
        var open = Floor with { Min = new(Floor.Min.X, FacadeZ - 0.8f) };
        if (style.Cladding == Cladding.Boards)
            Floorboards(kit, open, style);
        else
            kit.Tiles(open, FloorHeight, style, pitch: 0.85f);

        float stretch = (Floor.Width - gateway) / 2;
        foreach (int side in stretch > 0 ? ModelKit.Sides : [])
        {
            using (kit.At(new(side * (gateway + stretch) / 2, 0, Floor.Max.Y)))
                edge(stretch);
            kit.GatePost(new(side * gateway / 2, 0, Floor.Max.Y), style);
        }
        using (kit.At(new(Floor.Max.X, 0, (FacadeZ + Floor.Max.Y) / 2), yaw: 90))
            edge(Floor.Max.Y - FacadeZ);
        kit.GatePost(Floor.Max.AtHeight(0), style);
        kit.Block(new(0, 0, Floor.Max.Y + 0.3f), new(gateway - 0.5f, FloorHeight / 2, 0.4f), Steel.Light);
    }

    public static void KneeWall(ModelKit kit, float length, StageStyle style, float height = 0.55f)
    {
        kit.Wall(new(0, 0, Walls.Thickness / 2), new(length, height), style);
        kit.Box(new(0, height, 0), new(length, 0.14f, 0.44f), style.Roof);
    }

    /// <summary>The tall wall at -x, in three bays between pillars.</summary>
    /// <param name="bay">Furnishes the bay of the given index, about the middle of its foot and facing +z.</param>
    public static void SideWall(ModelKit kit, StageStyle style, float height, Action<int> bay)
    {
        float length = Floor.Max.Y - FacadeZ;
        using var _ = kit.At(new(Floor.Min.X + 0.05f, 0, FacadeZ + length / 2), yaw: 90);
        kit.Wall(Vector3.Zero, new(length, height), style);
        kit.Box(new(0, height, -Walls.Thickness / 2), new(length, 0.16f, 0.5f), style.Roof);
        foreach (var (x, width, index) in Spacing.Bays(length, length / 3))
        {
            kit.Box(new(x - width / 2, 0, -0.14f), new(0.34f, height + 0.3f, 0.56f), style.Trim);
            using (kit.At(new(x, 0, 0)))
                bay(index);
        }
    }

    /// <summary>A flat roof with a coping, on top of a block of the given size.</summary>
    public static void FlatRoof(ModelKit kit, Vector3 foot, Vector2 size, Paint deck, Paint coping)
    {
        kit.Box(foot, size.AtHeight(0.08f), deck);
        foreach (int side in ModelKit.Sides)
        {
            kit.Box(foot + new Vector3(0, -0.05f, side * size.Y / 2), new(size.X + 0.26f, 0.28f, 0.26f), coping);
            kit.Box(foot + new Vector3(side * size.X / 2, -0.05f, 0), new(0.26f, 0.27f, size.Y), coping);
        }
    }

    /// <summary>A hipped cap over a square.</summary>
    public static void Spire(ModelKit kit, Vector3 foot, float width, float height, Paint paint)
    {
        const int Courses = 4;
        for (int side = 0; side < 4; side++)
            using (kit.At(foot, yaw: side * 90))
                for (int course = 0; course < Courses; course++)
                    kit.Surface(
                        2,
                        2,
                        (hand, row) =>
                        {
                            float share = (float)(course + row) / Courses;
                            float reach = width / 2 * (1 - share) * (1 - share * 0.35f);
                            var point = new Vector3((hand * 2 - 1) * reach, share * height, reach);
                            return kit.Vertex(point, new(0, width / 2, height), paint * (row == 0 ? 1.05f : 0.88f));
                        }
                    );
        kit.Block(foot - Vector3.UnitY * 0.12f, new(width, 0.12f, width), White);
        kit.Ball(foot + Vector3.UnitY * height, 0.13f, Gold.Base.Shiny(), 6);
    }

    private static void Floorboards(ModelKit kit, Rect area, StageStyle style)
    {
        const float Length = 1.8f;
        using var _ = kit.Relief();
        foreach (var (z, depth, row) in Spacing.Bays(area.Height, 0.45f))
            for (float x = area.Min.X - row % 3 * Length / 3; x < area.Max.X; x += Length)
            {
                var board = Rect.Around(new(x + Length / 2, area.Center.Y + z), new(Length, depth)).Inset(0.015f);
                var paint = Sand.Light.Mix(style.Floor.Dark.Color, kit.Random.Range(0.15f, 0.8f));
                kit.Floor(FloorHeight, Outline.Rectangle(board.Intersect(area)), paint);
            }
    }
}
