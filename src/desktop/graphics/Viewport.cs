namespace Quenbury.Desktop.Graphics;

/// <summary>The pixels of a window that the portrait picture takes: as many as fit, in the middle.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels per interface unit.</summary>
    public float Scale => Height / Screen.Height;

    public static Viewport Within(int windowWidth, int windowHeight)
    {
        float scale = Math.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        var (width, height) = (Pixels(Screen.Width * scale), Pixels(Screen.Height * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <param name="pixel">From the window's top left corner.</param>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2((pixel.X - X) / Width, 1 - (pixel.Y - Y) / Height) * Screen.Size;

    internal static int Pixels(float length) => Math.Max((int)MathF.Round(length), 1);
}
