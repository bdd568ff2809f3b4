using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>Walls face +z, and are placed by the middle of their face's lower edge.</summary>
public static class Walls
{
    public const float Thickness = 0.32f;
    private const float Joint = 0.02f;

    /// <summary>A solid wall, clad on its face.</summary>
    public static void Wall(this ModelKit kit, Vector3 foot, Vector2 size, StageStyle style)
    {
        kit.Block(foot - Vector3.UnitZ * Thickness / 2, new(size, Thickness), style.Joints);
        kit.Clad(foot, size, style);
    }

    /// <summary>A closed block of a house, clad on its +z and +x sides, with a post at each corner and no roof.</summary>
    public static void Storey(this ModelKit kit, Vector3 foot, Vector3 size, StageStyle style)
    {
        using var _ = kit.At(foot);
        kit.CladBlock(Vector3.Zero, size, style);
        foreach (var corner in Spacing.Corners(size.OnGround()))
            kit.Box(corner, new(0.3f, size.Y + 0.02f, 0.3f), style.Trim);
    }

    /// <summary>A <see cref="Storey"/> without the posts.</summary>
    public static void CladBlock(this ModelKit kit, Vector3 foot, Vector3 size, StageStyle style)
    {
        kit.Block(foot, size, style.Joints);
        kit.Clad(foot + Vector3.UnitZ * size.Z / 2, new Vector2(size.X, size.Y), style);
        using (kit.At(foot, yaw: 90))
            kit.Clad(Vector3.UnitZ * size.X / 2, new Vector2(size.Z, size.Y), style);
    }

    public static void Clad(this ModelKit kit, Vector3 foot, Vector2 size, StageStyle style) =>
        kit.Clad(foot, Outline.Rectangle(new Rect(-size.X / 2, 0, size.X / 2, size.Y)), style);

    /// <summary>Covers a convex outline of x and y, such as a gable, with boards, bricks, ribs or panels.</summary>
    public static void Clad(this ModelKit kit, Vector3 origin, IReadOnlyList<Vector2> outline, StageStyle style)
    {
        using var place = kit.At(origin);
        using var relief = kit.Relief();
        var bounds = outline.Aggregate(new Rect(outline[0], outline[0]), (rect, point) => rect.Including(point));
        if (style.Cladding == Cladding.Bricks)
            LayBricks(kit, outline, bounds, style.Wall);
        else
            HangStrips(kit, outline, bounds, style);
    }

    private static void LayBricks(ModelKit kit, IReadOnlyList<Vector2> outline, Rect bounds, Paint paint)
    {
        const float Length = 0.62f;
        foreach (var (y, height, course) in Spacing.Bays(bounds.Height, 0.31f))
            for (float x = bounds.Min.X + course % 2 * Length / 2; x < bounds.Max.X + Length / 2; x += Length)
            {
                var brick = Rect.Around(new(x, bounds.Center.Y + y), new(Length, height)).Inset(Joint);
                var fired = paint.Mix(kit.Random.Pick(paint.Color, paint.Color, Red.Dark, Wood.Light), 0.3f);
                kit.Face(new(0, 0, 0.02f), Outline.Clip(outline, brick), kit.Vary(fired));
            }
    }

    private static void HangStrips(ModelKit kit, IReadOnlyList<Vector2> outline, Rect bounds, StageStyle style)
    {
        // Strips are cut into lengths so that the shade under eaves and sills has vertices to lie on.
        const float Length = 1.1f;
        bool isPanelled = style.Cladding == Cladding.Panels;
        float pitch =
            isPanelled ? 0.95f
            : style.Cladding == Cladding.Ribs ? 0.2f
            : 0.42f;
        foreach (var (x, width, strip) in Spacing.Bays(bounds.Width, pitch))
        {
            bool isRibbed = style.Cladding == Cladding.Ribs;
            var paint = isRibbed
                ? style.Wall * (strip % 2 == 0 ? 1 : 0.84f)
                : kit.Vary(style.Wall, isPanelled ? 0.02f : 0.09f);
            var gaps = new Vector2(isRibbed ? 0 : 2 * Joint, isPanelled ? 2 * Joint : 0);
            foreach (var (y, height, _) in Spacing.Bays(bounds.Height, Length))
                kit.Face(
                    new(0, 0, 0.02f),
                    Outline.Clip(
                        outline,
                        Rect.Around(bounds.Center + new Vector2(x, y), new Vector2(width, height) - gaps)
                    ),
                    paint
                );
        }
    }
}
