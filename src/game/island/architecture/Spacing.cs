using Quenbury.Engine.Modelling;

namespace Quenbury.Game.Island;

/// <summary>Shares out room among repeated parts.</summary>
public static class Spacing
{
    /// <summary>Divides a length that is centred on 0 into equal bays, about <paramref name="pitch"/> wide.</summary>
    public static IEnumerable<(float Middle, float Width, int Index)> Bays(float length, float pitch)
    {
        int count = Math.Max((int)MathF.Round(length / pitch), 1);
        return Enumerable.Range(0, count).Select(i => (((i + 0.5f) / count - 0.5f) * length, length / count, i));
    }

    /// <summary>The four corners of a rectangle around the origin, on the ground.</summary>
    public static Vector3[] Corners(Vector2 size) =>
        [.. Outline.Rectangle(Rect.Around(Vector2.Zero, size)).Select(corner => corner.AtHeight(0))];
}
