using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Back is the tall wall at -z, and left the tall wall at -x.</summary>
public enum HallSide
{
    Back,
    Left,
    Front,
    Right,
}

/// <summary>A way through a hall's wall: a gap in a knee wall, and a doorway or a belt's hatch in a tall one.</summary>
/// <param name="Middle">Its x in the back and front walls, its z in the others, from the middle of the hall.</param>
public readonly record struct Opening(HallSide Side, float Middle, float Width = 1.8f, bool IsForBelt = false)
{
    public static Opening Belt(HallSide side, float middle) => new(side, middle, 1.5f, IsForBelt: true);
}

/// <summary>A workshop whose roof and near walls are cut away, so that the work inside is seen.</summary>
public static class Halls
{
    public const float FloorHeight = 0.2f;

    /// <summary>A height for belts in a hall, which the hatches fit.</summary>
    public const float BeltHeight = 1;
    private const float KneeHeight = 0.62f;
    private const float NarrowestWindowBay = 1.5f;

    /// <summary>Builds around the origin. The walls add 0.4 to each side of the floor, and the roof 1 to the back.</summary>
    /// <param name="size">The floor's width and depth, and the tall walls' height.</param>
    public static void Hall(this ModelKit kit, Vector3 size, StageStyle style, params Opening[] openings)
    {
        Vector2 floor = size.OnGround();
        kit.Block(
            Vector3.Zero,
            (floor + new Vector2(0.8f)).AtHeight(FloorHeight - 0.02f),
            Steel.Base.Mix(Steel.Light, 0.4f)
        );
        kit.Tiles(Rect.Around(Vector2.Zero, floor), FloorHeight, style);

        using (kit.At(new(0, 0, -size.Z / 2)))
        {
            TallWall(kit, new(size.X, size.Y), style, In(HallSide.Back, 1));
            kit.Block(new(0, 0, -0.6f), new(size.X + 0.3f, size.Y + 0.6f, 0.56f), style.Joints);
            using (kit.At(new(size.X / 2 + 0.15f, 0, -0.6f), yaw: 90))
                kit.Clad(Vector3.Zero, new Vector2(0.56f, size.Y + 0.6f), style);
            kit.RoofSlope(new(0, size.Y + 1, -0.9f), new(0, size.Y + 0.3f, 0.45f), size.X + 0.7f, style);
            kit.Box(new(0, size.Y + 0.92f, -0.9f), new(size.X + 1, 0.26f, 0.3f), style.Trim);
        }
        using (kit.At(new(-size.X / 2, 0, 0), yaw: 90))
            TallWall(kit, new(size.Z, size.Y), style, In(HallSide.Left, -1));
        using (kit.At(new(0, 0, size.Z / 2 + Walls.Thickness)))
            KneeWall(kit, size.X, style, In(HallSide.Front, 1));
        using (kit.At(new(size.X / 2 + Walls.Thickness, 0, 0), yaw: 90))
            KneeWall(kit, size.Z, style, In(HallSide.Right, -1));
        kit.GatePost((floor / 2 + new Vector2(Walls.Thickness / 2)).AtHeight(0), style);

        // A wall that is turned to face +x has its own x along -z.
        Opening[] In(HallSide side, int direction) =>
            [
                .. openings
                    .Where(it => it.Side == side)
                    .Select(it => it with { Middle = it.Middle * direction })
                    .OrderBy(it => it.Middle),
            ];
    }

    /// <summary>Where an emblem stands on the roof strip of a hall of this size.</summary>
    public static Vector3 EmblemPlace(Vector3 size, float x) => new(x, size.Y + 1.25f, 0.45f - size.Z / 2);

    public static void GatePost(this ModelKit kit, Vector3 foot, StageStyle style)
    {
        kit.Box(foot, new(0.48f, 0.92f, 0.48f), style.Trim);
        kit.Block(foot + new Vector3(0, 0.9f, 0), new(0.58f, 0.12f, 0.58f), style.Trim);
        kit.Ball(foot + new Vector3(0, 1.16f, 0), 0.17f, style.Stage == 0 ? Wood.Light : Gold.Base.Shiny());
    }

    private static void TallWall(ModelKit kit, Vector2 size, StageStyle style, Opening[] openings)
    {
        kit.Wall(Vector3.Zero, size, style);
        kit.Box(new(0, size.Y, -Walls.Thickness / 2), new(size.X, 0.16f, 0.46f), style.Roof);
        Pillar(-size.X / 2);
        Pillar(size.X / 2);
        foreach (var (middle, length) in Stretches(size.X, openings))
        {
            using (kit.Relief())
                kit.Box(new(middle, 0, 0.02f), new(length, 0.8f, 0.1f), style.Roof * 0.85f);
            foreach (var (x, width, index) in Spacing.Bays(length, 2.5f))
            {
                if (index > 0)
                    Pillar(middle + x - width / 2);
                if (width > NarrowestWindowBay)
                    kit.Window(
                        new(middle + x, size.Y * 0.45f, 0),
                        new(width * (style.IsRustic ? 0.46f : 0.58f), size.Y * 0.34f),
                        style.Trim
                    );
            }
        }
        foreach (var opening in openings)
            if (opening.IsForBelt)
                kit.BeltHatch(new(opening.Middle, BeltHeight, 0));
            else
                kit.Doorway(new(opening.Middle, FloorHeight, 0), new(opening.Width, 2), style.Trim);

        void Pillar(float x) => kit.Box(new(x, 0, -0.1f), new(0.36f, size.Y + 0.3f, 0.58f), style.Trim);
    }

    private static void KneeWall(ModelKit kit, float length, StageStyle style, Opening[] openings)
    {
        foreach (var (middle, stretch) in Stretches(length, openings))
        {
            kit.Wall(new(middle, 0, 0), new(stretch, KneeHeight), style);
            kit.Box(new(middle, KneeHeight, -Walls.Thickness / 2), new(stretch, 0.14f, 0.44f), style.Roof);
        }
        foreach (var door in openings.Where(it => !it.IsForBelt))
        {
            kit.Block(new(door.Middle, 0, 0.3f), new(door.Width, FloorHeight / 2, 0.6f), Steel.Light);
            foreach (int side in ModelKit.Sides)
                kit.GatePost(new(door.Middle + side * (door.Width / 2 + 0.2f), 0, -Walls.Thickness / 2), style);
        }
    }

    /// <summary>What is left of a wall between its openings, which are in order.</summary>
    private static IEnumerable<(float Middle, float Length)> Stretches(float length, Opening[] openings)
    {
        var starts = openings.Select(it => it.Middle + it.Width / 2).Prepend(-length / 2);
        var ends = openings.Select(it => it.Middle - it.Width / 2).Append(length / 2);
        return starts
            .Zip(ends, (start, end) => (Middle: (start + end) / 2, Length: end - start))
            .Where(it => it.Length > 0.05f);
    }
}
