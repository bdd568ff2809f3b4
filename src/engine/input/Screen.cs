namespace Quenbury.Engine;

/// <summary>
/// The portrait picture in the units that all layouts and screen positions use, whatever the size of the window.
/// The origin is the lower left corner, and y points up.
/// </summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Area = new(Vector2.Zero, Size);
}
