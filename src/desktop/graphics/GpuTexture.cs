/*
 * Reserves a texture of fixed size, binds it to a unit, and fills it from memory with Write or
 * from another texture with CopyFrom. Both fill methods bind the texture to unit 0 and leave it
 * there, so they displace what was bound on that unit. Dispose deletes the GL name, after which
 * the object must not be used.
 */
namespace Quenbury.Desktop.Graphics;

/// <summary>A smoothly filtered texture of colours or depths.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    public GpuTexture(int width, int height, uint format = Gl.Rgba8)
    {
        (Width, Height, Name) = (width, height, Gl.New(Gl.GenTextures));
        // Every format other than Rgba8 is treated as a depth format, both for the storage and for
        // the comparison below.
        bool isColor = format == Gl.Rgba8;
        Bind();
        Gl.TexImage2D(
            Gl.Texture2D,
            0,
            format,
            width,
            height,
            0,
            isColor ? Gl.Rgba : Gl.DepthComponent,
            isColor ? Gl.UnsignedByte : Gl.UnsignedInt,
            null
        );
        // The default minifying filter expects mipmaps. Only level 0 exists here, so without this
        // line the texture would count as incomplete.
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        // Lookups then yield comparison results, and the linear filter can blend those of
        // neighbouring texels into a soft edge.
        if (!isColor)
            Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
    }

    public uint Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// The chosen unit stays active afterwards, so later texture calls apply to it.
    /// </summary>
    public void Bind(uint unit = 0)
    {
        Gl.ActiveTexture(Gl.FirstTextureUnit + unit);
        Gl.BindTexture(Gl.Texture2D, Name);
    }

    /// <summary>
    /// The number of rows follows from the span: 512 pixels at width 256 are 2 rows. A width of 0
    /// throws. The four bytes of each pixel are read in memory order as red, green, blue and alpha.
    /// </summary>
    public void Write(int x, int y, int width, ReadOnlySpan<uint> pixels)
    {
        Bind();
        fixed (uint* start = pixels)
            Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, width, pixels.Length / width, Gl.Rgba, Gl.UnsignedByte, start);
    }

    /// <summary>
    /// Copies parts of another texture of colours into this one, on the graphics card: each from its corner in
    /// <paramref name="source"/> to its corner here, in the coordinates that <see cref="Write"/> takes.
    /// </summary>
    public void CopyFrom(
        GpuTexture source,
        ReadOnlySpan<(int FromX, int FromY, int X, int Y, int Width, int Height)> parts
    )
    {
        // The copy call reads only from a framebuffer, so the source is attached to a temporary
        // one for the length of this method.
        uint framebuffer = Gl.New(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.ReadFramebuffer, Gl.ColorAttachment, Gl.Texture2D, source.Name, 0);
        Bind();
        foreach (var (fromX, fromY, x, y, width, height) in parts)
            Gl.CopyTexSubImage2D(Gl.Texture2D, 0, x, y, fromX, fromY, width, height);
        // Reading goes back to the window's framebuffer, not to whatever was bound before the
        // call.
        Gl.BindFramebuffer(Gl.ReadFramebuffer, 0);
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Name);
}
