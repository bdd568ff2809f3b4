using Quenbury.Engine.Rendering;

namespace Quenbury.Desktop.Graphics;

/// <summary>Draws the frames of one world into the open window.</summary>
public sealed unsafe class Renderer(World world) : IDisposable
{
    private static readonly Color Surround = Color.Rgb(0x12304F);

    private readonly Frame frame = new(world);
    private readonly SceneRenderer scenes = new();
    private readonly FlatRenderer flat = new();

    /// <summary>The draw calls of the last frame.</summary>
    public int Draws => scenes.Draws + flat.Draws;
    public int Triangles => scenes.Triangles;

    /// <summary>False while the last frame lacked a model that is still being built.</summary>
    public bool IsComplete => frame.IsComplete;

    /// <summary>Waits until everything asked for so far has been drawn.</summary>
    public static void Finish() => Gl.Finish();

    public static void ClearWindow()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.ClearColor(Surround.R, Surround.G, Surround.B, 1);
        Gl.Clear(Gl.ColorBit | Gl.StencilBit);
    }

    /// <summary>The picture drawn and not yet shown, as a PNG file.</summary>
    public static byte[] Capture(Viewport viewport)
    {
        uint[] pixels = new uint[viewport.Width * viewport.Height];
        fixed (uint* start = pixels)
            Gl.ReadPixels(viewport.X, viewport.Y, viewport.Width, viewport.Height, Gl.Rgba, Gl.UnsignedByte, start);
        return new Pictures.Raster(viewport.Width, viewport.Height, pixels).ToPng();
    }

    public void Draw(Viewport viewport)
    {
        frame.Refill();
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        scenes.Draw(frame, viewport.Scale);
        ClearWindow();
        flat.Draw(frame, viewport, scenes.Pictures);
    }

    public void Dispose()
    {
        scenes.Dispose();
        flat.Dispose();
    }
}
