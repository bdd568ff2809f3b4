namespace Quenbury.Desktop.Graphics;

/// <summary>Textures to draw into: colour with depth for a camera, or depth alone for shadows.</summary>
internal sealed unsafe class GpuTarget : IDisposable
{
    private readonly uint framebuffer = Gl.New(Gl.GenFramebuffers);

    private GpuTarget(GpuTexture? color, GpuTexture depth)
    {
        (Color, Depth) = (color, depth);
        Begin();
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, depth.Name, 0);
        if (color is not null)
        {
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, color.Name, 0);
            return;
        }
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        Gl.Clear(Gl.DepthBit);
    }

    public GpuTexture? Color { get; }
    public GpuTexture Depth { get; }

    /// <summary>Whether the last picture drawn into it covers everything behind it.</summary>
    public bool IsOpaque { get; set; }

    public static GpuTarget ForPicture(int width, int height) =>
        new(new GpuTexture(width, height), new GpuTexture(width, height, Gl.Depth24));

    public static GpuTarget ForShadows(int width, int height) => new(null, new GpuTexture(width, height, Gl.Depth16));

    public void Begin()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Depth.Width, Depth.Height);
    }

    public bool IsSized(int width, int height) => (Depth.Width, Depth.Height) == (width, height);

    /// <summary>Copies colour and depth into another target of the same size, and leaves that one bound.</summary>
    public void CopyTo(GpuTarget other)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other.framebuffer);
        var (width, height) = (Depth.Width, Depth.Height);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColorBit | Gl.DepthBit, Gl.Nearest);
        other.Begin();
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
        Color?.Dispose();
        Depth.Dispose();
    }
}
