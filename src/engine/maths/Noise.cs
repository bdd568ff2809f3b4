/*
 * Blends hashed values of the four whole-number corners around a point, along x and then y. The
 * softened weights level out at the corners, so no creases show between cells.
 */
namespace Quenbury.Engine;

/// <summary>Smooth value noise: the same place always gives the same value, from 0 to 1.</summary>
public static class Noise
{
    public static float At(Vector2 point)
    {
        float left = MathF.Floor(point.X);
        float bottom = MathF.Floor(point.Y);
        var (x, y) = ((int)left, (int)bottom);
        var (u, v) = (Soften(point.X - left), Soften(point.Y - bottom));
        return float.Lerp(
            float.Lerp(Hash(x, y), Hash(x + 1, y), u),
            float.Lerp(Hash(x, y + 1), Hash(x + 1, y + 1), u),
            v
        );
    }

    private static float Soften(float t) => t * t * (3 - 2 * t);

    private static float Hash(int x, int y)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        // Keeps the low 16 bits and scales 0 to 65535 onto 0 to 1.
        return ((bits ^ bits >> 16) & 0xFFFF) * (1f / 0xFFFF);
    }
}
