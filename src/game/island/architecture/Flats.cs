using Quenbury.Engine.Modelling;
using static Quenbury.Game.Shell.Palette;

namespace Quenbury.Game.Island;

/// <summary>The cheapest shapes, for details that come by the hundred.</summary>
public static class Flats
{
    /// <summary>An upright rectangle that faces +z and stands on the middle of its lower edge.</summary>
    public static void Plate(this ModelKit kit, Vector3 foot, Vector2 size, Paint paint, Paint? top = null) =>
        kit.Surface(
            2,
            2,
            (i, j) =>
                kit.Vertex(
                    foot + new Vector3((i - 0.5f) * size.X, j * size.Y, 0),
                    Vector3.UnitZ,
                    j == 0 ? paint : top ?? paint
                )
        );

    /// <summary>A level rectangle, sized in x and z.</summary>
    public static void Patch(this ModelKit kit, Vector3 centre, Vector2 size, Paint paint) =>
        kit.Floor(centre.Y, Outline.Rectangle(Rect.Around(centre.OnGround(), size)), paint);

    /// <summary>A box without bevels or inner vertices: ten triangles at most, however long it is.</summary>
    public static void Block(this ModelKit kit, Vector3 foot, Vector3 size, Paint paint)
    {
        kit.Patch(foot + Vector3.UnitY * size.Y, size.OnGround(), paint.Mix(Color.White, 0.05f));
        for (int side = 0; side < 4; side++)
        {
            var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            using (kit.At(foot, yaw: side * 90))
                kit.Plate(new(0, 0, depth / 2), new(width, size.Y), paint * 0.94f, paint);
        }
    }

    /// <summary>A square <see cref="Block"/> from one point to another.</summary>
    public static void Strut(this ModelKit kit, Vector3 from, Vector3 to, float thickness, Paint paint)
    {
        float length = Vector3.Distance(from, to);
        using (kit.Along(from, to))
            kit.Block(new(0, -thickness / 2, length / 2), new(thickness, thickness, length), paint);
    }
}
